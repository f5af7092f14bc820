using System.Collections.Concurrent;
using System.Diagnostics;
using StbImageSharp;

namespace Quobb.Desktop.Tests;

/// <summary>
/// A virtual display (Xvfb) for the tests that open windows, and the one thread that does all their drawing work,
/// as the graphics library wants. Without Xvfb, xdotool and ImageMagick's import the tests skip and say why.
/// </summary>
public sealed class DisplayFixture : IDisposable
{
    public const int Width = 1600;
    public const int Height = 720;

    private readonly Process? server;
    private readonly BlockingCollection<Action> work = [];
    private readonly Thread worker;

    public DisplayFixture()
    {
        worker = new Thread(() =>
        {
            foreach (var action in work.GetConsumingEnumerable())
                action();
        })
        {
            IsBackground = true,
            Name = "display",
        };
        worker.Start();

        var missing = Array.FindAll(["Xvfb", "xdotool", "import"], tool => Tools.Find(tool) is null);
        if (missing.Length > 0)
        {
            SkipReason = $"no display server can be started: {string.Join(", ", missing)} not installed";
            return;
        }
        var number = Enumerable.Range(90, 40).First(Free);
        Display = $":{number}";
        server = Process.Start(
            new ProcessStartInfo(
                Tools.Find("Xvfb")!,
                [Display, "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"]
            )
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        );
        var socket = $"/tmp/.X11-unix/X{number}";
        var started = Stopwatch.StartNew();
        while (!File.Exists(socket) && server is { HasExited: false } && started.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(20);
        if (!File.Exists(socket))
        {
            SkipReason = $"no display server can be started: Xvfb {Display} did not come up";
            return;
        }
        // SDL reads the environment of the process itself, not .NET's copy of it.
        Sdl.SetEnv("DISPLAY", Display, 1);
        Sdl.SetEnv("ALSOFT_DRIVERS", "null", 1);
        // The software renderer of a display without a graphics card can deadlock tearing down its drawing threads
        // when a window is closed in the middle of a frame (as a failing game does); drawing on the calling thread
        // has no threads to tear down.
        Sdl.SetEnv("LP_NUM_THREADS", "0", 1);
        Environment.SetEnvironmentVariable("DISPLAY", Display);
        Environment.SetEnvironmentVariable("ALSOFT_DRIVERS", "null");
    }

    /// <summary>
    /// Whether a display number can be taken: no server holds its lock, or the lock was left by a server that is gone
    /// (a test run that was killed), in which case the lock and its socket are cleared.
    /// </summary>
    private static bool Free(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
            return true;
        try
        {
            if (int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) && Alive(pid))
                return false;
            File.Delete(lockFile);
            File.Delete($"/tmp/.X11-unix/X{number}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Alive(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Why the display tests cannot run here, or null.</summary>
    public string? SkipReason { get; }

    public string Display { get; } = "";

    private Task<WindowVisit>? windowVisit;

    /// <summary>
    /// The window test's visit, made once, before any snapshot: closing a window shuts the graphics library down, so
    /// the snapshots open their device after it.
    /// </summary>
    public Task<WindowVisit> VisitWindowOnce(Func<Task<WindowVisit>> visit) => windowVisit ??= visit();

    /// <summary>Runs the action on the drawing thread.</summary>
    public Task Run(Action action)
    {
        var done = new TaskCompletionSource();
        work.Add(() =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    /// <summary>Runs a tool against the display and returns what it printed.</summary>
    public string Tool(string name, params string[] args) =>
        TryTool(name, args, out var error)
        ?? throw new InvalidOperationException($"{name} {string.Join(' ', args)} failed: {error}");

    /// <summary>Runs a tool against the display: what it printed, or null when it failed.</summary>
    public string? TryTool(string name, string[] args, out string error)
    {
        var start = new ProcessStartInfo(Tools.Find(name)!, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        error = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        return process.ExitCode == 0 ? output.Trim() : null;
    }

    public void Dispose()
    {
        work.CompleteAdding();
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }
}

[CollectionDefinition("display", DisableParallelization = true)]
public sealed class DisplayCollection : ICollectionFixture<DisplayFixture>;

internal static class Tools
{
    public static string? Find(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var file = Path.Combine(folder, name);
            if (folder.Length > 0 && File.Exists(file))
                return file;
        }
        return null;
    }
}

/// <summary>What the window test saw: the probe's notes, the window's picture, and whether it closed on request.</summary>
public sealed record WindowVisit(string[] Seen, ImageResult Picture, bool Closed);
