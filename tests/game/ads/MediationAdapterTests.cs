/*
 * Checks the mediation adapter against the simulated service: banner loading, retries and layout,
 * rewards, show failures, clicks and pausing. The tests switch the service's failures on and off,
 * ask for ads through AdPlayManager, and play the viewer by calling the service's own methods.
 * Frames have to be stepped between these calls, since loads, retries and rewards arrive over
 * later frames. The outcome is read from the service's counters, the settings and the analytics
 * lines in the log.
 */
using Quobb.Services;

namespace Quobb.Game.Tests;

public sealed class MediationAdapterTests
{
    [Fact]
    public void A_failed_banner_load_is_tried_again_10_s_later_unless_the_banner_was_hidden_meanwhile()
    {
        using var game = AdGame.Start();
        game.Service.Failures.BannerLoad = true;
        AdPlayManager.Instance.ShowBannerAd();
        // Long enough for the load to fail, which starts the 10 s wait.
        game.Seconds(1.5f);
        Assert.Equal(1, game.Service.BannerLoads);

        game.Service.Failures.BannerLoad = false;
        // By now 11.5 s have passed since the show, so the retry has gone out; the further 1.5 s
        // below let it finish.
        game.Seconds(10);
        Assert.Equal(2, game.Service.BannerLoads);
        game.Seconds(1.5f);
        Assert.True(game.Service.IsBannerShown);

        AdPlayManager.Instance.HideBannerAd();
        AdPlayManager.Instance.ShowBannerAd();
        // Hiding keeps the loaded banner, so showing it again needs no third load.
        Assert.Equal(2, game.Service.BannerLoads);
        Assert.True(game.Service.IsBannerShown);
    }

    [Fact]
    public void With_two_records_of_the_network_the_banner_stays_up_and_the_loading_cover_hides_it()
    {
        using var game = AdGame.Start($$""" "adConfigs":[{{AdGame.Mediation}},{{AdGame.Mediation}}] """);
        AdPlayManager.Instance.ShowBannerAd();
        game.Seconds(1.5f);
        // Both adapters act on the same banner of the one service, and the second must not take
        // down what the first put up.
        Assert.True(game.Service.IsBannerShown);

        // The loading cover hides the banner by itself, at once and without a frame in between.
        new SceneObject("overlay").AddComponent<BubbleManager>().ShowLoading();

        Assert.False(game.Service.IsBannerShown);
    }

    [Fact]
    public void A_hide_within_the_10_s_after_a_failed_load_issues_no_reload_and_a_later_show_loads_at_once()
    {
        using var game = AdGame.Start();
        game.Service.Failures.BannerLoad = true;
        AdPlayManager.Instance.ShowBannerAd();
        game.Seconds(1.5f);
        game.Service.Failures.BannerLoad = false;

        game.Seconds(5);
        // The hide comes about 5 s into the wait. The next 10 s run past the moment of the retry,
        // and the count staying at 1 shows that it was called off.
        AdPlayManager.Instance.HideBannerAd();
        game.Seconds(10);
        Assert.Equal(1, game.Service.BannerLoads);

        AdPlayManager.Instance.ShowBannerAd();
        // The count rises without a step, so a new show loads directly and doesn't wait out the
        // rest of a delay.
        Assert.Equal(2, game.Service.BannerLoads);
    }

    /// <summary>
    /// The extra info is JSON held in a JSON string, hence the backslashes before the inner quotes.
    /// Empty or unreadable text gives the SMART size at the bottom. Readable text without a size
    /// name gives a custom size from the width and height, each 0 when left out, so a position
    /// alone yields 0 by 0. Position 1 is the top and 2 the bottom.
    /// </summary>
    [Theory]
    [InlineData("", "SMART", 820, 72, BannerPosition.Bottom)]
    [InlineData("{bannerPosition:1", "SMART", 820, 72, BannerPosition.Bottom)]
    [InlineData("""{\"bannerPosition\":1}""", BannerSize.CustomName, 0, 0, BannerPosition.Top)]
    [InlineData("""{\"bannerPosition\":1,\"bannerSize\":\"LARGE\"}""", "LARGE", 640, 100, BannerPosition.Top)]
    [InlineData(
        """{\"bannerWidth\":700,\"bannerHeight\":90,\"bannerPosition\":2}""",
        BannerSize.CustomName,
        700,
        90,
        BannerPosition.Bottom
    )]
    public void The_extra_info_sets_the_banner_size_and_position(
        string extraInfo,
        string name,
        int width,
        int height,
        int position
    )
    {
        // The network's name is written with a capital here and still finds its adapter, so case
        // doesn't matter in the match.
        using var game = AdGame.Start(
            $$""" "adConfigs":[{"adID":"Mediation","enableBanner":true,"extraInfo":"{{extraInfo}}"}] """
        );

        AdPlayManager.Instance.ShowBannerAd();

        Assert.Equal(new BannerSize(name, width, height), game.Service.BannerSize);
        Assert.Equal(position, game.Service.BannerPositionOnScreen);
    }

