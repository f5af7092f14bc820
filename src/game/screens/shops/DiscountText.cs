using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A discount badge of the diamond shop: hidden without a discount, else the reduction, as in -25%.</summary>
public sealed class DiscountText : Behaviour
{
    public MyType.CurrencyType currency = MyType.CurrencyType.Diamonds;
    public MyType.GoodsType goods;
    public MyType.orderInGroup order;

    protected override void Started()
    {
        var discount = PriceManager.Instance.GetDiscount(goods, (int)order, currency);
        if (discount <= 0f)
        {
            SceneObject.SetActive(false);
            return;
        }
        ShopLabels.Write(SceneObject, ShopLabels.Discount(discount));
    }
}
