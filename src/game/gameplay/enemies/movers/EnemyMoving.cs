using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The ground patrol of an enemy: once seen it walks along the "Map" ground, tilted to the slope under it, turns at
/// walls and, when asked, at ledges, and falls where there is no ground.
/// </summary>
public sealed partial class EnemyMoving : Behaviour
{
    private const int MaxProbeHits = 5;

    /// <summary>How far below the position the ground probes reach.</summary>
    private const float ProbeDepth = 0.03f;

    /// <summary>How far above the position the ground probes start, in half heights.</summary>
    private const float ProbeRise = 1.7f;

    /// <summary>How far back from the front edge the wall probe starts.</summary>
    private const float WallProbeLength = 0.2f;

    /// <summary>Units per second at which an enemy with no ground under it falls.</summary>
    private const float FallSpeed = 7f;

    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Patrol speed in units per second.</summary>
    public float speed = 3f;

    /// <summary>Horizontal place of the side ground probes, as a fraction of the half width.</summary>
    public float horOffset = 0.7f;

    /// <summary>Height of the wall probe above the position.</summary>
    public float verOffset = 0.5f;

    /// <summary>Turns back at a ledge instead of walking over it.</summary>
    public bool bTurnAroundTheCliff;

    /// <summary>Kept from the level; the patrol always waits until it has been seen.</summary>
    public bool startMovingOnlyWhenVisible;

    /// <summary>While clear the patrol does nothing.</summary>
    public bool bAction;

    /// <summary>Set the first time a renderer of the object is seen; until then the enemy neither walks nor falls.</summary>
    public bool bStart;
    public SpriteRenderer? sprite;
    public Rigidbody2D? myRigidbody;

    /// <summary>About +90 degrees about z, used as stored (unnormalised) when facing left.</summary>
    public Quaternion lQ = new(0f, 0f, 0.7f, 0.7f);

    /// <summary>About -90 degrees about z, used as stored when facing right.</summary>
    public Quaternion rQ = new(0f, 0f, -0.7f, 0.7f);
    public bool bLeftLine;
    public bool bMiddleLine;
    public bool bRightLine;
    public Vector2 middlePoint;
    public Vector2 middleNormal;

    private readonly RaycastHit2D[] hits = new RaycastHit2D[MaxProbeHits];

    /// <summary>The unit tangent of the ground under the middle probe, the way the enemy faces.</summary>
    public Vector2 Forward { get; private set; }

    /// <summary>The speed the patrol walks at; <see cref="speed"/> when it starts.</summary>
    public float velocity { get; set; }

    public bool IsGround => bLeftLine || bMiddleLine || bRightLine;

    public float sizeX => (sprite?.Size.X ?? 0f) * MathF.Abs(Transform.LocalScale.X) * 0.5f;

    public float sizeY => (sprite?.Size.Y ?? 0f) * MathF.Abs(Transform.LocalScale.Y) * 0.5f;

    public float upOffset => sizeY * ProbeRise;

    public float downOffset => ProbeDepth;

    /// <summary>An unflipped enemy faces left.</summary>
    public Vector2 Forward_hor => FacesLeft ? -Vector2.UnitX : Vector2.UnitX;

    private bool FacesLeft => Transform.LocalScale.X > 0f;

    protected override void Started()
    {
        bAction = true;
        velocity = speed;
        sprite = GetComponent<SpriteRenderer>();
        myRigidbody = GetComponent<Rigidbody2D>();
    }

    protected override void BecameVisible() => bStart = true;

    protected override void PhysicsStep()
    {
        if (LevelManager.Instance is { startInitMoment: true } || !bAction)
            return;
        Probe();
        StickToGround();
        if (!bStart)
            return;
        if (ProbeHits(WallStart, WallEnd, out _))
            TurnAround();
        if (bTurnAroundTheCliff && AtCliff())
            TurnAround();
        var move = IsGround ? Forward_hor.Xy0() * velocity : new Vector3(0f, -FallSpeed, 0f);
        Transform.Translate(Transform.TransformDirection(move * App.Time.DeltaTime));
    }
}
