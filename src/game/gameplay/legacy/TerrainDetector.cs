/*
 * Sweeps the object's capsule down against the platform layer, from the physics step or on a
 * direct call, and turns the closest hit's normal into an angle.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Measures the slope under its capsule each physics step and logs it.</summary>
public sealed class TerrainDetector : Behaviour
{
    /// <summary>How far down, in units, the capsule looks for ground.</summary>
    private const float Reach = 1f;

    /// <summary>
    /// Refilled by each cast; only the first count entries belong to the latest one.
    /// </summary>
    private readonly RaycastHit2D[] hits = new RaycastHit2D[16];

    public CapsuleCollider2D? capsuleCollider2D;

    /// <summary>Degrees between the ground's normal and up.</summary>
    public float angle;

    protected override void Started() => capsuleCollider2D = GetComponent<CapsuleCollider2D>();

    protected override void PhysicsStep() => CheckDown();

    public void CheckTerrain() => CheckDown();

    public void CheckDown()
    {
        if (capsuleCollider2D is null)
            return;
        var count = App.Physics2D.CapsuleCastAll(
            Transform.Position.Xy() + capsuleCollider2D.Offset,
            capsuleCollider2D.Size,
            capsuleCollider2D.Direction,
            0f,
            -Vector2.UnitY,
            hits,
            Reach,
            LayerMask.GetMask(LayerNames.Platform)
        );
        // With no ground in reach, angle keeps its last measured value.
        if (count == 0)
        {
            App.Log.Info("离地状态");
            return;
        }
        var nearest = hits[0];
        // Compares distances rather than relying on the order of the hits.
        for (var i = 1; i < count; i++)
            if (hits[i].Distance < nearest.Distance)
                nearest = hits[i];
        // Rounding could push the dot product just past 1, where Acos gives NaN. A normal of (0.6,
        // 0.8) gives 0.8, about 36.9 degrees, whichever way the slope leans.
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(nearest.Normal), Vector2.UnitY), -1f, 1f);
        angle = MathF.Acos(cos) * 180f / MathF.PI;
        App.Log.Info("当前地面角度 " + angle);
    }
}
