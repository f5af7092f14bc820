using System.Globalization;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Levels;

/// <summary>
/// Whether every pool of a level in play fills its pit exactly, as a player sees it: no strip of bare pit beside it
/// or under it, and no water over the ground. A pool's box (the water the hero swims in, which its pictures fill) must
/// have its sides and bottom on cell lines and air in every cell it covers; under it lies ground, and at each side, in
/// every row it reaches, ground or a pool of the same depth that goes on beside it.
/// </summary>
public static class PoolFit
{
    /// <summary>How far off a cell line a pool's edge may be and still lie on it, in units.</summary>
    private const float Slack = 1e-3f;

    private readonly record struct Water(float Left, float Right, float Bottom, float Top)
    {
        public int Columns => (int)MathF.Round(Right - Left);

        /// <summary>The rows it reaches, from the one of its bottom to the one of its surface.</summary>
        public int Rows => (int)MathF.Ceiling(Top - Slack) - (int)MathF.Round(Bottom);

        public bool Covers(int x, int y) =>
            x + 0.5f > Left && x + 0.5f < Right && y + 1f > Bottom + Slack && y < Top - Slack;

        public bool SameDepth(Water other) =>
            MathF.Abs(Bottom - other.Bottom) < Slack && MathF.Abs(Top - other.Top) < Slack;

        public override string ToString() => $"{Number(Left)}..{Number(Right)} × {Number(Bottom)}..{Number(Top)}";
    }

    /// <summary>Why the first pool, from the left, does not fit its pit; none when every pool fits.</summary>
    public static string? Misfit(IEnumerable<WaterPool> pools, IEnumerable<TileModel> terrain)
    {
        var waters = new List<Water>();
        foreach (var pool in pools)
            if (pool.GetComponent<BoxCollider2D>() is { } box)
                waters.Add(new(box.Bounds.Min.X, box.Bounds.Max.X, box.Bounds.Min.Y, box.Bounds.Max.Y));
        waters.Sort((a, b) => a.Left != b.Left ? a.Left.CompareTo(b.Left) : a.Bottom.CompareTo(b.Bottom));

        var tiles = new Dictionary<(int, int), string>();
        foreach (var tile in terrain)
            tiles[(tile.position.X, tile.position.Y)] = tile.tilePath ?? "";
        bool IsGround(int x, int y) =>
            tiles.TryGetValue((x, y), out var path)
            && Path.GetFileName(path).StartsWith(SettingTiles.Ground + "_", StringComparison.Ordinal);

        for (var i = 0; i < waters.Count; i++)
        {
            var others = waters.Where((_, j) => j != i).ToList();
            if (Why(waters[i], others, tiles.ContainsKey, IsGround) is { } why)
                return $"the pool at {waters[i]} does not fit its pit: {why}";
        }
        return null;
    }

    private static string? Why(
        Water water,
        List<Water> others,
        Func<(int, int), bool> isTerrain,
        Func<int, int, bool> isGround
    )
    {
        if (!OnLine(water.Left) || !OnLine(water.Right) || !OnLine(water.Bottom))
            return "its sides and bottom are not on cell lines";
        var left = (int)MathF.Round(water.Left);
        var bottom = (int)MathF.Round(water.Bottom);
        for (var x = left; x < left + water.Columns; x++)
        {
            for (var y = bottom; y < bottom + water.Rows; y++)
            {
                if (isTerrain((x, y)))
                    return $"it covers the ground at {Cell(x, y)}";
                if (others.Exists(other => other.Covers(x, y)))
                    return $"it overlaps another pool at {Cell(x, y)}";
            }
            if (!isGround(x, bottom - 1))
                return $"no ground under it at {Cell(x, bottom - 1)}";
        }
        foreach (var x in (int[])[left - 1, left + water.Columns])
            for (var y = bottom; y < bottom + water.Rows; y++)
                if (!isGround(x, y) && !others.Exists(other => other.SameDepth(water) && other.Covers(x, y)))
                    return $"no ground beside it at {Cell(x, y)}";
        return null;
    }

    private static bool OnLine(float edge) => MathF.Abs(edge - MathF.Round(edge)) < Slack;

    private static string Cell(int x, int y) => $"({x}, {y})";

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
