using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The diamond shop "shopUi", shared by the world map and the level scenes: a column for each kind of prop (heart,
/// weapon, shield, flag) with its three packs, each pack a button with its diamond price (greyed while the diamonds
/// fall short) and its discount burst; a button for free diamonds by video, and the close cross (Esc).
/// </summary>
public static class DiamondShopPanel
{
    private const float CardWidth = 1720f;
    private const float CardHeight = 860f;
    private const float ColumnWidth = 390f;
    private const float ColumnHeight = 580f;
    private const float ColumnSpacing = 410f;
    private const float ColumnsY = 20f;
    private const float PictureY = 200f;
    private const float FirstRowY = 75f;
    private const float RowSpacing = 120f;
    private const float FreeY = -345f;

    // A pack's row from left to right: its size, its buy button, and the discount burst beside the button, clear of it.
    private const float SizeX = -140f;
    private const float SizeWidth = 70f;
    private const float BuyX = -2f;
    private const float BuyWidth = 190f;
    private const float BadgeX = 140f;
    private const float BadgeSize = 80f;

    private static readonly MyType.GoodsType[] Goods =
    [
        MyType.GoodsType.Heart,
        MyType.GoodsType.Weapon,
        MyType.GoodsType.Shield,
        MyType.GoodsType.Flag,
    ];

    public static void Fill(ObjectBuilder panel)
    {
        var shops = panel.Target.AddComponent<ShopUiControllers>();
        var shop = panel.Target.AddComponent<ShopUiController>();
        shop.OnCloseEvent += () => CanvasSwitchers.LevelFirst().ChangeToShopLastUi();
        shop.OnAddDiamondsEvent += shops.AddDiamonds;
        var card = PanelWidgets.Card("Shop", CardWidth, CardHeight);
        for (var i = 0; i < Goods.Length; i++)
            card.Holding(Column(Goods[i], (i - 1.5f) * ColumnSpacing));
        var diamonds = ShopParts.Caption("diamondsText", "+4", 40, Anchors.Centre);
        diamonds.Rect(Anchors.Centre, x: 330f, y: FreeY, width: 120f, height: 60f);
        diamonds.Target.SetActive(false);
        shop.diamondsTextObj = diamonds;
        card.Holding(FreeDiamonds(shop), diamonds, PanelWidgets.CloseButton(shop.OnClose));
        panel.Holding(card);
    }

    /// <summary>A kind of prop: its picture over its three packs.</summary>
    private static ObjectBuilder Column(MyType.GoodsType goods, float x)
    {
        var column = ShopParts
            .Plate(goods.ToString().ToLowerInvariant(), x, ColumnsY, ColumnWidth, ColumnHeight)
            .Untouchable()
            .Holding(PanelWidgets.Icon(ShopParts.Picture(goods), 130f, yShift: PictureY, name: "picture"));
        for (var order = 0; order < 3; order++)
            column.Holding(Pack(goods, (MyType.orderInGroup)order, FirstRowY - order * RowSpacing));
        return column;
    }

    /// <summary>One pack: its size, the buy button with the price in diamonds, and the discount burst.</summary>
    private static ObjectBuilder Pack(MyType.GoodsType goods, MyType.orderInGroup order, float y)
    {
        var size = PriceManager.Instance.GetPropNum((int)order);
        var button = Make.Rect("buy")
            .Rect(Anchors.Centre, x: BuyX, width: BuyWidth, height: 96f)
            .Image(Sprites.Panels.Main, ImageType.Sliced)
            .Button()
            .Holding(
                ShopParts.Caption("price", "x0", 42, Anchors.Fill, x: 34f, width: -84f),
                Make.Rect("diamond")
                    .Rect(Anchors.Left, x: 10f, width: 64f, height: 64f)
                    .Image(Sprites.LevelUi.Diamond)
                    .Untouchable()
            );
        var buy = button.Target.AddComponent<ShopPropButton>();
        (buy.goodsType, buy.order) = (goods, order);
        var badge = ShopParts.SaleBadge("discount", BadgeX, 0f, BadgeSize, out _);
        var discount = badge.Target.AddComponent<DiscountText>();
        (discount.goods, discount.order) = (goods, order);
        return Make.Rect("pack" + ((int)order + 1))
            .Rect(Anchors.Centre, y: y, width: ColumnWidth - 30f, height: 100f)
            .Holding(ShopParts.Ink("size", ShopLabels.Times(size), 40, SizeX, 0f, SizeWidth, 70f), button, badge);
    }

    /// <summary>The wide green button that grants diamonds for a video, through the scene's reward prompt.</summary>
    private static ObjectBuilder FreeDiamonds(ShopUiController shop) =>
        ShopParts
            .Pressable("freeDiamonds", shop.OnAddDiamonds)
            .Rect(Anchors.Centre, y: FreeY, width: 520f, height: 110f)
            .Image(Sprites.Panels.Main, ImageType.Sliced)
            .Holding(
                Make.Rect("video")
                    .Rect(Anchors.Left, x: 22f, width: 80f, height: 80f)
                    .Image(Sprites.Shops.Video)
                    .Untouchable(),
                ShopParts.Caption("caption", "Free diamonds", 46, Anchors.Fill, x: 45f, width: -140f)
            );
}
