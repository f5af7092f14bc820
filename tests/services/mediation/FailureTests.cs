/*
 * Checks what the mediation service does when a load or show is made to fail. The switches on
 * Service.Failures are set before the loads finish, and the tests then read the events in Heard
 * and the state of the screen. A failed rewarded load is also followed through to its later retry.
 */
namespace Quobb.Services.Tests.Mediation;

public sealed class FailureTests
{
    [Theory]
    [InlineData("RewardedVideoShow", "rewarded show failed 520")]
    [InlineData("InterstitialLoad", "interstitial load failed 510")]
    [InlineData("InterstitialShow", "interstitial show failed 520")]
    [InlineData("BannerLoad", "banner load failed 510")]
    public void Each_failure_switch_fails_its_load_or_show_with_its_event_and_puts_nothing_on_the_screen(
        string failure,
        string heard
    )
    {
        using var game = new MediationGame();
        var failures = game.Service.Failures;
        // Finds the switch by its property name, so renaming a property breaks the matching data
        // row at run time, not at compile time.
        typeof(MediationFailures).GetProperty(failure)!.SetValue(failures, true);

        game.Service.LoadInterstitial();
        game.Service.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
        game.WaitForLoads();
        if (failure == "RewardedVideoShow")
            game.Service.ShowRewardedVideo();
        if (failure == "InterstitialShow")
            game.Service.ShowInterstitial();
        // Runs in each case, so the banner ends up shown unless its own load failed.
        game.Service.DisplayBanner();
        game.Step();

        Assert.Contains(heard, game.Heard);
        // One switch must cause one failure and leave the other ads working.
        Assert.Single(game.Heard, e => e.Contains("failed", StringComparison.Ordinal));
        Assert.Null(game.App.Front);
        Assert.Null(game.Service.Showing);
        Assert.Equal(failure != "BannerLoad", game.Service.IsBannerShown);
    }

    [Fact]
    public void A_failed_rewarded_video_load_leaves_none_available_and_tries_again_later()
    {
        using var game = new MediationGame();
        game.Service.Failures.RewardedVideoLoad = true;
        game.WaitForLoads();
        Assert.False(game.Service.IsRewardedVideoAvailable);
        game.Service.ShowRewardedVideo();
        game.Step();
        // With nothing loaded the show fails with 509, whereas the show switch gives 520.
        Assert.Equal(["rewarded show failed 509"], game.Heard);

        game.Service.Failures.RewardedVideoLoad = false;
        // Turns the retry delay into frames at 60 a second, plus one to step past it.
        game.Step((int)(MediationService.RewardedRetrySeconds * 60) + 1);
        Assert.True(game.Service.IsRewardedVideoAvailable);
    }
}
