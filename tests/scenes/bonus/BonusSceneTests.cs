/*
 * Plays a bonus level from its start screen to defeat, victory, pause, prizes and videos, and
 * checks which canvas panel shows after each step. Play comes first in every test: it has Enter
 * write a nearly empty level into the temporary content folder and load it, then waits until the
 * start screen has gone. After that the tests drive the game through its managers, panels, buttons
 * and keys, and run frames so that the effects can arrive. The waiting times are part of the
 * checks, since panels open and close over time.
 */
using Quobb.Game;
using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Scenes.Tests.Bonus;

public sealed class BonusSceneTests : IDisposable
{
    private readonly SceneGame game = new(TemplateGallery.Name);

    /// <summary>
    /// The scale has to be spelled out: an unset message field is null in Protobuf, and an unset
    /// axis is 0.
    /// </summary>
    private static ProtoStruct.BaseModel Header(string name) =>
        new()
        {
            Name = name,
            IsActive = true,
            LocalScale = new ProtoStruct.Vector3
            {
                X = 1f,
                Y = 1f,
                Z = 1f,
            },
        };

    /// <summary>A bonus level that holds nothing but its flags, entered as the map's bonus panel enters it.</summary>
    private void Enter(string name)
    {
        var level = new ProtoStruct.SceneDataModel
        {
            MapModel = new ProtoStruct.MapModel
            {
                BaseModel = Header("map"),
                MapItemsModel = new ProtoStruct.MapItemsModel
                {
                    BaseModel = Header("terrain"),
                    TileMapModel = new ProtoStruct.TileMapModel(),
                },
            },
            CanvasModel = new ProtoStruct.CanvasModel
            {
                BaseModel = Header(CanvasBuilder.CanvasName),
                IsHorizontal = true,
                IsBounsLevel = true,
            },
        };
        // The content folder belongs to this SceneGame's temporary folder, so the level file
        // disappears with it on Dispose.
        var path = Path.Combine(game.App.Options.ContentFolder, "SceneConfigData", name + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(path))
            LevelFile.Write(level, file);
        // The record, the countdown and the player's data are set before the load, so that the
        // scene finds them when it comes up. The load itself is asynchronous: nothing has changed
        // yet when Enter returns, and the caller must run frames.
        game.App.WithCurrent(() =>
        {
            SceneInitInfoManager.GetInstance().SetBoundsInfo(BoundsInfoManager.Instance.GetInfo(2, 10));
            // This value doesn't last into play: the time prize test finds the countdown between
            // 140 and 150 after the start screen.
            TimerManager.GetInstance().SetTimeCounter(1);
            // The level holds no hero to give the record its hearts.
            PlayerManager.GetInstance().InitData(3, 0, 0f, 0f);
            LoadingSceneManager.Instance.AsyncLoadSceneByName(name, LoadSceneMode.Single);
        });
    }

    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    /// <summary>
    /// Reads the panel's own flag. A panel that doesn't exist throws instead of giving false, so a
    /// false answer means that it is there and switched off.
    /// </summary>
    private bool Showing(string panel) =>
        game.Find(CanvasBuilder.CanvasName).Transform.Find(panel)!.SceneObject.ActiveSelf;

    private BoundsLevelChangeUiManeger Panels => On(() => BoundsLevelChangeUiManeger.Instance!);

    /// <summary>Into the bonus level and past its start screen.</summary>
    private void Play()
    {
        Enter("Bouns3");
        game.Run(1f);
        Assert.Equal(BonusScene.Name, On(() => game.App.Scenes.Active.Name));
        Assert.True(Showing(BonusCanvas.StartName));
        Assert.Equal(
            "Bouns 3",
            game.Find(BonusCanvas.StartName)
                .Transform.Find("heading/ribbon/title")!
                .SceneObject.GetComponent<Text>()!
                .Content
        );
        // With the second before it, this makes 3.5 seconds since the load, by which time the
        // start screen must have given way to the game panel.
        game.Run(2.5f);
        Assert.True(Showing(GamePanel.Name));
        Assert.False(Showing(BonusCanvas.StartName));
    }

    [Fact]
    public void A_lost_bonus_level_opens_the_defeat_panel_at_once()
    {
        Play();

        // A countdown below zero is what loses the level here; three frames later the defeat panel
        // must be up.
        game.App.WithCurrent(() => TimerManager.GetInstance().SetTimeCounter(-1));
        game.Run(0.05f);

        Assert.True(Showing("dieUi"));
        Assert.True(Showing("backGroundUi"));
        Assert.False(Showing(GamePanel.Name));
        // The defeat panel must remember the game panel as the one it came from.
        Assert.Same(Panels.gameUi!.SceneObject, Panels.dieUi!.lastUi);
    }

