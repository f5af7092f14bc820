using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A text anywhere on a screen that shows the coin total.</summary>
public sealed class CoinsText : Behaviour
{
    public Text? text;
    private CountLabel label;

    protected override void Frame() =>
        label.Show(text, CoinsManager.GetInstance().GetCoins(), CountText.NamberToString);
}

/// <summary>A text that shows the diamond total; it is the text of its own object.</summary>
public sealed class DiamondsText : Behaviour
{
    private Text? text;
    private CountLabel label;

    protected override void Started() => text = GetComponent<Text>();

    protected override void Frame() =>
        label.Show(text, DiamondsManager.GetInstance().GetDiamonds(), CountText.NamberToString);
}

/// <summary>A text that shows the hero's weapons.</summary>
public sealed class WeaponText : Behaviour
{
    public Text? text;
    private CountLabel label;

    protected override void Frame() =>
        label.Show(text, PlayerManager.GetInstance().GetWeapon(), CountText.NamberToString);
}

/// <summary>A text that shows the star total out of the 300 there are; it is the text of its own object.</summary>
public sealed class StarsText : Behaviour
{
    public const string OutOf = "/300";

    public Text? text;
    private CountLabel label;

    protected override void Started() => text = GetComponent<Text>();

    protected override void Frame() => label.Show(text, StarManager.GetInstance().GetStarsNum(), Stars);

    private static string Stars(int num) => num.ToString(System.Globalization.CultureInfo.InvariantCulture) + OutOf;
}
