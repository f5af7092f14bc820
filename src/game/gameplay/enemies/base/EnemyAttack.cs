using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The contact damage of an enemy's body. A hero coming down on an enemy that can be stomped is not hurt while in
/// the air (its foot decides), except by a flying enemy whose trigger the foot is not in; in a water level every
/// touch hurts. A shield keeps every hurt away.
/// </summary>
public sealed class EnemyAttack : Behaviour
{
    /// <summary>Hearts taken from the hero.</summary>
    public int attackValue = 1;

    /// <summary>The enemy can be stomped: touches while the hero is in the air do not hurt.</summary>
    public bool canTread = true;

    /// <summary>A flying enemy hurts an airborne hero whose foot is not inside it.</summary>
    public bool isFly;

    /// <summary>While the hero's foot is inside this object's trigger.</summary>
    public bool tread;

    protected override void TriggerBegan(Collider2D other)
    {
        if (canTread && other.CompareTag(Tags.Foot))
            tread = true;
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (canTread && other.CompareTag(Tags.Foot))
            tread = false;
    }

    protected override void CollisionBegan(Collision2D collision)
    {
        var hero = collision.SceneObject;
        if (!hero.CompareTag(Tags.Player))
            return;
        var shielded = PlayerManager.GetInstance().Shield;
        if (canTread && LevelManager.Instance is not { WaterLevel: true })
        {
            var grounded = hero.GetComponent<ColliderObserver>()?.m_IsGrounded ?? false;
            if (!grounded)
            {
                if (isFly && !tread && !shielded)
                    Hurt(hero);
                return;
            }
        }
        if (!shielded)
            Hurt(hero);
    }

    private void Hurt(SceneObject hero) => hero.GetComponent<PlayerControllers>()?.UnderAttack(attackValue);
}
