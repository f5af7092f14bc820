using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>How the shops write their prices, pack sizes and discounts.</summary>
public static class ShopLabels
{
    /// <summary>A count or price after an "x", as in x10, x30 or x0.99.</summary>
    public static string Times(float value) => "x" + value.ToString(CultureInfo.InvariantCulture);

    public static string Times(int value) => "x" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A discount given as the price in tenths of the full price, written as the reduction: 9 reads -10%, 7.5 reads
    /// -25%.
    /// </summary>
    public static string Discount(float discount) =>
        "-" + ((10f - discount) * 10f).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Writes into the first plain text on the object or among its children, or into the first rich text when there
    /// is no plain one.
    /// </summary>
    public static void Write(SceneObject on, string text)
    {
        if (on.GetComponentInChildren<Text>(includeInactive: true) is { } plain)
            plain.Content = text;
        else if (on.GetComponentInChildren<RichTextLabel>(includeInactive: true) is { } rich)
            rich.Content = text;
    }
}
