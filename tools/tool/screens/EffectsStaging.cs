using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// The effects that only show in the middle of play, put on the gallery's plain backdrop: each stands in a row of
/// copies set off one after another, so that one picture shows the effect from its start (left) to its end (right).
/// </summary>
public static class EffectsStaging
{
    /// <summary>Frames between two copies of a row: a tenth of a second.</summary>
    private const int PhaseFrames = 6;

    private const float Spacing = 1.7f;

    /// <summary>The effects' screens, each on the gallery scene.</summary>
    public static ScreenShot[] Screens(string gallery) =>
        [
            new("Effects-Coins", gallery, Frames: 1, Coins),
            new("Effects-Bricks", gallery, Frames: 1, Bricks),
            new("Effects-GroundDeaths", gallery, Frames: 1, GroundDeaths),
            new("Effects-GroundDeaths-Late", gallery, Frames: 8, GroundDeaths),
            new("Effects-AirDeaths", gallery, Frames: 1, AirDeaths),
            new("Effects-AirDeaths-Late", gallery, Frames: 10, AirDeaths),
            new("Effects-Splash", gallery, Frames: 1, Splash),
            new("Effects-Fireworks", gallery, Frames: 90, Fireworks),
        ];

    /// <summary>Coins taken, a tenth of a second apart.</summary>
    public static void Coins(App app) =>
        Row(app, 7, ItemTemplates.Coin, 0f, coin => coin.GetComponent<Taken>()!.Take(), phaseFrames: 4);

    /// <summary>Bricks broken from below, a tenth of a second apart.</summary>
    public static void Bricks(App app) =>
        Row(
            app,
            6,
            BrickTemplates.Brick,
            -1f,
            brick => brick.GetComponentInChildren<BricksBreakController>()!.BrickDestroy(),
            spacing: 2f
        );

    /// <summary>Every ground enemy stomped (top row) and knocked out by an acorn (bottom row), mid-death.</summary>
    public static void GroundDeaths(App app)
    {
        var kinds = new[]
        {
            GroundEnemyTemplates.Rabbit,
            GroundEnemyTemplates.FlogYellow,
            GroundEnemyTemplates.Hedgehog,
            GroundEnemyTemplates.BlueSnail,
            GroundEnemyTemplates.BigBug,
            GroundEnemyTemplates.RedBug,
            GroundEnemyTemplates.Redworm,
            GroundEnemyTemplates.Flower,
            GroundEnemyTemplates.CommonEnemy,
        };
        Frame(app, kinds.Length * Spacing, 5f);
        Ground(kinds.Length * Spacing, 0.5f);
        Ground(kinds.Length * Spacing, -2f);
        var (stomped, hit) = TwoRows(app, kinds, Spacing, 0.5f, -2f);
        app.Step();
        for (var i = 0; i < kinds.Length; i++)
        {
            var foot = new SceneObject("foot") { Tag = Tags.Foot };
            var sole = foot.AddComponent<BoxCollider2D>();
            sole.Size = new Vector2(0.62f, 0.16f);
            sole.IsTrigger = true;
            foot.Transform.Position = new Vector3(stomped[i].Transform.Position.X, TopOf(stomped[i]), 0f);
        }
        app.Step();
        for (var i = 0; i < kinds.Length; i++)
        {
            stomped[i].GetComponentInChildren<EnemyController>()!.ChangeLifeState();
            hit[i].GetComponentInChildren<EnemyController>()!.ChangeLifeState();
        }
        Steps(app, 9);
    }

    /// <summary>
    /// Every flying, hanging and swimming enemy downed where it flies (top row) and thrown up by a blow from below
    /// (bottom row), mid-death.
    /// </summary>
    public static void AirDeaths(App app)
    {
        var kinds = new[]
        {
            AirEnemyTemplates.BeeSingle,
            AirEnemyTemplates.BigBee,
            AirEnemyTemplates.Raven,
            AirEnemyTemplates.Spider,
            AirEnemyTemplates.Fish1,
            AirEnemyTemplates.Fish3,
            AirEnemyTemplates.Jelly,
        };
        var spacing = 2f;
        Frame(app, kinds.Length * spacing, 6f);
        var (downed, thrown) = TwoRows(app, kinds, spacing, 1.2f, -1.8f);
        Steps(app, 2);
        for (var i = 0; i < kinds.Length; i++)
        {
            downed[i].GetComponentInChildren<EnemyController>()!.ChangeLifeState();
            thrown[i].GetComponentInChildren<EnemyController>()!.DoBrickDie();
        }
        Steps(app, 9);
    }

