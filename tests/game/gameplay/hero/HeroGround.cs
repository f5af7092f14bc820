namespace Quobb.Game.Tests.Gameplay;

/// <summary>
/// A small level to play the hero in: flat ground of tiles whose top is y = 0 from x = −5 to 60, a one-way platform
/// whose top is y = 3 over x 20 to 26, a wall at x = 40, and the game panel's controls with their keys. The hero is
/// built as its template would be: capsule, body, probes, state machine, skeletons and the flicker.
/// </summary>
public sealed class HeroGround : IDisposable
{
    public const int PlatformLayer = 8;
    public const int PlayerLayer = 9;
    public const float OneWayTop = 3f;
    public const float OneWayLeft = 20f;
    public const float OneWayRight = 26f;
    public const float WallX = 40f;
    public const float HalfHeight = 0.6f;

    /// <summary>The pull of gravity on the hero in one physics step, in units/s.</summary>
    public const float GravityPerStep = 9.81f * 5f / 60f;

    public const string LandingDust = "landing dust";
    public const string JumpPuff = "jump puff";
    public const string Flag = "flag";

    private readonly GameFolder folder = new();

    /// <param name="beforeHero">Builds more of the level before the hero is made.</param>
    /// <param name="dress">Gives the hero more components before it starts.</param>
    public HeroGround(
        Platform platform = Platform.Phone,
        Vector2? start = null,
        Action? beforeHero = null,
        Action<SceneObject>? dress = null
    )
    {
        App = new App(
            new AppOptions
            {
                DataFolder = folder.DataFolder,
                ContentFolder = folder.ContentFolder,
                Catalog = new Catalog()
                    .Template(
                        GroundDetecter.LandingDustTemplate,
                        () => new SceneObject(LandingDust) { Tag = LandingDust }
                    )
                    .Template(StateManager.JumpFogTemplate, () => new SceneObject(JumpPuff) { Tag = JumpPuff })
                    .Template(RespawnPointManager.FlagTemplate, () => new SceneObject(Flag) { Tag = Flag }),
                Platform = platform,
                StrictCallbacks = true,
            }
        );
        App.Physics2D.SetLayerName(PlatformLayer, "Platform");
        App.Physics2D.SetLayerName(PlayerLayer, "Player");
        for (var x = -5; x < 60; x++)
            Tile($"tile {x}", new(x + 0.5f, -0.5f), Vector2.One);
        Wall = Tile("wall", new(WallX + 0.5f, 5f), new(1f, 10f));
        OneWay = OneWayPlatform();
        beforeHero?.Invoke();
        var hero = HeroObject(start ?? new Vector2(5f, HalfHeight + 0.02f));
        dress?.Invoke(hero);
        Hero = hero.GetComponent<PlayerControllers>()!;
        Body = Hero.GetComponent<Rigidbody2D>()!;
        States = Hero.GetComponent<StateManager>()!;
        Controls = GamePanel();
        InputManager.GetInstance().ReSet();
        InputManager.GetInstance().UnLockInput();
        Step(30);
    }

    public App App { get; }

    public PlayerControllers Hero { get; }

    public Rigidbody2D Body { get; }

    public StateManager States { get; }

    public SceneObject Wall { get; }

    public SceneObject OneWay { get; }

    public SceneObject Controls { get; }

    public static int Ground => 1 << PlatformLayer;

    public Vector2 Position => Body.Position;

    /// <summary>Where the hero's feet are.</summary>
    public float Feet => Body.Position.Y - HalfHeight;

    public StateManager.State? State => StateManager.current;

    public Armature Skeleton =>
        Hero.Transform.Find(PlayerControllers.NormalSkeletonName)!.SceneObject.GetComponent<Armature>()!;

    public SceneObject DeathSkeleton => Hero.Transform.Find(PlayerControllers.DeathSkeletonName)!.SceneObject;

