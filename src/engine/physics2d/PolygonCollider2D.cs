using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>
/// Closed outlines, concave ones too, such as a terrain traced around its tiles. The area inside the outlines (by
/// the even-odd rule, so an inner path is a hole) counts as inside for queries and triggers; solid contacts come from
/// the outline's edges, linked at their joints so that nothing snags on them.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private readonly List<Vector2[]> paths = [DefaultPath()];
    private readonly List<AVec[]> anchorPaths = [];

    /// <summary>Kept for the data that sets it; sprites here do not tile, so the outline keeps its shape.</summary>
    public bool AutoTiling { get; set; }

    public int PathCount
    {
        get => paths.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            paths.Clear();
            for (var i = 0; i < value; i++)
                paths.Add([]);
            ShapeChanged();
        }
    }

    public Vector2[] GetPath(int index) => (Vector2[])paths[index].Clone();

    public void SetPath(int index, ReadOnlySpan<Vector2> points)
    {
        paths[index] = points.ToArray();
        ShapeChanged();
    }

    /// <summary>Replaces every path with a single one.</summary>
    public Vector2[] Points
    {
        get => paths.Count > 0 ? GetPath(0) : [];
        set
        {
            paths.Clear();
            paths.Add((Vector2[])value.Clone());
            ShapeChanged();
        }
    }

    internal override bool HasEnclosedArea => true;

    internal override void Build(ShapeBuilder builder)
    {
        anchorPaths.Clear();
        foreach (var path in paths)
        {
            if (path.Length < 3)
                continue;
            var moved = new Vector2[path.Length];
            var mapped = new AVec[path.Length];
            for (var i = 0; i < path.Length; i++)
            {
                moved[i] = path[i] + Offset;
                var m = Vector2.Transform(moved[i], AnchorFrame);
                mapped[i] = new AVec(m.X, m.Y);
            }
            builder.Outline(moved, closed: true, edgeRadius: 0f);
            anchorPaths.Add(mapped);
        }
    }

    internal override bool EnclosesAnchorPoint(AVec point)
    {
        var inside = false;
        foreach (var path in anchorPaths)
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var a = path[i];
                var b = path[j];
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
        return inside;
    }

    private static Vector2[] DefaultPath() => [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
}
