namespace Quobb.Game;

/// <summary>The price rows of every currency (document "priceData").</summary>
public sealed class PriceData
{
    public PriceItem[] prices = [];
}

public sealed class PriceItem
{
    public MyType.CurrencyType currency;
    public GoodsPrice[] goodsPrices = [];
}

/// <summary>What one kind of goods costs at each tier, already reduced.</summary>
public sealed class GoodsPrice
{
    public MyType.GoodsType goods;
    public float[] prices = [0f, 0f, 0f];
}

/// <summary>The discount rows of every currency (document "discountData").</summary>
public sealed class DiscountData
{
    public DiscountItem[] discounts = [];
}

public sealed class DiscountItem
{
    public MyType.CurrencyType currency;
    public GoodsDiscount[] discounts = [];
}

/// <summary>The share of the full price paid at each tier, in tenths: 9 is 90 %; 0 or less is no discount.</summary>
public sealed class GoodsDiscount
{
    public MyType.GoodsType goods;
    public float[] discount = [0f, 9f, 7.5f];
}
