using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The older hero: runs from the horizontal axis, jumps twice in the air, and clings to walls it touches in the
/// air, jumping off them. A scene may place it in place of the game's hero.
/// </summary>
public sealed class PlayerController : Behaviour
{
    public const string SkeletonDataPath = "GameSceneRes/Skeletons/quobb_ske";
    public const string TextureAtlasPath = "GameSceneRes/Skeletons/quobb_tex";

    /// <summary>From this horizontal speed (units/s) on the hero plays the quick run.</summary>
    private const float QuickRunSpeed = 10f;

    /// <summary>Below this horizontal speed (units/s) the hero keeps the way it faces.</summary>
    private const float TurnSpeed = 0.3f;

    private const float WallJumpLookSeconds = 0.01f;
    private const float ClingDrag = 5f;

    public float speed = 50f;
    public float jumpPower = 15f;
    public InputCollector? inputCollector;
    public ColliderObserver? colliderObserver;
    public Rigidbody2D? myRigidbody;
    public Armature? skeletonComponent;
    public bool isClimb;
    public int jumpCount;
    public bool climbLock;
    public string aniNameDoing = "";

    protected override void Started()
    {
        inputCollector = GetComponent<InputCollector>();
        colliderObserver = GetComponent<ColliderObserver>();
        myRigidbody = GetComponent<Rigidbody2D>();
        var skeletons = App.Instances.Find<ISkeletonBuilder>() ?? SkeletonManager.GetInstance();
        skeletonComponent = skeletons.BuildArmature(SkeletonDataPath, TextureAtlasPath, 0);
        if (skeletonComponent is not null)
        {
            skeletonComponent.Transform.Position = Transform.Position;
            skeletonComponent.Transform.SetParent(Transform, true);
        }
    }

    protected override void PhysicsStep()
    {
        if (inputCollector is null || colliderObserver is null || myRigidbody is null)
            return;
        inputCollector.UpdateInput();
        colliderObserver.UpdateColliderContext();
        Cling();
        Move();
        var jumped = inputCollector.JumpBtn && Jump();
        var vx = myRigidbody.Velocity.X;
        if (!jumped)
            PlayAnimation(
                MathF.Abs(vx) >= QuickRunSpeed ? "quickrun"
                : vx == 0f ? "idle"
                : "run"
            );
        if (MathF.Abs(vx) >= TurnSpeed)
        {
            var scale = myRigidbody.Transform.LocalScale;
            myRigidbody.Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * MathF.Sign(vx) };
        }
    }

    private void Cling()
    {
        var observer = colliderObserver!;
        // The ground probe still reports the ground it is leaving in the step after a jump; a hero on its way up
        // has not landed, and must not get its jumps back.
        if (observer.m_IsGrounded && myRigidbody!.Velocity.Y <= 0f)
            LeaveWall();
        else if (!isClimb)
        {
            if (!climbLock && observer.m_HasHitSide)
            {
                isClimb = true;
                observer.ChangeMaterial(observer.m_SideMaterial);
            }
        }
        else if (!observer.m_HasHitSide)
            LeaveWall();
    }

    private void LeaveWall()
    {
        jumpCount = 0;
        isClimb = false;
        colliderObserver!.ChangeMaterial(colliderObserver.m_NormalMaterial);
    }

    private void Move()
    {
        var d = inputCollector!.DirctionBtn;
        var n = colliderObserver!.m_Side_MostValidHit.Normal.X;
        var vx = isClimb && d * n <= 0f ? -n : speed * d;
        myRigidbody!.Velocity = myRigidbody.Velocity with { X = vx };
    }

    /// <returns>Whether the hero jumped.</returns>
    private bool Jump()
    {
        var body = myRigidbody!;
        if (isClimb)
        {
            body.Velocity = body.Velocity with { Y = jumpPower };
            climbLock = true;
            StartRoutine(WallJump());
            PlayAnimation("jump02");
            return true;
        }
        if (jumpCount >= 2)
            return false;
        body.Velocity = body.Velocity with { Y = jumpPower };
        jumpCount++;
        PlayAnimation("jump01");
        return true;
    }

    private IEnumerator WallJump()
    {
        while (myRigidbody!.Velocity.Y > 0f)
            yield return Wait.Seconds(WallJumpLookSeconds);
        climbLock = false;
        if (isClimb)
            myRigidbody.Velocity = Vector2.Zero;
    }

    /// <summary>Plays the skeleton animation with its own play count, unless it is the one playing now.</summary>
    public void PlayAnimation(string name)
    {
        if (name == aniNameDoing)
            return;
        skeletonComponent?.Play(name);
        aniNameDoing = name;
    }

    /// <summary>An older clinging rule: the body drags while it touches a wall in the air.</summary>
    public void ClimbWall1()
    {
        if (colliderObserver is null || myRigidbody is null || colliderObserver.m_IsGrounded)
            return;
        if (colliderObserver.m_HasHitSide && !colliderObserver.m_LastHitSide)
        {
            myRigidbody.LinearDrag = ClingDrag;
            App.Log.Info("贴墙");
        }
        else if (!colliderObserver.m_HasHitSide && colliderObserver.m_LastHitSide)
        {
            myRigidbody.LinearDrag = 0f;
            App.Log.Info("离开墙");
        }
    }
}
