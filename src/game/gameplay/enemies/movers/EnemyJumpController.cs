using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hopper: idle until it first comes into the camera's view, then it hops for ever, 1.3 s after each landing,
/// turning first when a "Platform" wall stands just ahead.
/// </summary>
public sealed class EnemyJumpController : Behaviour
{
    public enum JumpState
    {
        Start = 0,
        Doing = 1,
        End = 2,
    }

    private const string CameraName = "Camera";

    /// <summary>Seconds of rest between a landing (or the first sight) and the next take-off.</summary>
    private const float RestSeconds = 1.3f;

    /// <summary>Height above the position of the line that looks for a wall ahead.</summary>
    private const float TurnProbeHeight = 0.35f;

    /// <summary>How far the wall line reaches past the front of the box.</summary>
    private const float TurnProbeReach = 1f;

    public string jumpStartAniName = "";
    public string jumpingAniName = "";
    public string jumpendAniName = "";
    public string idleAniName = "";

    /// <summary>Hop direction: -1 left, 1 right.</summary>
    public float dir = -1f;

    /// <summary>Set the first frame the enemy is inside the camera's view; never cleared.</summary>
    public bool canJump;

    /// <summary>From the start of a hop cycle to its landing.</summary>
    public bool jumping;
    public float jumpVelocityY = 10f;
    public float jumpVelocityX = 3f;
    public Camera? camera;
    public Rigidbody2D? rigidbody2D;
    public Armature? armatureComponent;

    /// <summary>While a hop is being driven.</summary>
    public bool checkJump;
    public BoxCollider2D? _boxCollider2D;
    public JumpState jumpState;
    public ArmatureAnimationState? animationState;

    public bool IsBetween(float min, float max, float value) => min < value && value < max;

    protected override void Started()
    {
        camera = SceneObject.Find(CameraName)?.GetComponent<Camera>();
        rigidbody2D = GetComponent<Rigidbody2D>();
        armatureComponent = GetComponentInChildren<Armature>();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        armatureComponent?.Play(idleAniName, 0);
    }

    protected override void Frame()
    {
        if (!canJump)
        {
            if (camera is null || !InView(camera.WorldToViewportPoint(Transform.Position)))
                return;
            canJump = true;
        }
        if (!jumping)
        {
            jumping = true;
            StartRoutine(RestThenHop());
        }
        if (jumping && checkJump)
            DriveHop();
    }

    private static bool InView(Vector3 viewport) =>
        viewport.X > 0f && viewport.X < 1f && viewport.Y > 0f && viewport.Y < 1f;

    private IEnumerator RestThenHop()
    {
        yield return Wait.Seconds(RestSeconds);
        TurnTest();
        jumpState = JumpState.Start;
        checkJump = true;
    }

    private void DriveHop()
    {
        var vertical = rigidbody2D?.Velocity.Y ?? 0f;
        switch (jumpState)
        {
            case JumpState.Start:
                if (animationState is null || (!animationState.IsPlaying && !animationState.IsCompleted))
                {
                    if (rigidbody2D is not null)
                        rigidbody2D.Velocity = new Vector2(dir * jumpVelocityX, jumpVelocityY);
                    animationState = armatureComponent?.Play(jumpStartAniName, 1);
                }
                else if (animationState.IsCompleted)
                {
                    jumpState = JumpState.Doing;
                    animationState = armatureComponent?.Play(jumpingAniName, 1);
                }
                break;
            case JumpState.Doing:
                if (vertical <= 0f)
                {
                    jumpState = JumpState.End;
                    animationState = armatureComponent?.Play(jumpendAniName, 1);
                }
                break;
            default:
                if (vertical == 0f)
                {
                    jumping = false;
                    animationState = null;
                    armatureComponent?.Play(idleAniName, 0);
                    checkJump = false;
                }
                break;
        }
    }

    /// <summary>Turns back when a "Platform" collider stands within reach ahead.</summary>
    private void TurnTest()
    {
        var layer = App.Physics2D.NameToLayer(LayerNames.Platform);
        if (layer < 0)
            return;
        var width = _boxCollider2D?.Size.X ?? 0f;
        var start = Transform.Position.Xy() + new Vector2(0f, TurnProbeHeight);
        var end = start + new Vector2((width * 0.5f + TurnProbeReach) * dir, 0f);
        if (!App.Physics2D.Linecast(start, end, 1 << layer))
            return;
        dir = -dir;
        if (armatureComponent is not null)
            armatureComponent.FlipX = dir == 1f;
    }
}
