using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A text anywhere on a screen that shows the coin total, written from the counter every frame.</summary>
public sealed class CoinsText : Behaviour
{
    public Text? text;

    protected override void Frame() => text?.Content = NamberToString(CoinsManager.GetInstance().GetCoins());

    public static string NamberToString(int num) => CountText.NamberToString(num);
}

/// <summary>A text that shows the diamond total; it is the text of its own object.</summary>
public sealed class DiamondsText : Behaviour
{
    private Text? text;

    protected override void Started() => text = GetComponent<Text>();

    protected override void Frame() => text?.Content = NamberToString(DiamondsManager.GetInstance().GetDiamonds());

    public static string NamberToString(int num) => CountText.NamberToString(num);
}

/// <summary>A text that shows the hero's weapons.</summary>
public sealed class WeaponText : Behaviour
{
    public Text? text;

    protected override void Frame() => text?.Content = NamberToString(PlayerManager.GetInstance().GetWeapon());

    public static string NamberToString(int num) => CountText.NamberToString(num);
}

/// <summary>A text that shows the star total out of the 300 there are; it is the text of its own object.</summary>
public sealed class StarsText : Behaviour
{
    public const string OutOf = "/300";

    public Text? text;

    protected override void Started() => text = GetComponent<Text>();

    protected override void Frame() => text?.Content = Stars(StarManager.GetInstance().GetStarsNum());

    private static string Stars(int num) => num.ToString(System.Globalization.CultureInfo.InvariantCulture) + OutOf;
}
