using System.Numerics;
using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

public sealed class TerrainTests
{
    /// <summary>Cells from a little picture: '=' is ground, the bottom row is row 0.</summary>
    private static (Terrain Terrain, List<(int, int)> Cells) Ground(params string[] rows)
    {
        var cells = new List<(int, int)>();
        for (var r = 0; r < rows.Length; r++)
        for (var c = 0; c < rows[r].Length; c++)
            if (rows[r][c] == '=')
                cells.Add((c, rows.Length - 1 - r));
        return (new Terrain(cells, rows.Max(r => r.Length)), cells);
    }

    [Theory]
    // A block floating alone in the middle, the top of a floor, a floor's inside, a step's corner, a ledge-like bar.
    [InlineData(new[] { ".....", "..=..", "....." }, 2, 1, 0)]
    [InlineData(new[] { ".....", "=====", "=====" }, 2, 1, 14)]
    [InlineData(new[] { "=====", "=====", "=====" }, 2, 1, 15)]
    [InlineData(new[] { ".....", ".==..", "=====" }, 1, 1, 6)]
    [InlineData(new[] { ".....", ".===.", "....." }, 2, 1, 10)]
    // At the level's sides and bottom the ground goes on, so no edge shows there.
    [InlineData(new[] { "=....", "=....", "=...." }, 0, 2, 12)]
    public void A_ground_cell_shows_the_tile_of_its_four_neighbours(string[] rows, int x, int y, int mask)
    {
        Assert.Equal(mask, Ground(rows).Terrain.Mask(x, y));
    }

    [Fact]
    public void The_outline_follows_the_ground_with_corners_only_and_holes_wind_the_other_way()
    {
        var step = Ground("......", "...===", "======").Terrain.Outlines();
        var outline = Assert.Single(step);
        Assert.Equal(new Vector2[] { new(0, 0), new(6, 0), new(6, 2), new(3, 2), new(3, 1), new(0, 1) }, outline);

        var ring = Ground("===", "=.=", "===").Terrain.Outlines();
        Assert.Equal(2, ring.Count);
        Assert.Equal(9f, Area(ring[0]));
        Assert.Equal(-1f, Area(ring[1]));
    }

    [Fact]
    public void Cells_touching_at_a_corner_only_get_an_outline_each_and_every_edge_is_used_once()
    {
        var (terrain, cells) = Ground("=.", ".=");

        var outlines = terrain.Outlines();

        Assert.Equal(2, outlines.Count);
        Assert.All(outlines, o => Assert.Equal(1f, Area(o)));
        Assert.Equal(cells.Count, outlines.Sum(o => Area(o)));
    }

    /// <summary>The signed area: positive when the outline runs counter-clockwise.</summary>
    private static float Area(Vector2[] points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice / 2f;
    }
}
