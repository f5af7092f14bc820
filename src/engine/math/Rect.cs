/*
 * Two value types for box tests that treat their borders differently. Rect leaves out its upper
 * edges and doesn't count touching as overlap, whereas Bounds includes its whole surface, so
 * touching boxes intersect.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>An axis-aligned rectangle given by its lower left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public Vector2 Size => new(Width, Height);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);

    /// <summary>
    /// The corners aren't sorted: swapped ones give a negative size, and Contains is then false for
    /// every point.
    /// </summary>
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) =>
        new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// Half-open, so a point on the edge shared by two adjoining rectangles belongs to just one.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;

    public bool Overlaps(Rect o) => o.XMax > X && o.X < XMax && o.YMax > Y && o.Y < YMax;
}

/// <summary>An axis-aligned box in world space, given by centre and extents.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Corners (0, 0, 0) and (4, 2, 0) give centre (2, 1, 0) and extents (2, 1, 0), half the size.
    /// </summary>
    public static Bounds MinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public Bounds Encapsulate(Bounds other) => MinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Intersects(Bounds o) =>
        Min.X <= o.Max.X
        && Max.X >= o.Min.X
        && Min.Y <= o.Max.Y
        && Max.Y >= o.Min.Y
        && Min.Z <= o.Max.Z
        && Max.Z >= o.Min.Z;

    /// <summary>
    /// Inclusive on both sides, so a flat box with a zero extent can still contain points in its
    /// plane.
    /// </summary>
    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;
}
