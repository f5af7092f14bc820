using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The road of the world map, laid as a trail of paving steps that wind gently from node to node. Each node gets the
/// steps that lead to it, so that they light up once the node is reached.
/// </summary>
public static class MapRoads
{
    /// <summary>Distance between two steps along the road, in world units.</summary>
    private const float StepSpacing = 0.42f;

    /// <summary>How far from a node's centre the steps begin, so that they run from its rim.</summary>
    private const float NodeRim = 0.62f;

    /// <summary>How far a straight stretch bows to one side, as a share of its length.</summary>
    private const float Bow = 0.14f;

    /// <summary>Samples along each stretch when measuring its curve.</summary>
    private const int Samples = 48;

    private const int StepOrder = 1;

    /// <summary>
    /// Lays the steps along a path of points (a node, bends, the next node) under the group, and returns them.
    /// The path's ends are nodes unless told otherwise, and the steps keep off them.
    /// </summary>
    public static Road[] Lay(Transform group, IReadOnlyList<Vector2> path, bool startsAtNode = true)
    {
        var points = Curve(path);
        var steps = new List<Road>();
        var start = startsAtNode ? path[0] : new Vector2(float.NaN);
        var end = path[^1];
        var travelled = 0f;
        var nextStep = StepSpacing / 2f;
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            var length = Vector2.Distance(a, b);
            while (nextStep <= travelled + length)
            {
                var at = Vector2.Lerp(a, b, (nextStep - travelled) / length);
                nextStep += StepSpacing;
                if (Vector2.Distance(at, end) < NodeRim || Vector2.Distance(at, start) < NodeRim)
                    continue;
                var heading = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
                var step = Make.Object("road")
                    .At(at.X, at.Y)
                    .Turn(heading)
                    .Sprite(Sprites.WorldMap.RoadStep, StepOrder)
                    .With<Road>();
                step.Target.Transform.SetParent(group, worldPositionStays: true);
                steps.Add(step.Target.GetComponent<Road>()!);
            }
            travelled += length;
        }
        return [.. steps];
    }

    /// <summary>The path drawn as gentle bows, one to each side in turn, as closely spaced points.</summary>
    private static List<Vector2> Curve(IReadOnlyList<Vector2> path)
    {
        var points = new List<Vector2> { path[0] };
        for (var i = 1; i < path.Count; i++)
        {
            var a = path[i - 1];
            var b = path[i];
            var d = b - a;
            var side = i % 2 == 0 ? 1f : -1f;
            var control = (a + b) / 2f + side * Bow * new Vector2(-d.Y, d.X);
            for (var s = 1; s <= Samples; s++)
            {
                var t = s / (float)Samples;
                var u = 1f - t;
                points.Add(u * u * a + 2f * t * u * control + t * t * b);
            }
        }
        return points;
    }
}
