/*
 * Builds a stand-alone copy of the level-entry and shop screens for tests to drive. The
 * constructor creates the panels under one canvas, fills the controllers' fields and finally adds
 * either the world map's switcher or a level's, as onMap says. Tests then open the entry panel
 * with OpenEntry, tap props with Tap and read the result through On, Row and the properties. The
 * stock and diamond helpers are static and work on the shared managers, so their values do not
 * belong to one instance.
 */
namespace Quobb.Game.Tests;

/// <summary>
/// The level-entry panel and both shops on "Canvas", with the switcher of a level scene or of the world map, laid out
/// as the scenes lay them: a prop row each with its count, add button and chosen mark, four quick-shop offers with
/// their buttons and discount badges, and one diamond-shop buy button.
/// </summary>
internal sealed class EntryShopPanels
{
    public const string LangTable = """{"items":[{ "key": "关卡", "value": "Level" }]}""";

    /// <summary>
    /// These are the goods with a row on the entry panel. Flag is missing because it has no row
    /// there, although Stock can read it and the quick shop has a picture for it.
    /// </summary>
    public static readonly MyType.GoodsType[] Props =
    [
        MyType.GoodsType.Heart,
        MyType.GoodsType.Weapon,
        MyType.GoodsType.Shield,
    ];

    /// <summary>
    /// The switcher comes last because its fields point to panels that must exist by then. Of the
    /// panels reported by On, only Beneath starts switched on, so a new instance reports just
    /// "main" or "pause".
    /// </summary>
    public EntryShopPanels(bool onMap)
    {
        OnMap = onMap;
        Canvas = Panel(null, CanvasSwitchers.CanvasName, on: true);
        Dim = Panel(Canvas, "dim");
        // The name depends on the scene, so lists returned by On differ between map and level.
        Beneath = Panel(Canvas, onMap ? "main" : "pause", on: true);
        Prompt = Panel(Canvas, "prompt");
        EntryPanel = Panel(Canvas, "levelInfo");
        Entry = BuildEntry(EntryPanel);
        QuickShopPanel = Panel(Canvas, "quickShop");
        QuickShop = BuildQuickShop(QuickShopPanel);
        ShopPanel = Panel(Canvas, "shop");
        Shop = ShopPanel.AddComponent<ShopUiControllers>();
        BuyButton = Panel(ShopPanel, "buy", on: true);
        BuyButton.AddComponent<Image>();
        BuyButton.AddComponent<Button>();
        Panel(BuyButton, "caption", on: true).AddComponent<Text>();
        // ShopPropButton is added after the image, button and caption, so all of these are there
        // when it is attached. It offers weapons, in the second place of their group.
        Buy = BuyButton.AddComponent<ShopPropButton>();
        (Buy.goodsType, Buy.order) = (MyType.GoodsType.Weapon, MyType.orderInGroup.Second);
        if (onMap)
        {
            var map = Canvas.AddComponent<WorldMapUiControllers>();
            (map.backGround, map.mainUi, map.levelInfoUi, map.shopUi) = (Dim, Beneath, EntryPanel, ShopPanel);
            (map.immediateShopUi, map.prompt1Ui) = (QuickShopPanel, Prompt);
            // The prompt gets this controller on the map only; in a level it is a plain panel.
            Prompt.AddComponent<WorldMapPrompt01Controller>();
        }
        else
        {
            // A level's switcher also needs a game panel. It is created in the assignment below,
            // starts off and is not among the panels On reports.
            var level = Canvas.AddComponent<ChaneUiControllers>();
            (level.backGroundUi, level.pauseUi, level.levelInfoUi, level.shopUi) = (
                Dim,
                Beneath,
                EntryPanel,
                ShopPanel
            );
            (level.immediateShopUi, level.prompt1Ui, level.gameUi) = (QuickShopPanel, Prompt, Panel(Canvas, "game"));
        }
    }

    /// <summary>
    /// Set once in the constructor, it tells OpenEntry which of the two switchers the canvas
    /// carries.
    /// </summary>
    public bool OnMap { get; }

    public SceneObject Canvas { get; }

