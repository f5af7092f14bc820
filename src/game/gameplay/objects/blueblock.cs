using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A block that sinks while something rests on it, carrying the hero down with it, and rises back to where it
/// started once nothing does. It carries the hero only while the two touch.
/// </summary>
public sealed class blueblock : Behaviour
{
    public float upSpeed = 1f;
    public float downSpeed = 3f;

    /// <summary>The hero standing on the block, while they touch.</summary>
    public Transform? other;

    /// <summary>How many bodies touch the block.</summary>
    public int action;

    public float originY;

    protected override void Started() => originY = Transform.Position.Y;

    protected override void CollisionBegan(Collision2D collision)
    {
        action++;
        if (collision.SceneObject.HasTag(Tags.Player) && other is null)
            other = collision.Transform;
    }

    protected override void CollisionEnded(Collision2D collision)
    {
        action--;
        if (collision.Transform == other)
            other = null;
    }

    protected override void Frame()
    {
        var dt = App.Time.DeltaTime;
        if (action > 0)
        {
            Transform.Translate(new(0f, -downSpeed * dt, 0f));
            other?.Translate(new(0f, -downSpeed * dt, 0f));
        }
        else if (Transform.Position.Y < originY)
            Transform.Translate(new(0f, upSpeed * dt, 0f));
    }
}
