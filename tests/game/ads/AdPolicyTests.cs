/*
 * Checks the rules that decide whether an ad may play: the daily cap, the pause count, the splash
 * day, and the win and failure gates. A test writes its rules into the remote configuration,
 * launches the game through AdGame, and then asks AdPlayManager directly or plays an ad to its
 * end. Counts live in the settings of the game's data folder, so tests about restarts launch
 * several games on one GameFolder. Time-based rules are tested by moving the game's clock, while
 * loads and callbacks need frames to be stepped.
 */
namespace Quobb.Game.Tests;

public sealed class AdPolicyTests
{
    /// <summary>
    /// Puts the rules ahead of one mediation record. The text lands inside a JSON object, so the
    /// rules must be at least one member and carry no trailing comma.
    /// </summary>
    private static string Variant(string rules) => $$""" {{rules}},"adConfigs":[{{AdGame.Mediation}}] """;

    private static void EnterLevel(int world, int level) =>
        SceneInitInfoManager.GetInstance().SetInfo(world, level, false, false, false, null, false, default);

    /// <summary>
    /// The key is asked for at each read, so after the clock passes to another day this reads that
    /// day's count.
    /// </summary>
    private static int TodaysCount(AdGame game) => game.App.Settings.GetInt(AdPlayManager.TodayKey());

    [Fact]
    public void The_daily_cap_stops_count_limited_rewards_until_the_next_day_but_not_the_free_diamonds()
    {
        using var game = AdGame.Start(Variant(""" "maxTimes":2 """));
        var granted = new List<int>();
        // Records the day's count as it stands inside the callback, which shows whether the grant
        // comes before or after the counting.
        void Watch(string tag, bool countLimit)
        {
            game.UntilRewardReady();
            AdPlayManager.Instance.PlayRewardAd(() => granted.Add(TodaysCount(game)), tag, countLimit);
            game.WatchRewardedVideo();
        }

        Watch("ShopRewards", countLimit: true);
        Watch("ToRelife", countLimit: true);
        // The cap of 2 is reached, so this request must be refused; had it been granted, -1 would
        // appear in the list.
        AdPlayManager.Instance.PlayRewardAd(() => granted.Add(-1), "WorldMapRewards", countLimit: true);
        game.App.Steps(5);
        Watch("Get free Diamonds * 2", countLimit: false);
        // The callback runs before the count rises, hence 0 and 1 for the first two. The free
        // diamonds see 2 and leave it at 2, being outside the limit.
        Assert.Equal([0, 1, 2], granted);
        Assert.Equal(2, TodaysCount(game));
        // Four requests were made, but the refused one sends no event.
        Assert.Equal(3, game.Events().FindAll(e => e == AdManager.RewardVideoRequestEvent).Count);

        // A new day starts from a count of 0, so the same tag that was refused is granted again.
        game.NextDay();
        Watch("WorldMapRewards", countLimit: true);

        Assert.Equal([0, 1, 2, 0], granted);
        Assert.Equal(1, TodaysCount(game));
    }

    [Fact]
    public void The_player_hears_by_a_toast_why_no_ad_shows_and_only_a_request_that_asks_tells_of_no_interstitial()
    {
        using var game = AdGame.Launch(Variant(""" "maxTimes":1 """));
        // The failures must be set before the configuration arrives, because the first preload
        // follows it at once and would otherwise succeed.
        game.Service.Failures.RewardedVideoLoad = game.Service.Failures.InterstitialLoad = true;
        game.Configure();
        var toast = game.Toasts();
        game.Seconds(2f);

        AdPlayManager.Instance.PlayRewardAd(() => { }, "ShopRewards", countLimit: true);
        Assert.Equal(BubbleManager.AdNotAvailable, toast());
        AdPlayManager.Instance.PlayInterstitialAd("PauseToAd", MyType.AdType.StartGame, false, null);
        // Reading a toast also clears it, so an empty text means this request put up nothing. The
        // third argument, false here and true in the next request, makes the difference.
        Assert.Equal("", toast());
        AdPlayManager.Instance.PlayInterstitialAd("StartGamePlayAdToGetProp", MyType.AdType.StartGame, true, null);
        Assert.Equal(BubbleManager.AdNotAvailable, toast());

        // Writing the count straight to the cap of 1 spares watching a video. The cap is then the
        // reason told to a limited request, while an unlimited one still hears that no ad is
        // available.
        game.App.Settings.SetInt(AdPlayManager.TodayKey(), 1);
        AdPlayManager.Instance.PlayRewardAd(() => { }, "ShopRewards", countLimit: true);
        Assert.Equal(BubbleManager.AdTimesOut, toast());
        AdPlayManager.Instance.PlayRewardAd(() => { }, "Get free Diamonds * 2", countLimit: false);
        Assert.Equal(BubbleManager.AdNotAvailable, toast());
    }