    public T Control<T>()
        where T : class => Controls.GetComponentInChildren<T>()!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60f));

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        Step();
    }

    public void Release(Key key)
    {
        App.Input.KeyUp(key);
        Step();
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Steps until the hero has landed and settled, at most a few seconds.</summary>
    public void RunUntilLanded()
    {
        Step(2);
        for (var i = 0; i < 300 && State != States.Idle; i++)
            Step();
        Step(10);
    }

    /// <summary>How many effects of the kind are showing.</summary>
    public static int CountShowing(string effect)
    {
        var found = new List<SceneObject>();
        SceneObject.FindAllWithTag(effect, found);
        return found.Count;
    }

    private static SceneObject Tile(string name, Vector2 centre, Vector2 size)
    {
        var o = new SceneObject(name) { Layer = PlatformLayer };
        o.Transform.Position = new Vector3(centre, 0f);
        o.AddComponent<BoxCollider2D>().Size = size;
        return o;
    }

    private static SceneObject OneWayPlatform()
    {
        var o = Tile(
            "oneway",
            new((OneWayLeft + OneWayRight) / 2f, OneWayTop - 0.25f),
            new(OneWayRight - OneWayLeft, 0.5f)
        );
        o.GetComponent<BoxCollider2D>()!.UsedByEffector = true;
        o.AddComponent<PlatformEffector2D>();
        return o;
    }

    private static SceneObject HeroObject(Vector2 at)
    {
        var hero = new SceneObject("Quobb") { Tag = "Player", Layer = PlayerLayer };
        hero.Transform.Position = new Vector3(at, 0f);
        var body = hero.AddComponent<Rigidbody2D>();
        body.GravityScale = 5f;
        body.FreezeRotation = true;
        hero.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.8f, 2f * HalfHeight);
        var observer = hero.AddComponent<ColliderObserver>();
        observer.m_GroundedLayerMask = Ground;
        observer.m_SideLayerMask = Ground;
        observer.m_NormalMaterial = new PhysicsMaterial2D("hero", friction: 0f);
        observer.m_SideMaterial = new PhysicsMaterial2D("hero standing", friction: 1f);
        hero.GetComponent<CapsuleCollider2D>()!.SharedMaterial = observer.m_NormalMaterial;
        hero.AddComponent<StateManager>();
        var controllers = hero.AddComponent<PlayerControllers>();
        var flicker = hero.AddComponent<PlayerFlickering>();
        flicker.Enabled = false;
        controllers.playerFlickering = flicker;

        var skeleton = MakeSkeleton(PlayerControllers.NormalSkeletonName, hero);
        flicker.armature = skeleton.SceneObject;
        MakeSkeleton(PlayerControllers.DeathSkeletonName, hero).SceneObject.SetActive(false);

        var probe = new SceneObject(RespawnPointManager.GroundProbeName) { Layer = PlayerLayer };
        probe.Transform.SetParent(hero.Transform, false);
        probe.Transform.LocalPosition = new Vector3(0f, -HalfHeight + 0.05f, 0f);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, 0.2f);
        box.IsTrigger = true;
        probe.AddComponent<GroundDetecter>().GroundLayer = Ground;
        return hero;
    }

    /// <summary>A skeleton of one bone that knows every animation the hero plays.</summary>
    private static Armature MakeSkeleton(string name, SceneObject hero)
    {
        var data = new SkeletonData(name).Bone("body");
        foreach (
            var animation in new[]
            {
                "idle",
                "walk",
                "run",
                "quickrun",
                "happy",
                "die",
                "jumpstart",
                "jumpchixu",
                "jumpend",
                "xuanzhuan",
                "swim",
                "paqiangstart",
                "paqiangchixu",
                "paqiangend",
                "baqiang02",
            }
        )
            data.Animation(animation, 0.5f);
        var o = new SceneObject(name);
        o.Transform.SetParent(hero.Transform, false);
        var armature = o.AddComponent<Armature>();
        armature.Build(data);
        return armature;
    }

    private static SceneObject GamePanel()
    {
        var panel = new SceneObject("gameUI", rectTransform: true);
        panel.AddComponent<CanvasScaler>();
        panel.AddComponent<Canvas>();
        Control<LeftBtn>(panel, "left", new(150, 150));
        Control<RightBtn>(panel, "right", new(400, 150));
        Control<JumpBtn>(panel, "jump", new(1750, 150));
        var throwButton = Control<Button>(panel, "throw", new(1550, 150));
        throwButton.Clicked += throwButton.SceneObject.AddComponent<AttackBtn>().OnClick;
        return panel;
    }

    private static T Control<T>(SceneObject panel, string name, Vector2 centre)
        where T : Component, new()
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(panel.Transform, false);
        var rect = (RectTransform)o.Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new(200, 200);
        rect.AnchoredPosition = centre;
        o.AddComponent<Image>();
        return o.AddComponent<T>();
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Dispose();
    }
}
