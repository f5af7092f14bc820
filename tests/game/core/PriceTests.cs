/*
 * Checks the price and discount tables that PriceManager loads from the priceData and discountData
 * documents and looks up by goods, pack tier and currency. One test reads the shipped tables, one
 * replaces them with short built-in ones, and one puts an edited table in the data folder.
 * Replacement documents are written before the game starts and before PriceManager is first used,
 * so that they are what it loads.
 */
namespace Quobb.Game.Tests;

public sealed class PriceTests
{
    private const MyType.CurrencyType Diamonds = MyType.CurrencyType.Diamonds;

    [Fact]
    public void Every_prop_pack_has_a_diamond_price_that_grows_with_the_pack_and_a_discount_for_the_bigger_ones()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var prices = PriceManager.Instance;

        foreach (
            var goods in (MyType.GoodsType[])
                [MyType.GoodsType.Heart, MyType.GoodsType.Weapon, MyType.GoodsType.Flag, MyType.GoodsType.Shield]
        )
        {
            var row = new float[3];
            for (var tier = 0; tier < 3; tier++)
                row[tier] = prices.GetPrice(goods, tier, Diamonds);
            Assert.True(row[0] > 0 && row[0] < row[1] && row[1] < row[2], $"{goods}: {string.Join(", ", row)}");
            // Compares the price of one piece: the tier 2 price over 20 must be below the tier 0
            // price over 5, so the big pack costs less than four small ones.
            Assert.True(
                row[2] / prices.GetPropNum(2) < row[0] / prices.GetPropNum(0),
                $"{goods} packs of 20 are cheaper a piece"
            );
            // Tiers run from 0 to 2. One past the end answers -1 instead of throwing, which keeps
            // it apart from a real discount of 0.
            Assert.Equal(-1f, prices.GetPrice(goods, 3, Diamonds));
            Assert.Equal(0f, prices.GetDiscount(goods, 0, Diamonds));
            Assert.Equal(-1f, prices.GetDiscount(goods, 3, Diamonds));
        }
        foreach (var currency in (MyType.CurrencyType[])[MyType.CurrencyType.RMB, MyType.CurrencyType.Dollars])
            Assert.True(prices.GetPrice(MyType.GoodsType.Diamonds, 0, currency) > 0);
        Assert.Equal((5, 10, 20), (prices.GetPropNum(0), prices.GetPropNum(1), prices.GetPropNum(2)));
    }

    [Fact]
    public void Rows_of_different_lengths_and_missing_rows_follow_their_own_ends_and_defaults()
    {
        using var folder = new GameFolder();
        // Heart gets three prices but only two discounts, and Shield, goods 3, is named without a
        // list in either document.
        folder.WriteBuiltIn(
            "priceData",
            "{\"prices\":[{\"currency\":2,\"goodsPrices\":[{\"goods\":0,\"prices\":[10,18,30]},{\"goods\":3}]}]}"
        );
        folder.WriteBuiltIn(
            "discountData",
            "{\"discounts\":[{\"currency\":2,\"discounts\":[{\"goods\":0,\"discount\":[0,8]},{\"goods\":3}]}]}"
        );
        using var game = folder.Start();
        var prices = PriceManager.Instance;

        Assert.Equal(30f, prices.GetPrice(MyType.GoodsType.Heart, 2, Diamonds));
        // The discount row ends at tier 1, so tier 2 gives -1 although the price row reaches that
        // far; each lookup is bounded by its own row.
        Assert.Equal(-1f, prices.GetDiscount(MyType.GoodsType.Heart, 2, Diamonds));
        Assert.Equal(8f, prices.GetDiscount(MyType.GoodsType.Heart, 1, Diamonds));
        // A row that leaves out its list keeps the default one: zeros for prices, but 0, 9 and 7.5
        // for discounts.
        Assert.Equal([0f, 0f, 0f], prices.priceDic[Diamonds][MyType.GoodsType.Shield]);
        Assert.Equal([0f, 9f, 7.5f], prices.discountDic[Diamonds][MyType.GoodsType.Shield]);
    }

    [Fact]
    public void A_price_table_in_the_data_folder_wins_over_the_shipped_one()
    {
        using var folder = new GameFolder();
        var shipped = File.ReadAllText(Path.Combine(folder.ContentFolder, "GameData", "priceData.json"));
        // Lowers a leading price of 25 to 24. The check below passes only if this edit took hold
        // and the stored copy was chosen over the shipped one.
        folder.WriteStored("priceData", shipped.Replace("\"prices\":[25,", "\"prices\":[24,"));
        using var game = folder.Start();

        Assert.Equal(24f, PriceManager.Instance.GetPrice(MyType.GoodsType.Heart, 0, Diamonds));
    }
}
