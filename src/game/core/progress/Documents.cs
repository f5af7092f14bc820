/*
 * Names the game's JSON documents and checks whether a stored copy can stand in for the built-in
 * one. WorldInfoManager and HeadManager hand these checks to FileUtil.ReadDocument. They compare
 * array lengths and missing entries, not progress values, and a longer stored copy passes.
 */
namespace Quobb.Game;

/// <summary>The names of the game's JSON documents and what a stored copy must hold to be used.</summary>
public static class Documents
{
    public const string WorldsInfo = "worldsInfo";
    public const string BoundsInfos = "boundsInfos";
    public const string WorldLevelPos = "worldLevelPos";
    public const string PriceData = "priceData";
    public const string DiscountData = "discountData";

    public const int WorldCount = 6;

    /// <summary>A stored progress document must have every world and level of the built-in one.</summary>
    public static bool HasEveryLevel(WorldsInfo stored, WorldsInfo builtIn)
    {
        if (stored.worldInfos is null || stored.worldInfos.Length < builtIn.worldInfos.Length)
            return false;
        // The length test above keeps index w inside the stored array; a null world still fails
        // through levels.
        for (var w = 0; w < builtIn.worldInfos.Length; w++)
        {
            var levels = stored.worldInfos[w]?.leveInfos;
            if (levels is null || levels.Length < builtIn.worldInfos[w].leveInfos.Length)
                return false;
            // Covers stored levels beyond the built-in count too; a null level or a stars array
            // not exactly three long fails.
            foreach (var level in levels)
                if (level?.stars is not { Length: 3 })
                    return false;
        }
        return true;
    }

    public static bool HasEveryBonus(BoundsInfos stored, BoundsInfos builtIn)
    {
        if (stored.bounds is null || stored.bounds.Length < builtIn.bounds.Length)
            return false;
        foreach (var bound in stored.bounds)
            if (bound is null)
                return false;
        return true;
    }

    /// <summary>
    /// Needs at least one position even when the built-in array is empty or null: Math.Max(1, 0) is
    /// 1.
    /// </summary>
    public static bool HasEveryPosition(WordLevelPosition stored, WordLevelPosition builtIn) =>
        stored.positions is { } positions && positions.Length >= Math.Max(1, builtIn.positions?.Length ?? 0);
}
