using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// What a cast hit. The default value means no hit: test it with <see cref="Hit"/> or as a bool. A cast that starts
/// inside a collider hits it at distance 0 with the normal against the cast, and the point at the cast's origin.
/// </summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(
        Collider2D collider,
        Vector2 point,
        Vector2 normal,
        float distance,
        float fraction,
        Vector2 centroid
    )
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
        Centroid = centroid;
    }

    public Collider2D? Collider { get; }

    /// <summary>Where the cast touched the collider's surface, in world units.</summary>
    public Vector2 Point { get; }

    /// <summary>The surface normal at the point, facing the caster.</summary>
    public Vector2 Normal { get; }

    /// <summary>How far the cast travelled before it touched.</summary>
    public float Distance { get; }

    /// <summary>The distance as a part of the cast's length, or 0 for a cast without an end.</summary>
    public float Fraction { get; }

    /// <summary>Where the cast shape's centre stood when it touched.</summary>
    public Vector2 Centroid { get; }

    public bool Hit => Collider is not null;

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public Transform? Transform => Collider?.Transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.Hit;
}
