using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Scenes;
using Quobb.Services;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// A short forest level on the game's own templates and built art, played with the real hero: the hero starts under
/// a brick, a checkpoint stands a few steps to the right, and the level goes on to the castle. It loses attempts as a
/// player does and revives through the failure panel's buttons.
/// </summary>
public sealed class ReviveStage : IDisposable
{
    public const string Brick = "GameSceneRes/Bricks/brick";

    /// <summary>Where the checkpoint stands, in cells from the left.</summary>
    public const int CheckpointColumn = 9;

    /// <summary>The revive offer opens a second after the loss; a little more for the opening.</summary>
    private const int LossToOfferFrames = 90;

    private static string Source(bool noGift) =>
        $"""
            # The hero starts under a brick, passes a checkpoint, and walks on to the castle.
            setting forest
            flags horizontal{(noGift ? " noGiftAd" : "")}
            hero {LevelWorkshop.Hero} hearts=3 acorns=2
            camera {LevelWorkshop.Camera}
            goal {LevelWorkshop.Goal}
            pot {LevelWorkshop.Pot}
            legend b brick {Brick}
            legend k checkpoint

            map
            ........................................
            ........................................
            ..b.....................................
            ........................................
            ..@......k........1..2..3..........G....
            ========================================
            end
            """;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quobb-revive-");
    private readonly List<string> errors = [];
    private readonly List<string> lines = [];
    private readonly byte[] file;

    public ReviveStage(bool noGift = false)
    {
        var content = Path.Combine(LevelWorkshop.RepositoryRoot(), "artifacts", "content");
        var levels = Directory.CreateTempSubdirectory("quobb-revive-level-");
        try
        {
            var source = Path.Combine(levels.FullName, "world0-1.level");
            File.WriteAllText(source, Source(noGift));
            using var build = new LevelBuild(content, GameCatalog.Create());
            file = build.CompileToFile(source);
        }
        finally
        {
            levels.Delete(recursive: true);
        }
        App = new App(
            new AppOptions
            {
                DataFolder = data.FullName,
                ContentFolder = content,
                Catalog = GameCatalog.Create(),
            }
        );
        App.Log.AddSink(entry =>
        {
            lines.Add(entry.Message);
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message);
        });
        Play();
    }

    /// <summary>Loads the level afresh, as entering it again from the world map does.</summary>
    public void Play()
    {
        Assert.True(LevelStage.Play(App, "world0-1", file), "the level did not load");
        // Play begins through the level-start panel; its gift offer, when it comes, is closed without a gift.
        StepUntil(() =>
            (Shown("gameUI") || Shown("levelStartUi/adUi")) && SceneObject.FindWithTag(Tags.Player) is not null
        );
        if (Shown("levelStartUi/adUi"))
            Tap(Key.Escape);
        StepUntil(() => Shown("gameUI"));
    }

    public App App { get; }

    public IReadOnlyList<string> Errors => errors;

    /// <summary>How many times the analytics event of that name was sent.</summary>
    public int Reported(string operation) =>
        lines.FindAll(line => line.StartsWith(TrackPrefix + operation + ",", StringComparison.Ordinal)).Count;

    private const string TrackPrefix = "+++++++++++++++++++++trackEvent:";

    public T On<T>(Func<T> read)
    {
        T value = default!;
        App.WithCurrent(() => value = read());
        return value;
    }

    public void Do(Action action) => App.WithCurrent(action);

    public SceneObject Hero => On(() => SceneObject.FindWithTag(Tags.Player)!);

    public Vector2 HeroAt
    {
        get
        {
            var at = On(() => Hero.Transform.Position);
            return new Vector2(at.X, at.Y);
        }
    }

    public int Diamonds
    {
        get => On(() => DiamondsManager.GetInstance().GetDiamonds());
        set =>
            Do(() =>
            {
                var diamonds = DiamondsManager.GetInstance();
                diamonds.AddDiamods(value - diamonds.GetDiamonds());
            });
    }

    public int StoredCost => On(() => App.Settings.GetInt(FailureUiController.RelifeDiamondsKey, 0));

    public bool Shown(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject.ActiveInHierarchy);

    /// <summary>An enemy takes every heart the hero has; the revive offer opens a second later.</summary>
    public void Lose()
    {
        Do(() => Hero.GetComponent<PlayerControllers>()!.UnderAttack(PlayerManager.MaxBlood));
        StepUntil(() => GameProgressManager.Instance.gameOver);
        Steps(LossToOfferFrames);
        Assert.True(Shown("failureUi"), "the revive offer did not open");
    }

    /// <summary>Loses the attempt and revives with the main button (Enter).</summary>
    public void LoseAndRevive()
    {
        Lose();
        Tap(Key.Enter);
        Steps(5);
    }

    public void Tap(Key key)
    {
        App.Input.KeyDown(key);
        App.Step();
        App.Input.KeyUp(key);
        App.Step();
    }

    /// <summary>Holds right until the hero has passed the given column.</summary>
    public void WalkPast(float x)
    {
        App.Input.KeyDown(Key.Right);
        StepUntil(() => Hero.Transform.Position.X > x);
        App.Input.KeyUp(Key.Right);
        Steps(30);
    }

    /// <summary>Brings the remote configuration and the ads up, as the start-up scene does, and waits for a video.</summary>
    public void StartAds()
    {
        Do(() =>
        {
            new SceneObject("startup").AddComponent<AdTimeManager>();
            new SceneObject("config").AddComponent<GameConfigManager>();
        });
        StepUntil(() => AdManager.Instance is { } ads && ads.IsInitialised && ads.canShowRewardAd(), 900);
    }

    /// <summary>Presses a button of the level's canvas and watches the video it asks for to its end.</summary>
    public void WatchVideoFrom(string button)
    {
        Do(() =>
            SceneObject
                .Find(CanvasBuilder.CanvasName)!
                .Transform.Find(button)!
                .SceneObject.GetComponent<Button>()!
                .Press()
        );
        Steps(3);
        Do(() => MediationService.Current.CountdownFinished());
        Steps(3);
        Do(() => MediationService.Current.CloseAd());
        Steps(3);
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    public void StepUntil(Func<bool> done, int mostFrames = 600)
    {
        var reached = false;
        for (var i = 0; i < mostFrames && !reached; i++)
        {
            App.Step();
            reached = On(done);
        }
        Assert.True(reached, "the game did not get there in time");
    }

    public void Dispose()
    {
        App.Dispose();
        data.Delete(recursive: true);
    }
}
