/*
 * Checks how AdManager turns the remote configuration into working networks: which records get an
 * adapter, when ads are preloaded, and what happens to requests made too early. Tests that need
 * the time before the configuration use AdGame.Launch and step to it themselves, the others use
 * AdGame.Start. Results are read from the mediation service's state and from the log, whose order
 * also tells which step came first.
 */
namespace Quobb.Game.Tests;

public sealed class AdServiceTests
{
    /// <summary>
    /// Gives the place of the first equal line, so later repeats of a preload don't disturb a
    /// comparison of order.
    /// </summary>
    private static int IndexOf(AdGame game, string line) => game.Lines.ToList().IndexOf(line);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_banner_wanted_before_the_configuration_loads_once_the_networks_exist_unless_hidden_since(
        bool hiddenSince,
        int loads
    )
    {
        using var game = AdGame.Launch($$""" "adConfigs":[{{AdGame.Mediation}}] """);
        // No network exists yet, so the wish for a banner has to be remembered until the
        // configuration arrives, and a hide before then has to cancel it.
        AdPlayManager.Instance.ShowBannerAd();
        if (hiddenSince)
            AdPlayManager.Instance.HideBannerAd();

        game.Configure();
        game.Seconds(1.5f);

        Assert.Equal(loads, game.Service.BannerLoads);
        Assert.Equal(!hiddenSince, game.Service.IsBannerShown);
        if (!hiddenSince)
            Assert.True(
                IndexOf(game, "Load Banner Ad!") < IndexOf(game, "preload reward video!"),
                "the banner came after the first preload"
            );
    }

    /// <summary>
    /// In 25 s an interval of 10 gives preloads at about 0, 10 and 20 s, three in all. An interval
    /// of 0 leaves only the first and starts no repeats.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(0, 1)]
    public void Preloads_run_at_once_and_then_every_load_interval(int interval, int preloads)
    {
        using var game = AdGame.Start($$""" "adLoadInterval":{{interval}},"adConfigs":[{{AdGame.Mediation}}] """);

        game.Seconds(25);

        Assert.Equal(preloads, game.Count("preload reward video!"));
        Assert.True(game.Service.IsInterstitialReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_preload_after_close_the_next_interstitial_is_asked_for_once_the_callback_has_run(bool after)
    {
        // JSON needs lower-case words, while C# would format the flag as "True" or "False".
        var flags = after ? "true" : "false";
        using var game = AdGame.Start(
            $$""" "adLoadInterval":0,"preloadAdAfterClose":{{flags}},"adConfigs":[{{AdGame.Mediation}}] """
        );
        game.UntilInterstitialReady();
        var closed = 0;

        AdPlayManager.Instance.PlayInterstitialAd(
            "StartGamePlayAdToGetProp",
            MyType.AdType.StartGame,
            true,
            () => closed++
        );
        game.CloseAd();
        // Leaves time for a load to finish, if one was asked for after the close.
        game.Seconds(1.5f);

        Assert.Equal(1, closed);
        Assert.Equal(after, game.Service.IsInterstitialReady);
    }

    [Theory]
    [InlineData("preLoadBeforeCheck", true)]
    [InlineData("preloadAdBeforeShow", false)]
    public void Asking_for_availability_or_a_show_preloads_first_when_configured(string rule, bool byCheck)
    {
        using var game = AdGame.Start($$""" "adLoadInterval":0,"{{rule}}":true,"adConfigs":[{{AdGame.Mediation}}] """);
        game.UntilInterstitialReady();
        AdPlayManager.Instance.PlayInterstitialAd("StartGamePlayAdToGetProp", MyType.AdType.StartGame, true, null);
        game.CloseAd();

        // The only loaded interstitial has just been used, so the answer is false under both
        // rules. With preLoadBeforeCheck the question also starts a load, which is done 1.5 s
        // later; with the other rule nothing is loading.
        Assert.False(game.Ads.canShowInterstitialAd());
        game.Seconds(1.5f);
        Assert.Equal(byCheck, game.Service.IsInterstitialReady);

        game.UntilRewardReady();
        // A rewarded request preloads the interstitial as well under preloadAdBeforeShow, so both
        // rules end with one ready. The null callback is allowed, and the video is closed without
        // a reward.
        AdPlayManager.Instance.PlayRewardAd(null, "ShopRewards", countLimit: true);
        game.CloseAd();
        game.Seconds(1.5f);
        Assert.True(game.Service.IsInterstitialReady);
    }

    [Fact]
    public void Two_records_of_one_network_give_two_adapters_and_a_show_goes_to_the_first_only()
    {
        using var game = AdGame.Start($$""" "adConfigs":[{{AdGame.Mediation}},{{AdGame.Mediation}}] """);
        game.UntilRewardReady();
        var granted = 0;

        AdPlayManager.Instance.PlayRewardAd(() => granted++, "ShopRewards", countLimit: true);
        game.WatchRewardedVideo();

        // Both records are initialised, yet the one request yields a single grant and no failed
        // show from the second adapter.
        Assert.Equal(2, game.Count("Initialize Ad:mediation"));
        Assert.Equal(1, granted);
        Assert.DoesNotContain(MediationRewardListener.ShowFailEvent, game.Events());
    }

    [Fact]
    public void A_network_with_every_kind_off_is_started_but_asked_for_nothing()
    {
        // The record leaves out the enable flags, and a missing flag counts as off.
        using var game = AdGame.Start(""" "adConfigs":[{"adID":"mediation","appKey":"quiet"}] """);
        AdPlayManager.Instance.ShowBannerAd();

        game.Seconds(3);

        Assert.Equal("quiet", game.Service.AppKey);
        // The service has a video of its own accord, but the game doesn't offer it because the
        // record doesn't enable that kind.
        Assert.True(game.Service.IsRewardedVideoAvailable);
        Assert.False(game.Ads.canShowRewardAd());
        Assert.False(game.Service.IsInterstitialReady);
        Assert.Equal(0, game.Service.BannerLoads);
    }

    [Fact]
    public void A_record_naming_an_unknown_network_is_skipped_with_an_error_and_the_others_still_serve()
    {
        using var game = AdGame.Start(
            $$""" "adConfigs":[{"adID":"nowhere","enableReward":true},{{AdGame.Mediation}}] """
        );

        game.UntilRewardReady();

        // The bad record is reported in the log at error level, naming its ID, and the loop over
        // records goes on to the next.
        Assert.Contains("AdAdapter is Null![adID=nowhere]", game.Lines);
        Assert.Contains(
            game.App.Log.Recent(),
            e => e.Level == LogLevel.Error && e.Message.Contains("nowhere", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Before_the_configuration_arrives_no_ad_is_available_and_a_request_does_nothing()
    {
        using var game = AdGame.Launch($$""" "adConfigs":[{{AdGame.Mediation}}] """);
        var ran = 0;

        // No frame is stepped after the launch, so the configuration can't have arrived. The
        // requests are dropped, not kept for later: no callback runs and no request event is sent.
        AdPlayManager.Instance.PlayRewardAd(() => ran++, "ShopRewards", countLimit: true);
        AdPlayManager.Instance.PlayInterstitialAd(
            "StartGamePlayAdToGetProp",
            MyType.AdType.StartGame,
            true,
            () => ran++
        );

        Assert.False(game.Ads.canShowRewardAd() || game.Ads.canShowInterstitialAd());
        Assert.Equal(0, ran);
        Assert.DoesNotContain(AdManager.RewardVideoRequestEvent, game.Events());
    }
}
