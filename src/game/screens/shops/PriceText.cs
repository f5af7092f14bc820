using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A price label of the diamond shop: "x" and the price of one pack, as in x30 or x0.99.</summary>
public sealed class PriceText : Behaviour
{
    public MyType.CurrencyType currency;
    public MyType.GoodsType goods;
    public MyType.orderInGroup order;

    protected override void Started() =>
        ShopLabels.Write(SceneObject, ShopLabels.Times(PriceManager.Instance.GetPrice(goods, (int)order, currency)));
}
