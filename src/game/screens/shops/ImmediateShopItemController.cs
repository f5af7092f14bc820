using System.Globalization;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// One offer of the quick shop: a pack of the goods for diamonds (the first three orders), or one item for watching a
/// video (the fourth). A pack's button is usable only while the diamonds cover its price, checked again each time the
/// item comes back into view.
/// </summary>
public sealed class ImmediateShopItemController : Behaviour
{
    public const string PropAdTag = "ImmediateShopRewardsProp";

    private static readonly Vector3 WeaponPlace = new(3.4f, 0f, 0f);
    private static readonly Vector3 ShieldPlace = new(-5.2f, -1f, 0f);
    private static readonly Vector3 OtherPlace = new(-1f, 0f, 0f);
    private const float HeartScale = 1f;
    private const float OtherScale = 1.5f;

    public MyType.orderInGroup order;
    public Image? itemImage;
    public Text? itemNumsText;
    public Text? itemPriceText;
    public ButtonCustom? button;
    public SceneObject? discountObj;
    public Text? discountText;
    public int price;
    public int num;
    public float discount;
    public MyType.GoodsType goodsType;

    private bool IsAdSlot => order == MyType.orderInGroup.Forth;

    /// <summary>Fills the offer for the goods with its picture, and for a pack its size, price and discount.</summary>
    public void Init(Sprite? sprite, MyType.GoodsType goodsType)
    {
        this.goodsType = goodsType;
        PlacePicture(goodsType);
        if (IsAdSlot)
        {
            button?.IsUseAble = true;
            itemImage?.Sprite = sprite;
            return;
        }
        var prices = PriceManager.Instance;
        num = prices.GetPropNum((int)order);
        price = (int)prices.GetPrice(goodsType, (int)order, MyType.CurrencyType.Diamonds);
        discount = prices.GetDiscount(goodsType, (int)order, MyType.CurrencyType.Diamonds);
        button?.IsUseAble = GoodsStock.Affordable(price);
        itemImage?.Sprite = sprite;
        itemNumsText?.Content = ShopLabels.Times(num);
        itemPriceText?.Content = price.ToString(CultureInfo.InvariantCulture);
        if (discount <= 0f)
            discountObj?.SetActive(false);
        else
        {
            discountObj?.SetActive(true);
            discountText?.Content = ShopLabels.Discount(discount);
        }
    }

    /// <summary>Diamonds gained while the item was out of view count at once.</summary>
    protected override void BecameEnabled()
    {
        if (!IsAdSlot)
            button?.IsUseAble = GoodsStock.Affordable(price);
    }

    /// <summary>Buys the pack, or opens the diamond shop over the quick shop when the diamonds fall short.</summary>
    public void OnClick()
    {
        var switchers = CanvasSwitchers.LevelFirst();
        if (!GoodsStock.Affordable(price))
        {
            switchers.ChangeToShopUi(Transform.Parent?.SceneObject);
            return;
        }
        DiamondsManager.GetInstance().CutDiamonds(price);
        GoodsStock.Add(goodsType, num);
        BubbleManager.Instance?.Show(GoodsStock.Bought(goodsType, num));
        switchers.ImmediateShopChangeToLastUi();
    }

    /// <summary>Grants one item for a watched video, then closes the quick shop.</summary>
    public void OnPlayAdClick() => AdPlayManager.Instance.PlayRewardAd(Rewarded, PropAdTag, true);

    private void Rewarded()
    {
        GoodsStock.Add(goodsType, 1);
        BubbleManager.Instance?.Show(GoodsStock.Earned(goodsType));
        CanvasSwitchers.LevelFirst().ImmediateShopChangeToLastUi();
    }

    private void PlacePicture(MyType.GoodsType goods)
    {
        if (itemImage is null)
            return;
        var scale = goods == MyType.GoodsType.Heart ? HeartScale : OtherScale;
        itemImage.Transform.LocalScale = new Vector3(scale, scale, scale);
        itemImage.Transform.LocalPosition = goods switch
        {
            MyType.GoodsType.Weapon => WeaponPlace,
            MyType.GoodsType.Shield => ShieldPlace,
            _ => OtherPlace,
        };
    }
}
