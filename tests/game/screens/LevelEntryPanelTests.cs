/*
 * Drives the panel shown before a level is entered, in both a map scene and a level scene, and
 * checks what it displays, what it spends and what it hands to the level. The constructor starts a
 * game on its own content folder; Open then builds the panels, steps, opens the entry panel for a
 * level and steps again, and the tests tap rows and press start or close. Results are read from
 * shared managers such as SceneInitInfoManager and the prop stocks, so a test sets the stocks it
 * relies on before it opens the panel.
 */
namespace Quobb.Game.Tests;

public sealed class LevelEntryPanelTests : IDisposable
{
    private const MyType.GoodsType Heart = MyType.GoodsType.Heart;
    private const MyType.GoodsType Weapon = MyType.GoodsType.Weapon;
    private const MyType.GoodsType Shield = MyType.GoodsType.Shield;

    private readonly GameFolder folder = new();
    private readonly AdGame game;

    public LevelEntryPanelTests()
    {
        // The language table has to be in the folder before the game starts on it, since the tests
        // compare finished texts such as "Level 2-7".
        folder.WriteContent("Lang/en.json", EntryShopPanels.LangTable);
        game = AdGame.Start(folder: folder);
    }

    /// <summary>
    /// The world indexes its list directly while levels count from one, so Level(2, 7) reads
    /// worldInfos[2].leveInfos[6]. The result is the shared entry itself, which lets a test set its
    /// stars before opening.
    /// </summary>
    private static LeveInfo Level(int world, int level) =>
        WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];

    /// <summary>
    /// Steps once so the new panels are running before they are opened, and once more so the
    /// opening has taken effect when the caller looks.
    /// </summary>
    private EntryShopPanels Open(bool onMap, int world = 2, int level = 7)
    {
        var panels = new EntryShopPanels(onMap);
        game.App.Step();
        panels.OpenEntry(world, Level(world, level));
        game.App.Step();
        return panels;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_names_the_level_lights_its_stars_and_shows_each_stock_or_an_add_button(bool onMap)
    {
        Level(2, 7).stars = [true, false, true];
        EntryShopPanels.SetStocks(heart: 0, weapon: 3, shield: 12);

        var panels = Open(onMap);

        Assert.Equal("Level 2-7", panels.Entry.leveText!.Content);
        Assert.Equal([true, false, true], panels.Entry.starImages.Select(s => s.Enabled));
        var rows = EntryShopPanels.Props.Select(g => panels.Row(g)).ToArray();
        // Props run heart, weapon, shield. A stock of 0 swaps the number for the add button, so
        // the heart row is the odd one out in both lists.
        Assert.Equal([false, true, true], rows.Select(r => r.number.ActiveSelf));
        Assert.Equal([true, false, false], rows.Select(r => r.add.ActiveSelf));
        // The heart row is skipped because its number is hidden at a stock of 0.
        Assert.Equal(["3", "12"], rows[1..].Select(r => r.count.Content));
        Assert.Equal((false, true), (panels.Beneath.ActiveSelf, panels.EntryPanel.ActiveSelf));
    }

    /// <summary>
    /// A tap toggles the mark, so "shield heart heart" leaves the heart unmarked and spends just
    /// the shield: 2, 2, 2 becomes 2, 2, 1. An empty string means no taps at all.
    /// </summary>
    [Theory]
    [InlineData(true, "", 2, 2, 2)]
    [InlineData(false, "", 2, 2, 2)]
    [InlineData(true, "heart weapon shield", 1, 1, 1)]
    [InlineData(false, "heart weapon shield", 1, 1, 1)]
    [InlineData(false, "weapon", 2, 1, 2)]
    [InlineData(true, "shield heart heart", 2, 2, 1)]
    public void Start_cuts_each_chosen_stock_by_one_and_enters_the_level_with_those_props(
        bool onMap,
        string taps,
        int heart,
        int weapon,
        int shield
    )
    {
        EntryShopPanels.SetStocks(2, 2, 2);
        // Score and time start away from zero so that the zeros expected below prove that entering
        // the level resets them.
        ScoreManager.GetInstance().score = 900;
        TimerManager.GetInstance().SetTimeCounter(40);
        var panels = Open(onMap);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            panels.Tap(Enum.Parse<MyType.GoodsType>(tap, ignoreCase: true));

        panels.Entry.OnStartClick();

        Assert.Equal([heart, weapon, shield], EntryShopPanels.Props.Select(EntryShopPanels.Stock));
        var entry = SceneInitInfoManager.GetInstance();
        // Whether a prop was chosen is derived from its expected stock: one below the starting 2
        // was spent and must be handed to the level, one still at 2 must not.
        Assert.Equal(
            (2, 7, heart < 2, weapon < 2, shield < 2, false, "2-7"),
            (entry.World, entry.Level, entry.Heart, entry.Weapon, entry.Shield, entry.FlagStart, entry.GetLevelName())
        );
        var hero = PlayerManager.GetInstance();
        Assert.Equal((2, Level(2, 7)), (hero.World, hero.Level));
        Assert.Equal((0, 0), (ScoreManager.GetInstance().GetScore(), TimerManager.GetInstance().GetTime()));
        Assert.Equal("world2-7", LoadingSceneManager.Instance.GetSceneName());
        Assert.Equal("EnterLevel", game.Events()[^1]);
    }

    /// <summary>
    /// The marks outlive the closed panel and the level it was opened for: a heart marked for 2-7
    /// is still marked when the panel opens for 1-3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_choice_lasts_through_closing_and_reopening_for_another_level_and_close_returns_beneath(bool onMap)
    {
        EntryShopPanels.SetStocks(2, 2, 2);
        var panels = Open(onMap);
        panels.Tap(Heart);

        panels.Entry.CloseClick();
        game.App.Step();

        Assert.Equal((true, false), (panels.Beneath.ActiveSelf, panels.EntryPanel.ActiveSelf));
        panels.OpenEntry(1, Level(1, 3));
        game.App.Step();
        Assert.Equal("Level 1-3", panels.Entry.leveText!.Content);
        Assert.Equal([true, false, false], EntryShopPanels.Props.Select(g => panels.Row(g).chosen.ActiveSelf));
    }

    [Fact]
    public void A_prop_still_marked_after_its_stock_was_spent_is_neither_cut_below_nothing_nor_given()
    {
        EntryShopPanels.SetStocks(heart: 1, weapon: 1, shield: 1);
        var panels = Open(onMap: false);
        panels.Tap(Heart);
        panels.Tap(Weapon);
        panels.Entry.CloseClick();
        // The heart is used up in play meanwhile, as the level's heart button does.
        AddBloodPropManager.GetInstance().addBloodPropsNum--;
        // Saving matters as well as the decrement, because the stored count is read back at the
        // end of the test.
        AddBloodPropManager.GetInstance().SaveAddBloodProps();
        panels.OpenEntry(2, Level(2, 7));
        game.App.Step();
        Assert.True(panels.Row(Heart).chosen.ActiveSelf);

        panels.Entry.OnStartClick();

        // The heart stays at 0 instead of falling to -1, the marked weapon goes from 1 to 0, and
        // the unmarked shield keeps its 1.
        Assert.Equal([0, 0, 1], EntryShopPanels.Props.Select(EntryShopPanels.Stock));
        var entry = SceneInitInfoManager.GetInstance();
        Assert.Equal((false, true, false), (entry.Heart, entry.Weapon, entry.Shield));
        // The default of -1 tells a stored 0 apart from a setting that was never written.
        Assert.Equal(0, game.App.Settings.GetInt(SettingKeys.HeartProps, -1));
    }

    [Theory]
    [InlineData(true, 12.5f, 3f)]
    [InlineData(false, 0f, 0f)]
    public void A_replay_after_a_flag_was_planted_starts_at_the_flag(bool planted, float x, float y)
    {
        // The position is set in both cases and differs in isFlag; without a flag it is then
        // cleared, so the expected start is the zero vector.
        RespawnPointManager.GetInstance().SetRespawnPosition(12.5f, 3f, isFlag: planted);
        if (!planted)
            RespawnPointManager.GetInstance().respawnPosition = default;
        var panels = Open(onMap: false);

        panels.Entry.OnStartClick();

        var entry = SceneInitInfoManager.GetInstance();
        Assert.Equal((planted, new Vector2(x, y)), (entry.FlagStart, entry.StartPosition));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_row_opens_the_quick_shop_and_a_purchase_returns_with_the_counts_refreshed(bool onMap)
    {
        EntryShopPanels.SetStocks(heart: 2, weapon: 0, shield: 2);
        EntryShopPanels.SetDiamonds(100);
        var panels = Open(onMap);
        var toast = game.Toasts();

        panels.Tap(Weapon);
        game.App.Step();

        // Tapping a row with nothing in stock leads to the quick shop for that prop instead of
        // marking it.
        Assert.Equal([panels.Dim.Name, panels.QuickShopPanel.Name], panels.On());
        Assert.False(panels.Row(Weapon).chosen.ActiveSelf);
        Assert.All(panels.Items, item => Assert.Equal(Weapon, item.goodsType));

        // The second pack holds ten weapons and costs 36, so 100 diamonds become 64 and the stock
        // goes from 0 to 10.
        panels.Items[1].OnClick();
        game.App.Step();

        Assert.Equal((64, 10), (EntryShopPanels.Diamonds, EntryShopPanels.Stock(Weapon)));
        Assert.Equal("Get 10 weapon props", toast());
        Assert.Equal([panels.Dim.Name, panels.EntryPanel.Name], panels.On());
        Assert.Equal(
            ("10", true, false),
            (panels.Row(Weapon).count.Content, panels.Row(Weapon).number.ActiveSelf, panels.Row(Weapon).add.ActiveSelf)
        );
        // Buying does not mark the prop by itself; now that there is stock, the next tap does.
        Assert.False(panels.Row(Weapon).chosen.ActiveSelf);
        panels.Tap(Weapon);
        Assert.True(panels.Row(Weapon).chosen.ActiveSelf);
    }

    /// <summary>
    /// The game goes first because it runs on the folder.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
