using System.Diagnostics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Desktop.Tests;

/// <summary>
/// A player's first visit, in the real window and with the real keys, from an empty data folder: the title, the map,
/// the entry panel, world0-1 played to the castle, the winning panel, the marker's hop to the next level, quitting,
/// and starting the program again to find the progress kept.
/// </summary>
[Collection("display")]
public sealed class JourneyTests(DisplayFixture display) : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>The title takes no key before this, in seconds after it shows.</summary>
    private const double TitleWaitSeconds = 4.5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("quobb-journey-").FullName;

    private string DataFolder => Path.Combine(folder, "data");

    [Fact]
    public async Task A_first_visit_plays_world0_1_from_the_title_and_the_progress_is_there_after_a_restart()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);

        var first = Visit(
            async (window, watch) =>
            {
                await PastTheTitle(window, watch);
                Assert.True(watch.Now.MainPanel, "the main panel did not come up after the title");

                Key(window, "Return");
                await Until(watch, s => s.EntryOpen, "the level-entry panel to open from Play");
                Key(window, "Return");
                await Until(watch, s => s.InPlay, "world0-1 to begin");
                Assert.Equal("world0-1", watch.Now.Level);

                await RunToTheCastle(window, watch);
                await Until(watch, s => s.WinningOpen, "the winning panel");
                await Task.Delay(TimeSpan.FromSeconds(2), TestContext.Current.CancellationToken);

                Key(window, "Return");
                await Until(watch, s => s.OnMap && s.MarkerLevel == 2, "the map with the marker's next level");
                var start = watch.Now.MarkerX;
                await Until(watch, s => s.EntryOpen, "the entry panel of the next level after the hop");
                Assert.True(
                    watch.Now.MarkerX > start + 1f,
                    $"the marker stayed at x {watch.Now.MarkerX} (from {start})"
                );
                Assert.Equal("Level 0-2", watch.Now.EntryTitle);
            }
        );
        await first;

        // A second window cannot open in this process, so the game starts again as the program a player runs.
        await Restart();
        var (passed, marker) = ReadProgress();
        Assert.True(passed, "world0-1 is not passed after the restart");
        Assert.Equal((0, 2), marker);
    }

    /// <summary>
    /// Runs the game's own program on the same data folder, takes the title away, looks at the map a moment and
    /// ends it as the system's close does; it must start, show the map and end cleanly.
    /// </summary>
    private async Task Restart()
    {
        // The first window may linger a moment after its game has ended; the new one must not be taken for it.
        var closing = Stopwatch.StartNew();
        while (FindWindow() is not null)
        {
            Assert.True(closing.Elapsed < Patience, "the first game's window never closed");
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        var content = new LaunchOptions().ResolveContentFolder()!;
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "quobb.dll"), "--data-dir", DataFolder, "--content-dir", content]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        start.Environment["DISPLAY"] = display.Display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = Process.Start(start)!;
        // Read as it comes, so that a game with much to say never waits on a full pipe.
        game.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var started = Stopwatch.StartNew();
            string? window = null;
            while ((window = FindWindow()) is null)
            {
                Assert.False(game.HasExited, "the game ended as it started: " + string.Join('\n', said));
                Assert.True(started.Elapsed < Patience, "the game's window never opened");
                await Task.Delay(100, TestContext.Current.CancellationToken);
            }
            await Task.Delay(TimeSpan.FromSeconds(TitleWaitSeconds + 3), TestContext.Current.CancellationToken);
            Key(window, "Return");
            await Task.Delay(TimeSpan.FromSeconds(3), TestContext.Current.CancellationToken);
            Assert.False(game.HasExited, "the game ended on the map: " + string.Join('\n', said));
        }
        finally
        {
            if (!game.HasExited)
                Process
                    .Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!
                    .WaitForExit();
            await game.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(Patience);
        }
        Assert.Equal(0, game.ExitCode);
        Assert.False(File.Exists(Path.Combine(DataFolder, "error.log")), "the restarted game wrote an error log");
    }

    /// <summary>What the data folder holds now: whether world0-1 is passed, and where the marker stands.</summary>
    private (bool Passed, (int World, int Level) Marker) ReadProgress()
    {
        using var app = new App(
            new AppOptions
            {
                DataFolder = DataFolder,
                ContentFolder = new LaunchOptions().ResolveContentFolder()!,
                Catalog = GameCatalog.Create(),
            }
        );
        var result = (false, (0, 0));
        app.WithCurrent(() =>
        {
            var head = HeadManager.GetInstance();
            result = (
                WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0].passed,
                (head.GetWorld(), head.GetLevel())
            );
        });
        return result;
    }

    /// <summary>Waits out the title, then a key: the title gives way to the map's main panel.</summary>
    private async Task PastTheTitle(string window, Watch watch)
    {
        await Until(watch, s => s.TitleSeconds > TitleWaitSeconds, "the title");
        Key(window, "Return");
        await Until(watch, s => s.MainPanel, "the main panel");
        // The title's cover fades out over the map before the map's buttons are the player's.
        await Task.Delay(TimeSpan.FromSeconds(1.5), TestContext.Current.CancellationToken);
    }

    /// <summary>Holds right and taps up until the level is won, as a player new to it would.</summary>
    private async Task RunToTheCastle(string window, Watch watch)
    {
        Tool("keydown", "Right");
        try
        {
            var started = Stopwatch.StartNew();
            while (!watch.Now.Won)
            {
                Assert.True(
                    started.Elapsed < Patience * 2,
                    $"world0-1 was not won; the hero stands at x {watch.Now.HeroX}"
                );
                Assert.False(watch.Now.Lost, "the hero lost world0-1");
                Key(window, "Up");
                await Task.Delay(TimeSpan.FromSeconds(0.45), TestContext.Current.CancellationToken);
            }
        }
        finally
        {
            Tool("keyup", "Right");
        }
    }

    /// <summary>
    /// Opens the real game in a window on the test's data folder, lets the steps play it, then quits it the way
    /// closing the window does and waits for it to end.
    /// </summary>
    private async Task Visit(Func<string, Watch, Task> steps)
    {
        var watch = new Watch();
        var content =
            new LaunchOptions().ResolveContentFolder()
            ?? throw new InvalidOperationException("no built content: build the game first");
        var running = display.Run(() =>
        {
            var options = new LaunchOptions().ToAppOptions(
                DataFolder,
                content,
                GameCatalog.Create(),
                TimeProvider.System
            );
            using var app = new App(options);
            app.WithCurrent(() =>
            {
                var watcher = new SceneObject("journey");
                watcher.AddComponent<Watcher>().watch = watch;
                SceneObject.DontDestroyOnLoad(watcher);
            });
            using var game = new QuobbGame(app, Width, Height);
            game.Run();
        });
        try
        {
            string? window = null;
            await Until(watch, _ => watch.Frames > 10 && (window = FindWindow()) is not null, "the window", running);
            Tool("windowfocus", "--sync", window!);
            await steps(window!, watch);
        }
        finally
        {
            watch.Quit = true;
            await running.WaitAsync(Patience, TestContext.Current.CancellationToken);
        }
        Assert.Empty(watch.Errors);
    }

    private static async Task Until(Watch watch, Func<Seen, bool> done, string what, Task? running = null)
    {
        var started = Stopwatch.StartNew();
        while (!done(watch.Now))
        {
            if (running is { IsCompleted: true })
                await running;
            Assert.True(started.Elapsed < Patience, $"waited in vain for {what}; last seen: {watch.Now}");
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }
    }

    private string? FindWindow() =>
        display.TryTool("xdotool", ["search", "--name", QuobbGame.Title], out _)?.Split('\n')[0] is { Length: > 0 } id
            ? id
            : null;

    /// <summary>
    /// Presses a key in the game's window. The window found first can be one the game replaces as it opens; a key
    /// meant for a window that is gone goes to the one that bears the title now.
    /// </summary>
    private void Key(string window, string key)
    {
        if (display.TryTool("xdotool", ["windowfocus", window, "key", key], out var error) is not null)
            return;
        var now = FindWindow() ?? throw new InvalidOperationException($"no game window for the key {key}: {error}");
        Tool("windowfocus", now, "key", key);
    }

    private void Tool(params string[] args) => display.Tool("xdotool", args);

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    /// <summary>What the watcher saw in the last frame, for the test thread to read.</summary>
    private sealed record Seen(
        double TitleSeconds,
        bool MainPanel,
        bool EntryOpen,
        string EntryTitle,
        bool InPlay,
        string Level,
        float HeroX,
        bool Won,
        bool Lost,
        bool WinningOpen,
        bool OnMap,
        int MarkerLevel,
        float MarkerX
    );

    private sealed class Watch
    {
        private Seen now = new(0, false, false, "", false, "", 0f, false, false, false, false, 0, 0f);

        public Seen Now
        {
            get => Volatile.Read(ref now);
            set => Volatile.Write(ref now, value);
        }

        public volatile bool Quit;
        public volatile int Frames;
        public readonly System.Collections.Concurrent.ConcurrentQueue<string> Errors = new();
    }

    /// <summary>Rides along through every scene and writes down, each frame, what a player would see.</summary>
    private sealed class Watcher : Behaviour
    {
        public Watch? watch;
        private double titleShown = -1;

        protected override void Started() =>
            App.Log.AddSink(entry =>
            {
                if (entry.Level >= LogLevel.Error)
                    watch!.Errors.Enqueue(entry.Message);
            });

        protected override void Frame()
        {
            if (watch is null)
                return;
            watch.Frames++;
            var scene = App.Scenes.Active.Name;
            var onMap = scene is WorldMapScene.TitleName or WorldMapScene.Name;
            if (scene == WorldMapScene.TitleName && titleShown < 0)
                titleShown = App.Time.UnscaledTimePrecise;
            var map = WorldMapUiControllers.OnCanvas();
            var level = ChaneUiControllers.OnCanvas();
            var entry = (map?.levelInfoUi ?? level?.levelInfoUi)?.GetComponent<LevelInfoUiController>();
            var outcome = GameProgressManager.Instance;
            var head = HeadManager.GetInstance();
            watch.Now = new Seen(
                titleShown < 0 ? 0 : App.Time.UnscaledTimePrecise - titleShown,
                map?.mainUi?.ActiveSelf == true,
                entry?.SceneObject.ActiveSelf == true,
                entry?.leveText?.Content ?? "",
                level?.gameUi?.ActiveSelf == true && SceneObject.FindWithTag(Tags.Player) is not null,
                scene == LoadingSceneManager.GameScene
                    ? $"world{SceneInitInfoManager.GetInstance().World}-{SceneInitInfoManager.GetInstance().Level}"
                    : "",
                SceneObject.FindWithTag(Tags.Player)?.Transform.Position.X ?? 0f,
                scene == LoadingSceneManager.GameScene && outcome.vectory,
                scene == LoadingSceneManager.GameScene && outcome.gameOver,
                level?.winningUi?.ActiveSelf == true,
                onMap,
                head.GetLevel(),
                onMap ? SceneObject.FindObjectOfType<HeadController>()?.Transform.Position.X ?? 0f : 0f
            );
            if (watch.Quit)
                App.Quit();
        }
    }
}
