using System.Numerics;

namespace Quobb.Levels;

/// <summary>
/// The ground of a level as a set of unit cells, cell (x, y) covering x to x + 1 and y to y + 1: the edge tile each
/// cell shows and the outline the hero stands on.
/// </summary>
public sealed class Terrain(IEnumerable<(int X, int Y)> cells, int width)
{
    private readonly HashSet<(int X, int Y)> ground = [.. cells];

    /// <summary>The sum of the ground neighbours: 1 up, 2 right, 4 down, 8 left.</summary>
    /// <remarks>Beyond the sides and the bottom of the level the ground goes on, so no edge shows at the borders.</remarks>
    public int Mask(int x, int y) =>
        (Filled(x, y + 1) ? 1 : 0)
        | (Filled(x + 1, y) ? 2 : 0)
        | (Filled(x, y - 1) ? 4 : 0)
        | (Filled(x - 1, y) ? 8 : 0);

    private bool Filled(int x, int y) => ground.Contains((x, y)) || x < 0 || x >= width || y < 0;

    /// <summary>
    /// The closed outlines around the ground, counter-clockwise around ground and clockwise around holes, with the
    /// corners only. Two cells that touch at a corner alone get outlines of their own.
    /// </summary>
    public List<Vector2[]> Outlines()
    {
        // Each exposed side of a cell is an edge with the ground on its left.
        var edges = new Dictionary<(int, int), List<(int, int)>>();
        void Edge((int, int) from, (int, int) to)
        {
            if (!edges.TryGetValue(from, out var list))
                edges[from] = list = [];
            list.Add(to);
        }
        foreach (var (x, y) in ground.OrderBy(c => c.Y).ThenBy(c => c.X))
        {
            if (!ground.Contains((x, y - 1)))
                Edge((x, y), (x + 1, y));
            if (!ground.Contains((x + 1, y)))
                Edge((x + 1, y), (x + 1, y + 1));
            if (!ground.Contains((x, y + 1)))
                Edge((x + 1, y + 1), (x, y + 1));
            if (!ground.Contains((x - 1, y)))
                Edge((x, y + 1), (x, y));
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
            var next = outgoing.OrderBy(to => Turn(heading, (to.Item1 - at.Item1, to.Item2 - at.Item2))).First();
            outgoing.Remove(next);
            heading = (next.Item1 - at.Item1, next.Item2 - at.Item2);
            at = next;
            if (at == start)
                return points;
            points.Add(at);
        }
    }

    // 0 for a left turn, 1 straight on, 2 right; the first edge has no heading and takes any.
    private static int Turn((int X, int Y) heading, (int X, int Y) to)
    {
        var cross = heading.X * to.Y - heading.Y * to.X;
        return cross > 0 ? 0
            : cross == 0 ? 1
            : 2;
    }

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
