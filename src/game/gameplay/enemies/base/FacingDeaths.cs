using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A death that shows its "die" picture facing the way the enemy's skeleton faced.</summary>
public abstract class FacingDeath : EnemyController
{
    public const string DeathPictureName = "die";

    public override void Die(float time)
    {
        if (
            Transform.Find(DeathPictureName)?.GetComponent<SpriteRenderer>() is { } picture
            && GetComponentInChildren<Armature>() is { } skeleton
        )
            picture.FlipX = skeleton.FlipX;
        base.Die(time);
    }
}

/// <summary>The rabbit's death, its picture facing as the rabbit did.</summary>
public sealed class RabbitDie : FacingDeath { }

/// <summary>The yellow frog's death, its picture facing as the frog did.</summary>
public sealed class FlogYellowDie : FacingDeath { }