    [Fact]
    public void A_won_bonus_level_opens_the_victory_panel_after_the_victory_run_and_counts_the_score()
    {
        Play();
        game.App.WithCurrent(() => ScoreManager.GetInstance().score = 2000);

        game.App.WithCurrent(() => GameProgressManager.Instance.progress = 1f);
        // Brackets the victory run: no panel after 3.8 seconds, but one after 4.2.
        game.Run(3.8f);
        Assert.False(Showing("winningUi"));
        game.Run(0.4f);
        Assert.True(Showing("winningUi"));
        Assert.False(Showing(GamePanel.Name));
        // Gives the score text time to count up to its final 2000.
        game.Run(3f);

        Assert.Equal("2000", On(() => ((BoundsLevelWinningUi)Panels.winningUi!).scoreText!.Content));
    }

    [Fact]
    public void A_time_prize_adds_its_seconds_to_the_countdown_and_they_last()
    {
        Play();
        var panels = Panels;
        // The panels are opened by hand in the order a player would meet them, each being told
        // which one it replaces.
        game.App.WithCurrent(() => panels.lookAdUi!.Show(panels.gameUi!.SceneObject));
        game.Run(0.5f);
        game.App.WithCurrent(() => panels.adRewardUi!.Show(panels.lookAdUi!.SceneObject));
        game.Run(1f);
        Assert.Equal(0f, On(() => game.App.Time.TimeScale));
        var reward = (BoundsLevelAdRewardUi)panels.adRewardUi!;
        Assert.Same(game.Find(BoundsLevelAdRewardUi.ParticleCanvasName).Transform, reward.giftImage!.Transform.Parent);
        // Time stands still at this point, so the countdown can't move between this reading and
        // Close.
        var before = On(() => TimerManager.GetInstance().timeCounter);
        Assert.InRange(before, 140f, 150f);

        // Fetched while the panel is open, because closing it switches this object off.
        var particles = game.Find(BoundsLevelAdRewardUi.ParticleCanvasName);
        (reward.getProp, reward.getPropNums) = (BoundsLevelAdRewardUi.TimePrize, 16);
        game.App.WithCurrent(reward.Close);
        game.Run(1f);

        Assert.True(Showing(GamePanel.Name));
        Assert.False(particles.ActiveSelf);
        // One second of play follows the prize, so a countdown of 145 must end near 145 + 16 - 1 =
        // 160, give or take 0.1. This shows both that the seconds were added and that the clock
        // runs on from there.
        Assert.InRange(On(() => TimerManager.GetInstance().timeCounter), before + 16f - 1.1f, before + 16f - 0.9f);
    }

    [Fact]
    public void Escape_pauses_the_bonus_level_and_stands_it_still_and_escape_again_plays_on()
    {
        Play();

        Tap(Key.Escape);
        game.Run(1f);
        Assert.True(Showing("pauseUi"));
        Assert.True(Showing("backGroundUi"));
        Assert.Equal(0f, On(() => game.App.Time.TimeScale));

        Tap(Key.Escape);
        Assert.True(Showing(GamePanel.Name));
        Assert.False(Showing("pauseUi"));
        Assert.False(Showing("backGroundUi"));
        Assert.Equal(1f, On(() => game.App.Time.TimeScale));
    }

    /// <summary>
    /// The button is pressed after 0.3 seconds, sooner than the full second the pause test waits.
    /// TimeScale belongs to the app and not to the scene, so a pause left behind would freeze the
    /// world map too; hence it is checked along with the scene.
    /// </summary>
    [Fact]
    public void Home_pressed_as_soon_as_the_bonus_pause_panel_opens_still_reaches_the_world_map()
    {
        Play();

        Tap(Key.Escape);
        game.Run(0.3f);
        game.App.WithCurrent(() =>
            game.Find(CanvasBuilder.CanvasName)
                .Transform.Find("pauseUi/card/home")!
                .SceneObject.GetComponent<Button>()!
                .Press()
        );
        game.Run(3f);

        Assert.Equal(1f, On(() => game.App.Time.TimeScale));
        Assert.Equal(WorldMapScene.Name, On(() => game.App.Scenes.Active.Name));
    }

