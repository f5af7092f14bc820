/*
 * Plays the level-entry panel, the quick shop, the diamond shop and the rewarded video through
 * clicks and keys, in the level scene and on the world map. Each test calls Open first, which
 * creates the game that the other helpers use, then sets the managers' state inside WithCurrent
 * and works the panels by their paths. The half-second runs between clicks give a panel time to
 * change before the next part is clicked or read. Results are read both from the panels and from
 * the managers that hold the diamonds and props.
 */
using Config;
using Quobb.Game;
using Quobb.Scenes.Tests.Level;
using Quobb.Services;

namespace Quobb.Scenes.Tests.Panels;

/// <summary>The level-entry panel and the shops as the level scene and the world map lay them out.</summary>
public sealed class EntryShopPanelTests : IDisposable
{
    /// <summary>
    /// Stays null until Open runs, because the scene differs from test to test; Dispose allows for
    /// a test that ends before that.
    /// </summary>
    private SceneGame? game;

    private SceneGame Game => game!;

    private SceneGame Open(string scene)
    {
        // The level scene has to be brought into play before its panels can be used, while the map
        // is ready after loading.
        game = new SceneGame(scene, builtContent: true);
        if (scene == GameScene.Name)
            Game.IntoPlay();
        Game.Run(0.1f);
        return Game;
    }

    private T On<T>(Func<T> read)
    {
        T value = default!;
        Game.App.WithCurrent(() => value = read());
        return value;
    }

