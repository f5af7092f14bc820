using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The gift's prize picture on its way to its counter in the in-level display, along a curve bowed up and to the
/// left; the prize is granted when it arrives, and the picture goes.
/// </summary>
public sealed class GiftRewardFly : Behaviour
{
    /// <summary>How far the curve bows off the straight line, in world units.</summary>
    public const float Bow = 5f;

    /// <summary>The counters the prizes fly to, by kind: weapons, heart, time.</summary>
    public SceneObject?[] targets = new SceneObject?[3];

    public float currentOffset;
    public bool flying;
    public Vector2 startPosition;
    public Vector2 centerPosition;
    public Vector2 endPosition;
    public int[] props = [.. GiftPrizes.Kinds];
    public int[] propNums = [.. GiftPrizes.Amounts];
    public int getProp;
    public int getPropNums;

    public void Fly(int index)
    {
        getProp = props[index];
        getPropNums = propNums[index];
        var at = Transform.Position;
        startPosition = new Vector2(at.X, at.Y);
        var target = getProp - 1 < targets.Length ? targets[getProp - 1] : null;
        var end = target?.Transform.Position ?? at;
        endPosition = new Vector2(end.X, end.Y);
        var d = endPosition - startPosition;
        var length = d.Length();
        var normal = length > 0f ? new Vector2(-MathF.Abs(d.Y), MathF.Abs(d.X)) / length : Vector2.Zero;
        centerPosition = (startPosition + endPosition) / 2f + normal * Bow;
        currentOffset = 0f;
        flying = true;
    }

    protected override void Frame()
    {
        if (!flying)
            return;
        currentOffset += (1f - currentOffset) * ParabolaJump.Ease;
        var t = currentOffset;
        var at = (1 - t) * (1 - t) * startPosition + 2 * t * (1 - t) * centerPosition + t * t * endPosition;
        UiPlacement.MoveTo(Transform, new Vector3(at, 0f));
        if (t < ParabolaJump.Arrived)
            return;
        flying = false;
        AddProp();
        SceneObject.Destroy(SceneObject);
    }

    public void AddProp()
    {
        switch (getProp)
        {
            case GiftPrizes.Weapons:
                PlayerManager.GetInstance().AddWeapon(getPropNums);
                break;
            case GiftPrizes.Heart:
                PlayerManager.GetInstance().AddBlood(getPropNums);
                break;
            case GiftPrizes.Time:
                TimerManager.GetInstance().AddTime(getPropNums);
                break;
        }
    }
}
