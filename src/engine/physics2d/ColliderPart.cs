using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Quobb.Engine;

internal enum PartKind
{
    Polygon,
    Circle,
    Segment,
}

/// <summary>
/// One convex piece of a collider in its anchor body's frame: the core vertices and radius the engine's own casts
/// and triggers use, and the shape handed to the solver, if any.
/// </summary>
internal sealed class ColliderPart
{
    public PartKind Kind;
    public AVec[] Vertices = [];
    public float Radius;
    public DistanceProxy Proxy;

    /// <summary>The box around the part in the anchor frame, so that a query skips the far parts of a long outline.</summary>
    public AABB Box;
    public bool Queried = true;
    public Shape? Solid;
    public Fixture? Fixture;
}
