/*
 * Checks the level countdown, whose remaining seconds live in the shared TimerManager.timeCounter.
 * The first frame of TimerController sets the starting value, and each frame then takes off the
 * game time passed, updates the text and sounds any alarm that is due. Tests that need a
 * particular remaining time therefore step once before they write timeCounter.
 */
namespace Quobb.Game.Tests;

public sealed class CountdownTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly TimerController countdown;

    public CountdownTests()
    {
        game = folder.Start();
        SoundShelf.Place(game);
        countdown = new SceneObject("timer", rectTransform: true).AddComponent<TimerController>();
        countdown.timeText = countdown.SceneObject.AddComponent<Text>();
        countdown.ani = countdown.SceneObject.AddComponent<ClipPlayer>();
        // With automatic play off, a playing alarm clip means that the countdown started it.
        countdown.ani.PlayAutomatically = false;
        countdown.ani.AddClip(new AnimationClip(TimerController.AlarmClip, 0.5f));
    }

    private static TimerManager Time => TimerManager.GetInstance();

    /// <summary>
    /// Only the fraction of the earlier counter survives, added to level time and bonus: 2.7 with a
    /// level time of 60 starts at 60.7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 150, 150f)]
    [InlineData(0.4f, 30, 150, 180.4f)]
    [InlineData(2.7f, 0, 60, 60.7f)]
    public void The_count_starts_at_the_levels_time_plus_the_whole_seconds_of_the_bonus(
        float before,
        int bonus,
        int levelTime,
        float start
    )
    {
        Time.timeCounter = before;
        Time.SetTimeProp(bonus);
        countdown.timeCount = levelTime;

        game.Step();

        // The starting frame already counts down, so one sixtieth of a second is gone after a
        // single step.
        Assert.Equal(start - 1f / 60f, Time.timeCounter, 3);
        Assert.Equal((int)(start - 1f / 60f) + "s", countdown.timeText!.Content.TrimStart('0'));
    }

    [Theory]
    [InlineData(9.9f, "009s")]
    [InlineData(150.5f, "150s")]
    [InlineData(42.01f, "042s")]
    public void The_count_shows_the_whole_seconds_left(float left, string shown)
    {
        game.Step();
        // The extra sixtieth cancels the coming frame. The shown value is cut and not rounded, so
        // 9.9 reads "009s".
        Time.timeCounter = left + 1f / 60f;

        game.Step();

        Assert.Equal(shown, countdown.timeText!.Content);
    }

    [Fact]
    public void Past_zero_the_count_keeps_the_last_value_shown()
    {
        game.Step();
        // 0.05 seconds last three frames, so the ten further steps run well past zero.
        Time.timeCounter = 0.05f;
        game.Step();
        Assert.Equal("000s", countdown.timeText!.Content);

        game.Steps(10);

        Assert.True(Time.IsTimeOut());
        Assert.Equal("000s", countdown.timeText.Content);
    }

    [Fact]
    public void Each_alarm_second_sounds_once_as_the_count_reaches_it()
    {
        countdown.timePoints = [12, 10];
        game.Step();
        Time.timeCounter = 13.5f;
        var alarms = new List<string>();

        // Five seconds from 13.5 end near 8.5, passing both alarm points. Each alarm adds the text
        // shown in its frame, so a repeated or mistimed one would change the list.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            if (SoundShelf.Started(game).Any(sound => sound.Clip == "UI_timealarm"))
                alarms.Add(
                    countdown.timeText!.Content
                        + (countdown.ani!.IsPlayingClip(TimerController.AlarmClip) ? " ringing" : "")
                );
        }

        Assert.Equal(["012s ringing", "010s ringing"], alarms);
    }

    [Fact]
    public void Without_alarm_seconds_the_count_never_sounds()
    {
        countdown.timeCount = 3;

        // Four seconds take a count of three past zero, which must be silent too.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            Assert.DoesNotContain(SoundShelf.Started(game), sound => sound.Clip == "UI_timealarm");
        }
    }

    [Fact]
    public void The_count_stands_still_while_the_game_does()
    {
        countdown.timeCount = 100;
        game.Step();
        var left = Time.timeCounter;

        // Frames still run at time scale zero, but no game time passes, so the count must match
        // exactly.
        game.Time.TimeScale = 0f;
        game.Steps(60);

        Assert.Equal(left, Time.timeCounter);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
