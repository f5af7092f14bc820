using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The blue snail's two-stage score: one for the first shell, one for the kill, or both at once for a shielded
/// touch, each given once. It hears the same contacts as the snail and reads the state the snail is left in, so the template places it
/// after the snail.
/// </summary>
public sealed class EnemyBlueSnailScore : Behaviour
{
    public int firstScore = 100;
    public int secScore = 100;
    public EnemyBlueSnailDie? enemyBlueSnailDie;

    /// <summary>Stomp scores given.</summary>
    public int count;

    /// <summary>The kill score has been given.</summary>
    public bool dead;

    public void Check()
    {
        var state = enemyBlueSnailDie?.snailState;
        if (count == 0 && state == MyType.SnailState.Ball)
        {
            Give(firstScore);
            count++;
        }
        else if (state == MyType.SnailState.Dead && !dead)
        {
            dead = true;
            Give(secScore);
            count++;
        }
    }

    protected override void TriggerBegan(Collider2D other)
    {
        if (other.CompareTag(Tags.Foot) || other.CompareTag(Tags.Wepon))
            Check();
    }

    protected override void CollisionBegan(Collision2D collision)
    {
        if (dead || !collision.SceneObject.CompareTag(Tags.Player) || !PlayerManager.GetInstance().Shield)
            return;
        // The dead snail falls loose and a hero pushing on touches it again: its kill scores once.
        dead = true;
        if (count == 1)
            Give(secScore);
        else if (count == 0)
            Give(firstScore + secScore);
    }

    private void Give(int score) => ScoreManager.GetInstance().AddScore(score, Transform.Position, true);
}
