using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The quick shop "immediateShopUi" for one kind of prop, shared by the world map and the level scenes: three packs
/// ("x5", "x10", "x20") each with its diamond price and discount burst, one item for watching a video, a button for
/// diamonds by video and the close cross (Esc). The offers stand straight on the panel, in front of the card, so
/// that the diamond shop opened from one of them covers the whole quick shop.
/// </summary>
public static class QuickShopPanel
{
    private const float CardWidth = 1360f;
    private const float CardHeight = 700f;
    private const float OfferWidth = 290f;
    private const float OfferHeight = 470f;
    private const float OfferSpacing = 320f;
    private const float OffersY = -40f;
    private const float PictureY = 105f;

    /// <summary>The picture's size at scale 1; the shop scales every picture but the heart's by 1.5.</summary>
    private const float PictureSize = 120f;
    private const float ButtonWidth = 240f;
    private const float ButtonHeight = 100f;
    private const float ButtonY = -160f;

    public static void Fill(ObjectBuilder panel)
    {
        var shop = panel.Target.AddComponent<ImmediateShopController>();
        shop.heartSprites = ShopParts.Load(panel, ShopParts.Picture(MyType.GoodsType.Heart));
        shop.weaponSprites = ShopParts.Load(panel, ShopParts.Picture(MyType.GoodsType.Weapon));
        shop.shieldSprites = ShopParts.Load(panel, ShopParts.Picture(MyType.GoodsType.Shield));
        shop.flagSprites = ShopParts.Load(panel, ShopParts.Picture(MyType.GoodsType.Flag));
        var card = PanelWidgets.Card("Props", CardWidth, CardHeight);
        card.Holding(
            PanelWidgets
                .RoundButton("addDiamonds", Sprites.LevelUi.Diamond, shop.AddDiamonds, face: Sprites.Panels.RoundBlue)
                .Rect(Anchors.TopLeft, x: -30f, y: 30f, width: PanelWidgets.CloseSize, height: PanelWidgets.CloseSize)
                .Holding(
                    Make.Rect("video")
                        .Rect(Anchors.BottomRight, x: 8f, y: -6f, width: 48f, height: 48f)
                        .Image(Sprites.Shops.Video)
                        .Untouchable()
                ),
            PanelWidgets.CloseButton(shop.OnClose)
        );
        panel.Holding(card);
        var items = new ImmediateShopItemController[4];
        for (var order = 0; order < items.Length; order++)
        {
            var offer = Offer((MyType.orderInGroup)order, (order - 1.5f) * OfferSpacing, out items[order]);
            panel.Holding(offer);
        }
        shop.items = items;
    }

    private static ObjectBuilder Offer(MyType.orderInGroup order, float x, out ImmediateShopItemController item)
    {
        var isAd = order == MyType.orderInGroup.Forth;
        var offer = ShopParts.Plate("item" + ((int)order + 1), x, OffersY, OfferWidth, OfferHeight).Untouchable();
        item = offer.Target.AddComponent<ImmediateShopItemController>();
        item.order = order;
        var picture = Make.Rect("goods")
            .Rect(Anchors.Centre, width: PictureSize, height: PictureSize)
            .Image(Sprites.LevelUi.HeartFull)
            .Untouchable();
        item.itemImage = picture.Target.GetComponent<Image>();
        var size = ShopParts.Ink("num", isAd ? "x1" : "x5", 52, 0f, -40f, OfferWidth - 40f, 70f);
        if (!isAd)
            item.itemNumsText = size.Target.GetComponent<Text>();
        offer.Holding(
            Make.Rect("picture").Rect(Anchors.Centre, y: PictureY, width: 1f, height: 1f).Holding(picture),
            size,
            Button(item, isAd)
        );
        if (!isAd)
        {
            var badge = ShopParts.SaleBadge(
                "discount",
                OfferWidth / 2f - 30f,
                OfferHeight / 2f - 30f,
                130f,
                out var off
            );
            item.discountObj = badge;
            item.discountText = off;
            offer.Holding(badge);
        }
        return offer;
    }

    /// <summary>The offer's usable button: the price in diamonds for a pack, a video for the free item.</summary>
    private static ObjectBuilder Button(ImmediateShopItemController item, bool isAd)
    {
        var button = Make.Rect("button")
            .Rect(Anchors.Centre, y: ButtonY, width: ButtonWidth, height: ButtonHeight)
            .Image(Sprites.Panels.Main, ImageType.Sliced)
            .With<ButtonSoundController>();
        var custom = button.Target.AddComponent<ButtonCustom>();
        custom.enableSprite = ShopParts.Load(button, Sprites.Panels.Main);
        custom.disableSprite = ShopParts.Load(button, Sprites.Shops.ButtonOff);
        item.button = custom;
        if (isAd)
        {
            custom.OnClickEvent += item.OnPlayAdClick;
            return button.Holding(
                Make.Rect("video")
                    .Rect(Anchors.Left, x: 18f, width: 76f, height: 76f)
                    .Image(Sprites.Shops.Video)
                    .Untouchable(),
                ShopParts.Caption("free", "Free", 44, Anchors.Fill, x: 40f, width: -110f)
            );
        }
        custom.OnClickEvent += item.OnClick;
        var price = ShopParts.Caption("price", "0", 46, Anchors.Fill, x: 36f, width: -110f);
        item.itemPriceText = price.Target.GetComponent<Text>();
        return button.Holding(
            Make.Rect("diamond")
                .Rect(Anchors.Left, x: 16f, width: 72f, height: 72f)
                .Image(Sprites.LevelUi.Diamond)
                .Untouchable(),
            price
        );
    }
}
