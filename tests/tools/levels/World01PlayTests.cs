using Quobb.Desktop;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The shipped first level, played as a player plays it: the real hero, the built level file and the keys.</summary>
public sealed class World01PlayTests : IDisposable
{
    private const int MostLoadFrames = 600;
    private const int MostPlayFrames = 60 * 60;

    /// <summary>A jump a third of a second: each lands before the next, so each is a first jump.</summary>
    private const int FramesBetweenJumps = 20;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quobb-world0-1-play-");
    private readonly App app;
    private readonly List<string> errors = [];

    public World01PlayTests()
    {
        app = new App(
            new AppOptions
            {
                DataFolder = data.FullName,
                ContentFolder = Path.Combine(LevelWorkshop.RepositoryRoot(), "artifacts", "content"),
                Catalog = GameCatalog.Create(),
            }
        );
        app.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message);
        });
    }

    [Fact]
    public void Holding_right_and_jumping_wins_world0_1_and_the_level_is_saved_as_passed()
    {
        LevelStart.Begin(app, "world0-1");
        StepUntil(MostLoadFrames, () => SceneObject.FindWithTag(Tags.Player) is not null && !Loading());
        var passedBefore = Passed();

        app.Input.KeyDown(Key.Right);
        var frames = 0;
        StepUntil(
            MostPlayFrames,
            () =>
            {
                if (++frames % FramesBetweenJumps == 0)
                    app.Input.KeyDown(Key.Space);
                else
                    app.Input.KeyUp(Key.Space);
                return GameProgressManager.Instance.vectory;
            }
        );
        app.Input.KeyUp(Key.Right);
        // The victory run, the castle's celebration and the saving take a few seconds.
        for (var i = 0; i < 60 * 6; i++)
            app.Step();

        Assert.False(passedBefore);
        Assert.True(Passed());
        Assert.False(GameProgressManager.Instance.gameOver);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("hearts")]
    [InlineData("kill zone")]
    public void An_attempt_at_world0_1_is_lost_by_time_by_hearts_and_by_the_kill_zone_and_the_revive_offer_opens(
        string how
    )
    {
        LevelStart.Begin(app, "world0-1");
        StepUntil(MostLoadFrames, () => SceneObject.FindWithTag(Tags.Player) is not null && !Loading());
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

    private bool Loading()
    {
        var loading = true;
        app.WithCurrent(() => loading = LoadingSceneManager.Instance.IsLoading);
        return loading;
    }

    private bool Passed()
    {
        var passed = false;
        app.WithCurrent(() => passed = WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0].passed);
        return passed;
    }

    private void StepUntil(int mostFrames, Func<bool> done)
    {
        var reached = false;
        for (var i = 0; i < mostFrames && !reached; i++)
        {
            app.Step();
            app.WithCurrent(() => reached = done());
        }
        Assert.True(reached, "the game did not get there in time");
    }

    public void Dispose()
    {
        app.Dispose();
        data.Delete(recursive: true);
    }
}
