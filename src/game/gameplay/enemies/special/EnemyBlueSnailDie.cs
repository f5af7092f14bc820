using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The blue snail: a first stomp or weapon hit curls it into a harmless, still shell that uncurls after 2 s, and a
/// second one meanwhile kills it. A turn of its patrol that follows the last one within moments while it stands on a
/// brick is a bump from below.
/// </summary>
public sealed class EnemyBlueSnailDie : EnemyController
{
    private const float DeadSeconds = 2f;
    private const float ShellSeconds = 2f;
    private const float DeadGravityScale = 3.95f;
    private const float KilledVolume = 0.1f;
    private const float KilledDelay = 0.1f;

    /// <summary>A turn this soon after the previous one, in seconds, on a brick, means the brick was bumped.</summary>
    private const float BumpTurnSeconds = 0.13f;

    /// <summary>How far below the snail a brick is looked for, in units.</summary>
    private const float BrickReach = 1.5f;

    private const string BrickWord = "brick";

    public Armature? armatureComponent;
    public EnemyMoving? enemyMoving;
    public MyType.SnailState snailState = MyType.SnailState.Normal;

    /// <summary>Seconds since the patrol's direction last changed.</summary>
    public float changeDirTime;
    public Vector2 currentDir;
    public Rigidbody2D? rigidbody2D;
    public EnemyAttack? enemyAttack;

    protected override void Started()
    {
        var snail = ParentObject;
        armatureComponent = snail.GetComponent<Armature>();
        enemyMoving = snail.GetComponent<EnemyMoving>();
        enemyAttack = GetComponent<EnemyAttack>();
        time_die = DeadSeconds;
    }

    public override void ChangeLifeState()
    {
        switch (snailState)
        {
            case MyType.SnailState.Normal:
                PlaySoundAndMusicManager.Instance.PlaySound(
                    MyType.SoundAndMusic.enemy_Killed,
                    GetComponent<AudioSource>(),
                    KilledVolume,
                    KilledDelay,
                    1f
                );
                snailState = MyType.SnailState.Ball;
                Patrol(false);
                if (enemyAttack is not null)
                    enemyAttack.attackValue = 0;
                armatureComponent?.Play("hit", 1);
                StartRoutine(ChangeState());
                break;
            case MyType.SnailState.Ball:
                snailState = MyType.SnailState.Dead;
                Die(time_die);
                break;
        }
    }

    public override void DoBrickDie()
    {
        if (enemyMoving is not null)
            enemyMoving.bTurnAroundTheCliff = false;
        TakeBody().Velocity = new Vector2(0f, velocity_dieup);
        Die(time_die);
    }

    /// <summary>Falls out of the level: the snail stays alive to contacts, so a stomp still bounces the hero.</summary>
    public override void Die(float time)
    {
        TakeBody().GravityScale = DeadGravityScale;
        ParentObject.Transform.LocalRotation = Quaternion.Identity;
        armatureComponent?.Play("chixu", 1);
        InvokeDieEvent();
        SceneObject.Destroy(ParentObject, time);
    }

    /// <summary>Whether the snail stands on a brick.</summary>
    public bool OnBrick()
    {
        var layer = App.Physics2D.NameToLayer(LayerNames.Interactable);
        if (layer < 0)
            return false;
        var at = EnemyObject.Transform.Position.Xy();
        var hit = App.Physics2D.Linecast(at, at - new Vector2(0f, BrickReach), 1 << layer);
        return hit.Collider is { } below
            && below.SceneObject.Name.Contains(BrickWord, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The shell uncurls after 2 s unless the snail died meanwhile.</summary>
    public IEnumerator ChangeState()
    {
        yield return Wait.Seconds(ShellSeconds);
        if (snailState != MyType.SnailState.Ball)
            yield break;
        armatureComponent?.Play("walk");
        if (enemyAttack is not null)
            enemyAttack.attackValue = 1;
        snailState = MyType.SnailState.Normal;
        Patrol(true);
    }

    protected override void Frame()
    {
        if (enemyMoving is not { bTurnAroundTheCliff: true })
            return;
        var forward = enemyMoving.Forward;
        if (currentDir == Vector2.Zero)
            currentDir = forward;
        if (currentDir == forward)
        {
            changeDirTime += App.Time.DeltaTime;
            return;
        }
        if (changeDirTime <= BumpTurnSeconds && OnBrick())
            DoBrickDie();
        changeDirTime = 0f;
        currentDir = forward;
    }

    private Rigidbody2D TakeBody() => rigidbody2D ??= BodyOf(EnemyObject);

    private void Patrol(bool on)
    {
        if (enemyMoving is not null)
            enemyMoving.bAction = on;
    }
}
