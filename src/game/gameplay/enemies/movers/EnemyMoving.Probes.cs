using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class EnemyMoving
{
    private Vector2 Here => Transform.Position.Xy();

    private Vector2 Side => new(sizeX * horOffset, 0f);

    private Vector2 Top => Here + new Vector2(0f, upOffset);

    private Vector2 Bottom => Here - new Vector2(0f, downOffset);

    private Vector2 WallStart => Here + Forward_hor * (sizeX - WallProbeLength) + new Vector2(0f, verOffset);

    private Vector2 WallEnd => Here + Forward_hor * sizeX + new Vector2(0f, verOffset);

    private void Probe()
    {
        bLeftLine = ProbeHits(Top - Side, Bottom - Side, out _);
        bRightLine = ProbeHits(Top + Side, Bottom + Side, out _);
        bMiddleLine = ProbeHits(Top, Bottom, out var ground);
        if (bMiddleLine)
        {
            middlePoint = ground.Point;
            middleNormal = ground.Normal;
        }
    }

    /// <summary>Tilts the enemy to the slope under its middle, or straightens it when there is none.</summary>
    private void StickToGround()
    {
        if (!bMiddleLine)
        {
            Transform.LocalRotation = Quaternion.Identity;
            return;
        }
        var n = middleNormal;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -MathF.Atan(n.X / n.Y) * DegreesPerRadian);
        Forward = Mathf.Normalized(Turned(FacesLeft ? lQ : rQ, n));
    }

    private bool AtCliff() =>
        FacesLeft ? !bLeftLine && (bMiddleLine || bRightLine) : !bRightLine && (bLeftLine || bMiddleLine);

    private void TurnAround()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = -scale.X };
    }

    /// <summary>The line meets "Map" ground: a hit with a normal on an object of that tag.</summary>
    private bool ProbeHits(Vector2 start, Vector2 end, out RaycastHit2D ground)
    {
        var count = App.Physics2D.Linecast(start, end, ContactFilter2D.NoFilter, hits);
        for (var i = 0; i < count; i++)
            if (hits[i].Normal != Vector2.Zero && hits[i].Collider!.CompareTag(Tags.Map))
            {
                ground = hits[i];
                return true;
            }
        ground = default;
        return false;
    }

    /// <summary>The product of a z-only quaternion, as stored and unnormalised, with a vector in the plane.</summary>
    private static Vector2 Turned(Quaternion q, Vector2 v)
    {
        var zz = 2f * q.Z * q.Z;
        var wz = 2f * q.W * q.Z;
        return new Vector2((1f - zz) * v.X - wz * v.Y, wz * v.X + (1f - zz) * v.Y);
    }
}
