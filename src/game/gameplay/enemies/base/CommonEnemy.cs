using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// An enemy of the older templates: it snaps to the half-unit grid when it wakes, and a blow from below turns its
/// parent upside down and lets it fall through the ground out of the level.
/// </summary>
public sealed class CommonEnemy : Behaviour
{
    private const float Grid = 0.5f;

    /// <summary>How far above a grid line the enemy stands, in units.</summary>
    private const float StandHeight = 0.15f;

    private const float ThrowSpeed = 10f;
    private const float ThrownGravityScale = 3f;
    private const float RemoveAfterSeconds = 2f;

    public Armature? _armatureComponent;
    public BoxCollider2D? _collider2D;
    public bool _die;

    public bool Die
    {
        get => _die;
        set => _die = value;
    }

    protected override void Woken()
    {
        var at = Transform.Position;
        // Halves round to the even multiple of the grid.
        Transform.Position = new Vector3(
            MathF.Round(at.X / Grid) * Grid,
            MathF.Round(at.Y / Grid) * Grid + StandHeight,
            at.Z
        );
    }

    protected override void Started() => _armatureComponent = GetComponent<Armature>();

    public void BrickDie() => DoBrickDie();

    /// <summary>Kept for templates; it adds nothing.</summary>
    public void AddPhysics() { }

    private void DoBrickDie()
    {
        _die = true;
        if (GetComponentInParent<EnemyMoving>() is { } patrol)
            patrol.Enabled = false;
        var enemy = Transform.Parent?.SceneObject ?? SceneObject;
        var scale = enemy.Transform.LocalScale;
        enemy.Transform.LocalScale = scale with { Y = -scale.Y };
        var body = enemy.GetComponent<Rigidbody2D>() ?? enemy.AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(0f, ThrowSpeed);
        body.GravityScale = ThrownGravityScale;
        if (enemy.GetComponentInChildren<BoxCollider2D>() is { } box)
            Component.Destroy(box);
        SceneObject.Destroy(enemy, RemoveAfterSeconds);
    }
}
