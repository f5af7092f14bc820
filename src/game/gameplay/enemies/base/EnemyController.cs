using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The death of an enemy and who kills it: the hero's foot stomps it and bounces off, a thrown weapon kills it, a
/// shielded hero kills it by touching it, and a brick bumped from below (or the hero's revive) throws it up before it
/// goes. It sits on the enemy object, or with <see cref="haveParent"/> on a child of it beside the
/// <see cref="EnemyAttack"/>. The death kinds derive from it.
/// </summary>
public class EnemyController : Behaviour, IBrickKillable
{
    /// <summary>The gravity scale of an enemy thrown up from below.</summary>
    protected const float ThrownGravityScale = 3f;

    /// <summary>How far below the position the ground is looked for when placing an enemy, in units.</summary>
    private const float AdjustReach = 2f;

    public bool canTread_die = true;
    public bool canAttack_die = true;
    public bool haveParent = true;
    public bool needAdjustPosAuto;

    /// <summary>Vertical speed given to the hero after a stomp, in units/s.</summary>
    public float reboundVelocityY = 10f;

    /// <summary>Seconds from an ordinary death to the removal of the enemy.</summary>
    public float time_die = 0.35f;

    /// <summary>Seconds from a death from below to the removal of the enemy.</summary>
    public float time_brick_die = 2f;

    /// <summary>Upward speed of a death from below, in units/s.</summary>
    public float velocity_dieup = 10f;

    /// <summary>Set by the death; from then on trigger contacts are ignored.</summary>
    public bool isDie;

    public event Action? OnDieEvent;

    /// <summary>The ground that <see cref="AdjustPosition"/> looks for: layers 11 and 31.</summary>
    public LayerMask layerMask = (1 << 11) | (1 << 31);

    /// <summary>The enemy object: the parent with <see cref="haveParent"/>, else this component's own object.</summary>
    protected SceneObject EnemyObject =>
        haveParent && Transform.Parent is { } parent ? parent.SceneObject : SceneObject;

    /// <summary>The object a death removes and a death from below throws: the parent when there is one.</summary>
    protected SceneObject ParentObject => Transform.Parent?.SceneObject ?? SceneObject;

    /// <summary>Called on a stomp and on a weapon hit.</summary>
    public virtual void ChangeLifeState() => Die(time_die);

    /// <summary>Death from below: the enemy is thrown up and falls out of the level.</summary>
    public virtual void DoBrickDie()
    {
        var body = BodyOf(EnemyObject);
        body.Velocity = new Vector2(0f, velocity_dieup);
        body.GravityScale = ThrownGravityScale;
        Die(time_brick_die);
    }

    /// <summary>Marks the enemy dead, takes away its contact damage and removes it after the given seconds.</summary>
    public virtual void Die(float time)
    {
        isDie = true;
        if (GetComponent<EnemyAttack>() is { } attack)
            attack.Enabled = false;
        InvokeDieEvent();
        SceneObject.Destroy(EnemyObject, time);
    }

    protected void InvokeDieEvent() => OnDieEvent?.Invoke();

    /// <summary>The object's rigid body, added when it has none.</summary>
    protected static Rigidbody2D BodyOf(SceneObject target) =>
        target.GetComponent<Rigidbody2D>() ?? target.AddComponent<Rigidbody2D>();

    protected override void TriggerBegan(Collider2D other)
    {
        if (isDie)
            return;
        if (canTread_die && other.CompareTag(Tags.Foot))
        {
            ChangeLifeState();
            if (other.Transform.Parent?.GetComponent<Rigidbody2D>() is { } hero)
                hero.Velocity = new Vector2(hero.Velocity.X, reboundVelocityY);
        }
        else if (canAttack_die && other.CompareTag(Tags.Wepon))
            ChangeLifeState();
    }

    protected override void CollisionBegan(Collision2D collision)
    {
        if (collision.SceneObject.CompareTag(Tags.Player) && PlayerManager.GetInstance().Shield)
            Die(time_die);
    }

    /// <summary>Stands the enemy on the ground below it; kept for templates placed by hand, nothing calls it.</summary>
    private void AdjustPosition()
    {
        if (!needAdjustPosAuto)
            return;
        var enemy = EnemyObject;
        if (enemy.GetComponent<BoxCollider2D>() is not { } box)
            return;
        var halfHeight = box.Size.Y * 0.5f;
        var at = enemy.Transform.Position;
        var hit = App.Physics2D.Linecast(
            new Vector2(at.X, at.Y + halfHeight),
            new Vector2(at.X, at.Y - AdjustReach),
            layerMask
        );
        if (hit.Hit)
            enemy.Transform.Position = new Vector3(at.X, hit.Point.Y + halfHeight, at.Z);
    }
}
