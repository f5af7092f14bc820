using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's head-butt: a jump into a brick from below breaks the leftmost brick over the hero's head, once a jump,
/// and stops the rise.
/// </summary>
public sealed class JumpBreakBricksController : Behaviour
{
    private const float Moving = 0.05f;
    private const float HeadBelowTop = 0.3f;
    private const float ProbeHeight = 0.1f;
    private const float ProbeReach = 0.23f;
    private const string BreakableMark = "bbrick";

    public StateManager? stateManager;
    public CapsuleCollider2D? capsuleCollider2d;
    public Rigidbody2D? rigidbody2D;

    protected override void Started()
    {
        stateManager = GetComponent<StateManager>();
        capsuleCollider2d = GetComponent<CapsuleCollider2D>();
        rigidbody2D = GetComponent<Rigidbody2D>();
    }

    protected override void Frame()
    {
        if (stateManager is not { } states || capsuleCollider2d is not { } capsule || rigidbody2D is not { } body)
            return;
        var velocity = body.Velocity;
        var rising = velocity.Y > Moving || (velocity.X > -Moving && velocity.X < Moving);
        if (!states.IsJumping() || states.jumpUsedFlag || !rising)
            return;
        var at = Transform.Position;
        var origin = new Vector2(at.X, at.Y + capsule.Size.Y - HeadBelowTop);
        var hits = App.Physics2D.BoxCastAll(
            origin,
            new Vector2(capsule.Size.X, ProbeHeight),
            0f,
            Vector2.UnitY,
            ProbeReach
        );
        BricksBreakController? chosen = null;
        var bar = 9999f;
        foreach (var hit in hits)
        {
            var brick = hit.Collider!.SceneObject;
            if (!brick.Name.Contains(BreakableMark, StringComparison.OrdinalIgnoreCase))
                continue;
            var x = brick.Transform.Position.X;
            if (x >= bar)
                continue;
            // A matching object without a breakable part lowers the bar but keeps the choice already made.
            if (brick.GetComponent<BricksBreakController>() is { } breakable)
                chosen = breakable;
            bar = x;
        }
        if (chosen is null)
            return;
        states.jumpUsedFlag = true;
        chosen.BrickDestroy();
        body.Velocity = new Vector2(velocity.X, 0f);
    }
}
