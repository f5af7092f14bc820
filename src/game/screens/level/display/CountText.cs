using System.Globalization;

namespace Quobb.Game;

/// <summary>How the display writes counts: padded to three digits, and the countdown with its "s".</summary>
public static class CountText
{
    /// <summary>"007", "042", "150"; a negative count gets "00" before its minus sign.</summary>
    public static string NamberToString(int num) =>
        num < 10 ? "00" + Plain(num)
        : num < 100 ? "0" + Plain(num)
        : Plain(num);

    /// <summary>The countdown's text: "009s", "150s".</summary>
    public static string Seconds(int num) => NamberToString(num) + "s";

    /// <summary>A progress of 0 to 1 as a percentage, "57%", without float noise.</summary>
    public static string Percent(float progress) =>
        (progress * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";

    private static string Plain(int num) => num.ToString(CultureInfo.InvariantCulture);
}
