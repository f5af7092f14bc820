/*
 * Holds a chain of points and hands it, shifted by the offset, to the shape builder as an open
 * outline; each setter announces its change through ShapeChanged.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>An open line of edges, solid from both sides, with no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public Vector2[] Points
    {
        // Arrays are copied on the way out and in, so editing the returned one has no effect until
        // it is assigned back.
        get => (Vector2[])points.Clone();
        set
        {
            points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    public float EdgeRadius
    {
        get;
        set
        {
            field = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    internal override void Build(ShapeBuilder builder)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            moved[i] = points[i] + Offset;
        builder.Outline(moved, closed: false, EdgeRadius);
    }
}
