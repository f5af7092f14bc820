using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Turns an enemy's skeleton to face the way it travels across the screen, whatever mirror its path mover puts on
/// its object. The pictures are drawn facing left; a move straight up or down keeps the facing, so a flip that the
/// level gives stands until the enemy first moves across.
/// </summary>
public sealed class FaceTravel : Behaviour
{
    /// <summary>A move across of less than this in one frame does not turn the picture, in units.</summary>
    private const float TurnThreshold = 0.002f;

    private float lastX;

    protected override void Started() => lastX = Transform.Position.X;

    protected override void LateFrame()
    {
        var x = Transform.Position.X;
        var moved = x - lastX;
        lastX = x;
        if (MathF.Abs(moved) < TurnThreshold || GetComponent<Armature>() is not { } skeleton)
            return;
        var mirrored = Transform.LossyScale.X < 0f;
        var towardsLeft = moved < 0f;
        // Unflipped, the picture faces left in its object, and the object's own mirror turns it once more.
        skeleton.FlipX = towardsLeft == mirrored;
    }
}
