namespace Quobb.Game;

/// <summary>A bee that flies a one-way path and dies at its end.</summary>
public sealed class EnemyBeeSingleDie : EnemyController
{
    public MovingPlatform? movingPlatform;

    protected override void Started() => movingPlatform = GetComponent<MovingPlatform>();

    protected override void Frame()
    {
        // Once is enough: the death event of a bee that has arrived is not raised again every frame until it goes.
        if (movingPlatform is { arrivedFinalPoint: true } && !isDie)
            Die(time_die);
    }
}