    /// <summary>
    /// Finds parts that are switched off too, which the checks for a hidden panel depend on.
    /// </summary>
    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasSwitchers.CanvasName)!.Transform.Find(path)!.SceneObject);

    private void Tap(Key key)
    {
        Game.App.Input.KeyDown(key);
        Game.App.Step();
        Game.App.Input.KeyUp(key);
        Game.App.Step();
    }

    /// <summary>A mouse click in the middle of the element, as the player would make it.</summary>
    private void Click(string path)
    {
        var rect = (RectTransform)Part(path).Transform;
        // The pointer works in screen coordinates, so the element's world position is converted
        // first. Press and release fall in separate frames, so that the interface sees both.
        var at = On(() => Game.App.Ui.WorldToScreenPoint(rect, rect.Position));
        Game.App.Input.PointerDown(0, new(at.X, at.Y));
        Game.App.Step();
        Game.App.Input.PointerUp(0, new(at.X, at.Y));
        Game.App.Step();
    }

    /// <summary>The remote configuration and the ad service up, with a rewarded video ready.</summary>
    private void VideoReady()
    {
        Game.App.WithCurrent(() => new SceneObject("config").AddComponent<GameConfigManager>());
        // Waits at most 900 frames, 15 s at 60 frames a second. Comparing with true makes a
        // manager that does not exist yet count as not ready, and it guards the call after it.
        for (
            var i = 0;
            i < 900 && !On(() => AdManager.Instance?.IsInitialised == true && AdManager.Instance.canShowRewardAd());
            i++
        )
            Game.App.Step();
        // The loop also ends when its count runs out, so the condition is checked once more to
        // stop the test here with a clear message.
        Assert.True(On(() => AdManager.Instance!.canShowRewardAd()), "no video came ready");
    }

    /// <summary>The player watches the rewarded video to the end and closes it.</summary>
    private void WatchVideo()
    {
        Game.Run(0.05f);
        // The countdown has to finish before the ad is closed for this to be a video watched to
        // its end; the short runs give the game frames to react to each step.
        Game.App.WithCurrent(() => MediationService.Current.CountdownFinished());
        Game.Run(0.05f);
        Game.App.WithCurrent(() => MediationService.Current.CloseAd());
        Game.Run(0.05f);
    }

    /// <summary>
    /// Worlds are counted from 0 and levels from 1: Level(1, 3) reads worldInfos[1].leveInfos[2]
    /// and is titled "Level 1-3". It uses the manager's Instance, so callers run it inside
    /// WithCurrent.
    /// </summary>
    private static LeveInfo Level(int world, int level) =>
        WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];

    [Fact]
    public void A_replay_from_the_pause_panel_takes_the_chosen_heart_into_the_level_on_enter()
    {
        Open(GameScene.Name);
        Game.App.WithCurrent(() =>
        {
            // The replay button opens the entry panel for the level the hero is in, so world and
            // level are set before the pause panel opens.
            var hero = PlayerManager.GetInstance();
            (hero.World, hero.Level) = (1, Level(1, 3));
        });
        Tap(Key.Escape);
        Game.Run(0.5f);
        Click("pauseUi/card/replay");
        Game.Run(0.5f);
        Assert.Equal("Level 1-3", Part("levelInfoUi/card/ribbon/title").GetComponent<Text>()!.Content);
        Assert.Equal("2", Part("levelInfoUi/card/heart/num/count").GetComponent<Text>()!.Content);

        Click("levelInfoUi/card/heart");
        Assert.True(Part("levelInfoUi/card/heart/chosen").ActiveSelf);
        Tap(Key.Enter);

        // Of two hearts one is spent; the two weapons stay, since only the heart was chosen.
        Assert.Equal(1, On(() => AddBloodPropManager.GetInstance().GetAddBloodPropsNum()));
        Assert.Equal(2, On(() => AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum()));
        // The choice reaches the next scene through SceneInitInfoManager, so the entry must carry
        // the heart and neither of the other props.
        Assert.Equal(
            (1, 3, true, false, false),
            On(() =>
            {
                var entry = SceneInitInfoManager.GetInstance();
                return (entry.World, entry.Level, entry.Heart, entry.Weapon, entry.Shield);
            })
        );
        Assert.Equal("world1-3", On(() => LoadingSceneManager.Instance.GetSceneName()));
    }

    [Fact]
    public void On_the_map_an_empty_row_leads_to_the_quick_shop_whose_purchase_refills_the_row()
    {
        Open(WorldMapScene.Name);
        Game.App.WithCurrent(() =>
        {
            // With no weapons left the row shows its add sign instead of a number, and a click on
            // it opens the quick shop rather than choosing the prop.
            AddWeaponPropManager.GetInstance().addWeaponPropsNum = 0;
            WorldMapUiControllers.OnCanvas()!.ChangeToLeveInfoUi(0, Level(0, 2));
        });
        Game.Run(0.5f);
        Assert.Equal(
            (false, true),
            (Part("levelInfoUi/card/weapon/num").ActiveSelf, Part("levelInfoUi/card/weapon/add").ActiveSelf)
        );

        Click("levelInfoUi/card/weapon");
        Game.Run(0.5f);

        Assert.Equal((false, true), (Part("levelInfoUi").ActiveSelf, Part("immediateShopUi").ActiveSelf));
        Assert.Equal(
            ["20", "36", "60"],
            Enumerable
                .Range(1, 3)
                .Select(i => Part($"immediateShopUi/item{i}/button/price").GetComponent<Text>()!.Content)
        );

        Click("immediateShopUi/item2/button");
        Game.Run(0.5f);

        // The second item costs 36, which leaves 14 of the 50 diamonds at the start, and it raises
        // the weapons from 0 to 10.
        Assert.Equal(
            (14, 10),
            On(() =>
                (DiamondsManager.GetInstance().GetDiamonds(), AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum())
            )
        );
        Assert.Equal((true, false), (Part("levelInfoUi").ActiveSelf, Part("immediateShopUi").ActiveSelf));
        Assert.Equal("10", Part("levelInfoUi/card/weapon/num/count").GetComponent<Text>()!.Content);
        // The purchase fills the row but does not choose the prop; that takes another click.
        Assert.False(Part("levelInfoUi/card/weapon/chosen").ActiveSelf);

        Tap(Key.Escape);

        Assert.Equal((false, true), (Part("levelInfoUi").ActiveSelf, Part("mainUi").ActiveSelf));
    }

    [Theory]
    [InlineData(WorldMapScene.Name, "mainUi")]
    [InlineData(GameScene.Name, "gameUI")]
    public void The_diamond_shop_prices_its_packs_sells_those_the_diamonds_cover_and_closes_back(
        string scene,
        string beneath
    )
    {
        Open(scene);
        Game.App.WithCurrent(() =>
        {
            // Thirty diamonds cover the first pack at 25 but not the second, so both states of the
            // buy button appear at once. The panel handed to ChangeToShopUi is the one that comes
            // back on closing.
            DiamondsManager.GetInstance().diamondsNum = 30;
            CanvasSwitchers
                .LevelFirst()
                .ChangeToShopUi(SceneObject.Find(CanvasSwitchers.CanvasName)!.Transform.Find(beneath)!.SceneObject);
        });
        Game.Run(0.5f);
        Assert.Equal("x25", Part("shopUi/card/heart/pack1/buy/price").GetComponent<Text>()!.Content);
        Assert.Equal("-25%", Part("shopUi/card/heart/pack3/discount/off").GetComponent<Text>()!.Content);
        Assert.False(Part("shopUi/card/heart/pack1/discount").ActiveSelf);
        Assert.Equal(
            (true, false),
            (
                Part("shopUi/card/heart/pack1/buy").GetComponent<Button>()!.Interactable,
                Part("shopUi/card/heart/pack2/buy").GetComponent<Button>()!.Interactable
            )
        );

        // A click on the disabled button must change neither the 30 diamonds nor the 2 hearts.
        Click("shopUi/card/heart/pack2/buy");
        Assert.Equal(
            (30, 2),
            On(() =>
                (DiamondsManager.GetInstance().GetDiamonds(), AddBloodPropManager.GetInstance().GetAddBloodPropsNum())
            )
        );
        // 30 - 25 leaves 5 diamonds, and the pack's 5 hearts make 7 with the 2 already there.
        Click("shopUi/card/heart/pack1/buy");
        Assert.Equal(
            (5, 7),
            On(() =>
                (DiamondsManager.GetInstance().GetDiamonds(), AddBloodPropManager.GetInstance().GetAddBloodPropsNum())
            )
        );

        Tap(Key.Escape);

        Assert.Equal((false, true), (Part("shopUi").ActiveSelf, Part(beneath).ActiveSelf));
    }

    [Theory]
    [InlineData(WorldMapScene.Name)]
    [InlineData(GameScene.Name)]
    public void The_video_button_plays_the_scenes_own_video_whose_prompt_grants_diamonds_and_leads_back(string scene)
    {
        Open(scene);
        VideoReady();
        // The two scenes reach the same entry panel by different ways: the map opens it directly,
        // the level through the pause panel's replay button.
        if (scene == WorldMapScene.Name)
            Game.App.WithCurrent(() => WorldMapUiControllers.OnCanvas()!.ChangeToLeveInfoUi(0, Level(0, 2)));
        else
        {
            Game.App.WithCurrent(() =>
            {
                var hero = PlayerManager.GetInstance();
                (hero.World, hero.Level) = (1, Level(1, 3));
            });
            Tap(Key.Escape);
            Game.Run(0.5f);
            Click("pauseUi/card/replay");
        }
        Game.Run(0.5f);
        // The balance is noted before the video, so the check is on the 4 diamonds gained and not
        // on a fixed total.
        var diamonds = On(() => DiamondsManager.GetInstance().GetDiamonds());

        Click("levelInfoUi/card/addDiamonds");
        WatchVideo();

        Assert.Equal((true, false), (Part("prompt1Ui").ActiveSelf, Part("levelInfoUi").ActiveSelf));
        Click("prompt1Ui/card/ok");
        Game.Run(0.5f);
        Assert.Equal(diamonds + 4, On(() => DiamondsManager.GetInstance().GetDiamonds()));
        Assert.Equal((false, true), (Part("prompt1Ui").ActiveSelf, Part("levelInfoUi").ActiveSelf));
    }

    public void Dispose() => game?.Dispose();
}