    [Fact]
    public void Every_third_pause_check_may_show_counted_across_restarts_and_counted_while_pause_ads_are_off()
    {
        using var folder = new GameFolder();
        var seen = new List<bool>();
        using (var game = AdGame.Start(Variant(""" "pauseTimesToPlay":3 """), folder))
        {
            EnterLevel(1, 2);
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
        }
        using (var game = AdGame.Start(Variant(""" "pauseTimesToPlay":3 """), folder))
        {
            EnterLevel(1, 2);
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            // Checks five and six fall in world 1, level 1. The sixth is a multiple of three and
            // still answers false there.
            EnterLevel(1, 1);
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
        }
        using (var game = AdGame.Start(Variant(""" "pauseTimesToPlay":3,"pauseAdOn":false """), folder))
        {
            EnterLevel(2, 1);
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            seen.Add(AdPlayManager.Instance.CanPlayPauseAd());
            // Nine checks were made over three launches, and the stored number stands one above
            // them. The last three counted although pause ads were off.
            Assert.Equal(10, game.App.Settings.GetInt(AdPlayManager.PauseTimesKey));
        }

        // Only the third check, the first of the second launch, answers true; the ninth would be
        // due too, but the switch is off.
        Assert.Equal([false, false, true, false, false, false, false, false, false], seen);
    }

    [Fact]
    public void The_splash_interstitial_never_shows_on_the_first_day_and_may_from_the_next_calendar_day()
    {
        using var folder = new GameFolder();
        // Starts at 23:00, so the 61 minutes below end at 00:01 on the next date. The ad opens
        // after about an hour because the date counts, not a span of 24 hours.
        using (var game = AdGame.Start(folder: folder, at: AdGame.LaunchTime.AddHours(13)))
        {
            Assert.False(AdPlayManager.Instance.CanPlaySplashAd());
            // Asking a second time on the first day must not open the splash ad either.
            Assert.False(AdPlayManager.Instance.CanPlaySplashAd());
            game.Clock.Advance(TimeSpan.FromMinutes(61));
            Assert.True(AdPlayManager.Instance.CanPlaySplashAd());
        }
        // Three days on, the first-day rule no longer holds the ad back, so the switch alone
        // explains the refusal.
        using (var game = AdGame.Start(Variant(""" "splashAdOn":false """), folder, AdGame.LaunchTime.AddDays(3)))
            Assert.False(AdPlayManager.Instance.CanPlaySplashAd());
    }

