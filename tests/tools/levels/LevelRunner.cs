using System.Numerics;
using Quobb.Desktop;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Scenes;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// Plays a shipped level the way a quick player does, with the keys only: it holds right all the way, jumps (Up)
/// when a wall, a gap or an enemy comes up ahead, presses again in the air over a gap or before a wall still too
/// high, and keeps pressing in water. Everything it looks at is what a player sees: the ground, the walls, the
/// enemies. The same level gives the same run.
/// </summary>
public sealed class LevelRunner : IDisposable
{
    public const int MostLoadFrames = 600;
    public const int FramesPerSecond = 60;

    /// <summary>How long a jump key is held: long enough for the full jump.</summary>
    private const int HoldJumpFrames = 16;

    /// <summary>The fewest frames between two presses, so that each press is a fresh one.</summary>
    private const int FramesBetweenPresses = 12;

    /// <summary>How far ahead of its feet the runner looks for walls, gaps and enemies, in units.</summary>
    private const float WallLook = 1.1f;
    private const float GapLook = 1.2f;
    private const float EnemyLook = 3f;

    /// <summary>How deep a gap must be to be jumped, and how far down a fall looks for ground before pressing again.</summary>
    private const float GapDepth = 1.5f;
    private const float FallLook = 2.5f;

    /// <summary>How far the hero's feet are below its position while it stands, in units.</summary>
    private const float FeetBelowPosition = 0.6f;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quobb-level-run-");
    public readonly App App;
    public readonly List<string> Errors = [];

    public LevelRunner()
    {
        App = new App(
            new AppOptions
            {
                DataFolder = data.FullName,
                ContentFolder = Path.Combine(LevelWorkshop.RepositoryRoot(), "artifacts", "content"),
                Catalog = GameCatalog.Create(),
            }
        );
        App.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add(entry.Message);
        });
    }

    /// <summary>Opens the level through the loader and waits until the hero stands in it.</summary>
    public void Load(string level)
    {
        LevelStart.Begin(App, level);
        WaitForPlay();
    }

    /// <summary>Builds a level source against the game's own templates and art, and opens it as the loader would.</summary>
    public void LoadSource(string file)
    {
        byte[] bytes;
        using (var build = new LevelBuild(App.Resources.ContentFolder, GameCatalog.Create()))
        {
            var model = build.Compile(file);
            using var stream = new MemoryStream();
            build.App.WithCurrent(() => LevelFile.Write(model.ToMessage(), stream));
            bytes = stream.ToArray();
        }
        Assert.True(LevelStage.Play(App, Path.GetFileNameWithoutExtension(file), bytes));
        WaitForPlay();
    }

    private void WaitForPlay()
    {
        StepUntil(MostLoadFrames, () => SceneObject.FindWithTag(Tags.Player) is not null && !Loading());
        // Play begins once the level-start panel hands over; a gift offer is turned down as a player would.
        var frames = 0;
        StepUntil(
            MostLoadFrames,
            () =>
            {
                // Esc tapped every few frames, so that a press lands once the offer has opened.
                if (SceneObject.Find("adUi") is not null && ++frames % 10 == 0)
                    App.Input.KeyDown(Key.Escape);
                else
                    App.Input.KeyUp(Key.Escape);
                return SceneObject.Find("gameUI") is not null;
            }
        );
        App.Input.KeyUp(Key.Escape);
    }

    /// <summary>Runs the level until it is won or lost, or until the frames run out; gives the frames it took.</summary>
    public int RunToTheEnd(int mostFrames)
    {
        var input = App.Input;
        input.KeyDown(Key.Right);
        var sincePress = FramesBetweenPresses;
        var frames = 0;
        var ended = false;
        for (; frames < mostFrames && !ended; frames++)
        {
            var press = false;
            App.WithCurrent(() =>
            {
                var outcome = GameProgressManager.Instance;
                ended = outcome.vectory || outcome.gameOver;
                if (!ended)
                    press = ShouldPress(sincePress);
            });
            if (ended)
                break;
            if (press)
            {
                input.KeyUp(Key.Up);
                App.Step();
                input.KeyDown(Key.Up);
                sincePress = 0;
            }
            else if (++sincePress == HoldJumpFrames)
                input.KeyUp(Key.Up);
            App.Step();
        }
        input.KeyUp(Key.Up);
        input.KeyUp(Key.Right);
        return frames;
    }

    private bool ShouldPress(int sincePress)
    {
        if (sincePress < FramesBetweenPresses)
            return false;
        var hero = SceneObject.FindWithTag(Tags.Player)!;
        var body = hero.GetComponent<Rigidbody2D>()!;
        var feet = new Vector2(hero.Transform.Position.X, hero.Transform.Position.Y - FeetBelowPosition);
        var ground = LayerMask.GetMask(LayerNames.Platform);
        var physics = App.Physics2D;
        bool Solid(Vector2 from, Vector2 to) => physics.Linecast(from, to, ground).Collider is not null;

        var onGround = hero.GetComponent<PlayerControllers>()!.OnGround;
        var wallAhead =
            Solid(feet + new Vector2(0f, 0.5f), feet + new Vector2(WallLook, 0.5f))
            || Solid(feet + new Vector2(0f, 1.2f), feet + new Vector2(WallLook, 1.2f));
        if (onGround)
        {
            var gapAhead = !Solid(feet + new Vector2(GapLook, 0.2f), feet + new Vector2(GapLook, -GapDepth));
            return wallAhead || gapAhead || EnemyAhead(feet);
        }
        // In the air: a second press on the way down over a gap or before a wall, and stroke after stroke in water.
        var falling = body.Velocity.Y < 0f;
        var nothingBelow = !Solid(feet, feet - new Vector2(0f, FallLook));
        return falling && (nothingBelow || wallAhead);
    }

    private static bool EnemyAhead(Vector2 feet)
    {
        var enemies = new List<SceneObject>();
        SceneObject.FindAllWithTag(Tags.Enemy, enemies);
        foreach (var enemy in enemies)
        {
            if (!enemy.ActiveInHierarchy)
                continue;
            var at = enemy.Transform.Position;
            if (at.X - feet.X is > 0f and < EnemyLook && MathF.Abs(at.Y - feet.Y) < 1.5f)
                return true;
        }
        return false;
    }

    public bool Loading()
    {
        var loading = true;
        App.WithCurrent(() => loading = LoadingSceneManager.Instance.IsLoading);
        return loading;
    }

    public T Do<T>(Func<T> action)
    {
        T result = default!;
        App.WithCurrent(() => result = action());
        return result;
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    public void StepUntil(int mostFrames, Func<bool> done)
    {
        var reached = false;
        for (var i = 0; i < mostFrames && !reached; i++)
        {
            App.Step();
            App.WithCurrent(() => reached = done());
        }
        Assert.True(reached, "the game did not get there in time");
    }

    public void Dispose()
    {
        App.Dispose();
        data.Delete(recursive: true);
    }
}
