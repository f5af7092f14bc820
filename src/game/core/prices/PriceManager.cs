using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The shop's price list: a price row and a discount row for every currency and goods, one entry a tier.</summary>
public sealed class PriceManager
{
    public readonly Dictionary<MyType.CurrencyType, Dictionary<MyType.GoodsType, float[]>> priceDic = [];
    public readonly Dictionary<MyType.CurrencyType, Dictionary<MyType.GoodsType, float[]>> discountDic = [];

    /// <summary>The pack sizes of tiers 0, 1 and 2.</summary>
    public readonly int[] propNum = [5, 10, 20];

    public readonly int[] diamondsNum = [];

    private PriceManager()
    {
        var prices = FileUtil.ReadDocument<PriceData>(Documents.PriceData, HasEveryPriceRow);
        foreach (var item in prices.prices)
            priceDic.Add(item.currency, RowsOf(item.goodsPrices, g => (g.goods, g.prices)));

        var discounts = FileUtil.ReadDocument<DiscountData>(Documents.DiscountData, HasEveryDiscountRow);
        foreach (var item in discounts.discounts)
            discountDic.Add(item.currency, RowsOf(item.discounts, g => (g.goods, g.discount)));
    }

    public static PriceManager Instance => App.Current.Instances.GetOrCreate(() => new PriceManager());

    /// <summary>The price at a tier, or -1 past the end of the row.</summary>
    public float GetPrice(MyType.GoodsType goods, int goodsNum, MyType.CurrencyType currency) =>
        EntryOf(priceDic[currency][goods], goodsNum);

    /// <summary>The discount at a tier, or -1 past the end of the row.</summary>
    public float GetDiscount(MyType.GoodsType goods, int goodsNum, MyType.CurrencyType currency) =>
        EntryOf(discountDic[currency][goods], goodsNum);

    public int GetPropNum(int order) => propNum[order];

    private static float EntryOf(float[] row, int tier) => tier < row.Length ? row[tier] : -1f;

    private static Dictionary<MyType.GoodsType, float[]> RowsOf<T>(
        T[] entries,
        Func<T, (MyType.GoodsType, float[])> row
    )
    {
        var rows = new Dictionary<MyType.GoodsType, float[]>();
        foreach (var entry in entries)
        {
            var (goods, values) = row(entry);
            rows.Add(goods, values);
        }
        return rows;
    }

    private static bool HasEveryPriceRow(PriceData stored, PriceData builtIn) =>
        Covers(stored.prices, builtIn.prices, i => i?.currency, i => i.goodsPrices, g => g?.goods, g => g.prices);

    private static bool HasEveryDiscountRow(DiscountData stored, DiscountData builtIn) =>
        Covers(stored.discounts, builtIn.discounts, i => i?.currency, i => i.discounts, g => g?.goods, g => g.discount);

    /// <summary>
    /// A stored table is usable when it lists each currency and goods once, with a row for each, and covers every
    /// pair of the built-in table.
    /// </summary>
    private static bool Covers<TItem, TGoods>(
        TItem[]? stored,
        TItem[] builtIn,
        Func<TItem?, MyType.CurrencyType?> currencyOf,
        Func<TItem, TGoods[]?> goodsOf,
        Func<TGoods?, MyType.GoodsType?> kindOf,
        Func<TGoods, float[]?> rowOf
    )
        where TItem : class
        where TGoods : class
    {
        if (stored is null)
            return false;
        var pairs = new HashSet<(MyType.CurrencyType, MyType.GoodsType)>();
        var currencies = new HashSet<MyType.CurrencyType>();
        foreach (var item in stored)
        {
            if (currencyOf(item) is not { } currency || !currencies.Add(currency) || goodsOf(item!) is not { } goods)
                return false;
            foreach (var entry in goods)
                if (kindOf(entry) is not { } kind || rowOf(entry!) is null || !pairs.Add((currency, kind)))
                    return false;
        }
        foreach (var item in builtIn)
        foreach (var entry in goodsOf(item) ?? [])
            if (!pairs.Contains((currencyOf(item)!.Value, kindOf(entry)!.Value)))
                return false;
        return true;
    }
}
