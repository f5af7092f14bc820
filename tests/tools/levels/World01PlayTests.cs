using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The shipped first level, played as a player plays it: the real hero, the built level file and the keys.</summary>
public sealed class World01PlayTests : IDisposable
{
    private const int MostPlayFrames = 60 * 60;

    /// <summary>A jump a third of a second: each lands before the next, so each is a first jump.</summary>
    private const int FramesBetweenJumps = 20;

    /// <summary>The hero is hidden inside the doorway, not past it.</summary>
    private const float DoorHalfWidth = 0.5f;

    /// <summary>How far from the castle, in units, the sparks may fly.</summary>
    private const float SparksReach = 6f;

    /// <summary>A little longer than a round of the four bursts.</summary>
    private const int RoundFrames = 60 * 3;

    /// <summary>One burst's sparks; more than these on screen means more than one burst is showing.</summary>
    private const int SparksPerBurst = 48;

    /// <summary>The last stretch before the goal is run on the ground.</summary>
    private const float RunInOnFoot = 8f;

    private readonly LevelRunner runner = new();

    private App app => runner.App;

    private List<string> errors => runner.Errors;

    [Fact]
    public void Holding_right_and_jumping_wins_world0_1_and_the_level_is_saved_as_passed()
    {
        var passedBefore = false;
        PlayToTheWin(() => passedBefore = Passed());
        // The victory run, the castle's celebration and the saving take a few seconds.
        Step(60 * 6);

        Assert.False(passedBefore);
        Assert.True(Passed());
        Assert.False(GameProgressManager.Instance.gameOver);
        Assert.Empty(errors);
    }

    [Fact]
    public void After_the_win_the_hero_is_shut_in_the_castle_and_fireworks_go_off_over_it()
    {
        SceneObject hero = null!;
        Armature castle = null!;
        var played = new List<string>();
        PlayToTheWin(() =>
        {
            hero = SceneObject.FindWithTag(Tags.Player)!;
            castle = SceneObject.Find(WinningEffect.CastleName)!.GetComponent<Armature>()!;
            castle.AnimationStarted += (_, name) => played.Add(name);
        });
        Step(60 * 4);

        Assert.False(hero.ActiveSelf);
        Assert.InRange(hero.Transform.Position.X - castle.Transform.Position.X, -DoorHalfWidth, DoorHalfWidth);
        var closed = played.LastIndexOf(CastleSkeleton.Closing);
        Assert.True(closed >= 0, $"the castle played {string.Join(", ", played)}");
        Assert.Equal(CastleSkeleton.Sway, played[^1]);
        Assert.True(castle.IsPlaying);

        // Over a round of bursts every one of them goes off and shows.
        var shells = Do(() => SceneObject.Find(Fireworks.Name)!.GetComponent<WinningEffect>()!.effects);
        Assert.Equal(Fireworks.ShellCount, shells.Length);
        var seen = new HashSet<string>();
        for (var i = 0; i < RoundFrames; i++)
        {
            app.Step();
            foreach (var shell in shells)
                if (shell.GetComponent<ParticleSystem>() is { IsPlaying: true, IsVisible: true })
                    seen.Add(shell.Name);
        }
        Assert.Equal(shells.Length, seen.Count);

        app.WithCurrent(() =>
        {
            var level = SceneObject.Find(WinningEffect.LevelCameraName)!.GetComponent<Camera>()!;
            var effect = SceneObject.Find(WinningEffect.EffectCameraName)!.GetComponent<Camera>()!;
            foreach (var shell in shells)
            {
                var at = shell.Transform.Position;
                Assert.True(
                    effect.Shows(shell.Layer) && effect.WorldRect.Contains(new Vector2(at.X, at.Y)),
                    shell.Name
                );
                Assert.False(level.WorldRect.Contains(new Vector2(at.X, at.Y)), shell.Name);
            }

            // The effect camera draws the sparks where the level camera shows the castle, above it.
            var castleOnScreen = level.WorldToScreenPoint(castle.Transform.Position);
            var reach = level.PixelsPerUnit * SparksReach;
            var spark = app.Resources.Load<Sprite>(Sprites.Fireworks.Spark)!;
            var list = app.Rendering.DrawList;
            var sparksDrawn = 0;
            for (var i = 0; i < list.Indices.Count; i += 6)
            {
                var corner = list.Vertices[list.Indices[i]];
                if (corner.Uv != spark.UvMin)
                    continue;
                sparksDrawn++;
                Assert.InRange(corner.Position.X, castleOnScreen.X - reach, castleOnScreen.X + reach);
                Assert.InRange(corner.Position.Y, castleOnScreen.Y, castleOnScreen.Y + reach * 2f);
            }
            Assert.True(sparksDrawn > SparksPerBurst, $"{sparksDrawn} sparks drawn");
        });
        Assert.Empty(errors);
    }

    /// <summary>Loads the level, lets the caller look at it, then holds right and jumps until the level is won.</summary>
    private void PlayToTheWin(Action loaded)
    {
        runner.Load("world0-1");
        app.WithCurrent(loaded);

        app.Input.KeyDown(Key.Right);
        var frames = 0;
        StepUntil(
            MostPlayFrames,
            () =>
            {
                var hero = SceneObject.FindWithTag(Tags.Player)!.Transform.Position.X;
                var goal = SceneObject.Find(WinningEffect.FinalPointName)!.Transform.Position.X;
                if (++frames % FramesBetweenJumps == 0 && hero < goal - RunInOnFoot)
                    app.Input.KeyDown(Key.Space);
                else
                    app.Input.KeyUp(Key.Space);
                return GameProgressManager.Instance.vectory;
            }
        );
        app.Input.KeyUp(Key.Right);
    }

    private void Step(int frames) => runner.Step(frames);

    private T Do<T>(Func<T> action) => runner.Do(action);

    [Theory]
    [InlineData("time")]
    [InlineData("hearts")]
    [InlineData("kill zone")]
    public void An_attempt_at_world0_1_is_lost_by_time_by_hearts_and_by_the_kill_zone_and_the_revive_offer_opens(
        string how
    )
    {
        runner.Load("world0-1");
        app.WithCurrent(() =>
        {
            var hero = SceneObject.FindWithTag(Tags.Player)!;
            switch (how)
            {
                case "time":
                    TimerManager.GetInstance().timeCounter = 0.1f;
                    break;
                case "hearts":
                    hero.GetComponent<PlayerControllers>()!.UnderAttack(PlayerManager.MaxBlood);
                    break;
                default:
                    // Off the end of the level and down into the zone that lies under all of it.
                    hero.GetComponent<Rigidbody2D>()!.Position = new System.Numerics.Vector2(-1f, -2f);
                    break;
            }
        });
        StepUntil(60, () => GameProgressManager.Instance.gameOver);
        // The revive offer opens a second after the loss.
        for (var i = 0; i < 90; i++)
            app.Step();

        app.WithCurrent(() => Assert.True(SceneObject.Find("failureUi")?.ActiveInHierarchy));
        Assert.False(GameProgressManager.Instance.vectory);
        Assert.Empty(errors);
    }

    private bool Passed()
    {
        var passed = false;
        app.WithCurrent(() => passed = WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0].passed);
        return passed;
    }

    private void StepUntil(int mostFrames, Func<bool> done) => runner.StepUntil(mostFrames, done);

    public void Dispose() => runner.Dispose();
}
