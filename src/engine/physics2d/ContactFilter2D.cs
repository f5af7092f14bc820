namespace Quobb.Engine;

/// <summary>
/// Which contacts and hits a query keeps. The empty filter keeps everything; whether it sees triggers then follows
/// <see cref="Physics2DWorld.QueriesHitTriggers"/>.
/// </summary>
public struct ContactFilter2D
{
    public bool UseLayerMask;
    public int LayerMask;

    /// <summary>When set, <see cref="IncludeTriggers"/> decides about triggers instead of the world's switch.</summary>
    public bool UseTriggers;
    public bool IncludeTriggers;

    /// <summary>When set, only contacts whose normal lies within the angles (degrees, counter-clockwise from +x).</summary>
    public bool UseNormalAngle;
    public float MinNormalAngle;
    public float MaxNormalAngle;

    public static ContactFilter2D NoFilter => default;

    public ContactFilter2D SetLayerMask(int mask)
    {
        UseLayerMask = true;
        LayerMask = mask;
        return this;
    }

    public ContactFilter2D SetTriggers(bool include)
    {
        UseTriggers = true;
        IncludeTriggers = include;
        return this;
    }

    internal readonly bool KeepsLayer(int layer) => !UseLayerMask || (LayerMask & (1 << layer)) != 0;

    internal readonly bool KeepsTrigger(bool isTrigger, bool worldDefault) =>
        !isTrigger || (UseTriggers ? IncludeTriggers : worldDefault);

    internal readonly bool KeepsNormal(System.Numerics.Vector2 normal)
    {
        if (!UseNormalAngle)
            return true;
        var angle = MathF.Atan2(normal.Y, normal.X) * Mathf.Rad2Deg;
        if (angle < MinNormalAngle)
            angle += 360f;
        return angle >= MinNormalAngle && angle <= MaxNormalAngle;
    }
}
