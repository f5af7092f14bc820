using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Pulls a coin or weapon to the hero while the magnet runs and the hero is close enough.</summary>
public sealed class CheckAttract : Behaviour
{
    /// <summary>How fast a pulled item flies, in units/s.</summary>
    public const float PullSpeed = 20f;

    public CircleCollider2D? circleCollider2d;
    public Rigidbody2D? rigidbody2d;

    protected override void Started()
    {
        circleCollider2d = GetComponent<CircleCollider2D>();
        rigidbody2d = GetComponent<Rigidbody2D>();
    }

    protected override void Frame()
    {
        var record = PlayerManager.GetInstance();
        if (!record.Attract)
            return;
        var position = new Vector2(Transform.Position.X, Transform.Position.Y);
        var toHero = record.GetPosition() - position;
        if (toHero.Length() > record.GetAttractRange())
            return;
        if (circleCollider2d is not null)
            circleCollider2d.IsTrigger = true;
        if (rigidbody2d is null)
            return;
        // An item right on the hero has no way to go; it is taken in the same moment anyway.
        rigidbody2d.Velocity = toHero == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toHero) * PullSpeed;
        rigidbody2d.FreezeRotation = true;
    }
}
