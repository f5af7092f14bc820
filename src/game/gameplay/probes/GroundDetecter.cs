using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's ground probe, on its child "DetecterGrounded": every physics step a short box cast down decides whether
/// the hero stands, and a landing after a real time in the air tells the hero, sounds and raises dust. A one-way
/// platform holds the hero only from above, and while rising only when the platform moves.
/// </summary>
public sealed class GroundDetecter : Behaviour, IGroundAngles
{
    public const string LandingDustTemplate = "GameSceneRes/Prefabs/Effects/tiaoyueluodi";
    private const float CastDistance = 0.1f;

    /// <summary>Shorter flights than this, a hop or a bump, land without event, sound or dust.</summary>
    private const float ShortestFlight = 0.13f;

    private const float LightLandingVolume = 0.08f;
    private const float LandingVolume = 0.15f;
    private const float DustSeconds = 2f;
    private const float DustDepth = -0.1f;

    public LayerMask GroundLayer;
    public ColliderObserver? _colliderObserver;
    public BoxCollider2D? _boxCollider2D;
    public IMovingPlatform? movingPlatform;
    public float offTheGroundTime;
    public PlayerControllers? _playerControllers;

    private Rigidbody2D? heroBody;

    public bool isGrounded => _colliderObserver?.m_IsGrounded ?? false;

    /// <summary>Seconds without ground under the probe since it last touched ground.</summary>
    public float OffTheGroundTime => offTheGroundTime;

    protected override void Started()
    {
        _boxCollider2D = GetComponent<BoxCollider2D>();
        var parent = Transform.Parent?.SceneObject;
        _colliderObserver = parent?.GetComponent<ColliderObserver>();
        _playerControllers = parent?.GetComponent<PlayerControllers>();
        heroBody = parent?.GetComponent<Rigidbody2D>();
    }

    protected override void PhysicsStep() => checkGround();

    /// <summary>The slope under the hero as Euler angles, (0, 0, degrees); level ground or none gives 0.</summary>
    public Vector3 GetEulerAngles()
    {
        _boxCollider2D ??= GetComponent<BoxCollider2D>();
        var hit = CastDown();
        return hit ? new Vector3(0f, 0f, SlopeDegrees(hit.Normal)) : Vector3.Zero;
    }

    public void checkGround()
    {
        movingPlatform = null;
        if (_colliderObserver is null)
            return;
        var hit = CastDown();
        var standing = false;
        if (hit && hit.Normal.Y > 0f)
        {
            var ground = hit.Collider!;
            if (ground.GetComponent<PlatformEffector2D>() is not null)
            {
                if (ground.GetComponent<BoxCollider2D>() is not { } platformBox)
                {
                    App.Log.Info("无  BoxCollider2D  at  GroundDetecter 128");
                    App.Log.Error($"The one-way platform '{ground.Name}' has no box collider");
                    return;
                }
                var top = platformBox.Bounds.Max.Y;
                var rising = (heroBody?.Velocity.Y ?? 0f) > 0f;
                movingPlatform = ground.GetComponent<IMovingPlatform>();
                standing = hit.Point.Y >= top && (!rising || movingPlatform is not null);
            }
            else
                standing = true;
        }

        if (!standing)
        {
            _colliderObserver.m_IsGrounded = false;
            offTheGroundTime += GameTime.Step;
            return;
        }
        if (_colliderObserver.m_IsGrounded)
            return;
        Land(hit);
    }

    private void Land(RaycastHit2D hit)
    {
        _colliderObserver!.m_IsGrounded = true;
        if (offTheGroundTime < ShortestFlight)
        {
            offTheGroundTime = 0f;
            return;
        }
        _playerControllers?.OnPlayerGround(true);
        offTheGroundTime = 0f;
        if (IsWaterLevel)
            return;
        var name = hit.Collider!.Name;
        var light =
            name.Contains("platform", StringComparison.Ordinal)
            || name.Contains("floatboard", StringComparison.Ordinal)
            || movingPlatform is not null;
        PlaySoundAndMusicManager.Instance.PlaySound(
            light ? MyType.SoundAndMusic.item_bridge : MyType.SoundAndMusic.quobb_land,
            null,
            light ? LightLandingVolume : LandingVolume,
            0f,
            1f
        );
        CreateJumpFog();
    }

    /// <summary>Raises landing dust on the ground under the hero, leaning with the slope; none on a moving platform.</summary>
    public void CreateJumpFog()
    {
        if (IsWaterLevel)
            return;
        var hit = CastDown();
        if (!hit || hit.Collider!.GetComponent<IMovingPlatform>() is not null)
            return;
        if (App.Resources.Load<Template>(LandingDustTemplate) is not { } template)
        {
            App.Log.Warning($"The landing dust '{LandingDustTemplate}' is missing");
            return;
        }
        var dust = SceneObject.Instantiate(template);
        dust.SetActive(true);
        dust.Transform.LocalEulerAngles = new Vector3(0f, 0f, SlopeDegrees(hit.Normal));
        dust.Transform.Position = new Vector3(hit.Point.X, hit.Point.Y, DustDepth);
        SceneObject.Destroy(dust, DustSeconds);
    }

    private RaycastHit2D CastDown()
    {
        var size = (_boxCollider2D?.Size ?? Vector2.One) / 2f;
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        return App.Physics2D.BoxCast(at, size, 0f, -Vector2.UnitY, CastDistance, GroundLayer);
    }

    private static float SlopeDegrees(Vector2 normal) => -MathF.Atan(normal.X / normal.Y) * 57.29578f;

    private static bool IsWaterLevel => LevelManager.Instance is { WaterLevel: true };
}
