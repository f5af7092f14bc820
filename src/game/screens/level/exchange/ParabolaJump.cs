using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Flies an object along a curve bowed off the straight line between two points, easing in: each step covers a
/// fixed share of the way left, so a flight always takes the same number of steps, and an action runs on arrival.
/// </summary>
public sealed class ParabolaJump
{
    /// <summary>The share of the remaining way covered each step.</summary>
    public const float Ease = 0.18f;

    /// <summary>The curve parameter at which the object has arrived.</summary>
    public const float Arrived = 0.999f;

    public float currentOffset;
    public bool flying;
    public Vector2 startPosition;
    public Vector2 centerPosition;
    public Vector2 endPosition;
    public Transform? transform;
    public Action? callBack;

    /// <summary>
    /// Starts a flight; the curve bows <paramref name="offset"/> units up and to the left of the line for a
    /// <paramref name="dir"/> of 1, the other way for -1. A new flight takes over one under way.
    /// </summary>
    public void Jump(
        float startX,
        float startY,
        float endX,
        float endY,
        Transform target,
        int dir,
        float offset,
        Action? callBack
    )
    {
        startPosition = new Vector2(startX, startY);
        endPosition = new Vector2(endX, endY);
        transform = target;
        this.callBack = callBack;
        var d = endPosition - startPosition;
        var length = d.Length();
        var normal = length > 0f ? new Vector2(-MathF.Abs(d.Y), MathF.Abs(d.X)) / length : Vector2.Zero;
        centerPosition = (startPosition + endPosition) / 2f + normal * offset * dir;
        currentOffset = 0f;
        flying = true;
    }

    /// <summary>One step of the flight; its owner calls it once a frame.</summary>
    public void Update()
    {
        if (!flying)
            return;
        currentOffset += (1f - currentOffset) * Ease;
        var t = currentOffset;
        var at = (1 - t) * (1 - t) * startPosition + 2 * t * (1 - t) * centerPosition + t * t * endPosition;
        if (transform is { IsAlive: true })
            UiPlacement.MoveTo(transform, new Vector3(at, 0f));
        if (t < Arrived)
            return;
        flying = false;
        callBack?.Invoke();
    }
}
