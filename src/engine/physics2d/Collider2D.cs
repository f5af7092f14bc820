using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>
/// A 2D shape on an object. It moves with the nearest body on its object or above it, or stands still without one.
/// A solid collider takes part in contacts; a trigger only reports overlaps. Changes, moves of its transform and
/// switching it off and on are taken up at the next physics step or query, so a collider switched off and on again
/// in between keeps its contacts and only takes up its new material.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int nextId;

    internal readonly List<ColliderPart> Parts = [];

    protected Collider2D() => Id = Interlocked.Increment(ref nextId);

    internal int Id { get; }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>Where the shape sits in the object's frame.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The material of the contacts; none means the body's material, then the default one.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get;
        set
        {
            field = value;
            Dirty = true;
        }
    }

    /// <summary>Whether an effector on the same object (a one-way platform) governs this collider's contacts.</summary>
    public bool UsedByEffector { get; set; }

    /// <summary>Kept for the data that sets it; there is no composite collider, so it changes nothing.</summary>
    public bool UsedByComposite { get; set; }

    /// <summary>The body the collider moves with: the nearest one on its object or above it.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            if (IsAlive && World is { } world)
                world.Sync();
            return Anchor ?? SceneObject.GetComponentInParent<Rigidbody2D>();
        }
    }

    /// <summary>The world box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            World?.Sync();
            if (Parts.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var box = WorldBox();
            return Bounds.MinMax(
                new Vector3(box.LowerBound.X, box.LowerBound.Y, Transform.Position.Z),
                new Vector3(box.UpperBound.X, box.UpperBound.Y, Transform.Position.Z)
            );
        }
    }

    /// <summary>The friction the collider's contacts use.</summary>
    public float Friction => Material?.Friction ?? PhysicsMaterial2D.DefaultFriction;

    public float Bounciness => Material?.Bounciness ?? 0f;

    internal PhysicsMaterial2D? Material => SharedMaterial ?? Anchor?.SharedMaterial;

    /// <summary>Whether the point lies in the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World?.Sync();
        return InWorld && World!.OverlapsPoint(this, point);
    }

    /// <summary>Whether a solid contact or a trigger overlap joined the two colliders at the last physics step.</summary>
    public bool IsTouching(Collider2D other) => World?.Contacts.AreTouching(this, other) ?? false;

    // Engine state, kept by the world.
    internal Physics2DWorld? World;
    internal Rigidbody2D? Anchor;
    internal Body? OwnBody;
    internal bool Dirty = true;
    internal bool ShapeDirty = true;
    internal bool InWorld;
    internal bool Removed;
    internal int SeenVersion = -1;
    internal int SeenAnchorVersion = -1;
    internal Matrix3x2 AnchorFrame;
    internal int ProxyId = -1;
    internal PhysicsMaterial2D? AppliedMaterial;
    internal int AppliedMaterialVersion = Physics2DWorld.NoMaterialApplied;

    internal Body? AnchorBody => Anchor?.Body ?? OwnBody;

    /// <summary>Adds the collider's parts in its object's frame.</summary>
    internal abstract void Build(ShapeBuilder builder);

    /// <summary>Whether a point in the anchor frame lies inside a closed outline; convex parts answer by distance.</summary>
    internal virtual bool EnclosesAnchorPoint(AVec point) => false;

    internal virtual bool HasEnclosedArea => false;

    protected void ShapeChanged()
    {
        Dirty = true;
        ShapeDirty = true;
    }

    internal nkast.Aether.Physics2D.Collision.AABB WorldBox()
    {
        var xf = AnchorTransform();
        var lower = new AVec(float.MaxValue, float.MaxValue);
        var upper = new AVec(float.MinValue, float.MinValue);
        foreach (var part in Parts)
        foreach (var v in part.Vertices)
        {
            var w = nkast.Aether.Physics2D.Common.Transform.Multiply(v, ref xf);
            lower = new AVec(MathF.Min(lower.X, w.X - part.Radius), MathF.Min(lower.Y, w.Y - part.Radius));
            upper = new AVec(MathF.Max(upper.X, w.X + part.Radius), MathF.Max(upper.Y, w.Y + part.Radius));
        }
        return new nkast.Aether.Physics2D.Collision.AABB(lower, upper);
    }

    internal nkast.Aether.Physics2D.Common.Transform AnchorTransform() =>
        AnchorBody?.GetTransform() ?? nkast.Aether.Physics2D.Common.Transform.Identity;

    protected internal sealed override void BecameEnabled()
    {
        World ??= App.Physics2D;
        World.Register(this);
        Dirty = true;
    }

    protected internal sealed override void BecameDisabled() => Dirty = true;

    internal override void OnRemoved()
    {
        Removed = true;
        Dirty = true;
    }
}
