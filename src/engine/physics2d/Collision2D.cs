using System.Numerics;

namespace Quobb.Engine;

/// <summary>One point of a solid contact, as seen from <see cref="OtherCollider"/>'s side.</summary>
public readonly struct ContactPoint2D
{
    internal ContactPoint2D(Collision2D owner, Vector2 point, float separation)
    {
        Collider = owner.Collider;
        OtherCollider = owner.OtherCollider;
        Point = point;
        Normal = owner.Normal;
        Separation = separation;
        RelativeVelocity = owner.RelativeVelocity;
        Enabled = owner.Enabled;
    }

    /// <summary>The collider touched.</summary>
    public Collider2D Collider { get; }

    /// <summary>The collider whose contacts these are.</summary>
    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    public Vector2 Point { get; }

    /// <summary>Points from <see cref="Collider"/> towards <see cref="OtherCollider"/>: a rider on top of a platform
    /// sees (0, 1), and the platform sees (0, −1).</summary>
    public Vector2 Normal { get; }

    /// <summary>Negative when the shapes overlap.</summary>
    public float Separation { get; }

    public Vector2 RelativeVelocity { get; }

    public bool Enabled { get; }
}

/// <summary>
/// A solid contact as a behaviour hears of it: the other collider and its body, the points, the normal and how fast
/// the two met. The engine reuses these records, so keep what you need, not the record.
/// </summary>
public sealed class Collision2D
{
    private Vector2[] points = new Vector2[2];
    private float[] separations = new float[2];

    internal Collision2D(Collider2D collider, Collider2D otherCollider)
    {
        Collider = collider;
        OtherCollider = otherCollider;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; internal set; }

    /// <summary>This side's own collider.</summary>
    public Collider2D OtherCollider { get; internal set; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other's velocity less this side's, at the last step.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>False when the contact is not solved, as when a one-way platform lets a body through.</summary>
    public bool Enabled { get; internal set; }

    /// <summary>From the other collider towards this side's collider.</summary>
    public Vector2 Normal { get; internal set; }

    public int ContactCount { get; private set; }

    public ContactPoint2D GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ContactCount);
        return new ContactPoint2D(this, points[index], separations[index]);
    }

    /// <summary>Fills the buffer with the contact points and returns how many there are.</summary>
    public int GetContacts(ContactPoint2D[] buffer)
    {
        var count = Math.Min(ContactCount, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = GetContact(i);
        return count;
    }

    internal void ClearPoints() => ContactCount = 0;

    internal void AddPoint(Vector2 point, float separation)
    {
        if (ContactCount == points.Length)
        {
            Array.Resize(ref points, points.Length * 2);
            Array.Resize(ref separations, separations.Length * 2);
        }
        points[ContactCount] = point;
        separations[ContactCount] = separation;
        ContactCount++;
    }
}
