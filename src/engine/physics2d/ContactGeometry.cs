/*
 * Rebuilds the points of a solver contact in world space from its manifold, which stores them in
 * the fixtures' own frames. Measure branches on the manifold type, finds the surface point of each
 * shape along the normal, and gives the midpoint of the two and the signed gap between them, which
 * is negative when the shapes overlap. It only reads the contact and keeps nothing between calls.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using XForm = nkast.Aether.Physics2D.Common.Transform;

namespace Quobb.Engine;

/// <summary>The world points, separations and normal (from fixture A to fixture B) of a solver contact.</summary>
internal static class ContactGeometry
{
    public static int Measure(Contact contact, out AVec normal, out AVec p0, out float s0, out AVec p1, out float s1)
    {
        p0 = p1 = normal = AVec.Zero;
        s0 = s1 = 0f;
        ref var m = ref contact.Manifold;
        var count = m.PointCount;
        // With no points the outputs stay zero, and the normal has no direction.
        if (count == 0)
            return 0;
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        fa.Body.GetTransform(out var xfA);
        fb.Body.GetTransform(out var xfB);
        var rA = fa.Shape.Radius;
        var rB = fb.Shape.Radius;
        switch (m.Type)
        {
            case ManifoldType.Circles:
            {
                var pa = XForm.Multiply(ref m.LocalPoint, ref xfA);
                var pbLocal = m.Points[0].LocalPoint;
                var pb = XForm.Multiply(ref pbLocal, ref xfB);
                // Centres closer than about 1e-6 give no usable direction, so +x stands in and the
                // normal keeps length one.
                normal = new AVec(1f, 0f);
                var d = pb - pa;
                if (d.LengthSquared() > 1e-12f)
                {
                    normal = d;
                    normal.Normalize();
                }
                var ca = pa + rA * normal;
                var cb = pb - rB * normal;
                // Radii of 0.5 with centres at x = 0 and 0.8 put the surface points at 0.5 and
                // 0.3, so the point lies at 0.4 and the separation is -0.2.
                p0 = 0.5f * (ca + cb);
                s0 = Dot(cb - ca, normal);
                return 1;
            }
            case ManifoldType.FaceA:
            {
                var local = m.LocalNormal;
                normal = Complex.Multiply(ref local, ref xfA.q);
                var plane = XForm.Multiply(ref m.LocalPoint, ref xfA);
                for (var i = 0; i < count; i++)
                {
                    var lp = m.Points[i].LocalPoint;
                    var clip = XForm.Multiply(ref lp, ref xfB);
                    // The clip point belongs to B; moving it along the normal onto A's face, then
                    // out by A's radius, gives the surface point opposite.
                    var ca = clip + (rA - Dot(clip - plane, normal)) * normal;
                    var cb = clip - rB * normal;
                    Set(i, 0.5f * (ca + cb), Dot(cb - ca, normal), ref p0, ref s0, ref p1, ref s1);
                }
                return count;
            }
            default:
            {
                var local = m.LocalNormal;
                var n = Complex.Multiply(ref local, ref xfB.q);
                var plane = XForm.Multiply(ref m.LocalPoint, ref xfB);
                for (var i = 0; i < count; i++)
                {
                    var lp = m.Points[i].LocalPoint;
                    var clip = XForm.Multiply(ref lp, ref xfA);
                    var cb = clip + (rB - Dot(clip - plane, n)) * n;
                    var ca = clip - rA * n;
                    Set(i, 0.5f * (ca + cb), Dot(ca - cb, n), ref p0, ref s0, ref p1, ref s1);
                }
                // The loop works with the normal of B's face, which runs from B to A; the flip
                // restores the direction from A to B.
                normal = -n;
                return count;
            }
        }
    }

    private static void Set(int i, AVec p, float s, ref AVec p0, ref float s0, ref AVec p1, ref float s1)
    {
        if (i == 0)
        {
            p0 = p;
            s0 = s;
        }
        else
        {
            p1 = p;
            s1 = s;
        }
    }

    private static float Dot(AVec a, AVec b) => a.X * b.X + a.Y * b.Y;
}