    [Fact]
    public void Enter_on_the_reward_prompt_over_the_defeat_panel_collects_four_diamonds_and_shows_the_defeat_again()
    {
        Play();
        game.App.WithCurrent(() => TimerManager.GetInstance().SetTimeCounter(-1));
        game.Run(0.5f);
        var panels = Panels;
        var diamonds = On(() => DiamondsManager.GetInstance().GetDiamonds());
        // Shown over the defeat panel, which is therefore the one that must come back once the
        // diamonds are collected.
        game.App.WithCurrent(() => panels.prompt1Ui!.Show(panels.dieUi!.SceneObject));
        game.Run(0.5f);
        Assert.False(Showing("dieUi"));

        Tap(Key.Enter);

        Assert.Equal(diamonds + 4, On(() => DiamondsManager.GetInstance().GetDiamonds()));
        Assert.True(Showing("dieUi"));
        Assert.True(Showing("backGroundUi"));
        Assert.False(Showing("prompt1Ui"));
        // The Enter that closed the prompt must not also set off a scene load from the panel that
        // reappears.
        Assert.False(On(() => LoadingSceneManager.Instance.IsLoading));
    }

    [Fact]
    public void Videos_on_the_bonus_panels_lead_to_the_reward_prompt_and_to_the_prize_and_the_offer_goes_once_taken()
    {
        Play();
        // Needed before the first video button, as the ads are not running in a scene that was
        // entered directly.
        StartAds();

        // The offer under the pause button: the watch-ad panel, then a video for the prize panel.
        Press("gameUI/videoOffer");
        game.Run(0.5f);
        Assert.True(Showing("lookAdUi"));
        Assert.False(Showing(GamePanel.Name));
        Assert.Equal("Bouns 3", Part("lookAdUi/card/ribbon/title").GetComponent<Text>()!.Content);
        Watch("lookAdUi/card/watch");
        Assert.True(Showing("adRewardUi"));
        Assert.False(Showing("lookAdUi"));
        var reward = (BoundsLevelAdRewardUi)Panels.adRewardUi!;
        // The test doesn't choose this prize, so the text is held against the amount the panel
        // itself drew.
        Assert.Equal("x " + reward.getPropNums, reward.giftNumText!.Content);
        Press("adRewardUi/card/collect");
        Assert.True(Showing(GamePanel.Name));
        Assert.False(Part("gameUI/videoOffer").ActiveSelf);

        // A lost attempt: a video on the defeat panel opens the reward prompt over it.
        game.App.WithCurrent(() => TimerManager.GetInstance().SetTimeCounter(-1));
        game.Run(0.5f);
        // One video has been used up, so the next must be ready before the button is pressed.
        WaitForVideo();
        Watch("dieUi/card/video");
        Assert.True(Showing("prompt1Ui"));
        Assert.False(Showing("dieUi"));
    }

    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    /// <summary>
    /// Part enters WithCurrent again inside this call, so this relies on WithCurrent being
    /// nestable.
    /// </summary>
    private void Press(string path)
    {
        game.App.WithCurrent(() => Part(path).GetComponent<Button>()!.Press());
        game.Run(0.05f);
    }

    /// <summary>The remote configuration and the ads come up, as the start-up scene brings them.</summary>
    private void StartAds()
    {
        game.App.WithCurrent(() =>
        {
            new SceneObject("startup").AddComponent<AdTimeManager>();
            new SceneObject("config").AddComponent<GameConfigManager>();
        });
        WaitForVideo();
    }

    /// <summary>
    /// Steps until a rewarded video can be shown, for at most 900 frames, or 15 seconds. It takes
    /// no step if one is ready and doesn't fail when the time runs out; the checks after it would
    /// then fail instead.
    /// </summary>
    private void WaitForVideo()
    {
        for (
            var i = 0;
            i < 900 && !On(() => AdManager.Instance is { IsInitialised: true } ads && ads.canShowRewardAd());
            i++
        )
            game.App.Step();
    }

    /// <summary>Presses a video button and watches the video to its end.</summary>
    private void Watch(string button)
    {
        Press(button);
        // The countdown has to finish before the ad is closed, and frames run after each so that
        // the game can react.
        game.App.WithCurrent(() => Quobb.Services.MediationService.Current.CountdownFinished());
        game.Run(0.05f);
        game.App.WithCurrent(() => Quobb.Services.MediationService.Current.CloseAd());
        game.Run(0.05f);
    }

    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.Run(0.05f);
        game.App.Input.KeyUp(key);
        game.Run(0.05f);
    }

    public void Dispose() => game.Dispose();
}
