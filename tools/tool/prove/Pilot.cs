using System.Numerics;
using Quobb.Desktop;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// Plays a level the way a quick player does, with the on-screen controls' keys only: it holds the run key all the
/// way, jumps when a wall, a gap, a spike strip, an enemy or a flower's seed comes up ahead, presses again in the air
/// over a gap or before a wall still too high, and keeps pressing in water. Route marks from the level's source tell
/// it where to jump anyway, turn back or wait. Everything it looks at is what a player sees: the ground, the walls,
/// the spikes, the enemies and their shots. The same level, timing and route give the same run.
/// </summary>
public sealed class Pilot : IDisposable
{
    public const int MostLoadFrames = 600;
    public const int FramesPerSecond = 60;

    /// <summary>How far ahead of its feet the pilot looks for enemies, in units.</summary>
    private const float EnemyLook = 3f;

    /// <summary>How far ahead it looks for a flying seed, which comes at it: farther than for an enemy.</summary>
    private const float SeedLook = 4f;

    /// <summary>How deep a gap must be to be jumped, and how far down a fall looks for ground before pressing again.</summary>
    private const float GapDepth = 1.5f;
    private const float FallLook = 2.5f;

    /// <summary>How far a spike strip reaches either side of its middle, and how high over the feet it still counts.</summary>
    private const float SpikeHalfWidth = 0.47f;
    private const float SpikeHeight = 0.5f;

    /// <summary>How far the hero's feet are below its position while it stands, in units.</summary>
    private const float FeetBelowPosition = 0.6f;

    /// <summary>How many cells above or below its feet a mark still reaches the hero.</summary>
    private const int MarkReach = 2;

    /// <summary>How near the middle of its column the hero must be for a mark to reach it: more than a frame's run.</summary>
    private const float MarkMiddle = 0.15f;

    /// <summary>How long a wait mark holds the hero still.</summary>
    private const int WaitFrames = FramesPerSecond;

    /// <summary>The pilot's own game, or none when it plays in a game that someone else runs.</summary>
    private readonly FreshGame? game;
    private readonly List<SceneObject> found = [];
    private readonly List<FlowerAttackObJ> seeds = [];

    /// <summary>A pilot in a fresh game of its own on the built content, which goes with it.</summary>
    public Pilot(string contentFolder)
        : this(new FreshGame(contentFolder, GameCatalog.Create())) { }

    private Pilot(FreshGame game)
        : this(game.App) => this.game = game;

