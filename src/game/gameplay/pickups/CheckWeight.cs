using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Drops a coin or weapon once the weight runs and the hero is below or above it, close enough sideways.</summary>
public sealed class CheckWeight : Behaviour
{
    public CircleCollider2D? circleCollider2d;
    public Rigidbody2D? rigidbody2d;

    /// <summary>The item has been dropped; it drops once.</summary>
    public bool isDown;

    protected override void Started()
    {
        circleCollider2d = GetComponent<CircleCollider2D>();
        rigidbody2d = GetComponent<Rigidbody2D>();
    }

    protected override void Frame()
    {
        var record = PlayerManager.GetInstance();
        if (!record.Weight || isDown)
            return;
        if (MathF.Abs(Transform.Position.X - record.GetPositionX()) > record.GetWeightRangeX())
            return;
        isDown = true;
        if (rigidbody2d is not null)
        {
            rigidbody2d.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            rigidbody2d.GravityScale = 1f;
        }
        if (circleCollider2d is not null)
            circleCollider2d.IsTrigger = false;
    }
}
