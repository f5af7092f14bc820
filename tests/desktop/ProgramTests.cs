/*
 * Runs `quobb.dll` through the dotnet host and judges it by its exit code, its error stream and
 * whether a window shows. `Start` strips the display and sound variables from the inherited
 * environment and puts back those a test names. One test lets the program end by itself; the other
 * watches the fixture's display for a window, kills the program and then examines the errors
 * collected.
 */
using System.Diagnostics;

namespace Quobb.Desktop.Tests;

/// <summary>The program itself, run as a player runs it, in a process of its own with the environment it is given.</summary>
[Collection("display")]
public sealed class ProgramTests(DisplayFixture display) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-program-").FullName;

    [Fact]
    public void Without_a_display_the_program_says_so_in_one_line_and_fails()
    {
        // Needs no virtual display, so unlike the other test it does not skip when the fixture has
        // none.
        using var program = Start(displayName: null, soundDrivers: null);
        var error = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program did not end");

        Assert.NotEqual(0, program.ExitCode);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quobb: cannot open a window: no display", line);
    }

    [Theory]
    [InlineData("no-such-driver")]
    [InlineData(null)]
    public async Task Without_a_sound_device_the_game_runs_silent_and_the_sound_libraries_keep_quiet(
        string? soundDrivers
    )
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
        using var program = Start(display.Display, soundDrivers);
        // Reading starts before the wait so that a full pipe cannot stall the program; it finishes
        // once the process is gone and the stream closes.
        var reading = program.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var shown = false;
        var waited = Stopwatch.StartNew();
        while (!shown && !program.HasExited && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            // xdotool fails when no window matches, which `TryTool` turns into null, so any result
            // means that the window is there.
            shown =
                display.TryTool("xdotool", ["search", "--onlyvisible", "--pid", $"{program.Id}"], out _) is not null;
            Thread.Sleep(50);
        }
        if (!program.HasExited)
            program.Kill();
        await program.WaitForExitAsync(TestContext.Current.CancellationToken);
        var error = await reading;

        Assert.True(shown, $"the window never showed: {error}");
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A message printed by a sound library itself would lack the program's prefix and fail
        // here.
        Assert.All(lines, line => Assert.StartsWith("quobb: ", line));
        // Without a named driver the machine may have a working device, so the warning is demanded
        // only for the driver that does not exist.
        if (soundDrivers is not null)
            Assert.StartsWith("quobb: warning: No sound device, so the game runs silent", lines[0]);
    }

    /// <summary>Starts the program on the built content, as a player's copy has it.</summary>
    private Process Start(string? displayName, string? soundDrivers)
    {
        var content =
            new LaunchOptions().ResolveContentFolder()
            ?? throw new InvalidOperationException("the program's tests need the built content: run dotnet build");
        // The dotnet command line sets this variable to its own path, which keeps the program on
        // the same host as the tests; otherwise `dotnet` is looked up in the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (
            var argument in (string[])
                [
                    Path.Combine(AppContext.BaseDirectory, "quobb.dll"),
                    "--content-dir",
                    content,
                    "--data-dir",
                    Path.Combine(folder, "data"),
                ]
        )
            start.ArgumentList.Add(argument);
        // The fixture has set two of these in the test process, and a desktop session may set the
        // others; a child would inherit them and find a display or driver the test means to
        // withhold.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "ALSOFT_DRIVERS"])
            start.Environment.Remove(name);
        if (displayName is not null)
            start.Environment["DISPLAY"] = displayName;
        if (soundDrivers is not null)
            start.Environment["ALSOFT_DRIVERS"] = soundDrivers;
        return Process.Start(start)!;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
