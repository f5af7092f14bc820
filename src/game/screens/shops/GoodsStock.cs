namespace Quobb.Game;

/// <summary>The prop stocks a shop fills, by the goods type it sells, and the name a toast gives them.</summary>
public static class GoodsStock
{
    /// <summary>Adds to the stock of the goods; diamonds and unknown goods have no prop stock.</summary>
    public static void Add(MyType.GoodsType goods, int num)
    {
        switch (goods)
        {
            case MyType.GoodsType.Heart:
                AddBloodPropManager.GetInstance().AddBloodProps(num);
                break;
            case MyType.GoodsType.Weapon:
                AddWeaponPropManager.GetInstance().AddWeaponProps(num);
                break;
            case MyType.GoodsType.Flag:
                FlagManager.GetInstance().AddFlag(num);
                break;
            case MyType.GoodsType.Shield:
                ShieldManager.GetInstance().AddShield(num);
                break;
        }
    }

    /// <summary>The goods' name in lower case, as in "heart".</summary>
    public static string Name(MyType.GoodsType goods) => goods.ToString().ToLowerInvariant();

    /// <summary>The toast of a bought pack, as in "Get 10 shield props".</summary>
    public static string Bought(MyType.GoodsType goods, int num) => "Get " + num + " " + Name(goods) + " props";

    /// <summary>The toast of one item earned by a video, as in "Earn 1 heart item".</summary>
    public static string Earned(MyType.GoodsType goods) => "Earn 1 " + Name(goods) + " item";

    /// <summary>Whether the diamonds cover the price.</summary>
    public static bool Affordable(int price) => DiamondsManager.GetInstance().GetDiamonds() >= price;
}
