using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's movement state machine: move commands, jump presses and landings go to the current state, whose
/// handlers set the speed, gravity, animation and sound. The hero starts in its first jump, in the air.
/// </summary>
public sealed partial class StateManager : Behaviour
{
    public const string JumpFogTemplate = "GameSceneRes/Prefabs/Effects/tiaoyuetengkong";
    private const float JumpFogDrop = 0.15f;
    private const float JumpFogSeconds = 2f;

    /// <summary>Falling faster than this, in units/s, and long enough off the ground shows the fall.</summary>
    private const float FallingSpeed = -0.1f;

    private const float FallAfterSeconds = 0.1f;

    /// <summary>The spin of the second jump plays this long before the fall may replace it.</summary>
    private const float SpinSeconds = 0.37f;

    public readonly State Idle = new("idle");
    public readonly State Walk = new("walk");
    public readonly State Run = new("run");
    public readonly State Jump01 = new("jump01");
    public readonly State Jump02 = new("jump02");
    public readonly State Swim = new("swim");
    public readonly State Climb01 = new("baqiang01");
    public readonly State Climb02 = new("baqiang02");
    public readonly State Down = new("down");

    public PlayerControllers? playerControllers;
    public Rigidbody2D? rigidbody2D;
    public ColliderObserver? colliderObserver;
    public ISwimming? swimController;
    public IClimbing? climbController;
    public GroundDetecter? groundDetector;
    public bool jumpLock;
    public bool swiming;
    public bool jumpUsedFlag;
    public bool playedJumpend;
    public bool needJumpBuffer;

    /// <summary>The hero's current state, one per game; it names the last hero's state until a new hero starts.</summary>
    public static State? current
    {
        get => App.Current.Instances.Find<State>();
        set => App.Current.Instances.Set(value);
    }

    protected override void Started()
    {
        playerControllers = GetComponent<PlayerControllers>();
        rigidbody2D = GetComponent<Rigidbody2D>();
        colliderObserver = GetComponent<ColliderObserver>();
        swimController = GetComponent<ISwimming>();
        climbController = GetComponent<IClimbing>();
        groundDetector = GetComponentInChildren<GroundDetecter>(includeInactive: true);
        current = Jump01;
        Subscribe();
    }

    protected override void Frame() => current?.Update();

    protected override void PhysicsStep()
    {
        var falling =
            !InWater
            && Body.Velocity.Y < FallingSpeed
            && groundDetector is { isGrounded: false, OffTheGroundTime: > FallAfterSeconds };
        if (falling && !(current == Jump02 && Jump02.Duration < SpinSeconds))
            Play("jumpchixu", once: true);
        current?.FixedUdate();
    }

    /// <summary>Sets the running speed and facing, then tells the current state.</summary>
    public void Move(Vector2 direction)
    {
        var speed = direction.X * playerControllers!.MaxSpeed * (swimController?.GetMoveCoeff() ?? 1f);
        Body.Velocity = new Vector2(speed, Body.Velocity.Y);
        if (direction.X > 0f)
            playerControllers.TurnToDirection(true);
        else if (direction.X < 0f)
            playerControllers.TurnToDirection(false);
        current?.Move(direction);
    }

    public void PlayerJump() => current?.Jump();

    public void Ground(bool onGround) => current?.Ground(onGround);

    public void ShiftTo(State next, bool forceEnter)
    {
        jumpUsedFlag = false;
        State.ShiftTo(next, forceEnter);
    }

    public void SetCurrentSateToIdle() => ShiftTo(Idle, false);

    public void ResetState() => ShiftTo(Idle, false);

    public bool IsJumping() => current == Jump01 || current == Jump02;

    public bool IsJump02() => current == Jump02;

    public bool NowStateIs(State state) => current == state;

    /// <summary>A puff of air under the hero at the start of the second jump.</summary>
    public void CreateJumpFog()
    {
        if (App.Resources.Load<Template>(JumpFogTemplate) is not { } template)
        {
            App.Log.Warning($"The jump puff '{JumpFogTemplate}' is missing");
            return;
        }
        var at = PlayerManager.GetInstance().GetPosition();
        var puff = SceneObject.Instantiate(template);
        puff.Transform.Position = new Vector3(at.X, at.Y - JumpFogDrop, 0f);
        puff.SetActive(true);
        SceneObject.Destroy(puff, JumpFogSeconds);
    }

    private System.Collections.IEnumerator Timer(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private Rigidbody2D Body => rigidbody2D!;

    private bool InWater => swimController?.inWaterPool() ?? false;

    private bool Grounded => colliderObserver?.m_IsGrounded ?? false;

    private static bool IsWaterLevel => LevelManager.Instance is { WaterLevel: true };

    private float DefaultGravity => playerControllers!.DefaultGravityScale;

    private void Play(string animation, bool once) => playerControllers?.PlayAnimation(animation, once ? 1 : 0);

    private static void Sound(MyType.SoundAndMusic sound) =>
        PlaySoundAndMusicManager.Instance.PlaySound(sound, null, 0.15f, 0f, 1f);
}
