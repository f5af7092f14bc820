/*
 * Plays rewarded video ads through the mediation service and checks what the player sees and which
 * events the game hears. Each test builds a fresh MediationGame, steps it frame by frame past the
 * ad load, shows the video and ends it with Escape or the close button. Events reach the game's
 * Heard list only once the ad has left the front, so a test must step on after closing before it
 * reads them.
 */
namespace Quobb.Services.Tests.Mediation;

public sealed class RewardedVideoTests
{
    private const string Countdown = "HouseAdCountdown";

    [Fact]
    public void A_rewarded_video_is_available_after_its_load_counts_down_three_real_seconds_and_grants_on_close()
    {
        using var game = new MediationGame();
        // One frame short of the load time the video must still be unavailable. The two further
        // frames bring the total to LoadFrames + 1, the same wait that WaitForLoads uses.
        game.Step(MediationGame.LoadFrames - 1);
        Assert.False(game.Service.IsRewardedVideoAvailable);
        game.Step(2);
        Assert.True(game.Service.IsRewardedVideoAvailable);
        Assert.Equal(["rewarded available True"], game.Heard);

        game.Service.ShowRewardedVideo();
        game.Step();
        Assert.Equal("Reward in 3", game.TextOf(Countdown));
        game.Step(60);
        Assert.Equal("Reward in 2", game.TextOf(Countdown));
        // One frame and then 60 have run, so stepping CountdownFrames - 62 more leaves the
        // countdown one frame short of its end. With three seconds that is 1 + 60 + 118 = 179 of
        // 180 frames, and the next step earns the reward.
        game.Step(MediationGame.CountdownFrames - 62);
        Assert.Equal("Reward in 1", game.TextOf(Countdown));
        game.Step();
        Assert.Equal("Reward earned!", game.TextOf(Countdown));
        // While the ad holds the front, the game hears nothing.
        Assert.Equal(["rewarded available True"], game.Heard);

        // Press already runs two frames, one with the key down and one after its release. The
        // extra step leaves time for the held-back events to arrive.
        game.Press(Key.Escape);
        game.Step();
        Assert.Null(game.App.Front);
        Assert.Equal(
            [
                "rewarded available True",
                "rewarded available False",
                "rewarded opened",
                "rewarded started",
                "rewarded DefaultRewardedVideo",
                "rewarded ended",
                "rewarded closed",
            ],
            game.Heard
        );
        // The next video loads at once after the close.
        game.WaitForLoads();
        Assert.True(game.Service.IsRewardedVideoAvailable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_before_the_countdown_ends_grants_nothing_by_the_close_button_or_escape(bool byKey)
    {
        using var game = new MediationGame();
        game.WaitForLoads();
        game.Service.ShowRewardedVideo();
        // Half a second of the countdown is left, so the reward is close but not yet earned.
        game.Step(MediationGame.CountdownFrames - 30);

        if (byKey)
            game.Press(Key.Escape);
        else
            game.Tap("HouseAdClose");
        // Runs far longer than the 30 frames that were left, so a countdown that went on after the
        // close would show up as a reward here.
        game.Step(MediationGame.CountdownFrames);

        Assert.Null(game.Service.Showing);
        Assert.False(SceneObject.Find("HouseAd")?.ActiveInHierarchy ?? false);
        Assert.Contains("rewarded closed", game.Heard);
        Assert.DoesNotContain("rewarded DefaultRewardedVideo", game.Heard);
        Assert.DoesNotContain("rewarded ended", game.Heard);
    }

    [Fact]
    public void The_game_beneath_stands_still_and_takes_no_touch_while_a_full_screen_ad_is_up_and_goes_on_after()
    {
        using var game = new MediationGame();
        var world = new SceneObject("World");
        var counter = world.AddComponent<FrameCounter>();
        var canvas = new SceneObject("Game UI", rectTransform: true);
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<Canvas>();
        var pause = new SceneObject("Pause", rectTransform: true);
        pause.Transform.SetParent(canvas.Transform, false);
        pause.AddComponent<Image>();
        var pauseButton = pause.AddComponent<Button>();
        // The pause button listens to the same key that closes the ad, so one Escape press could
        // wrongly reach both.
        pauseButton.Keys = [Key.Escape];
        var pauses = 0;
        pauseButton.Clicked += () => pauses++;
        game.WaitForLoads();

        game.Service.ShowRewardedVideo();
        game.Step();
        // Taken after the ad's first frame, once it holds the front. Values read before the show
        // could still include a frame of the running game.
        var frames = counter.Frames;
        var time = game.App.Time.Time;
        Assert.Same(SceneObject.Find("HouseAd"), game.App.Front);
        // The tap lands where the Pause button lies beneath the ad, so only the ad in front keeps
        // it from counting.
        game.Tap(game.CentreOf("Pause"));
        game.Step(100);
        Assert.Equal(frames, counter.Frames);
        Assert.Equal(time, game.App.Time.Time);
        Assert.Equal(0, pauses);

        game.Press(Key.Escape);
        game.Step(10);
        Assert.Null(game.App.Front);
        Assert.Equal(0, pauses);
        Assert.True(counter.Frames > frames);
        Assert.True(game.App.Time.Time > time);
    }
}