    /// <summary>Each kind twice, side by side in two rows centred on the middle, at the two heights given.</summary>
    private static (SceneObject[] Top, SceneObject[] Bottom) TwoRows(
        App app,
        string[] kinds,
        float spacing,
        float top,
        float bottom
    )
    {
        var upper = new SceneObject[kinds.Length];
        var lower = new SceneObject[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var x = (i - (kinds.Length - 1) / 2f) * spacing;
            upper[i] = Stand(app, kinds[i], x, top);
            lower[i] = Stand(app, kinds[i], x, bottom);
        }
        return (upper, lower);
    }

    /// <summary>Balls dropped into a pool a fifth of a second apart, and one leaping out.</summary>
    public static void Splash(App app)
    {
        Frame(app, 10f, 5f);
        var pool = SceneObject.Instantiate(app.Resources.LoadRequired<Template>(ObjectTemplates.Water));
        pool.Transform.Position = new Vector3(0f, -0.5f, 0f);
        for (var i = 0; i < 3; i++)
        {
            Ball(new Vector2(-1.5f + i * 1.5f, 1.2f), Vector2.Zero);
            Steps(app, 12);
        }
        Ball(new Vector2(1.8f, -2f), new Vector2(0f, 9f));
        Steps(app, 8);
    }

    /// <summary>The fireworks of a won level, a second and a half after they start.</summary>
    public static void Fireworks(App app)
    {
        Frame(app, 12f, 8f);
        var fireworks = Quobb.Scenes.Fireworks.Build();
        fireworks.Transform.Position = new Vector3(0f, -1.5f, 0f);
        foreach (var shell in fireworks.GetComponent<WinningEffect>()!.effects!)
            shell.SetActive(true);
    }

    /// <summary>The top of the enemy's solid body, where a stomping foot lands.</summary>
    private static float TopOf(SceneObject enemy)
    {
        var body = enemy.GetComponentInChildren<EnemyController>()!;
        var boxes = new List<BoxCollider2D>();
        body.GetComponents(boxes);
        foreach (var box in boxes)
            if (!box.IsTrigger)
                return body.Transform.Position.Y + box.Offset.Y + box.Size.Y / 2f;
        return body.Transform.Position.Y;
    }

    /// <summary>A strip of the level's solid ground ("Map", which walkers walk on), its top at the height given.</summary>
    private static void Ground(float width, float top)
    {
        var ground = new SceneObject("ground") { Tag = Tags.Map };
        ground.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(width, 1f);
    }

    private static void Ball(Vector2 at, Vector2 velocity)
    {
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(at, 0f);
        var body = ball.AddComponent<Rigidbody2D>();
        body.Velocity = velocity;
        ball.AddComponent<CircleCollider2D>().Radius = 0.3f;
    }

    private static void Row(
        App app,
        int count,
        string path,
        float y,
        Action<SceneObject> start,
        float spacing = Spacing,
        int phaseFrames = PhaseFrames
    )
    {
        Frame(app, count * spacing, 4f);
        var copies = new SceneObject[count];
        for (var i = 0; i < count; i++)
            copies[i] = Stand(app, path, (i - (count - 1) / 2f) * spacing, y);
        app.Step();
        for (var i = count - 1; i >= 0; i--)
        {
            start(copies[i]);
            Steps(app, phaseFrames);
        }
    }

    private static SceneObject Stand(App app, string path, float x, float y)
    {
        var copy = SceneObject.Instantiate(app.Resources.LoadRequired<Template>(path));
        copy.Transform.Position = new Vector3(x, y, 0f);
        return copy;
    }

    /// <summary>Points the gallery's camera at the middle, showing at least the width and height given.</summary>
    private static void Frame(App app, float width, float height)
    {
        var camera = Camera.Main!;
        camera.OrthographicSize = MathF.Max(height / 2f, width / 2f * Screen.Height / Screen.Width);
        camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);
    }

    private static void Steps(App app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Step();
    }
}
