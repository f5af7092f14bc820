using nkast.Aether.Physics2D.Collision;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using XForm = nkast.Aether.Physics2D.Common.Transform;

namespace Quobb.Engine;

/// <summary>
/// The geometry under the queries and triggers: a shape moved along a line until it touches, by conservative
/// advancement on the solver's distance routine, and overlap tests.
/// </summary>
public sealed partial class Physics2DWorld
{
    private const int MaxCastSteps = 32;

    /// <summary>A gap this small counts as touching.</summary>
    private const float TouchGap = 1e-5f;

    /// <summary>
    /// A float keeps about seven digits, so the closest points on a long side far from the origin drift by about a
    /// millionth of their distance from it; a gap within that drift counts as touching too.
    /// </summary>
    private const float DriftPerUnit = 1e-6f;

    /// <summary>How far a cast without an end looks.</summary>
    private const float Reach = 1e5f;

    private const int MaxCachedCasters = 256;

    private readonly Dictionary<(float, float, int), Caster> casters = [];
    private DistanceProxy pointCaster;
    private bool hasPointCaster;

    internal readonly struct Caster(DistanceProxy proxy, AVec[] vertices, float radius, float angle)
    {
        public readonly DistanceProxy Proxy = proxy;
        public readonly AVec[] Vertices = vertices;
        public readonly float Radius = radius;
        public readonly float Angle = angle;
    }

    private static readonly AVec[] PointVertices = [AVec.Zero];

    internal Caster PointCaster(float radius)
    {
        if (!hasPointCaster)
        {
            pointCaster = ShapeBuilder.ProxyOf(PointVertices);
            hasPointCaster = true;
        }
        return new Caster(pointCaster, PointVertices, radius, 0f);
    }

    internal Caster BoxCaster(Vector2 size, float degrees)
    {
        // The solver's polygons weld corners closer than a few thousandths, so a box is at least a hundredth wide.
        var hx = MathF.Max(MathF.Abs(size.X), 0.01f) / 2f;
        var hy = MathF.Max(MathF.Abs(size.Y), 0.01f) / 2f;
        if (!casters.TryGetValue((hx, hy, 0), out var shape))
            shape = Remember((hx, hy, 0), [new(-hx, -hy), new(hx, -hy), new(hx, hy), new(-hx, hy)], 0f);
        return new Caster(shape.Proxy, shape.Vertices, 0f, degrees * Mathf.Deg2Rad);
    }

    internal Caster CapsuleCaster(Vector2 size, CapsuleDirection2D direction, float degrees)
    {
        var vertical = direction == CapsuleDirection2D.Vertical;
        var length = MathF.Abs(vertical ? size.Y : size.X);
        var radius = MathF.Abs(vertical ? size.X : size.Y) / 2f;
        var half = length / 2f - radius;
        if (half <= 1e-4f)
            return PointCaster(MathF.Max(radius, length / 2f));
        var key = (half, 0f, vertical ? 1 : 2);
        if (!casters.TryGetValue(key, out var shape))
            shape = Remember(key, vertical ? [new(0f, -half), new(0f, half)] : [new(-half, 0f), new(half, 0f)], 0f);
        return new Caster(shape.Proxy, shape.Vertices, radius, degrees * Mathf.Deg2Rad);
    }

    private Caster Remember((float, float, int) key, AVec[] vertices, float radius)
    {
        if (casters.Count >= MaxCachedCasters)
            casters.Clear();
        var shape = new Caster(ShapeBuilder.ProxyOf(vertices), vertices, radius, 0f);
        casters[key] = shape;
        return shape;
    }

