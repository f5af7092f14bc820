using System.Globalization;

namespace Quobb.Game;

/// <summary>How a bonus level is named to the player and to the loader: by its number, 1 to 10.</summary>
public static class BonusNumber
{
    /// <summary>The loader opens the bonus scene for level names with this in them, the number following.</summary>
    public const string LevelPrefix = "Bouns";

    /// <summary>The number of a world's bonus level after its tenth (1, 3, ...) or twentieth (2, 4, ...) level.</summary>
    public static int Of(BoundsInfo info) => info.maxLevel / 10 + 2 * info.world - 2;

    /// <summary>The title the bonus panels show: "Bouns 3".</summary>
    public static string Title(int number) => LevelPrefix + " " + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The title of the bonus level being played, or none when no bonus level was entered.</summary>
    public static string? CurrentTitle() =>
        SceneInitInfoManager.GetInstance().GetBoundsInfo() is { } info ? Title(Of(info)) : null;
}
