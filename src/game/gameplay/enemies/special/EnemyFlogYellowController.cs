using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The yellow frog: once the hero comes near, it leaps every 3 s for as long as it lives.</summary>
public sealed class EnemyFlogYellowController : Behaviour
{
    private const float LeapEverySeconds = 3f;

    /// <summary>Vertical leap speed, in units/s.</summary>
    public float jumpHeight = 13f;

    /// <summary>Horizontal leap speed, in units/s; its sign is the leap's direction.</summary>
    public float speed = 5f;

    /// <summary>How near the hero wakes the frog, in units.</summary>
    public float startMoveRange = 15f;
    public bool startMove;
    public Rigidbody2D? rigidbody2d;

    protected override void Started() => rigidbody2d = GetComponent<Rigidbody2D>();

    protected override void Frame()
    {
        if (startMove)
            return;
        var hero = PlayerManager.GetInstance().GetPosition();
        if (Vector2.Distance(Transform.Position.Xy(), hero) > startMoveRange)
            return;
        startMove = true;
        StartRoutine(Leap());
    }

    private IEnumerator Leap()
    {
        while (true)
        {
            yield return Wait.Seconds(LeapEverySeconds);
            if (rigidbody2d is not null)
                rigidbody2d.Velocity = new Vector2(speed, jumpHeight);
        }
    }
}
