using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Turns an enemy's picture to face the way it travels across the screen, whatever mirrors its path mover puts on
/// the objects above it. The pictures are drawn facing left; a move straight up or down keeps the facing.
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
        if (MathF.Abs(moved) < TurnThreshold)
            return;
        var above = Transform.Parent is { } parent ? MathF.Sign(parent.LossyScale.X) : 1f;
        var facingLeft = moved < 0f ? 1f : -1f;
        var scale = Transform.LocalScale;
        var wanted = MathF.Abs(scale.X) * facingLeft * (above == 0f ? 1f : above);
        if (scale.X != wanted)
            Transform.LocalScale = scale with { X = wanted };
    }
}
