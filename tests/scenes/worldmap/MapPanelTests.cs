/*
 * Checks how the map's panels give way to one another, and what that does to the banner, the
 * diamonds and the map camera. MapUi opens the map, presses buttons by their path, plays the
 * videos and tells which parts are shown; Switcher changes the panel. Most tests compare a tuple
 * of shown flags, so that the new panel, the old one and the backdrop are checked together. The
 * tests that expect the banner to go away first call BannerUp, because its absence proves nothing
 * unless it was there.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MapPanelTests : IDisposable
{
    private readonly MapUi map = new();

    /// <summary>
    /// Can be fetched while the panel is still hidden, so a test takes it first and later reads
    /// which world and level it was given.
    /// </summary>
    private LevelInfoUiController EntryPanel() =>
        map.On(() => map.Part("levelInfoUi").GetComponent<LevelInfoUiController>()!);

    private void BannerUp()
    {
        map.On(map.Switcher.ChangeToMainUi);
        // The banner does not come up at once, so frames are stepped until it shows, 600 at most;
        // the assert after the loop fails if it never does.
        for (var i = 0; i < 600 && !map.BannerShown; i++)
            map.App.Step();
        Assert.True(map.BannerShown);
    }

    [Fact]
    public void A_watched_video_opens_the_reward_prompt_whose_ok_grants_four_diamonds_and_returns_to_the_map()
    {
        BannerUp();

        map.Press("mainUi/lookAd");
        map.WatchVideo();

        Assert.Equal((true, false, true), (map.Shown("prompt1Ui"), map.Shown("mainUi"), map.Shown("backGround")));
        Assert.False(map.BannerShown);
        // The video alone pays nothing: the diamonds stay at 50 until the prompt is confirmed, and
        // then go to 54.
        Assert.Equal(50, map.Diamonds);

        // Enter stands for the ok button here; the next test presses the button itself.
        map.Tap(Key.Enter);

        Assert.Equal(54, map.Diamonds);
        Assert.Equal((false, true, false), (map.Shown("prompt1Ui"), map.Shown("mainUi"), map.Shown("backGround")));
        Assert.False(map.BannerShown);
    }

    [Fact]
    public void The_reward_prompt_over_the_level_entry_panel_leads_back_to_it()
    {
        var record = map.On(() => WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[2]);
        map.On(() => map.Switcher.ChangeToLeveInfoUi(0, record));
        map.Seconds(0.5f);

        // The video is started from the entry panel's own ad manager, so the prompt has to lead
        // back to that panel and not to the main one.
        map.On(() => map.Part("levelInfoUi").GetComponent<WorldMapAdManager>()!.LevelInfoPlayAd());
        map.WatchVideo();
        Assert.Equal((true, false), (map.Shown("prompt1Ui"), map.Shown("levelInfoUi")));
        map.Press("prompt1Ui/card/ok");

        Assert.Equal(54, map.Diamonds);
        Assert.Equal((false, true, true), (map.Shown("prompt1Ui"), map.Shown("levelInfoUi"), map.Shown("backGround")));
        Assert.False(map.Shown("mainUi"));
        Assert.True(map.On(() => map.Part("levelInfoUi").GetComponent<ClipPlayer>()!.IsPlaying));
    }

    [Theory]
    [InlineData("mainUi/lookAd")]
    [InlineData("mainUi/diamonds/addDiamonds")]
    public void With_the_days_videos_used_up_a_toast_says_so_and_no_diamonds_come(string button)
    {
        map.VideosUsedUp();

        map.Press(button);
        // Four seconds leave time for a reward or prompt that came late to show up in the checks
        // below.
        map.Seconds(4f);

        Assert.Equal(BubbleManager.AdTimesOut, map.Toast);
        Assert.Equal((false, true, 50), (map.Shown("prompt1Ui"), map.Shown("mainUi"), map.Diamonds));
    }

    /// <summary>
    /// Worlds run from 0 to 5 here, so the last row, unlocked up to world 6, falls back to the last
    /// level there is, world 5, level 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 4, 1, 4)]
    [InlineData(6, 1, 5, 20)]
    public void Enter_on_the_main_panel_opens_the_entry_panel_of_the_furthest_unlocked_level(
        int unlockedWorld,
        int unlockedLevel,
        int world,
        int level
    )
    {
        var entry = EntryPanel();
        // The marker is put elsewhere, so the level can only come from the unlocked progress.
        map.On(() => HeadManager.GetInstance().SaveCurrentWorldAndLevel(0, 0));
        map.On(() => map.App.Settings.SetInt(SettingKeys.UnlockedWorld, unlockedWorld));
        map.On(() => map.App.Settings.SetInt(SettingKeys.UnlockedLevel, unlockedLevel));

        map.Tap(Key.Enter);

        Assert.Equal((true, false, true), (map.Shown("levelInfoUi"), map.Shown("mainUi"), map.Shown("backGround")));
        // Levels count from 1 and the list from 0, so level 20 is at index 19. Assert.Same below
        // wants this very record, not an equal one.
        var expected = map.On(() => WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1]);
        Assert.Equal(world, entry.world);
        Assert.Same(expected, entry.leveInfo);
        Assert.Equal(level, entry.leveInfo!.level);
    }

    [Fact]
    public void The_map_camera_works_only_under_the_main_panel_and_locate_centres_it_on_the_marker()
    {
        var camera = map.On(() => SceneObject.Find(MapWorld.CameraName)!.GetComponent<WordMapCamera>()!);
        // The main panel's controller must hold the scene's own camera for the checks of its
        // enabled state to concern the map.
        Assert.Same(camera, map.On(() => map.Part("mainUi").GetComponent<WorldMapMainUiController>()!.wordMapCamera));

        map.Press("mainUi/setting");
        Assert.False(camera.Enabled);
        Assert.Equal((true, false, true), (map.Shown("settingUi"), map.Shown("mainUi"), map.Shown("backGround")));

        map.Tap(Key.Escape);
        Assert.True(camera.Enabled);
        Assert.Equal((false, true, false), (map.Shown("settingUi"), map.Shown("mainUi"), map.Shown("backGround")));

        // The map opened looking at the marker; moved away, locate brings it back there.
        var atMarker = map.On(() => camera.Transform.Position);
        map.On(() => camera.Transform.Position += new Vector3(9f, 0f, 0f));
        map.Press("mainUi/locate");
        Assert.Equal(atMarker, map.On(() => camera.Transform.Position));
    }

    [Fact]
    public void The_shop_button_opens_the_diamond_shop_over_the_map_with_the_banner_away()
    {
        BannerUp();

        map.Press("mainUi/shop");

        Assert.Equal((true, false, true), (map.Shown("shopUi"), map.Shown("mainUi"), map.Shown("backGround")));
        // The shop keeps the panel it was opened from, here the main one.
        Assert.Same(map.Part("mainUi"), map.Switcher.shopLastUi);
        Assert.False(map.BannerShown);
    }

    [Theory]
    [InlineData(ClickToGame.LevelTag, "levelInfoUi")]
    [InlineData(ClickToGame.BonusLevelTag, "boundsInfoUi")]
    public void A_press_on_a_node_opens_its_panel_at_once_when_the_map_routes_taps_itself(string tag, string panel)
    {
        var entry = EntryPanel();
        var record = map.On(() => WorldInfoManager.Instance.worlds.worldInfos[2].leveInfos[6]);
        // The node carries both a level and a bonus controller, so only its tag can decide which
        // panel opens.
        map.On(() =>
        {
            // Where the map camera looks, under the middle of the screen.
            var view = Camera.Main!.Transform.Position;
            var node = new SceneObject("node") { Tag = tag };
            node.Transform.Position = new Vector3(view.X, view.Y, 0f);
            // One unit square around the point the camera looks at, so the press at 960, 540 lands
            // on it.
            node.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            var level = node.AddComponent<LevelController>();
            (level.word, level.leveInfo) = (2, record);
            node.AddComponent<BoundsLevelController>().boundsInfo = new BoundsInfo { world = 2, maxLevel = 10 };
            new SceneObject("taps").AddComponent<ClickToGame>();
        });
        // A frame for the new objects to start before they are pressed.
        map.App.Step();

        // The pointer is never let go, so the panel has to open on the press itself.
        map.App.Input.PointerDown(0, new Vector2(960f, 540f));
        map.App.Step();

        Assert.True(map.Shown(panel));
        Assert.False(map.Shown("mainUi"));
        // The entry panel is given a level record only in the level row; the bonus row opens the
        // other panel.
        if (panel == "levelInfoUi")
            Assert.Equal((2, record), (entry.world, entry.leveInfo));
    }

    public void Dispose() => map.Dispose();
}