    /// <summary>Moves the caster from the origin along the unit direction until it touches the collider.</summary>
    internal bool TryCast(
        Collider2D c,
        in Caster caster,
        Vector2 origin,
        Vector2 dir,
        float maxDistance,
        in AABB swept,
        out RaycastHit2D hit
    )
    {
        hit = default;
        var xfB = c.AnchorTransform();
        var near = ToLocal(swept, ref xfB);
        if (c.HasEnclosedArea)
        {
            var o = new AVec(origin.X, origin.Y);
            if (c.EnclosesAnchorPoint(XForm.Divide(ref o, ref xfB)))
            {
                hit = StartInside(c, origin, dir);
                return true;
            }
        }
        var best = float.MaxValue;
        foreach (var part in c.Parts)
        {
            if (!part.Queried || !AABB.TestOverlap(ref near, ref part.Box))
                continue;
            if (
                !CastPart(
                    part,
                    ref xfB,
                    caster,
                    origin,
                    dir,
                    maxDistance,
                    out var inside,
                    out var t,
                    out var point,
                    out var normal
                )
            )
                continue;
            if (inside)
            {
                hit = StartInside(c, origin, dir);
                return true;
            }
            if (t < best)
            {
                best = t;
                var fraction = float.IsPositiveInfinity(maxDistance) || maxDistance <= 0f ? 0f : t / maxDistance;
                hit = new RaycastHit2D(c, point, normal, t, fraction, origin + dir * t);
            }
        }
        return best < float.MaxValue;
    }

    private static RaycastHit2D StartInside(Collider2D c, Vector2 origin, Vector2 dir) =>
        new(c, origin, -dir, 0f, 0f, origin);

    private static bool CastPart(
        ColliderPart part,
        ref XForm xfB,
        in Caster caster,
        Vector2 origin,
        Vector2 dir,
        float maxDistance,
        out bool inside,
        out float distance,
        out Vector2 point,
        out Vector2 normal
    )
    {
        inside = false;
        distance = 0f;
        point = normal = default;
        var input = new DistanceInput
        {
            ProxyA = caster.Proxy,
            ProxyB = part.Proxy,
            TransformB = xfB,
            UseRadii = false,
        };
        var radii = caster.Radius + part.Radius;
        var touch = TouchGap + DriftPerUnit * Farthest(part.Box, origin);
        var t = 0f;
        var n = AVec.Zero;
        for (var step = 0; step < MaxCastSteps; step++)
        {
            var at = origin + dir * t;
            input.TransformA = new XForm(new AVec(at.X, at.Y), caster.Angle);
            Distance.ComputeDistance(out var output, out _, input);
            var gap = output.Distance - radii;
            if (step == 0 && gap <= 0f)
            {
                inside = true;
                return true;
            }
            // Once touching, the closest points may have crossed by a hair; the direction of approach stays.
            if (output.Distance > 1e-7f && (step == 0 || gap > touch))
                n = (output.PointB - output.PointA) * (1f / output.Distance);
            if (gap <= touch)
            {
                point = SurfacePoint(part, ref xfB, output.PointB, n, out normal);
                distance = t;
                return true;
            }
            var approach = dir.X * n.X + dir.Y * n.Y;
            if (approach <= 1e-6f)
                return false;
            t += gap / approach;
            if (t > maxDistance)
                return false;
        }
        return false;
    }

    /// <summary>How far from the origin of its frame the part's box or the cast's start lies, along either axis.</summary>
    private static float Farthest(in AABB box, Vector2 origin) =>
        MathF.Max(
            MathF.Max(
                MathF.Max(MathF.Abs(box.LowerBound.X), MathF.Abs(box.UpperBound.X)),
                MathF.Max(MathF.Abs(box.LowerBound.Y), MathF.Abs(box.UpperBound.Y))
            ),
            MathF.Max(MathF.Abs(origin.X), MathF.Abs(origin.Y))
        );

