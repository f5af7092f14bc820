/*
 * Turns a command line into a running game and an exit code. Run builds and parses the options,
 * Launch checks what they ask for and builds the App, and RunWindow opens the window and stays in
 * the game loop until it ends. The checks go from the folder to the level or scene and then to the
 * content itself, so a mistake is reported before a window appears. Bad arguments give 2, failures
 * handled in Launch or RunWindow give 1, and a normal end gives 0.
 */
using System.CommandLine;
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quobb.Engine;
using Quobb.Scenes;

namespace Quobb.Desktop;

/// <summary>The command line: reads the options, checks them, opens the window and runs the game until it ends.</summary>
public static class Program
{
    public static string Version { get; } =
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "1.0.0";

    /// <summary>
    /// The catalog is left out, so GameCatalog.Create runs only when the launch action does, and
    /// not for --version or --help.
    /// </summary>
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs the program; bad input is one line on <paramref name="error"/> and a non-zero result.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error, Catalog? catalog = null)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where settings and saved games are kept (default: the user's application data + /Quobb)",
        };
        var contentDir = new Option<string>("--content-dir")
        {
            Description = "The built content (default: artifacts/content beside the program or above it)",
        };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to open",
            DefaultValueFactory = _ => LaunchOptions.DefaultScene,
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Run as on a desktop, with the developer keys",
        };
        var level = new Option<string>("--level")
        {
            Description = "Start in the level of that name, for example world0-1 (with --developer)",
        };
        // There is no default here, so an absent option can be told from a given one: absent
        // becomes a null seed and ToAppOptions draws a random number, while --seed 0 really means
        // 0.
        var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers" };
        var configUrl = new Option<string>("--config-url")
        {
            Description =
                "Where the remote configuration comes from: an http or https address pattern, {0} the "
                + "version and {1} the time in milliseconds (default: the document shipped with the game)",
        };
        var edition = new Option<int>("--edition")
        {
            Description = "Which edition to run as: 1 (Quobb), 2 or 3 (Kestovar)",
            DefaultValueFactory = _ => 1,
        };
        // The error joins the parse errors, so --edition 4 ends in Run with one line and the
        // result 2, before Launch sees the number.
        edition.Validators.Add(result =>
        {
            var asked = result.GetValueOrDefault<int>();
            if (asked is < 1 or > 3)
                result.AddError($"there is no edition {asked}: the editions are 1, 2 and 3");
        });
        var root = new RootCommand("Quobb, a side-scrolling platform game")
        {
            dataDir,
            contentDir,
            scene,
            developer,
            level,
            seed,
            configUrl,
            edition,
        };

        // RootCommand brings its own version option; replacing just the action keeps its name and
        // its place in the help.
        foreach (var option in root.Options)
            if (option is VersionOption)
                option.Action = new PrintVersion();

        var parsed = root.Parse(args);
        // Checked before Invoke, which would otherwise report the errors in the library's own
        // longer form. Only the first error is shown, to keep to one line.
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"quobb: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }
        // Must be set before Invoke, which runs it and hands back Launch's number as the exit
        // code.
        root.SetAction(result =>
            Launch(
                new LaunchOptions
                {
                    DataFolder = result.GetValue(dataDir),
                    ContentFolder = result.GetValue(contentDir),
                    Scene = result.GetValue(scene) ?? LaunchOptions.DefaultScene,
                    Developer = result.GetValue(developer),
                    Level = result.GetValue(level),
                    Seed = result.GetResult(seed) is null ? null : result.GetValue(seed),
                    ConfigUrl = result.GetValue(configUrl),
                    Edition = result.GetValue(edition),
                },
                catalog ?? GameCatalog.Create(),
                error
            )
        );
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    private static int Launch(LaunchOptions options, Catalog catalog, TextWriter error)
    {
        // Null has two causes, told apart by ContentFolder: a folder was named but does not exist,
        // or none was named and the search found nothing.
        if (options.ResolveContentFolder() is not { } content)
        {
            error.WriteLine(
                options.ContentFolder is { } asked
                    ? $"quobb: the content folder {asked} does not exist"
                    : "quobb: no built content found (artifacts/content); build it or pass --content-dir"
            );
            return 1;
        }
        // Needs the content folder found above, and comes before the App exists, so returning here
        // leaves nothing to dispose.
        if (LevelStart.Problem(options, content) is { } levelProblem)
        {
            error.WriteLine($"quobb: {levelProblem}");
            return 1;
        }
        // With a level given the scene name is not checked, because ToAppOptions then passes no
        // first scene. The known names are sorted so that the message reads the same each time.
        if (options.Level is null && !catalog.SceneNames.Contains(options.Scene))
        {
            var known = string.Join(", ", catalog.SceneNames.Order(StringComparer.Ordinal));
            error.WriteLine(
                $"quobb: there is no scene named '{options.Scene}' (scenes: {(known.Length > 0 ? known : "none")})"
            );
            return 1;
        }

        var dataFolder = options.ResolveDataFolder();
        App app;
        // Only a data folder failure becomes a one-line message; other exceptions pass through to
        // the caller. The variable is declared outside so that the using block below can own the
        // finished App.
        try
        {
            app = new App(options.ToAppOptions(dataFolder, content, catalog, TimeProvider.System));
        }
        catch (DataFolderException failure)
        {
            error.WriteLine($"quobb: {failure.Message}");
            return 1;
        }

        using (app)
        {
            // Added before the content check, so that what the engine logs while reading the
            // content is shown too. Entries of any level but Information go to the error writer,
            // and Information is printed only for developers.
            app.Log.AddSink(entry =>
            {
                if (entry.Level != LogLevel.Information)
                    error.WriteLine($"quobb: {entry.Level.ToString().ToLowerInvariant()}: {entry.Message}");
                else if (options.Developer)
                    Console.Out.WriteLine(entry.Message);
            });
            // Reads through the App's resources, so it can't run earlier; returning from here
            // still disposes the App.
            if (ContentCheck.Problem(app) is { } problem)
            {
                error.WriteLine($"quobb: {problem}");
                return 1;
            }
            // Runs only once the content has proved readable; the App has no first scene in this
            // case, so the level takes its place.
            if (options.Level is { } start)
                LevelStart.Begin(app, start);
            return RunWindow(app, dataFolder, error);
        }
    }

    private static int RunWindow(App app, string dataFolder, TextWriter error)
    {
        if (!QuobbGame.HasDisplay)
        {
            error.WriteLine("quobb: cannot open a window: no display (DISPLAY and WAYLAND_DISPLAY are not set)");
            return 1;
        }
        SoundDrivers.Choose();
        // Declared before the handler, which captures it. It stays null until the constructor has
        // returned, and a signal in that time is left to the system's default, which ends the
        // process.
        QuobbGame? game = null;
        // The system's stop (and Ctrl+C in a terminal) end the game as closing its window does, so it quits cleanly.
        void Close(PosixSignalContext signal)
        {
            if (game is not { } open)
                return;
            // Without this the runtime would end the process after the handler, and neither the
            // finally block here nor the App's disposal would run.
            signal.Cancel = true;
            open.RequestClose();
        }
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        try
        {
            game = new QuobbGame(app);
            game.Run();
            return 0;
        }
        catch (Exception failure) when (game is null || !game.IsOpen)
        {
            // Reached when the constructor threw or the window is not open: this counts as a
            // failed start, so no crash file is written.
            error.WriteLine($"quobb: cannot open a window: {OneLine(failure)}");
            return 1;
        }
        catch (Exception failure)
        {
            // The window was open, so this is a crash in play and the full trace goes to the data
            // folder. When it can't be written, the message simply names no file.
            var details = CrashLog.TryWrite(dataFolder, failure);
            var where = details is null ? "" : $" (details in {details})";
            error.WriteLine($"quobb: the game stopped: {OneLine(failure)}{where}");
            return 1;
        }
        finally
        {
            game?.Dispose();
        }
    }

    /// <summary>
    /// Joins the message with that of the direct inner exception, as in "outer (inner)", and turns
    /// line breaks into spaces so that the report stays on one line. A missing graphics device is
    /// reported by its own message alone.
    /// </summary>
    private static string OneLine(Exception failure) =>
        failure is NoSuitableGraphicsDeviceException || failure.InnerException is null
            ? failure.Message.ReplaceLineEndings(" ")
            : $"{failure.Message.ReplaceLineEndings(" ")} ({failure.InnerException.Message.ReplaceLineEndings(" ")})";

    /// <summary>Prints the game's own version, whichever program hosts it.</summary>
    private sealed class PrintVersion : System.CommandLine.Invocation.SynchronousCommandLineAction
    {
        /// <summary>
        /// Writes to the output that Run put into the invocation configuration, so a caller's own
        /// writer receives the version.
        /// </summary>
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(Version);
            return 0;
        }
    }
}
