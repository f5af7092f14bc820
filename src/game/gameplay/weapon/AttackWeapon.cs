using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A thrown weapon: it flies straight and spins, and on its first contact breaks the lowest brick in its way and
/// falls back.
/// </summary>
public sealed class AttackWeapon : Behaviour, IThrownWeapon
{
    /// <summary>Bricks that a thrown weapon breaks carry this in their names.</summary>
    public const string BreakableName = "BBrick";

    /// <summary>How far ahead the weapon looks for a brick on its first contact, in units.</summary>
    public const float BrickSearchDistance = 0.3f;

    /// <summary>How much taller than the weapon's radius the brick search is, in units.</summary>
    public const float BrickSearchExtraHeight = 0.2f;

    /// <summary>The spin of the falling weapon, in degrees per second.</summary>
    public const float FallSpin = 800f;

    /// <summary>The share of its speed with which the falling weapon bounces back.</summary>
    public const float BounceBack = 0.08f;

    private const float NoBar = 9999f;
    private static readonly string[] PassedTags = [Tags.Coins, Tags.Weapons, Tags.Wepon, Tags.Water];

    public Rigidbody2D? rigidbody2d;

    /// <summary>Flight speed, in units/s.</summary>
    public float velocity = 16f;

    /// <summary>Spin while flying, in degrees per second.</summary>
    public float angleVelocity = -1000f;
    public bool usedFlag;

    public void Init(Vector2 direction, Vector2 position)
    {
        Transform.Position = new Vector3(position, Transform.Position.Z);
        if (rigidbody2d is null)
            return;
        rigidbody2d.Position = position;
        rigidbody2d.Velocity = direction * velocity;
        rigidbody2d.AngularVelocity = angleVelocity;
    }

    protected override void TriggerBegan(Collider2D other)
    {
        if (usedFlag || Array.Exists(PassedTags, other.CompareTag))
            return;
        usedFlag = true;
        App.Log.Info("碰撞物体名称  " + other.SceneObject.Name);
        LowestBrickAhead()?.BrickDestroy();
        OnDestroyEvent();
    }

    /// <summary>The fall back after the first contact: the weapon drops, bouncing slightly back.</summary>
    public void OnDestroyEvent()
    {
        if (rigidbody2d is null)
            return;
        rigidbody2d.GravityScale = 1f;
        rigidbody2d.AngularVelocity = FallSpin;
        rigidbody2d.Velocity = new Vector2(-BounceBack * rigidbody2d.Velocity.X, 0f);
    }

    public void DestroyThis() => SceneObject.Destroy(SceneObject);

    private IWeaponBreakable? LowestBrickAhead()
    {
        var r = GetComponent<CircleCollider2D>()?.Radius ?? 0f;
        var heading = rigidbody2d?.Velocity ?? Vector2.Zero;
        if (heading != Vector2.Zero)
            heading = Vector2.Normalize(heading);
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var hits = App.Physics2D.BoxCastAll(
            origin,
            new Vector2(r, r + BrickSearchExtraHeight),
            0f,
            heading,
            BrickSearchDistance
        );
        IWeaponBreakable? choice = null;
        var bar = NoBar;
        foreach (var hit in hits)
        {
            var brick = hit.Collider!.SceneObject;
            if (!brick.Name.Contains(BreakableName, StringComparison.Ordinal))
                continue;
            var y = brick.Transform.Position.Y;
            if (y >= bar)
                continue;
            // A matching object without a breakable part lowers the bar but keeps the choice already made.
            if (brick.GetComponent<IWeaponBreakable>() is { } breakable)
                choice = breakable;
            bar = y;
        }
        return choice;
    }
}
