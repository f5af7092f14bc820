using System.Numerics;
using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

public sealed class TerrainTests
{
    /// <summary>Cells from a little picture: '=' is ground, '/' and '\' slopes, the bottom row is row 0.</summary>
    private static (Terrain Terrain, List<(int, int)> Cells) Ground(params string[] rows)
    {
        var cells = new List<(int, int, Terrain.Solid)>();
        for (var r = 0; r < rows.Length; r++)
        for (var c = 0; c < rows[r].Length; c++)
            if (Terrain.KindOf(rows[r][c]) is { } kind)
                cells.Add((c, rows.Length - 1 - r, kind));
        return (new Terrain(cells, rows.Max(r => r.Length)), [.. cells.Select(c => (c.Item1, c.Item2))]);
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

    [Theory]
    // The foot of a wall: ground left and above, the cell above-left open.
    [InlineData(new[] { "...=", "====", "====" }, 3, 1, 8 | 2 | 4 | 1, 8)]
    // Both upper corners of a cell under a pillar, and none on a plain floor.
    [InlineData(new[] { "..=..", "=====", "=====" }, 2, 1, 15, 8 | 1)]
    [InlineData(new[] { ".....", "=====", "=====" }, 2, 1, 14, 0)]
    // A cell under a rising slope is covered, and beside a slope no corner is cut: the surface runs on.
    [InlineData(new[] { "./==", "====", "====" }, 1, 1, 15, 0)]
    // The cell after a rising slope has ground on its left; the one before a falling slope on its right.
    [InlineData(new[] { "../=.", "=====" }, 3, 1, 4 | 8, 0)]
    [InlineData(new[] { ".=\\..", "=====" }, 1, 1, 4 | 2, 0)]
    // Before a rising slope the low side is open.
    [InlineData(new[] { ".=/=.", "=====" }, 1, 1, 4, 0)]
    public void A_ground_cell_knows_its_sides_and_inner_corners_among_ground_and_slopes(
        string[] rows,
        int x,
        int y,
        int mask,
        int corners
    )
    {
        var terrain = Ground(rows).Terrain;
        Assert.Equal(mask, terrain.Mask(x, y));
        Assert.Equal(corners, terrain.Corners(x, y));
    }

    [Fact]
    public void A_slope_is_outlined_along_its_diagonal_and_a_ramp_of_slopes_in_one_straight_line()
    {
        var ramp = Ground("..../=", ".../==", "======").Terrain.Outlines();

        var outline = Assert.Single(ramp);
        Assert.Equal(new Vector2[] { new(0, 0), new(6, 0), new(6, 3), new(5, 3), new(3, 1), new(0, 1) }, outline);
        Assert.Equal(6f + 2.5f + 1.5f, Area(outline));

        var hill = Ground("./\\.", "=====").Terrain.Outlines();
        Assert.Equal(
            new Vector2[] { new(0, 0), new(5, 0), new(5, 1), new(3, 1), new(2, 2), new(1, 1), new(0, 1) },
            Assert.Single(hill)
        );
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
