using System.Numerics;
using Quobb.Engine;

namespace Quobb.Levels;

/// <summary>
/// The ground of a level as unit cells, cell (x, y) covering x to x + 1 and y to y + 1: square ground, and slopes
/// that rise to the right ('/') or fall ('\'), solid below their diagonal. It gives the shape each ground cell shows
/// and the outline the hero stands on.
/// </summary>
public sealed class Terrain
{
    /// <summary>What a cell of the terrain holds.</summary>
    public enum Solid
    {
        Ground,
        Rising,
        Falling,
    }

    private readonly Dictionary<(int X, int Y), Solid> cells;
    private readonly int width;
    private readonly int bottom;

    public Terrain(IEnumerable<(int X, int Y)> ground, int width, int bottom = 0)
        : this(ground.Select(c => (c.X, c.Y, Solid.Ground)), width, bottom) { }

    /// <summary>The cells of the ground of a level <paramref name="width"/> wide whose bottom row is <paramref name="bottom"/>.</summary>
    public Terrain(IEnumerable<(int X, int Y, Solid Kind)> solids, int width, int bottom = 0)
    {
        cells = solids.ToDictionary(c => (c.X, c.Y), c => c.Kind);
        this.width = width;
        this.bottom = bottom;
    }

    /// <summary>The sum of the filled sides: 1 up, 2 right, 4 down, 8 left.</summary>
    /// <remarks>
    /// Beyond the sides and the bottom of the level the ground goes on, so no edge shows at the borders. A slope fills
    /// the sides it is solid on: its bottom, and its high side.
    /// </remarks>
    public int Mask(int x, int y) =>
        (Faces(x, y + 1, TileBlob.Down) ? TileBlob.Up : 0)
        | (Faces(x + 1, y, TileBlob.Left) ? TileBlob.Right : 0)
        | (Faces(x, y - 1, TileBlob.Up) ? TileBlob.Down : 0)
        | (Faces(x - 1, y, TileBlob.Right) ? TileBlob.Left : 0);

    /// <summary>
    /// The inner corners of a ground cell: where both sides beside a corner are filled and the diagonal cell is open.
    /// Beside a slope the surface runs on across the corner, so no corner is cut there.
    /// </summary>
    public int Corners(int x, int y)
    {
        var mask = Mask(x, y);
        var corners = 0;
        foreach (
            var (dx, dy, bit) in new[]
            {
                (1, 1, TileBlob.UpRight),
                (1, -1, TileBlob.DownRight),
                (-1, -1, TileBlob.DownLeft),
                (-1, 1, TileBlob.UpLeft),
            }
        )
        {
            if ((TileBlob.PossibleCorners(mask) & bit) == 0)
                continue;
            if (IsSlope(x + dx, y) || IsSlope(x, y + dy) || Filled(x + dx, y + dy))
                continue;
            corners |= bit;
        }
        return corners;
    }

    /// <summary>What a map character makes of its cell: ground, a slope, or nothing of the terrain.</summary>
    public static Solid? KindOf(char symbol) =>
        symbol switch
        {
            '=' => Solid.Ground,
            '/' => Solid.Rising,
            '\\' => Solid.Falling,
            _ => null,
        };

    public Solid? At(int x, int y) => cells.TryGetValue((x, y), out var kind) ? kind : null;

    private bool IsSlope(int x, int y) => At(x, y) is Solid.Rising or Solid.Falling;

    private bool Filled(int x, int y) => cells.ContainsKey((x, y)) || Beyond(x, y);

    private bool Beyond(int x, int y) => x < 0 || x >= width || y < bottom;

    /// <summary>Whether the cell is solid on the given side of it.</summary>
    private bool Faces(int x, int y, int side) =>
        Beyond(x, y)
        || At(x, y) switch
        {
            Solid.Ground => true,
            Solid.Rising => side is TileBlob.Down or TileBlob.Right,
            Solid.Falling => side is TileBlob.Down or TileBlob.Left,
            _ => false,
        };

    /// <summary>
    /// The closed outlines around the ground, counter-clockwise around ground and clockwise around holes, with the
    /// corners only. Two cells that touch at a corner alone get outlines of their own.
    /// </summary>
    public List<Vector2[]> Outlines()
    {
        // Every cell's own outline, counter-clockwise; a side two cells share cancels out, leaving the exposed ones.
        var edges = new Dictionary<(int, int), List<(int, int)>>();
        void Edge((int, int) from, (int, int) to)
        {
            if (edges.TryGetValue(to, out var back) && back.Remove(from))
                return;
            if (!edges.TryGetValue(from, out var list))
                edges[from] = list = [];
            list.Add(to);
        }
        foreach (var ((x, y), kind) in cells.OrderBy(c => c.Key.Y).ThenBy(c => c.Key.X))
        {
            (int, int)[] corners = kind switch
            {
                Solid.Rising => [(x, y), (x + 1, y), (x + 1, y + 1)],
                Solid.Falling => [(x, y), (x + 1, y), (x, y + 1)],
                _ => [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)],
            };
            for (var i = 0; i < corners.Length; i++)
                Edge(corners[i], corners[(i + 1) % corners.Length]);
        }

        var outlines = new List<Vector2[]>();
        foreach (var start in edges.Keys.OrderBy(p => p.Item2).ThenBy(p => p.Item1).ToList())
            while (edges.TryGetValue(start, out var outgoing) && outgoing.Count > 0)
                outlines.Add(Simplify(Walk(edges, start)));
        return outlines;
    }

    private static List<(int X, int Y)> Walk(Dictionary<(int, int), List<(int, int)>> edges, (int, int) start)
    {
        var points = new List<(int X, int Y)> { start };
        var at = start;
        (int X, int Y) heading = (0, 0);
        while (true)
        {
            var outgoing = edges[at];
            // At a corner where two cells touch diagonally, turning left keeps each cell's outline apart.
            var next = outgoing
                .OrderByDescending(to => Turn(heading, (to.Item1 - at.Item1, to.Item2 - at.Item2)))
                .First();
            outgoing.Remove(next);
            heading = (next.Item1 - at.Item1, next.Item2 - at.Item2);
            at = next;
            if (at == start)
                return points;
            points.Add(at);
        }
    }

    // How far left the step turns, in radians from -pi to pi; the first edge has no heading and takes any.
    private static double Turn((int X, int Y) heading, (int X, int Y) to) =>
        Math.Atan2(heading.X * to.Y - heading.Y * to.X, heading.X * to.X + heading.Y * to.Y);

    private static Vector2[] Simplify(List<(int X, int Y)> points)
    {
        var corners = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = points[(i + points.Count - 1) % points.Count];
            var here = points[i];
            var after = points[(i + 1) % points.Count];
            var straight = (here.X - before.X) * (after.Y - here.Y) - (here.Y - before.Y) * (after.X - here.X) == 0;
            if (!straight)
                corners.Add(new Vector2(here.X, here.Y));
        }
        return [.. corners];
    }
}
