using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's wall clinging: every physics step it looks for a climbable wall beside the hero and moves the state
/// machine onto the wall and off it. A jump keeps the hero off the walls for half a second.
/// </summary>
public sealed partial class ClimbController : Behaviour, IClimbing
{
    private const float JumpLockSeconds = 0.5f;
    private const float WallReach = 0.1f;
    private static readonly Vector2 ProbeSize = new(0.65f, 1f);

    /// <summary>The layers of climbable walls.</summary>
    public LayerMask ClimbLayer;

    public PlayerControllers? playerController;
    public bool isClimbing;
    public StateManager? stateManager;
    public SwimController? swimController;
    public bool climbJumpLock;
    public Routine? jumpLockRoutine;

    public bool IsClimbing => isClimbing;

    protected override void Started()
    {
        playerController = GetComponent<PlayerControllers>();
        stateManager = GetComponent<StateManager>();
        swimController = GetComponent<SwimController>();
    }

    protected override void PhysicsStep() => CheckContact();

    /// <summary>Keeps the hero from clinging for half a second of game time from now.</summary>
    public void ClimbJumpLock()
    {
        climbJumpLock = true;
        if (jumpLockRoutine is not null)
            StopRoutine(jumpLockRoutine);
        jumpLockRoutine = StartRoutine(ReleaseJumpLock());
    }

    private IEnumerator ReleaseJumpLock()
    {
        yield return Wait.Seconds(JumpLockSeconds);
        climbJumpLock = false;
        jumpLockRoutine = null;
    }

    /// <summary>
    /// Clings while a wall is beside the hero in the air, any direction is held, the hero is out of water and no jump
    /// has just left a wall; lets go to the ground's idle or into the air otherwise.
    /// </summary>
    public void CheckContact()
    {
        if (playerController is null || stateManager is null)
            return;
        var shouldCling =
            WallBeside()
            && playerController.MoveDirection.X != 0f
            && !playerController.OnGround
            && !(swimController?.inWaterPool() ?? false)
            && !climbJumpLock;
        if (shouldCling && !isClimbing)
        {
            isClimbing = true;
            stateManager.ShiftTo(stateManager.Climb01, false);
        }
        else if (!shouldCling && isClimbing)
        {
            isClimbing = false;
            stateManager.ShiftTo(playerController.OnGround ? stateManager.Idle : stateManager.Climb02, false);
        }
    }

    /// <summary>A climbable wall within reach on the left, else on the right; one-way platforms do not count.</summary>
    private bool WallBeside() => WallAt(-Vector2.UnitX) || WallAt(Vector2.UnitX);

    private bool WallAt(Vector2 side)
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        var hit = App.Physics2D.CapsuleCast(
            at,
            ProbeSize,
            CapsuleDirection2D.Horizontal,
            0f,
            side,
            WallReach,
            ClimbLayer
        );
        return hit.Collider is { } wall && wall.GetComponent<PlatformEffector2D>() is null;
    }
}