    /// <summary>A pilot that plays the levels of a game run by its caller, which also ends it.</summary>
    public Pilot(App app)
    {
        App = app;
        App.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add(entry.Message);
        });
    }

    public App App { get; }

    /// <summary>The errors the game logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>What the run saw as it went, for the proof's verdict.</summary>
    public PilotLog Log { get; } = new();

    /// <summary>Opens a built level as the world map enters it and waits until the hero stands in it; false if not.</summary>
    public bool Load(string level)
    {
        LevelStart.Begin(App, level);
        return WaitForPlay();
    }

    /// <summary>Opens a level file's bytes through the game's loader as the level <paramref name="name"/>.</summary>
    public bool Load(string name, byte[] file) => LevelStage.Play(App, name, file) && WaitForPlay();

    /// <summary>Builds a level source against the game's own templates and art into a level file's bytes.</summary>
    public static byte[] Build(string source, string contentFolder)
    {
        using var build = new LevelBuild(contentFolder, GameCatalog.Create());
        return build.CompileToFile(source);
    }

    /// <summary>
    /// Waits while a level that is being entered loads and its start panel hands over, turning down a gift offer as a
    /// player would; false if play does not begin.
    /// </summary>
    public bool WaitForPlay()
    {
        if (!StepUntil(MostLoadFrames, () => SceneObject.FindWithTag(Tags.Player) is not null && !Loading()))
            return false;
        // Play begins once the level-start panel hands over; a gift offer is turned down as a player would.
        var frames = 0;
        var playing = StepUntil(
            MostLoadFrames,
            () =>
            {
                // Esc tapped every few frames, so that a press lands once the offer has opened.
                if (SceneObject.Find(LevelStartPanel.OfferName) is not null && ++frames % 10 == 0)
                    App.Input.KeyDown(Key.Escape);
                else
                    App.Input.KeyUp(Key.Escape);
                return SceneObject.Find("gameUI") is not null;
            }
        );
        App.Input.KeyUp(Key.Escape);
        return playing;
    }

    /// <summary>Runs the level with the plain timing and no route until it is won or lost, or the frames run out.</summary>
    public int RunToTheEnd(int mostFrames) => RunToTheEnd(mostFrames, PilotTiming.Plain, []);

    /// <summary>Runs the level until it is won or lost, or until the frames run out; gives the frames it took.</summary>
    public int RunToTheEnd(int mostFrames, PilotTiming timing, IReadOnlyList<RouteMark> route)
    {
        var input = App.Input;
        var marks = new List<RouteMark>(route);
        var direction = 1;
        var runKey = Key.Right;
        input.KeyDown(runKey);
        var sincePress = timing.FramesBetweenPresses;
        var waiting = 0;
        var frames = 0;
        Log.Clear();
        for (; frames < mostFrames; frames++)
        {
            var state = Do(() => Look(timing, sincePress, direction, marks, route));
            Log.Saw(state, frames);
            if (state.Ended || Log.Stuck)
                break;
            switch (state.Mark)
            {
                case RouteAction.RunLeft or RouteAction.RunRight:
                    input.KeyUp(runKey);
                    direction = state.Mark == RouteAction.RunLeft ? -1 : 1;
                    runKey = direction < 0 ? Key.Left : Key.Right;
                    input.KeyDown(runKey);
                    break;
                case RouteAction.Wait:
                    input.KeyUp(runKey);
                    waiting = WaitFrames;
                    break;
            }
            if (waiting > 0 && --waiting == 0)
                input.KeyDown(runKey);
            if (state.Press)
            {
                input.KeyUp(Key.Up);
                App.Step();
                input.KeyDown(Key.Up);
                sincePress = 0;
            }
            else if (++sincePress == timing.HoldJumpFrames)
                input.KeyUp(Key.Up);
            App.Step();
        }
        input.KeyUp(Key.Up);
        input.KeyUp(Key.Left);
        input.KeyUp(Key.Right);
        return frames;
    }

    private PilotState Look(
        PilotTiming timing,
        int sincePress,
        int direction,
        List<RouteMark> marks,
        IReadOnlyList<RouteMark> route
    )
    {
        var outcome = GameProgressManager.Instance;
        var player = PlayerManager.GetInstance();
        var hero = SceneObject.FindWithTag(Tags.Player)!;
        var at = hero.Transform.Position;
        var state = new PilotState
        {
            Ended = outcome.vectory || outcome.gameOver,
            Won = outcome.vectory,
            Hearts = player.GetBlood(),
            Stars = player.lightStarsNum,
            Progress = outcome.progress,
            At = new Vector2(at.X, at.Y),
            TimeOut = TimerManager.GetInstance().IsTimeOut(),
            Nearest = NearestDanger(new Vector2(at.X, at.Y)),
        };
        if (state.Ended)
            return state;
        var mark = TakeMark(marks, state.At, sincePress >= timing.FramesBetweenPresses);
        var press =
            mark == RouteAction.Jump || !Holding(route, state.At) && ShouldPress(hero, timing, sincePress, direction);
        return state with { Mark = mark, Press = press };
    }

    /// <summary>Whether a hold mark reaches the hero where it is; hold marks are never used up.</summary>
    private static bool Holding(IReadOnlyList<RouteMark> route, Vector2 at)
    {
        foreach (var mark in route)
            if (mark.Action == RouteAction.Hold && Reaches(mark, at))
                return true;
        return false;
    }

    /// <summary>A hold mark reaches the hero anywhere in its column, any other once the hero is at its middle.</summary>
    private static bool Reaches(RouteMark mark, Vector2 at) =>
        (
            mark.Action == RouteAction.Hold
                ? mark.X == (int)MathF.Floor(at.X)
                : MathF.Abs(at.X - (mark.X + 0.5f)) <= MarkMiddle
        )
        && Math.Abs(mark.Y - (int)MathF.Floor(at.Y - FeetBelowPosition)) <= MarkReach;

    /// <summary>
    /// The first mark of the column the hero's feet are in, near their height; used up once taken. A jump mark waits
    /// until a press may be a fresh one.
    /// </summary>
    private static RouteAction? TakeMark(List<RouteMark> marks, Vector2 at, bool mayPress)
    {
        for (var i = 0; i < marks.Count; i++)
            if (
                marks[i].Action != RouteAction.Hold
                && (mayPress || marks[i].Action != RouteAction.Jump)
                && Reaches(marks[i], at)
            )
            {
                var action = marks[i].Action;
                marks.RemoveAt(i);
                return action;
            }
        return null;
    }

    private bool ShouldPress(SceneObject hero, PilotTiming timing, int sincePress, int direction)
    {
        if (sincePress < timing.FramesBetweenPresses)
            return false;
        var body = hero.GetComponent<Rigidbody2D>()!;
        var feet = new Vector2(hero.Transform.Position.X, hero.Transform.Position.Y - FeetBelowPosition);
        var ground = LayerMask.GetMask(LayerNames.Platform);
        var physics = App.Physics2D;
        bool Solid(Vector2 from, Vector2 to) => physics.Linecast(from, to, ground).Collider is not null;

        var onGround = hero.GetComponent<PlayerControllers>()!.OnGround;
        var wallLook = timing.WallLook * direction;
        var wallAhead =
            Solid(feet + new Vector2(0f, 0.5f), feet + new Vector2(wallLook, 0.5f))
            || Solid(feet + new Vector2(0f, 1.2f), feet + new Vector2(wallLook, 1.2f));
        if (onGround)
        {
            var gapLook = timing.GapLook * direction;
            var gapAhead = !Solid(feet + new Vector2(gapLook, 0.2f), feet + new Vector2(gapLook, -GapDepth));
            return wallAhead || gapAhead || EnemyAhead(feet, direction) || SpikesAhead(feet, timing.GapLook, direction);
        }
        // In the air: a second press on the way down over a gap or before a wall, and stroke after stroke in water.
        var falling = body.Velocity.Y < 0f;
        var nothingBelow = !Solid(feet, feet - new Vector2(0f, FallLook));
        return falling && (nothingBelow || wallAhead);
    }

    private bool EnemyAhead(Vector2 feet, int direction)
    {
        SceneObject.FindAllWithTag(Tags.Enemy, found);
        foreach (var enemy in found)
        {
            if (!enemy.ActiveInHierarchy)
                continue;
            if (Ahead(enemy.Transform.Position, feet, direction, EnemyLook))
                return true;
        }
        // A seed is seen as it flies, like an enemy, and jumped.
        SceneObject.FindObjectsOfType(seeds);
        foreach (var seed in seeds)
            if (Ahead(seed.Transform.Position, feet, direction, SeedLook))
                return true;
        return false;
    }

    /// <summary>Whether a thing stands within the look ahead of the feet, at about their height.</summary>
    private static bool Ahead(Vector3 at, Vector2 feet, int direction, float look)
    {
        var ahead = (at.X - feet.X) * direction;
        return ahead > 0f && ahead < look && MathF.Abs(at.Y - feet.Y) < 1.5f;
    }

    /// <summary>
    /// A spike strip on the ground ahead, as near as a gap would be jumped: too low for the wall look to see, and a
    /// foot on it hurts.
    /// </summary>
    private static bool SpikesAhead(Vector2 feet, float look, int direction)
    {
        if (SceneObject.Find(SpikesGroup) is not { } spikes)
            return false;
        for (var i = 0; i < spikes.Transform.ChildCount; i++)
        {
            var at = spikes.Transform.GetChild(i).Position;
            var ahead = (at.X - SpikeHalfWidth * direction - feet.X) * direction;
            if (ahead > 0f && ahead < look && MathF.Abs(at.Y - feet.Y) < SpikeHeight)
                return true;
        }
        return false;
    }

    /// <summary>The enemy or spike nearest the hero, the likely cause of a lost heart.</summary>
    private string? NearestDanger(Vector2 at)
    {
        string? name = null;
        var best = float.MaxValue;
        void Consider(SceneObject thing)
        {
            var p = thing.Transform.Position;
            var distance = Vector2.Distance(at, new Vector2(p.X, p.Y));
            if (distance < best)
                (best, name) = (distance, DangerName(thing));
        }
        SceneObject.FindAllWithTag(Tags.Enemy, found);
        foreach (var enemy in found)
            if (enemy.ActiveInHierarchy)
                Consider(enemy);
        if (SceneObject.Find(SpikesGroup) is { } spikes)
            for (var i = 0; i < spikes.Transform.ChildCount; i++)
                Consider(spikes.Transform.GetChild(i).SceneObject);
        return name;
    }

    private const string SpikesGroup = "spikes";
    private const string EnemiesGroup = "enemys";
    private const string CopyMark = "(Clone)";

    /// <summary>The name of the whole enemy or spike that a part belongs to: the object its group holds.</summary>
    private static string DangerName(SceneObject part)
    {
        var at = part.Transform;
        while (at.Parent is { } parent && parent.SceneObject.Name is not (EnemiesGroup or SpikesGroup))
            at = parent;
        var name = at.SceneObject.Name;
        return name.EndsWith(CopyMark, StringComparison.Ordinal) ? name[..^CopyMark.Length].TrimEnd() : name;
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

    /// <summary>Steps until <paramref name="done"/> holds or the frames run out; whether it got there.</summary>
    public bool StepUntil(int mostFrames, Func<bool> done)
    {
        var reached = false;
        for (var i = 0; i < mostFrames && !reached; i++)
        {
            App.Step();
            App.WithCurrent(() => reached = done());
        }
        return reached;
    }

    public void Dispose() => game?.Dispose();
}
