using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's swimming: whether it is in water (anywhere in a water level, else inside a water volume), how much of
/// its running and jumping water leaves it, whether it is near enough a volume's surface to jump out, and a tenth of
/// its gravity while it is in water.
/// </summary>
public sealed class SwimController : Behaviour, ISwimming
{
    private const float WaterMoveShare = 0.35f;
    private const float WaterJumpShare = 0.3f;
    private const float WaterGravityShare = 0.1f;

    /// <summary>How far below a volume's top edge the hero may be and still jump out, in units.</summary>
    private const float JumpOutDepth = 0.2f;

    /// <summary>Room for the rounding of the box's edges, so that a hero exactly at that depth may jump out.</summary>
    private const float DepthRounding = 1e-4f;

    public bool swimming;
    public PlayerControllers? playerController;
    private WaterPool? _currentPool;

    /// <summary>The hero was in water at the last physics step.</summary>
    public bool Swimming => swimming;

    protected override void Started() => playerController = GetComponent<PlayerControllers>();

    public bool isWaterLevel() => LevelManager.Instance is { WaterLevel: true };

    /// <summary>Whether the hero is in water now; it also remembers the volume that holds it.</summary>
    public bool inWaterPool()
    {
        if (isWaterLevel())
            return true;
        var at = Transform.Position;
        foreach (var pool in WaterPoolManager.Instance.GetPools())
        {
            if (pool.GetComponent<BoxCollider2D>() is not { } box)
                continue;
            var bounds = box.Bounds;
            if (at.X >= bounds.Min.X && at.X <= bounds.Max.X && at.Y >= bounds.Min.Y && at.Y <= bounds.Max.Y)
            {
                _currentPool = pool;
                return true;
            }
        }
        _currentPool = null;
        return false;
    }

    public float GetMoveCoeff() => _currentPool is not null || isWaterLevel() ? WaterMoveShare : 1f;

    public float GetJumpCoeff() => WaterJumpShare;

    public bool canJumpOut() =>
        _currentPool?.GetComponent<BoxCollider2D>() is { } box
        && Transform.Position.Y >= box.Bounds.Max.Y - JumpOutDepth - DepthRounding;

    protected override void PhysicsStep()
    {
        if (playerController is null || GetComponent<Rigidbody2D>() is not { } body)
            return;
        if (inWaterPool())
        {
            body.GravityScale = playerController.DefaultGravityScale * WaterGravityShare;
            swimming = true;
        }
        else if (swimming)
        {
            // Only the step that leaves the water restores gravity, so the climb states keep theirs.
            swimming = false;
            body.GravityScale = playerController.DefaultGravityScale;
        }
    }
}