    public SceneObject Dim { get; }

    /// <summary>The panel the level-entry panel opens over: the map's main panel, or the pause panel of a level.</summary>
    public SceneObject Beneath { get; }

    public SceneObject Prompt { get; }

    public SceneObject EntryPanel { get; }

    public LevelInfoUiController Entry { get; }

    public SceneObject QuickShopPanel { get; }

    public ImmediateShopController QuickShop { get; }

    public SceneObject ShopPanel { get; }

    public ShopUiControllers Shop { get; }

    public SceneObject BuyButton { get; }

    public ShopPropButton Buy { get; }

    /// <summary>
    /// The index of an item equals its order, 0 to 3, since BuildQuickShop makes them in that
    /// sequence.
    /// </summary>
    public ImmediateShopItemController[] Items => QuickShop.items;

    /// <summary>The names of the panels that are on, the dim background included.</summary>
    public string[] On() =>
        [
            .. new[] { Dim, Beneath, Prompt, EntryPanel, QuickShopPanel, ShopPanel }
                .Where(p => p.ActiveSelf)
                .Select(p => p.Name),
        ];

    /// <summary>Opens the level-entry panel for a level as the scene does: a node tapped, or replay on pause.</summary>
    public void OpenEntry(int world, LeveInfo level)
    {
        // The map's switcher is handed the world and level directly.
        if (OnMap)
            Canvas.GetComponent<WorldMapUiControllers>()!.ChangeToLeveInfoUi(world, level);
        else
        {
            // A level's switcher is told only which panel to leave, so the world and level have to
            // be in PlayerManager before the entry panel opens.
            PlayerManager.GetInstance().ReSetPlayerInfo(world, level);
            Canvas.GetComponent<ChaneUiControllers>()!.ChangToLevelInfoUi(Beneath);
        }
    }

    /// <summary>A prop row's count text, count group, add button and chosen mark.</summary>
    public (Text count, SceneObject number, SceneObject add, SceneObject chosen) Row(MyType.GoodsType goods) =>
        goods switch
        {
            MyType.GoodsType.Heart => (Entry.heartText!, Entry.heartNum!, Entry.heartAdd!, Entry.heartChoosen!),
            MyType.GoodsType.Weapon => (Entry.weaponText!, Entry.weaponNum!, Entry.weaponAdd!, Entry.weaponChoosen!),
            _ => (Entry.shieldText!, Entry.shieldNum!, Entry.shieldAdd!, Entry.shieldChoosen!),
        };

    /// <summary>
    /// Calls the entry controller's handlers directly without going through a button. Anything
    /// other than Heart or Weapon counts as Shield, Flag included, just as in Row.
    /// </summary>
    public void Tap(MyType.GoodsType goods)
    {
        switch (goods)
        {
            case MyType.GoodsType.Heart:
                Entry.HeartChoosen();
                break;
            case MyType.GoodsType.Weapon:
                Entry.WeaponChoosen();
                break;
            default:
                Entry.ShieldChoosen();
                break;
        }
    }

    /// <summary>A prop's stock, and a way to set it.</summary>
    public static int Stock(MyType.GoodsType goods) =>
        goods switch
        {
            MyType.GoodsType.Heart => AddBloodPropManager.GetInstance().GetAddBloodPropsNum(),
            MyType.GoodsType.Weapon => AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum(),
            MyType.GoodsType.Flag => FlagManager.GetInstance().GetFlagNums(),
            _ => ShieldManager.GetInstance().GetShieldNums(),
        };

    /// <summary>
    /// Writes the managers' fields directly, so the values replace the stock and are not added to
    /// it. The flag stock is left as it was.
    /// </summary>
    public static void SetStocks(int heart, int weapon, int shield)
    {
        AddBloodPropManager.GetInstance().addBloodPropsNum = heart;
        AddWeaponPropManager.GetInstance().addWeaponPropsNum = weapon;
        ShieldManager.GetInstance().shieldNums = shield;
    }

    /// <summary>
    /// Sets the exact amount, whatever was there before.
    /// </summary>
    public static void SetDiamonds(int diamonds) => DiamondsManager.GetInstance().diamondsNum = diamonds;