    /// <summary>
    /// The interval is inclusive: 59 s of 60 is too early, 60 s is enough. The total time counts,
    /// not one part of it: 86,430 s is a day and 30 s, whose seconds part of 30 would wrongly keep
    /// a 60 s gate shut. Likewise a day and 600 s passes a 7200 s interval.
    /// </summary>
    [Theory]
    [InlineData(60, 59, false)]
    [InlineData(60, 60, true)]
    [InlineData(60, 86_430, true)]
    [InlineData(60, 3600, true)]
    [InlineData(90, 60, false)]
    [InlineData(90, 90, true)]
    [InlineData(7200, 3600, false)]
    [InlineData(7200, 7200, true)]
    [InlineData(7200, 86_400 + 600, true)]
    public void The_win_and_failure_gates_open_once_the_whole_interval_has_passed(int interval, int elapsed, bool open)
    {
        using var game = AdGame.Start(
            Variant(
                $$""" "winInterstitialIntervalInSeconds":{{interval}},"failInterstitialIntervalInSeconds":{{interval}} """
            )
        );

        game.Clock.Advance(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(
            (open, open),
            (AdPlayManager.Instance.OutPlayWinAdTime(), AdPlayManager.Instance.OutPlayFailAdTime())
        );
    }

    /// <summary>
    /// The gate follows the remainder of wins by the configured number: 2 by 2 and 5 by -1 leave 0
    /// and open it, while -3 by 2 leaves -1 in C# and doesn't. An integer remainder by 0 would
    /// throw, so that setting needs its own answer: open at 0 wins, shut at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(5, -1, true)]
    [InlineData(-3, 2, false)]
    public void The_win_gate_opens_only_on_every_nth_win(int wins, int winTimesToPlay, bool open)
    {
        using var game = AdGame.Start(Variant($$""" "winTimesToPlay":{{winTimesToPlay}} """));
        // Takes the time interval out of play, so that the number of wins alone decides.
        game.Clock.Advance(TimeSpan.FromMinutes(2));

        AdTimeManager.Instance!.winTimes = wins;

        Assert.Equal(open, AdPlayManager.Instance.OutPlayWinAdTime());
    }

    [Fact]
    public void A_win_interstitial_closes_the_gate_again_for_the_interval_and_runs_its_callback_on_close()
    {
        using var game = AdGame.Start();
        EnterLevel(1, 2);
        game.UntilInterstitialReady();
        // No interval is configured here, and 60 s is enough to open the gate under the default.
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        var closed = 0;

        Assert.True(AdPlayManager.Instance.CanPlayWinAd());
        AdPlayManager.Instance.PlayInterstitialAd("WinToPlayAd", MyType.AdType.Win, false, () => closed++);
        game.CloseAd();

        Assert.Equal(1, closed);
        Assert.Contains(MediationInterstitialListener.OpenedEvent, game.Events());
        // The gate counts from the ad just shown, so it is shut until another 60 s have passed.
        Assert.False(AdPlayManager.Instance.OutPlayWinAdTime());
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.True(AdPlayManager.Instance.OutPlayWinAdTime());
    }

    /// <summary>
    /// World 2, level 3 gives 20 + 3 = 23, and world 3, level 20 gives 40 + 20 = 60. World 0 adds
    /// nothing, just like world 1, instead of going 20 below.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(0, 3, 3)]
    [InlineData(2, 3, 23)]
    [InlineData(3, 20, 60)]
    public void The_level_index_counts_twenty_levels_a_world_from_the_second_world_on(int world, int level, int index)
    {
        using var game = AdGame.Launch(Variant(""" "maxTimes":50 """));

        EnterLevel(world, level);

        Assert.Equal(index, AdPlayManager.Instance.GetCurrentLevelIndex());
    }

    [Fact]
    public void A_rewarded_request_from_the_configuration_to_the_grant_runs_the_callback_and_counts_the_day()
    {
        using var game = AdGame.Launch(Variant(""" "maxTimes":5 """));
        // One frame is not enough for the configuration to arrive, so the service is still without
        // its networks.
        game.App.Steps(1);
        Assert.False(game.Ads.IsInitialised);
        game.Configure();
        game.UntilRewardReady();
        var granted = 0;

        AdPlayManager.Instance.PlayRewardAd(() => granted++, "LevelInfoRewards", countLimit: true);
        game.App.Steps(2);
        // Opening the video grants nothing; the callback waits for the countdown to finish.
        Assert.Equal(0, granted);
        game.WatchRewardedVideo();

        Assert.Equal(1, granted);
        Assert.Equal(1, TodaysCount(game));
        Assert.Contains(AdManager.RewardVideoRequestEvent, game.Events());
        // The tag given to the request travels through to the event as its position.
        Assert.Contains(
            """+++++++++++++++++++++trackEvent:Mediation_RewardVideoOpened, jsonParams:{"position": "LevelInfoRewards"}""",
            game.Lines
        );
    }
}
