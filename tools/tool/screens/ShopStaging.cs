using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the level-entry panel and the two shops are put on show: over the level, as on a replay.</summary>
public static class ShopStaging
{
    /// <summary>The level-entry panel on the replay path of level 1-3, two of its stars earned, the heart chosen.</summary>
    public static void LevelEntry(App app)
    {
        Replay(app, heart: 2, weapon: 5, shield: 1);
        var entry = SceneObject.Find("levelInfoUi")!.GetComponent<LevelInfoUiController>()!;
        entry.HeartChoosen();
    }

    /// <summary>The same with every stock spent: each prop offers its add button.</summary>
    public static void LevelEntryEmpty(App app) => Replay(app, heart: 0, weapon: 0, shield: 0);

    /// <summary>The quick shop for hearts, opened from the game panel with diamonds for the first two packs.</summary>
    public static void QuickShopHeart(App app) => QuickShop(app, MyType.GoodsType.Heart, diamonds: 50);

    /// <summary>The quick shop for shields, with diamonds for every pack.</summary>
    public static void QuickShopShield(App app) => QuickShop(app, MyType.GoodsType.Shield, diamonds: 130);

    /// <summary>The diamond shop with diamonds enough for some packs only, so that the rest stand greyed.</summary>
    public static void Shop(App app)
    {
        LevelStaging.InLevel(app);
        DiamondsManager.GetInstance().diamondsNum = 60;
        var switcher = ChaneUiControllers.OnCanvas()!;
        switcher.ChangeToShopUi(switcher.gameUi);
    }

    private static void Replay(App app, int heart, int weapon, int shield)
    {
        LevelStaging.InLevel(app);
        AddBloodPropManager.GetInstance().addBloodPropsNum = heart;
        AddWeaponPropManager.GetInstance().addWeaponPropsNum = weapon;
        ShieldManager.GetInstance().shieldNums = shield;
        var level = WorldInfoManager.Instance.worlds.worldInfos[1].leveInfos[2];
        level.stars = [true, false, true];
        var hero = PlayerManager.GetInstance();
        (hero.World, hero.Level) = (1, level);
        var switcher = ChaneUiControllers.OnCanvas()!;
        switcher.ChangToLevelInfoUi(switcher.gameUi);
    }

    private static void QuickShop(App app, MyType.GoodsType goods, int diamonds)
    {
        LevelStaging.InLevel(app);
        DiamondsManager.GetInstance().diamondsNum = diamonds;
        var switcher = ChaneUiControllers.OnCanvas()!;
        switcher.ChangeToImmediateShopUi(switcher.gameUi, goods);
    }
}
