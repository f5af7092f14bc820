/*
 * A caller picks a target list and a frame with Begin, then draws boxes, circles, capsules or
 * outlines, whose points go through that frame and whose parts Add appends to the list. A part can
 * hold a solid shape for contacts, a distance proxy for queries, or both; a capsule divides these
 * roles among its parts. Shapes too small to use append nothing, so a collider can end up with no
 * parts. List and frame stay in force until the next Begin, so one builder serves colliders in
 * turn, not interleaved.
 */
using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>Turns a collider's outline, given in its own object's frame, into parts in its anchor body's frame.</summary>
internal sealed class ShapeBuilder
{
    /// <summary>The smallest side a box may have; the solver welds closer corners and cannot take flat polygons.</summary>
    private const float MinSide = 0.01f;

    private List<ColliderPart> parts = [];
    private Matrix3x2 frame;

    public void Begin(List<ColliderPart> target, Matrix3x2 toAnchor)
    {
        // The list is kept by reference and not cleared, so parts add to whatever the caller left
        // in it.
        parts = target;
        frame = toAnchor;
    }

    private AVec Map(Vector2 local)
    {
        var p = Vector2.Transform(local, frame);
        return new AVec(p.X, p.Y);
    }

    /// <summary>
    /// TransformNormal leaves out the translation, so a unit axis comes back as long as the frame's
    /// scale along it, positive even when mirrored.
    /// </summary>
    private float ScaleAlong(Vector2 axis) => Vector2.TransformNormal(axis, frame).Length();

    public void Box(Vector2 center, Vector2 size, float edgeRadius)
    {
        // The minimum applies before the frame does, so a scaled-down box can still fail the area
        // test below.
        var h = new Vector2(MathF.Max(MathF.Abs(size.X), MinSide), MathF.Max(MathF.Abs(size.Y), MinSide)) / 2f;
        var corners = new[]
        {
            Map(center + new Vector2(-h.X, -h.Y)),
            Map(center + new Vector2(h.X, -h.Y)),
            Map(center + new Vector2(h.X, h.Y)),
            Map(center + new Vector2(-h.X, h.Y)),
        };
        // The cross product of two adjacent sides is the signed area: 2 for a 2 by 1 box, -2 once
        // the frame mirrors it.
        var area = Cross(corners[1] - corners[0], corners[2] - corners[1]);
        // An object scaled to nothing has a collider that takes no part.
        if (MathF.Abs(area) < MinSide * MinSide)
            return;
        // Mirroring makes the corners run clockwise, while the solver's polygons need them
        // counter-clockwise.
        if (area < 0f)
            Array.Reverse(corners);
        var solid = new PolygonShape(new Vertices(corners), 1f) { Radius = Settings.PolygonRadius + edgeRadius };
        Add(PartKind.Polygon, corners, edgeRadius, solid, queried: true);
    }

    public void Circle(Vector2 center, float radius)
    {
        // A circle cannot become an ellipse, so the larger scale wins: radius 0.5 under scales 2
        // and 3 gives 1.5.
        var r = MathF.Abs(radius) * MathF.Max(ScaleAlong(Vector2.UnitX), ScaleAlong(Vector2.UnitY));
        if (r < MinSide / 2f)
            return;
        var c = Map(center);
        var solid = new CircleShape(r, 1f) { Position = c };
        Add(PartKind.Circle, [c], r, solid, queried: true);
    }

    /// <summary>Two circles joined by a box a little narrower than them, so that the box's skin never sticks out.</summary>
    public void Capsule(Vector2 center, Vector2 size, CapsuleDirection2D direction)
    {
        var along = direction == CapsuleDirection2D.Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = direction == CapsuleDirection2D.Vertical ? Vector2.UnitX : Vector2.UnitY;
        var length = MathF.Abs(Vector2.Dot(size, along)) * ScaleAlong(along);
        var width = MathF.Abs(Vector2.Dot(size, across)) * ScaleAlong(across);
        var radius = width / 2f;
        if (radius < MinSide / 2f || length < MinSide)
            return;
        // Half the distance between the cap centres. An upright 1 by 3 capsule has radius 0.5 and
        // half 1, which makes 3 with the caps.
        var half = length / 2f - radius;
        // Caps this close count as one circle of the full width, even if the length is less than
        // the width.
        if (half <= MinSide)
        {
            var c = Map(center);
            Add(PartKind.Circle, [c], radius, new CircleShape(radius, 1f) { Position = c }, queried: true);
            return;
        }
        var axis = Vector2.Normalize(Vector2.TransformNormal(along, frame));
        var normal = new Vector2(-axis.Y, axis.X);
        var mid = Vector2.Transform(center, frame);
        var a = ToAether(mid - axis * half);
        var b = ToAether(mid + axis * half);
        // The caps and the box serve contacts alone; queries use the single segment added last, so
        // they meet one rounded shape.
        Add(PartKind.Circle, [a], radius, new CircleShape(radius, 1f) { Position = a }, queried: false);
        Add(PartKind.Circle, [b], radius, new CircleShape(radius, 1f) { Position = b }, queried: false);
        // Narrowed by two skins, but to no less than half the radius, so that a thin capsule keeps
        // a box with some width.
        var inner = MathF.Max(radius / 2f, radius - Settings.PolygonRadius * 2f);
        var box = new[]
        {
            ToAether(mid - axis * half - normal * inner),
            ToAether(mid + axis * half - normal * inner),
            ToAether(mid + axis * half + normal * inner),
            ToAether(mid - axis * half + normal * inner),
        };
        Add(PartKind.Polygon, box, 0f, new PolygonShape(new Vertices(box), 1f), queried: false);
        Add(PartKind.Segment, [a, b], radius, null, queried: true);
    }

