/*
 * Feels for walls by casting the narrowed capsule left and right and keeping the nearer hit.
 * UpdateColliderContext stores that hit after RefineOnCorner has swapped a rounded corner normal
 * for that of a real face, and CountWallRays then uses the refined normal to aim three rays at the
 * wall. The outcome is left in the observer's properties, where m_HasHitSide tells whether the
 * stored hit and distance belong to the latest probe.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The wall probe: which side a wall is on, how far, and how much of the hero's height it covers.</summary>
public sealed partial class ColliderObserver
{
    private const float SideReach = 0.2f;
    private const float Skin = 0.05f;
    private const float CornerLift = 0.02f;
    private const float CornerSpread = 0.01f;
    private const float CornerReach = 0.03f;
    private const float FlatEnough = 0.95f;
    private const float SteepestWallDegrees = 105.5f;
    private const float FlattestWallDegrees = 45.5f;
    private const float WallRayReach = 0.15f;

    /// <summary>
    /// Each side has its own buffer because both results are compared after the second cast.
    /// </summary>
    private readonly RaycastHit2D[] leftHits = new RaycastHit2D[16];
    private readonly RaycastHit2D[] rightHits = new RaycastHit2D[16];

    /// <summary>Runs the wall probe; the hero calls it every physics step.</summary>
    public void UpdateColliderContext()
    {
        // The old flag is saved before it is overwritten, so that a reader can tell a wall just
        // met or just left.
        m_LastHitSide = m_HasHitSide;
        var physics = App.Physics2D;
        var at = Position;
        var left = physics.CapsuleCastAll(
            at,
            Size,
            CapsuleDirection2D.Vertical,
            0f,
            -Vector2.UnitX,
            leftHits,
            SideReach,
            m_SideLayerMask
        );
        var right = physics.CapsuleCastAll(
            at,
            Size,
            CapsuleDirection2D.Vertical,
            0f,
            Vector2.UnitX,
            rightHits,
            SideReach,
            m_SideLayerMask
        );
        // Only the flag and the count are cleared; without a wall, the hit and the distance stay
        // from an earlier probe.
        m_HasHitSide = false;
        m_WallCastCount = 0;
        if (left == 0 && right == 0)
            return;

        // Hits come nearest first, so the first hit of each side is its nearest; the left wins a tie.
        var chosen =
            right == 0 || (left > 0 && leftHits[0].Distance <= rightHits[0].Distance) ? leftHits[0] : rightHits[0];
        m_HasHitSide = true;
        m_Side_MostValidHit = RefineOnCorner(chosen);
        // Size is 0.1 narrower than the capsule, 0.05 on each side, so an unscaled, centred
        // capsule that touches an upright wall has a cast distance of 0.05 and gets 0 here.
        m_Distance = chosen.Distance - Skin;
        m_WallCastCount = CountWallRays(m_Side_MostValidHit);
    }

    /// <summary>On a corner the cast's normal is rounded; two short rays beside the point find the face itself.</summary>
    private RaycastHit2D RefineOnCorner(RaycastHit2D hit)
    {
        var n = hit.Normal;
        var t = CState.GetDirectionAlongNormal(Vector2.UnitY, n);
        // The rays start 0.02 off the surface and reach 0.03, so they end 0.01 beneath it.
        var lifted = hit.Point + CornerLift * n;
        var a = App.Physics2D.Raycast(lifted + CornerSpread * t, -n, CornerReach, m_SideLayerMask);
        var b = App.Physics2D.Raycast(lifted - CornerSpread * t, -n, CornerReach, m_SideLayerMask);
        var dA = a ? Vector2.Dot(n, a.Normal) : 0f;
        var dB = b ? Vector2.Dot(n, b.Normal) : 0f;
        // A dot product of 0.95 is about 18 degrees. If either ray agrees with the cast that
        // closely, the cast's hit stands; if both differ, the closer one wins, so 0.8 against 0.6
        // takes a, and a tie takes b, the lower ray on a wall.
        if (a && b)
            return dA < FlatEnough && dB < FlatEnough ? (dA > dB ? a : b) : hit;
        if (a && dA < FlatEnough)
            return a;
        if (b && dB < FlatEnough)
            return b;
        return hit;
    }

    private int CountWallRays(RaycastHit2D hit)
    {
        var n = hit.Normal;
        // Rounding can push the dot product just past 1, where Acos gives NaN, and NaN would slip
        // through both limits below.
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.UnitY, Vector2.Normalize(n)), -1f, 1f)) * Mathf.Rad2Deg;
        // An upright wall measures 90 degrees and a floor 0; outside the limits the count is 0
        // though m_HasHitSide stays true.
        if (angle > SteepestWallDegrees || angle < FlattestWallDegrees)
            return 0;

        var h = Size.Y;
        var bottom = Position - new Vector2(0f, h / 2f);
        var top = Position + new Vector2(0f, h / 2f);
        // The normal points away from the wall, so subtracting the inset shifts the ray origins
        // towards it.
        var inset = n * (Size.X - Skin);
        var t = CState.GetDirectionAlongNormal(Vector2.UnitY, n);
        var count = 0;
        // The rays are spaced along the wall's tangent from the capsule's top or bottom. On an
        // upright wall both branches give the same heights: with h = 2 they are 1 above the
        // centre, 1 below it and level with it.
        if (hit.Point.Y >= top.Y)
        {
            count += WallRay(top - t * h - inset, n);
            count += WallRay(top - inset, n);
            count += WallRay(top - t * h / 2f - inset, n);
        }
        else
        {
            count += WallRay(bottom + t * h - inset, n);
            count += WallRay(bottom - inset, n);
            count += WallRay(bottom + t * h / 2f - inset, n);
        }
        return count;
    }

    private int WallRay(Vector2 origin, Vector2 normal) =>
        App.Physics2D.Raycast(origin, -normal, WallRayReach, m_SideLayerMask) ? 1 : 0;
}