    [Fact]
    public void No_rewarded_video_is_offered_before_the_service_first_tells_of_one()
    {
        using var game = AdGame.Launch($$""" "adConfigs":[{{AdGame.Mediation}}] """, startup: false);
        SceneObject.Instantiate(MediationService.EventReceiver);
        // Starting the service ahead of the game's own start-up lets its first notice of a video
        // pass before the adapter exists to hear it.
        game.Service.Init("early", MediationAdUnits.RewardedVideo);
        game.Seconds(1.5f);
        Assert.True(game.Service.IsRewardedVideoAvailable);
        Assert.False(game.Ads.IsInitialised);

        game.StartUp();
        game.Configure();

        // The service does have a video, but the adapter goes by the notices it receives and not
        // by asking, so nothing is offered yet.
        Assert.False(game.Ads.canShowRewardAd());
    }

    [Fact]
    public void A_second_reward_notice_for_one_video_grants_nothing_more_and_the_next_video_grants_again()
    {
        using var game = AdGame.Start();
        var granted = 0;

        game.UntilRewardReady();
        AdPlayManager.Instance.PlayRewardAd(() => granted++, "DiePlayAdRewards", countLimit: true);
        game.App.Steps(2);
        game.Service.CountdownFinished();
        game.App.Steps(2);
        // The repeated notice comes while the same video is still open, after its reward was
        // already granted.
        game.RewardNoticeAgain();
        game.Service.CloseAd();
        game.App.Steps(2);
        Assert.Equal(1, granted);

        // The next video has to be able to grant again, so the guard against repeats must be
        // cleared for each new show.
        game.UntilRewardReady();
        AdPlayManager.Instance.PlayRewardAd(() => granted++, "DiePlayAdRewards", countLimit: true);
        game.WatchRewardedVideo();
        Assert.Equal(2, granted);
        // Two videos count as two for the day; the extra notice didn't add a third.
        Assert.Equal(2, game.App.Settings.GetInt(AdPlayManager.TodayKey()));
    }

    [Fact]
    public void A_rewarded_video_closed_early_or_failing_to_show_grants_nothing_and_reports_the_failure()
    {
        using var game = AdGame.Start();
        var granted = 0;
        game.UntilRewardReady();

        AdPlayManager.Instance.PlayRewardAd(() => granted++, "ShopRewards", countLimit: true);
        // Closes without finishing the countdown, so the service gives no reward.
        game.CloseAd();
        game.UntilRewardReady();
        // Set only after a video is ready, so the request gets as far as the show and fails there.
        game.Service.Failures.RewardedVideoShow = true;
        AdPlayManager.Instance.PlayRewardAd(() => granted++, "ShopRewards", countLimit: true);
        game.App.Steps(2);

        Assert.Equal(0, granted);
        // Neither attempt was granted, so neither uses up part of the daily cap.
        Assert.Equal(0, game.App.Settings.GetInt(AdPlayManager.TodayKey()));
        Assert.Contains(
            """+++++++++++++++++++++trackEvent:Mediation_RewardShowFail, jsonParams:{"errorCode": "520","description": "Show failed"}""",
            game.Lines
        );
    }

    [Fact]
    public void An_interstitials_failure_and_click_and_a_banner_click_reach_analytics_with_the_ad_tag()
    {
        using var game = AdGame.Start();
        game.UntilInterstitialReady();
        game.Service.Failures.InterstitialShow = true;
        AdPlayManager.Instance.PlayInterstitialAd("PauseToAd", MyType.AdType.StartGame, false, null);
        game.App.Steps(2);
        game.Service.Failures.InterstitialShow = false;
        // There is no wait for a new load: the interstitial whose show failed is still there to be
        // shown.
        AdPlayManager.Instance.PlayInterstitialAd("PauseToAd", MyType.AdType.StartGame, false, null);
        // The click comes while the ad is open, so the event can carry the tag of the request that
        // opened it.
        game.Service.AdClicked();
        game.CloseAd();
        AdPlayManager.Instance.ShowBannerAd();
        game.Seconds(1.5f);
        game.Service.BannerClicked();
        game.App.Steps(2);

        Assert.Contains(
            """+++++++++++++++++++++trackEvent:Mediation_InterstitialShowFail, jsonParams:{"errorCode": "520","description": "Show failed"}""",
            game.Lines
        );
        Assert.Contains(
            """+++++++++++++++++++++trackEvent:Mediation_InterstitialClick, jsonParams:{"position": "PauseToAd"}""",
            game.Lines
        );
        // One banner click must give exactly one event, and the earlier click on the interstitial
        // must not be counted as a banner's.
        Assert.Single(game.Events().FindAll(e => e == MediationBannerListener.ClickEvent));
    }

    [Fact]
    public void Pausing_the_application_pauses_the_service()
    {
        using var game = AdGame.Start();

        // The pause reaches the service within the call itself, without waiting for a frame.
        game.App.NotifyPause(true);
        Assert.True(game.Service.IsPaused);
        game.App.NotifyPause(false);
        Assert.False(game.Service.IsPaused);
    }
}
