/*
 * Runs the level scene on scripted input and checks when the pause panel opens by itself. Each
 * test gets its own game already in play, moves it on with Run or Tap, and reads the outcome
 * through Paused. The times are counted from the start of play, so the order and length of the
 * runs are what each test is about.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Tutorial;

public sealed class IdleWatchTests : IDisposable
{
    /// <summary>The watch begins 3 s after the scene starts and fires after 60 s and one more of nobody touching.</summary>
    private const float FiresAt = 3f + 61f;

    private readonly SceneGame game = new SceneGame(GameScene.Name).IntoPlay();

    private bool Paused
    {
        // Counts as paused when an object named pauseUi is found; the answer leaves the
        // WithCurrent callback through the captured local.
        get
        {
            var open = false;
            game.App.WithCurrent(() => open = SceneObject.Find("pauseUi") is not null);
            return open;
        }
    }

    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.App.Step();
        game.App.Input.KeyUp(key);
        game.App.Step();
    }

    [Fact]
    public void With_nobody_touching_the_pause_panel_opens_a_minute_and_a_second_after_the_watch_began()
    {
        game.Run(FiresAt - 0.2f);
        Assert.False(Paused);

        game.Run(0.3f);

        Assert.True(Paused);
    }

    [Fact]
    public void A_touch_starts_the_wait_again()
    {
        game.Run(30f);
        Tap(Key.K);

        // This stops 44 s after the touch, about 74 s in all: past the 64 s of an untouched game,
        // yet short of 61 s after the touch. The next run ends about 64.5 s after it.
        game.Run(FiresAt - 30f + 10f);
        Assert.False(Paused);

        game.Run(30f - 10f + 0.5f);
        Assert.True(Paused);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_watch_opens_nothing_once_the_level_is_over_or_won(bool over, bool won)
    {
        game.App.WithCurrent(() =>
        {
            GameProgressManager.Instance.gameOver = over;
            GameProgressManager.Instance.vectory = won;
        });

        // Runs a second past the firing time, so a panel still closed is due to the flag set
        // above.
        game.Run(FiresAt + 1f);

        Assert.False(Paused);
    }

    public void Dispose() => game.Dispose();
}
