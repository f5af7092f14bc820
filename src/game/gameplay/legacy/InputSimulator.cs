using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Stands in for the older hero's input while active: scene buttons set left, right and jump, and the direction
/// eases towards the pressed side.
/// </summary>
public sealed class InputSimulator : SceneSingleton<InputSimulator>
{
    public bool JumpBtn;
    public bool bLeft;
    public bool bRight;

    /// <summary>About how long, in seconds, the direction takes to reach a pressed side.</summary>
    public float smoothTime = 0.3f;
    public float smoothVelocity;

    /// <summary>When set, this input replaces the real one.</summary>
    public bool IsActive { get; set; }

    public float DirectionAxis { get; set; }

    protected override void Frame() =>
        SetDirection(
            bLeft ? -1f
            : bRight ? 1f
            : 0f
        );

    /// <summary>Drops the direction to 0 at once, or eases it towards the side given.</summary>
    public void SetDirection(float direction)
    {
        if (direction == 0f)
        {
            DirectionAxis = 0f;
            smoothVelocity = 0f;
            return;
        }
        DirectionAxis = SmoothDamp(DirectionAxis, direction, ref smoothVelocity, smoothTime, App.Time.DeltaTime);
    }

    /// <summary>A critically damped spring towards the target, which never overshoots it.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
