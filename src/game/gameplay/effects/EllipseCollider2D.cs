using System.Numerics;

namespace Quobb.Game;

/// <summary>An ellipse outline of two radii, turned by an angle.</summary>
public sealed class EllipseCollider2D : CustomCollider2D
{
    public float radiusX = 1f;
    public float radiusY = 2f;

    /// <summary>The turn of the ellipse, in degrees.</summary>
    public float rotation;

    public bool advanced;
    public Vector2 origin;
    public Vector2 center;

    public float RadiusX
    {
        get => radiusX;
        set => radiusX = value;
    }

    public float RadiusY
    {
        get => radiusY;
        set => radiusY = value;
    }

    public float Rotation
    {
        get => rotation;
        set => rotation = value;
    }

    /// <summary><see cref="CustomCollider2D.Smoothness"/> points around the ellipse; the first, at angle 0, is left out.</summary>
    public override Vector2[] getPoints()
    {
        if (smoothness <= 0)
            return [];
        var r = rotation * MathF.PI / 180f;
        var points = new Vector2[smoothness];
        for (var i = 1; i <= smoothness; i++)
        {
            var a = i * 360f / smoothness * MathF.PI / 180f;
            points[i - 1] = new Vector2(
                radiusX * MathF.Cos(a) * MathF.Cos(r) - radiusY * MathF.Sin(a) * MathF.Sin(r),
                -(radiusX * MathF.Cos(a) * MathF.Sin(r) + radiusY * MathF.Sin(a) * MathF.Cos(r))
            );
        }
        return points;
    }
}