    public static int Diamonds => DiamondsManager.GetInstance().GetDiamonds();

    /// <summary>
    /// Fills the controller while its panel is still off, so every field is set before the panel is
    /// first opened. The stars are named from 1 to 3.
    /// </summary>
    private static LevelInfoUiController BuildEntry(SceneObject panel)
    {
        var entry = panel.AddComponent<LevelInfoUiController>();
        entry.leveText = Panel(panel, "title", on: true).AddComponent<Text>();
        entry.starImages =
        [
            .. Enumerable.Range(1, 3).Select(i => Panel(panel, "star" + i, on: true).AddComponent<Image>()),
        ];
        (entry.heartText, entry.heartNum, entry.heartAdd, entry.heartChoosen) = PropRow(panel, "heart");
        (entry.weaponText, entry.weaponNum, entry.weaponAdd, entry.weaponChoosen) = PropRow(panel, "weapon");
        (entry.shieldText, entry.shieldNum, entry.shieldAdd, entry.shieldChoosen) = PropRow(panel, "shield");
        return entry;
    }

    /// <summary>
    /// The four results must keep this order, because the callers assign them by position and two
    /// swapped scene objects would still compile. The count text sits inside the number group and
    /// disappears with it, while the add button and the chosen mark are separate. Only the mark
    /// starts off.
    /// </summary>
    private static (Text, SceneObject, SceneObject, SceneObject) PropRow(SceneObject panel, string name)
    {
        var row = Panel(panel, name, on: true);
        var number = Panel(row, "num", on: true);
        var count = Panel(number, "count", on: true).AddComponent<Text>();
        return (count, number, Panel(row, "add", on: true), Panel(row, "chosen"));
    }

    private static ImmediateShopController BuildQuickShop(SceneObject panel)
    {
        var shop = panel.AddComponent<ImmediateShopController>();
        // Each kind of goods gets a picture named after it, so a test can tell from the sprite's
        // name what an offer shows.
        shop.heartSprites = Picture("heart");
        shop.weaponSprites = Picture("weapon");
        shop.shieldSprites = Picture("shield");
        shop.flagSprites = Picture("flag");
        shop.items =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(order =>
                {
                    var item = Panel(panel, "item" + order, on: true).AddComponent<ImmediateShopItemController>();
                    // The position is cast straight to the enum, so item 0 gets the enum value 0
                    // and item 3 the value 3.
                    item.order = (MyType.orderInGroup)order;
                    // Only the price is placed inside the button and vanishes with it; picture,
                    // count and badge hang on the item itself.
                    var button = Panel(item.SceneObject, "button", on: true);
                    button.AddComponent<Image>();
                    item.button = button.AddComponent<ButtonCustom>();
                    item.itemImage = Panel(item.SceneObject, "picture", on: true).AddComponent<Image>();
                    item.itemNumsText = Panel(item.SceneObject, "num", on: true).AddComponent<Text>();
                    item.itemPriceText = Panel(button, "price", on: true).AddComponent<Text>();
                    // The badge holds the discount text, so switching it off hides both. It starts
                    // on, which lets a test notice when the shop turns it off.
                    item.discountObj = Panel(item.SceneObject, "badge", on: true);
                    item.discountText = Panel(item.discountObj, "off", on: true).AddComponent<Text>();
                    return item;
                }),
        ];
        return shop;
    }

    /// <summary>
    /// All pictures share one white texture, so only the name tells them apart.
    /// </summary>
    private static Sprite Picture(string name) =>
        new(name, Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>
    /// Panels are off unless asked for. Only the canvas passes no parent and becomes a root; the
    /// others are attached without keeping their world position, so their local placement stays as
    /// created.
    /// </summary>
    private static SceneObject Panel(SceneObject? parent, string name, bool on = false)
    {
        var panel = new SceneObject(name, rectTransform: true);
        if (parent is not null)
            panel.Transform.SetParent(parent.Transform, worldPositionStays: false);
        panel.SetActive(on);
        return panel;
    }
}
