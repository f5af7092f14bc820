namespace Quobb.Game.Tests.Gameplay;

/// <summary>
/// The hero's small level with enemies in it: the ground is "Map" terrain, enemies stand under the group "enemys",
/// and the hero has its foot trigger. An enemy is built as its template is: the movers on the enemy object, and on a
/// child tagged "Enemy" its death kind, its contact damage, a one-unit solid box and a trigger over its top half.
/// </summary>
public sealed class EnemyLevel : IDisposable
{
    public const int EnemyLayer = 10;
    public const int InteractableLayer = 11;
    public const int WeaponLayer = 12;
    public const string BodyName = "body";

    private readonly HeroGround ground;
    private SceneObject? group;

    public EnemyLevel(bool waterLevel = false)
    {
        ground = new HeroGround(
            beforeHero: () =>
            {
                for (var x = -5; x < 60; x++)
                    SceneObject.Find($"tile {x}")!.Tag = Tags.Map;
                if (waterLevel)
                    new SceneObject("level").AddComponent<LevelManager>().WaterLevel = true;
            },
            dress: Foot
        );
        App.Physics2D.SetLayerName(InteractableLayer, LayerNames.Interactable);
        App.Physics2D.IgnoreLayerCollision(WeaponLayer, HeroGround.PlayerLayer);
        // Past the moment the props chosen before the level set the hearts.
        Run(2f);
    }

    public App App => ground.App;

    public HeroGround Ground => ground;

    public PlayerControllers Hero => ground.Hero;

    public Rigidbody2D Body => ground.Body;

    public static int Hearts => PlayerManager.GetInstance().GetBlood();

    public static int Score => ScoreManager.GetInstance().GetScore();

    public SceneObject Group => group ??= new SceneObject(PlayerControllers.EnemiesGroupName);

    /// <summary>An enemy standing with its feet at the point; the death kind and contact damage are on its child.</summary>
    public T Enemy<T>(float x, float y = 0f, Action<SceneObject>? dress = null)
        where T : EnemyController, new()
    {
        var enemy = new SceneObject("enemy");
        enemy.Transform.SetParent(Group.Transform, false);
        enemy.Transform.Position = new Vector3(x, y, 0f);
        dress?.Invoke(enemy);
        var body = new SceneObject(BodyName) { Tag = Tags.Enemy, Layer = EnemyLayer };
        body.Transform.SetParent(enemy.Transform, false);
        var solid = body.AddComponent<BoxCollider2D>();
        (solid.Size, solid.Offset) = (Vector2.One, new Vector2(0f, 0.5f));
        var top = body.AddComponent<BoxCollider2D>();
        (top.Size, top.Offset, top.IsTrigger) = (new Vector2(1f, 0.5f), new Vector2(0f, 1f), true);
        var controller = body.AddComponent<T>();
        body.AddComponent<EnemyAttack>();
        return controller;
    }

    /// <summary>Lifts the hero over the point and lets it fall.</summary>
    public void DropHero(float x, float y)
    {
        Body.Position = new Vector2(x, y);
        Body.Velocity = Vector2.Zero;
    }

    /// <summary>Steps until the hero rises again after coming down, at most two seconds; the speed it leaves with.</summary>
    public float RunUntilBounced()
    {
        for (var i = 0; i < 120; i++)
        {
            var before = Body.Velocity.Y;
            Step();
            if (before <= 0f && Body.Velocity.Y > 0f)
                return Body.Velocity.Y;
        }
        return 0f;
    }

    public void Hold(Key key, float seconds)
    {
        ground.Press(key);
        Run(seconds);
        ground.Release(key);
    }

    public void Step(int frames = 1) => ground.Step(frames);

    public void Run(float seconds) => ground.Run(seconds);

    private static void Foot(SceneObject hero)
    {
        var foot = new SceneObject("foot") { Tag = Tags.Foot, Layer = HeroGround.PlayerLayer };
        foot.Transform.SetParent(hero.Transform, false);
        // Inside the capsule's bottom: it meets an enemy's top, never the side of its body.
        foot.Transform.LocalPosition = new Vector3(0f, -HeroGround.HalfHeight + 0.15f, 0f);
        var box = foot.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (new Vector2(0.6f, 0.2f), true);
    }

    public void Dispose() => ground.Dispose();
}
