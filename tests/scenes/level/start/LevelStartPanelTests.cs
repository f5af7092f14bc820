/*
 * Plays the start of world 1, level 3 in a running game and checks the title, the gift offer, the
 * ad behind it, the prize and the reward prompt of the entry panel. On and Do enter the game's
 * context to read or change state, and game time moves only when a helper steps it. Order matters
 * where an offer is opened: the ads are made ready first, then the level is loaded, then the
 * random seed is set, and only then do the hand-over frames run.
 */
using Config;
using Quobb.Game;
using Quobb.Services;

namespace Quobb.Scenes.Tests.Level.Start;

public sealed class LevelStartPanelTests : IDisposable
{
    private const int World = 1;
    private const int Level = 3;
    private const string GiftCountKey = "1  -  3popAdGetGift";

    /// <summary>Frames from the scene's start to the hand-over: the title's 2 s and the 0.36 s of its leaving.</summary>
    private const int HandOverFrames = 142;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own game, and Dispose
    /// ends it.
    /// </summary>
    private readonly SceneGame game = new(GameScene.Name);

    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    private void Do(Action act) => game.App.WithCurrent(act);

    /// <summary>
    /// Looks the path up below the canvas. A wrong path fails with a null reference here, so Shown
    /// answers false only for a part that exists but is inactive, itself or through a parent.
    /// </summary>
    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    private bool Shown(string path) => Part(path).ActiveInHierarchy;

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            game.App.Step();
    }

    /// <summary>
    /// Holds the key through one step and releases it before another, so the game sees both the
    /// press and the release; a tap therefore costs two frames.
    /// </summary>
    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.App.Step();
        game.App.Input.KeyUp(key);
        game.App.Step();
    }

    /// <summary>Enters world 1, level 3 afresh; the level's flag is set as its level file would set it.</summary>
    private void StartLevel(bool noGift = false)
    {
        // The level info has to be in place before the scene loads, and the step after it lets the
        // load happen, so that LevelManager.Instance exists when the flag is set.
        Do(() =>
        {
            SceneInitInfoManager.GetInstance().SetInfo(World, Level, false, false, false, null, false, default);
            game.App.Scenes.Load(GameScene.Name);
        });
        game.App.Step();
        Do(() => LevelManager.Instance!.noGiftAdLevel = noGift);
    }

    /// <summary>The remote configuration and the ad service, ready with a video and an interstitial.</summary>
    private void AdsReady(int startAdType)
    {
        Do(() => new SceneObject("config").AddComponent<GameConfigManager>());
        // The configuration must be loaded before its ad type is overwritten, and the ads may need
        // further frames to load after the service is initialised.
        StepUntil(() => ConfigManager<MusicGameConfig>.Instance.IsLoaded && AdManager.Instance!.IsInitialised);
        Do(() => ConfigManager<MusicGameConfig>.Instance.GetConfig().gameSceneStartPlayAdType = startAdType);
        StepUntil(() => AdManager.Instance!.canShowRewardAd() && AdManager.Instance!.canShowInterstitialAd());
    }

    /// <summary>
    /// Steps until the condition holds, for at most 600 frames, about 10 s at 60 frames a second.
    /// The assertion asks once more, so a condition met by the last step still passes; the
    /// condition is read repeatedly and must not change anything.
    /// </summary>
    private void StepUntil(Func<bool> done)
    {
        for (var i = 0; i < 600 && !On(done); i++)
            game.App.Step();
        Assert.True(On(done), "the game did not get there in time");
    }

    private GiftOffer OpenOffer(int seed, int startAdType)
    {
        AdsReady(startAdType);
        StartLevel();
        // Seeded after the load, so that random numbers drawn while loading cannot shift the draws
        // that the picked seeds stand for.
        Do(() => game.App.Random.Reseed(seed));
        Steps(HandOverFrames);
        Assert.True(Shown("levelStartUi/adUi"));
        return new GiftOffer(
            On(() => PlayerManager.GetInstance().GetWeapon()),
            On(() => PlayerManager.GetInstance().GetBlood())
        );
    }

    private readonly record struct GiftOffer(int Weapons, int Hearts);

    [Fact]
    public void A_level_without_the_gift_shows_its_title_and_goes_to_play_2_36_s_in_without_counting_a_start()
    {
        StartLevel(noGift: true);

        Assert.Equal("Level   1  -  3", Part("levelStartUi/banner/ribbon/title").GetComponent<Text>()!.Content);
        Assert.Equal((true, false), (Shown("levelStartUi"), Shown("gameUI")));
        // 138 frames are 2.3 s, still short of the 2.36 s; the 4 after them cross it.
        Steps(HandOverFrames - 4);
        Assert.Equal((true, false), (Shown("levelStartUi"), Shown("gameUI")));

        Steps(4);

        Assert.Equal((false, true, false), (Shown("levelStartUi"), Shown("gameUI"), Shown("levelStartUi/adUi")));
        Assert.Equal(1f, game.App.Time.TimeScale);
        // -1 is the fallback for a missing key, so this tells a count that was never written from
        // one that is 0.
        Assert.Equal(-1, On(() => game.App.Settings.GetInt(GiftCountKey, -1)));
    }

    [Fact]
    public void The_first_ten_starts_of_a_level_offer_the_gift_and_later_starts_about_half_of_the_time()
    {
        StartLevel();
        Steps(HandOverFrames);
        Assert.True(Shown("levelStartUi/adUi"));
        Assert.Equal("Level  1  -  3", Part("levelStartUi/adUi/card/ribbon/title").GetComponent<Text>()!.Content);
        var start = On(() => SceneObject.Find(LevelCanvas.LevelStartName)!.GetComponent<LoadingUiController>()!);

        Do(() => game.App.Random.Reseed(11));
        // The level's own start was the first of the ten, so nine more calls must all say yes.
        // Every call counts as a start, whether it offers or not: 1 + 9 + 200 gives the 210 read
        // below.
        var offers = On(() => Enumerable.Range(0, 9).Count(_ => start.CanPopAdGift()));
        Assert.Equal(9, offers);
        var later = On(() => Enumerable.Range(0, 200).Count(_ => start.CanPopAdGift()));

        Assert.InRange(later, 80, 120);
        Assert.Equal(210, On(() => game.App.Settings.GetInt(GiftCountKey)));
    }

    [Fact]
    public void Closing_the_offer_goes_to_play_without_a_prize_and_takes_the_banner_down()
    {
        var before = OpenOffer(seed: 1, startAdType: 0);
        // The banner comes up under the offer once it has loaded.
        Steps(90);
        Assert.True(On(() => MediationService.Current.IsBannerShown));

        Tap(Key.Escape);

        Assert.Equal((false, true), (Shown("levelStartUi"), Shown("gameUI")));
        // A prize would need time to fly before it is counted, so the weapons are compared only a
        // second later.
        Steps(60);
        Assert.Equal(before.Weapons, On(() => PlayerManager.GetInstance().GetWeapon()));
        Assert.False(On(() => MediationService.Current.IsBannerShown));
    }

    /// <summary>
    /// The watch button when nothing can play: start-of-level ads switched off, an ad kind the game does not know, or
    /// an interstitial that never loaded, which alone tells the player so.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, false)]
    [InlineData(true, 2, true, false)]
    [InlineData(true, 1, false, true)]
    public void A_watch_button_that_cannot_play_leaves_the_offer_open_without_a_prize(
        bool startAds,
        int adType,
        bool interstitialLoads,
        bool toast
    )
    {
        Do(() =>
        {
            GlobalOverlay.Build();
            MediationService.Current.Failures.InterstitialLoad = !interstitialLoads;
            new SceneObject("config").AddComponent<GameConfigManager>();
        });
        // Waits for the video alone: AdsReady would time out on the interstitial that never loads
        // in the last case.
        StepUntil(() => ConfigManager<MusicGameConfig>.Instance.IsLoaded && AdManager.Instance!.canShowRewardAd());
        Do(() =>
        {
            var config = ConfigManager<MusicGameConfig>.Instance.GetConfig();
            (config.gameSceneStartPlayAd, config.gameSceneStartPlayAdType) = (startAds, adType);
        });
        StartLevel();
        Steps(HandOverFrames);
        Assert.True(Shown("levelStartUi/adUi"));

        Tap(Key.Enter);
        Steps(30);

        Assert.Equal((true, false), (Shown("levelStartUi/adUi"), Shown("levelStartUi/rewardUi")));
        Assert.False(On(() => MediationService.Current.Showing.HasValue));
        // The comparison yields a bool that must match toast: the bubble carries the not-available
        // text in the interstitial case and something else in the other two.
        Assert.Equal(toast, On(() => BubbleManager.Instance!.text!.Content) == BubbleManager.AdNotAvailable);
    }

    /// <summary>The seeds are picked so that the dice draw each kind of prize, by video (0) and by interstitial (1).</summary>
    [Theory]
    [InlineData(1, 0, GiftPrizes.Weapons)]
    [InlineData(7, 0, GiftPrizes.Heart)]
    [InlineData(0, 0, GiftPrizes.Time)]
    [InlineData(2, 1, GiftPrizes.Weapons)]
    [InlineData(8, 1, GiftPrizes.Heart)]
    [InlineData(11, 1, GiftPrizes.Time)]
    public void A_watched_ad_draws_a_prize_that_flies_to_its_counter_and_is_granted_on_arrival(
        int seed,
        int adType,
        int drawn
    )
    {
        var before = OpenOffer(seed, adType);

        Tap(Key.Enter);
        // The video is closed only after its countdown has finished, while the interstitial leads
        // to the prize on closing alone.
        if (adType == 0)
        {
            Steps(2);
            Do(() => MediationService.Current.CountdownFinished());
        }
        Steps(2);
        Do(() => MediationService.Current.CloseAd());
        Steps(2);

        Assert.True(Shown("levelStartUi/rewardUi"));
        var prize = On(() => Part("levelStartUi/rewardUi").GetComponent<GiftRewardUiController>()!);
        var (kind, amount) = (prize.Prize, prize.PrizeAmount);
        Assert.Equal(drawn, kind);
        var picture = On(() => SceneObject.Find("giftImage")!);
        Assert.Equal(kind == GiftPrizes.Weapons ? 0.8f : 0.6f, picture.Transform.LocalScale.X, 3);
        Assert.Equal("x " + amount, On(() => SceneObject.Find("giftNum")!.GetComponent<Text>()!.Content));
        // Kinds count from 1 in the order of this array, so kind - 1 picks the picture: kind 2,
        // for instance, must show the full heart.
        Assert.Equal(
            new[] { Sprites.LevelUi.Acorn, Sprites.LevelUi.HeartFull, Sprites.LevelUi.Clock }[kind - 1],
            picture.GetComponent<Image>()!.Sprite!.Name
        );

        // 0.8 s on, the picture leaves for its counter as play begins, and lands 35 frames later.
        Steps(50);
        Assert.Equal((false, true), (Shown("levelStartUi"), Shown("gameUI")));
        Assert.Equal(before.Weapons, On(() => PlayerManager.GetInstance().GetWeapon()));
        Steps(40);

        Assert.False(picture.IsAlive);
        var timer = On(() => TimerManager.GetInstance().timeCounter);
        switch (kind)
        {
            case GiftPrizes.Weapons:
                Assert.Equal(before.Weapons + amount, On(() => PlayerManager.GetInstance().GetWeapon()));
                break;
            case GiftPrizes.Heart:
                Assert.Equal(Math.Min(before.Hearts + 1, 3), On(() => PlayerManager.GetInstance().GetBlood()));
                break;
            // Play has been running for under a second, so 1.5 s is room enough for what the
            // countdown has lost: a prize of 23 must leave between 171.5 and 173.
            default:
                // The countdown started at its full 150 s as play began, and the prize's seconds came on top.
                Assert.InRange(timer, 150f + amount - 1.5f, 150f + amount);
                break;
        }
    }

    [Theory]
    [InlineData(GiftPrizes.Weapons, 4, 7, 11)]
    [InlineData(GiftPrizes.Heart, 1, 2, 3)]
    [InlineData(GiftPrizes.Heart, 1, 3, 3)]
    [InlineData(GiftPrizes.Time, 23, 40, 63)]
    public void A_landed_prize_adds_to_its_counter_and_hearts_stop_at_three(int kind, int amount, int had, int has)
    {
        StartLevel(noGift: true);
        Do(() =>
        {
            PlayerManager.GetInstance().InitData(had, had, 0f, 0f);
            TimerManager.GetInstance().timeCounter = had;
            // Kinds and Amounts are read as parallel rows. The second search begins at the kind's
            // first row, so that an equal amount belonging to an earlier kind is not taken; for
            // this the rows of a kind must stand together and include the amount.
            var row = Array.FindIndex(GiftPrizes.Kinds, (k) => k == kind);
            row = Array.FindIndex(GiftPrizes.Amounts, row, a => a == amount);
            var fly = SceneObject
                .Find(CanvasBuilder.CanvasName)!
                .Transform.Find("levelStartUi/rewardUi/giftImage")!
                .SceneObject.GetComponent<GiftRewardFly>()!;
            // Fly takes the row that says what is being carried, and AddProp then grants it at
            // once, without any frames of flight in between.
            fly.Fly(row);
            fly.AddProp();
        });

        var now = kind switch
        {
            GiftPrizes.Weapons => On(() => PlayerManager.GetInstance().GetWeapon()),
            GiftPrizes.Heart => On(() => PlayerManager.GetInstance().GetBlood()),
            _ => On(() => TimerManager.GetInstance().GetTime()),
        };
        Assert.Equal(has, now);
    }

    [Fact]
    public void The_level_entry_video_button_opens_the_reward_prompt_over_the_entry_panel_once_the_video_has_paid()
    {
        AdsReady(startAdType: 0);
        game.IntoPlay();
        var button = On(() =>
        {
            var entry = SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find("levelInfoUi")!.SceneObject;
            entry.SetActive(true);
            var video = new SceneObject("video").AddComponent<LevePlayAdController>();
            video.levelInfoUi = entry;
            return video;
        });

        Do(button.LevelAddDiaPlayeAd);
        Steps(2);
        Assert.False(Shown("prompt1Ui"));
        Do(() => MediationService.Current.CountdownFinished());
        Steps(2);
        Do(() => MediationService.Current.CloseAd());
        Steps(2);

        Assert.Equal((true, false), (Shown("prompt1Ui"), Shown("levelInfoUi")));
        // currentUi still names the entry panel, which is where the prompt leads back to.
        Assert.Same(Part("levelInfoUi"), On(() => ChaneUiControllers.OnCanvas()!.currentUi));
    }

    [Fact]
    public void In_a_level_the_entry_panels_diamond_button_plays_the_levels_own_video_and_its_prompt_leads_back()
    {
        AdsReady(startAdType: 0);
        game.IntoPlay();
        var opened = new List<string>();
        Do(() => game.App.Log.AddSink(entry => opened.Add(entry.Message)));
        Do(() => ChaneUiControllers.OnCanvas()!.ChangToLevelInfoUi(Part("gameUI")));
        Steps(30);

        Do(() => Part("levelInfoUi/card/addDiamonds").GetComponent<Button>()!.Press());
        Steps(2);
        Do(() => MediationService.Current.CountdownFinished());
        Steps(2);
        Do(() => MediationService.Current.CloseAd());
        Steps(2);

        // Both words must stand in the same entry: a video opened, and it did so under
        // LevelInfoRewards rather than under another name.
        Assert.Contains(
            opened,
            line => line.Contains("Mediation_RewardVideoOpened") && line.Contains("LevelInfoRewards")
        );
        Assert.Equal((true, false), (Shown("prompt1Ui"), Shown("levelInfoUi")));
        Assert.Same(Part("levelInfoUi"), On(() => ChaneUiControllers.OnCanvas()!.currentUi));
    }

    public void Dispose() => game.Dispose();
}
