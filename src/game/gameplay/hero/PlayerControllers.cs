using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero: it takes the controls' move and jump commands to its state machine, caps its fall, throws, records where
/// it is, keeps right of the level's left edge, takes hits with a moment of invulnerability, runs its timed power-ups,
/// and dies, revives and runs to victory when the referee says so. Its skeleton plays animations only through
/// <see cref="PlayAnimation"/>.
/// </summary>
public sealed partial class PlayerControllers : Behaviour, ICarriedHero, IHeartReceiver
{
    public const string NormalSkeletonName = "armatureName";
    public const string DeathSkeletonName = "SkeletonDie";
    private const float PropsDelaySeconds = 2.3f;
    private const int PropHearts = 3;
    private const int PropWeapons = 50;

    public float maxSpeed = 7f;
    public float acceleratedSpeed = 0.03f;
    public float defaultJumpHeight01 = 15f;
    public float jumpHeight01 = 15f;
    public float jumpHeight02 = 15f;
    public SceneObject? attractEffect;
    public int bloods = 3;
    public int weaponNums = 3;

    /// <summary>The largest falling speed, in units/s; rising is never capped.</summary>
    public float maxVelocity = 15f;

    public Template? attackObj;
    public PlayerFlickering? playerFlickering;
    public SpriteRenderer? shiledSPR;
    public float weightRange = 5f;
    public SceneObject? dieObj;

    /// <summary>The level's left edge for the hero.</summary>
    public float playerMoveMinX = 1.69f;

    public float bigJumpHeight = 20f;

    /// <summary>Run dust rises from this horizontal speed on, in units/s.</summary>
    public float walkSpeed = 8.5f;

    public float runSpeed = 11f;
    public float bigJumpPressTime = 0.23f;

    public event Action? OnDieEvent;
    public event Action? OnReLifeEvent;

    /// <summary>The victory run goes on; the second goal clears it.</summary>
    public bool vecRun = true;

    public Rigidbody2D? rigidbody2d;
    public Armature? skeletonComponent;
    public ColliderObserver? colliderObserver;
    public CapsuleCollider2D? capsuleCollider2D;
    public string aniNameDoing = "";
    public float realSpeed;
    public bool createFog;
    public bool canCreate;
    public bool isClimb;
    public bool isUnderAttack;
    public Vector3 rightRotation = Vector3.Zero;
    public Vector3 leftRotation = new(0f, 165f, 0f);
    public bool startHappy;
    public Vector2 savePostion;
    public bool isQuickRun;
    public bool jumpingLock;
    public float jumpingLockTime = 0.05f;
    public float defaultGravityScale = 5f;
    public IClimbing? climbController;
    public ISwimming? swimController;
    public StateManager? stateManager;
    public Vector2 moveDirection;
    public bool onGround;
    public SceneObject? customStateSkeleton;
    public SceneObject? dieStateSkeleton;
    public float lastCreateRunFogTime;
    public IGhostTrail? characterGhosting;

    public float MaxSpeed => maxSpeed;

    public float JumpHeight01 => jumpHeight01;

    public float JumpHeight02 => jumpHeight02;

    public float DefaultGravityScale => defaultGravityScale;

    public Vector2 MoveDirection => moveDirection;

    public bool OnGround => onGround;

    public Vector3 RightRotation => rightRotation;

    public Vector3 LeftRotation => leftRotation;

    protected override void Started()
    {
        var respawn = RespawnPointManager.GetInstance();
        if (!respawn.isFlag)
        {
            respawn.isFlag = false;
            respawn.respawnPosition = Position;
        }
        if (GetComponent<SpriteRenderer>() is { } ownSprite)
            ownSprite.Enabled = false;

        rigidbody2d = GetComponent<Rigidbody2D>();
        colliderObserver = GetComponent<ColliderObserver>();
        capsuleCollider2D = GetComponent<CapsuleCollider2D>();
        climbController = GetComponent<IClimbing>();
        swimController = GetComponent<ISwimming>();
        if (rigidbody2d is not null)
            defaultGravityScale = rigidbody2d.GravityScale;
        stateManager = GetComponent<StateManager>();

        // A bonus level inherits the entry of the last regular level; its flag and props are not the bonus level's.
        var entry = SceneInitInfoManager.GetInstance();
        if (entry.FlagStart && !InBonusLevel)
        {
            MoveTo(entry.StartPosition);
            respawn.PlaceFlag();
        }

        var record = PlayerManager.GetInstance();
        record.SetBlood(bloods);
        record.SetWeapon(weaponNums);
        record.SetPostion(Position.X, Position.Y);

        customStateSkeleton = Transform.Find(NormalSkeletonName)?.SceneObject;
        skeletonComponent = customStateSkeleton?.GetComponent<Armature>();
        dieStateSkeleton = Transform.Find(DeathSkeletonName)?.SceneObject;
        characterGhosting = GetComponent<IGhostTrail>();
        StartRoutine(ApplyChosenProps());
    }

    /// <summary>Moves the hero: facing and the move flags, then the speed and the state machine.</summary>
    public void PlayerMove(Vector2 direction)
    {
        if (direction.X > 0f)
            InputManager.GetInstance().SetGoRight();
        else if (direction.X < 0f)
            InputManager.GetInstance().SetGoLeft();
        moveDirection = direction;
        stateManager?.Move(direction);
    }

    public void SmallJump() => stateManager?.PlayerJump();

    public void JumpButtonUp() { }

    public void BigJump() { }

    /// <summary>The ground probe's landing.</summary>
    public void OnPlayerGround(bool grounded) => stateManager?.Ground(grounded);

    public void TurnToDirection(bool right)
    {
        if (skeletonComponent is not null)
            skeletonComponent.FlipX = !right;
    }

    /// <summary>Plays an animation unless it is the one asked for last: an ended one-shot is not started again.</summary>
    public void PlayAnimation(string name, int playCount)
    {
        if (name == aniNameDoing)
            return;
        skeletonComponent?.Play(name, playCount);
        aniNameDoing = name;
    }

    public bool IsJumping() => stateManager?.IsJumping() ?? false;

    public void AddWeaponNums(int num) => PlayerManager.GetInstance().AddWeapon(num);

    public void AddBlood(int num) => PlayerManager.GetInstance().AddBlood(num);

    public void RePlayByFlag() => MoveTo(savePostion);

    /// <summary>2.3 s in, the props chosen before the level take effect, or the start values come back.</summary>
    private IEnumerator ApplyChosenProps()
    {
        yield return Wait.Seconds(PropsDelaySeconds);
        var entry = SceneInitInfoManager.GetInstance();
        var chosen = !InBonusLevel;
        var record = PlayerManager.GetInstance();
        record.SetBlood(chosen && entry.Heart ? PropHearts : bloods);
        record.SetWeapon(chosen && entry.Weapon ? PropWeapons : weaponNums);
        if (chosen && entry.Shield)
            AddShield();
    }

    private Vector2 Position => new(Transform.Position.X, Transform.Position.Y);

    private void MoveTo(Vector2 position)
    {
        if (rigidbody2d is not null)
            rigidbody2d.Position = position;
        else
            Transform.Position = new Vector3(position, Transform.Position.Z);
    }

    private static bool InBonusLevel => LevelManager.Instance is { IsBounsLevel: true };
}