    /// <summary>
    /// An outline of edges linked to their neighbours, so that bodies slide across the joints without catching.
    /// </summary>
    public void Outline(ReadOnlySpan<Vector2> points, bool closed, float edgeRadius)
    {
        var mapped = new List<AVec>(points.Length);
        foreach (var p in points)
        {
            var m = Map(p);
            // Points within about 1e-6 of the last one kept are dropped, as they would make an
            // edge without length.
            if (mapped.Count == 0 || DistanceSquared(mapped[^1], m) > 1e-12f)
                mapped.Add(m);
        }
        if (closed && mapped.Count > 2 && DistanceSquared(mapped[0], mapped[^1]) <= 1e-12f)
            mapped.RemoveAt(mapped.Count - 1);
        var n = mapped.Count;
        if (n < 2)
            return;
        // Four closed points give four edges, four open ones three. Two closed points give one,
        // since the way back would repeat it.
        var segments = closed && n > 2 ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var v1 = mapped[i];
            var v2 = mapped[(i + 1) % n];
            var edge = new EdgeShape(v1, v2) { Radius = Settings.PolygonRadius + edgeRadius };
            if (closed && n > 2)
            {
                // The neighbours wrap around: edge 0 of a square gets corners 3 and 2. In a
                // triangle both are the same corner.
                edge.Vertex0 = mapped[(i - 1 + n) % n];
                edge.Vertex3 = mapped[(i + 2) % n];
                edge.HasVertex0 = true;
                edge.HasVertex3 = true;
            }
            else
            {
                if (i > 0)
                {
                    edge.Vertex0 = mapped[i - 1];
                    edge.HasVertex0 = true;
                }
                if (i + 2 < n)
                {
                    edge.Vertex3 = mapped[i + 2];
                    edge.HasVertex3 = true;
                }
            }
            Add(PartKind.Segment, [v1, v2], edgeRadius, edge, queried: true);
        }
    }

    private void Add(PartKind kind, AVec[] vertices, float radius, Shape? solid, bool queried)
    {
        var part = new ColliderPart
        {
            Kind = kind,
            Vertices = vertices,
            Radius = radius,
            Solid = solid,
            Queried = queried,
        };
        if (queried)
            part.Proxy = ProxyOf(vertices);
        // The bounds start inside out so that the first vertex sets them; each vertex then widens
        // them by the radius.
        var lower = new AVec(float.MaxValue, float.MaxValue);
        var upper = new AVec(float.MinValue, float.MinValue);
        foreach (var v in vertices)
        {
            lower = new AVec(MathF.Min(lower.X, v.X - radius), MathF.Min(lower.Y, v.Y - radius));
            upper = new AVec(MathF.Max(upper.X, v.X + radius), MathF.Max(upper.Y, v.Y + radius));
        }
        part.Box = new AABB(lower, upper);
        parts.Add(part);
    }

    /// <summary>A distance proxy over the given core vertices; the radius is always added by the caller.</summary>
    public static DistanceProxy ProxyOf(AVec[] vertices)
    {
        // The vertex count picks the shape, and none would fall through to the polygon, so pass at
        // least one.
        Shape shape = vertices.Length switch
        {
            1 => new CircleShape(1f, 0f) { Position = vertices[0] },
            2 => new EdgeShape(vertices[0], vertices[1]),
            _ => new PolygonShape(new Vertices(vertices), 0f),
        };
        return new DistanceProxy(shape, 0);
    }

    public static AVec ToAether(Vector2 v) => new(v.X, v.Y);

    private static float Cross(AVec a, AVec b) => a.X * b.Y - a.Y * b.X;

    private static float DistanceSquared(AVec a, AVec b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);
}