    /// <summary>
    /// The touched point on the part's surface and the normal there, facing the caster. On a flat side both are
    /// worked out from the side's own corners, so that they are exact: a point on a platform's top has the top's very
    /// height, and the normal of a level top is exactly up.
    /// </summary>
    private static Vector2 SurfacePoint(ColliderPart part, ref XForm xf, AVec core, AVec n, out Vector2 normal)
    {
        var p = core;
        var facing = new AVec(-n.X, -n.Y);
        var vertices = part.Vertices;
        if (vertices.Length >= 2)
        {
            var best = float.MaxValue;
            var edges = vertices.Length == 2 ? 1 : vertices.Length;
            for (var i = 0; i < edges; i++)
            {
                var a = XForm.Multiply(vertices[i], ref xf);
                var b = XForm.Multiply(vertices[(i + 1) % vertices.Length], ref xf);
                var ab = b - a;
                var length = ab.LengthSquared();
                var s = length > 0f ? Math.Clamp(((core.X - a.X) * ab.X + (core.Y - a.Y) * ab.Y) / length, 0f, 1f) : 0f;
                var onEdge = new AVec(a.X + s * ab.X, a.Y + s * ab.Y);
                var d = (onEdge - core).LengthSquared();
                if (d >= best)
                    continue;
                best = d;
                p = onEdge;
                facing = new AVec(-n.X, -n.Y);
                if (s > 1e-4f && s < 1f - 1e-4f)
                {
                    var side = new AVec(-ab.Y, ab.X);
                    side.Normalize();
                    facing = side.X * -n.X + side.Y * -n.Y >= 0f ? side : -side;
                }
            }
        }
        normal = new Vector2(facing.X, facing.Y);
        return new Vector2(p.X + facing.X * part.Radius, p.Y + facing.Y * part.Radius);
    }

    /// <summary>Whether the two colliders overlap or touch.</summary>
    internal bool Overlaps(Collider2D a, Collider2D b)
    {
        var xfA = a.AnchorTransform();
        var xfB = b.AnchorTransform();
        foreach (var pa in a.Parts)
        {
            if (!pa.Queried)
                continue;
            var around = ToLocal(ToWorld(pa.Box, ref xfA), ref xfB);
            foreach (var pb in b.Parts)
            {
                if (!pb.Queried || !AABB.TestOverlap(ref around, ref pb.Box))
                    continue;
                var input = new DistanceInput
                {
                    ProxyA = pa.Proxy,
                    ProxyB = pb.Proxy,
                    TransformA = xfA,
                    TransformB = xfB,
                    UseRadii = false,
                };
                Distance.ComputeDistance(out var output, out _, input);
                if (output.Distance - pa.Radius - pb.Radius <= 0f)
                    return true;
            }
        }
        return Encloses(a, ref xfA, b, ref xfB) || Encloses(b, ref xfB, a, ref xfA);
    }

    private static bool Encloses(Collider2D outer, ref XForm xfOuter, Collider2D inner, ref XForm xfInner)
    {
        if (!outer.HasEnclosedArea)
            return false;
        foreach (var part in inner.Parts)
            if (part.Queried && part.Vertices.Length > 0)
            {
                var world = XForm.Multiply(part.Vertices[0], ref xfInner);
                return outer.EnclosesAnchorPoint(XForm.Divide(ref world, ref xfOuter));
            }
        return false;
    }

    internal bool OverlapsPoint(Collider2D c, Vector2 point)
    {
        var at = new AVec(point.X, point.Y);
        var box = new AABB(at, at);
        return TryCast(c, PointCaster(0f), point, Vector2.Zero, 0f, box, out _);
    }

    /// <summary>The world box around a box given in a frame, grown by the touching gap.</summary>
    private static AABB ToWorld(in AABB box, ref XForm xf) => Around(box, ref xf, inverse: false);

    /// <summary>The box, in the frame, around a world box grown by the touching gap.</summary>
    private static AABB ToLocal(in AABB box, ref XForm xf) => Around(box, ref xf, inverse: true);

    private static AABB Around(in AABB box, ref XForm xf, bool inverse)
    {
        var lower = new AVec(float.MaxValue, float.MaxValue);
        var upper = new AVec(float.MinValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var corner = new AVec(
                i % 2 == 0 ? box.LowerBound.X : box.UpperBound.X,
                i < 2 ? box.LowerBound.Y : box.UpperBound.Y
            );
            var p = inverse ? XForm.Divide(ref corner, ref xf) : XForm.Multiply(ref corner, ref xf);
            lower = new AVec(MathF.Min(lower.X, p.X), MathF.Min(lower.Y, p.Y));
            upper = new AVec(MathF.Max(upper.X, p.X), MathF.Max(upper.Y, p.Y));
        }
        var gap = new AVec(TouchGap * 2f, TouchGap * 2f);
        return new AABB(lower - gap, upper + gap);
    }
}
