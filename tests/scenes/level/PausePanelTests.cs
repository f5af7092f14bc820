/*
 * Opens the pause panel of a level in play and checks how it appears, what it shows and where each
 * way out of it leads. Most tests call Paused first, which returns with the panel fully open, and
 * then tap a key, click, or press a button's component directly. Each way out has to set the time
 * scale back to 1, since the open panel holds it at 0.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level;

public sealed class PausePanelTests : IDisposable
{
    private readonly SceneGame game = new SceneGame(GameScene.Name, builtContent: true).IntoPlay();

    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    /// <summary>
    /// The key is down for one step and up for the next, so a later tap of the same key counts as a
    /// new press.
    /// </summary>
    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.App.Step();
        game.App.Input.KeyUp(key);
        game.App.Step();
    }

    /// <summary>
    /// Sets a known progress, gives the display 0.1 seconds to take it, then opens the panel and
    /// waits 0.5 seconds for its opening clip to end.
    /// </summary>
    private void Paused()
    {
        game.App.WithCurrent(() => GameProgressManager.Instance.progress = 0.57f);
        game.Run(0.1f);
        Tap(Key.Escape);
        game.Run(0.5f);
    }

    [Fact]
    public void Escape_pops_the_pause_panel_open_with_the_progress_of_the_attempt()
    {
        game.App.WithCurrent(() => GameProgressManager.Instance.progress = 0.57f);
        game.Run(0.1f);

        Tap(Key.Escape);

        var panel = Part("pauseUi");
        Assert.True(panel.ActiveSelf);
        Assert.True(panel.GetComponent<ClipPlayer>()!.IsPlaying);
        // Only the two steps of Tap have passed, so the clip is part-way. The scale may already
        // overshoot 1 a little, but the panel must not be fully opaque yet.
        Assert.InRange(panel.Transform.LocalScale.X, 0.8f, 1.049f);
        Assert.InRange(panel.GetComponent<CanvasGroup>()!.Alpha, 0f, 0.99f);

        game.Run(0.5f);

        // Exact equality: the clip has to end on 1 itself, with nothing left of the overshoot.
        Assert.Equal((1f, 1f), (panel.Transform.LocalScale.X, panel.GetComponent<CanvasGroup>()!.Alpha));
        Assert.Equal("57%", Part("pauseUi/card/progress/percent").GetComponent<Text>()!.Content);
        Assert.Equal(0.57f, Part("pauseUi/card/progress/fill").GetComponent<Image>()!.FillAmount);
        Assert.Equal(0f, game.App.Time.TimeScale);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Enter_or_escape_on_the_pause_panel_returns_to_play(Key key)
    {
        Paused();

        // For Escape this is the key that opened the panel; Paused has released it, so the tap
        // closes the panel again.
        Tap(key);

        Assert.Equal(
            (false, false, true),
            (Part("pauseUi").ActiveSelf, Part("backGroundUi").ActiveSelf, Part("gameUI").ActiveSelf)
        );
        Assert.Equal(1f, game.App.Time.TimeScale);
    }

    [Fact]
    public void A_mouse_click_on_resume_returns_to_play()
    {
        Paused();

        var resume = (RectTransform)Part("pauseUi/card/resume").Transform;
        // The pointer works in screen pixels, so the button's world position is converted first.
        // Down and up at the same point, a step apart, make the click.
        var at = On(() => game.App.Ui.WorldToScreenPoint(resume, resume.Position));
        game.App.Input.PointerDown(0, new(at.X, at.Y));
        game.App.Step();
        game.App.Input.PointerUp(0, new(at.X, at.Y));
        game.App.Step();

        Assert.True(Part("gameUI").ActiveSelf);
        Assert.Equal(1f, game.App.Time.TimeScale);
    }

    [Fact]
    public void The_sound_and_music_switches_turn_them_off_and_on_with_their_marks()
    {
        Paused();
        var sound = Part("pauseUi/card/sound");
        Assert.False(Part("pauseUi/card/sound/off").ActiveSelf);

        // Pressing the component skips the pointer, so this covers what the button does and not
        // where it lies.
        game.App.WithCurrent(() => sound.GetComponent<Button>()!.Press());
        game.App.Step();

        Assert.False(On(() => SoundManager.GetInstance().GetSound()));
        Assert.True(Part("pauseUi/card/sound/off").ActiveSelf);
        // Switching the sound off must leave the music setting alone.
        Assert.True(On(() => SoundManager.GetInstance().GetMusic()));

        game.App.WithCurrent(() => sound.GetComponent<Button>()!.Press());
        game.App.Step();

        Assert.True(On(() => SoundManager.GetInstance().GetSound()));
        Assert.False(Part("pauseUi/card/sound/off").ActiveSelf);
    }

    [Fact]
    public void Replay_opens_the_level_entry_panel_over_the_pause_panel_with_the_game_running()
    {
        Paused();

        // Part enters WithCurrent again inside this call, so the test relies on such calls being
        // able to nest.
        game.App.WithCurrent(() => Part("pauseUi/card/replay").GetComponent<Button>()!.Press());
        game.App.Step();

        Assert.Equal((false, true), (Part("pauseUi").ActiveSelf, Part("levelInfoUi").ActiveSelf));
        Assert.Equal(1f, game.App.Time.TimeScale);
    }

    [Fact]
    public void Home_sets_the_game_running_and_loads_the_world_map()
    {
        Paused();

        game.App.WithCurrent(() => Part("pauseUi/card/home").GetComponent<Button>()!.Press());

        // No step runs between the press and these checks, so the press itself has to restore the
        // time scale and start the load.
        Assert.Equal(1f, game.App.Time.TimeScale);
        Assert.True(On(() => LoadingSceneManager.Instance.IsLoading));
    }

    [Fact]
    public void Home_pressed_as_soon_as_the_pause_panel_opens_still_reaches_the_world_map()
    {
        game.Run(0.1f);
        Tap(Key.Escape);
        // Shorter than the 0.5 seconds Paused allows, so the press comes soon after the panel
        // appears. Nothing left over from the opening may stop time again during the five seconds
        // of loading, or the map would not be reached at a time scale of 1.
        game.Run(0.2f);

        game.App.WithCurrent(() => Part("pauseUi/card/home").GetComponent<Button>()!.Press());
        game.Run(5f);

        Assert.Equal(1f, game.App.Time.TimeScale);
        Assert.Equal(WorldMapScene.Name, On(() => game.App.Scenes.Active.Name));
    }

    public void Dispose() => game.Dispose();
}
