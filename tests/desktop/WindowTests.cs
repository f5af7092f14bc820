/*
 * Runs the game on a display and judges it by its pixels, its recorded input and its exit. The
 * window visit starts the game as a task, sends input with xdotool, takes a screenshot and asks
 * the game to stop, all through the static fields of Probe. The other tests await that visit first
 * and then do their own work inside display.Run, saving snapshots or running Program with a scene
 * that throws. Each test gets its own temporary folder, and the pictures are read back from files
 * there.
 */
using System.Diagnostics;
using Quobb.Engine;
using StbImageSharp;

namespace Quobb.Desktop.Tests;

[Collection("display")]
public sealed class WindowTests(DisplayFixture display) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-window-").FullName;

    /// <summary>
    /// Builds a new App on this test's folder at each call; the caller has to dispose it.
    /// </summary>
    private App NewApp() =>
        new(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = folder,
                Catalog = Probe.Catalog(),
                FirstScene = Probe.Scene,
                StrictCallbacks = true,
            }
        );

    [Fact]
    public async Task A_short_key_tap_and_a_click_arrive_and_the_picture_is_drawn_between_black_bars()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);

        var visit = await display.VisitWindowOnce(VisitWindow);

        // The bar click is not a press; the one at the middle of the window is the middle of the screen.
        Assert.Equal(["J down", "J up", "press at (959, 541)"], visit.Seen);
        var picture = visit.Picture;
        Assert.Equal((DisplayFixture.Width, DisplayFixture.Height), (picture.Width, picture.Height));
        // The picture starts at x = 160, so x = 40 lies in the left bar and 160 + 30 lies just
        // inside the picture. Image rows count down from the top, which puts the orange square at
        // the bottom left.
        AssertColour(picture, 40, 360, Color.Black);
        AssertColour(picture, 1560, 360, Color.Black);
        AssertColour(picture, 800, 200, Probe.Teal);
        AssertColour(picture, 160 + 30, 720 - 30, Probe.Orange);
        AssertColour(picture, 160 + 30, 30, Probe.Teal);
        Assert.True(visit.Closed, "the window did not close when the game asked to quit");
    }

    /// <summary>Opens the window on the probe scene, taps J, clicks in a bar and in the middle, and looks at it.</summary>
    private async Task<WindowVisit> VisitWindow()
    {
        // Probe is static and keeps its values between runs. Stale input would spoil the
        // comparison, a Stop left at true would ask the new game to quit, and an old frame count
        // would end the first wait too early.
        Probe.Seen.Clear();
        Probe.Stop = false;
        Probe.Frames = 0;
        // App and game are created and disposed inside the delegate, so both live and die where
        // display.Run executes it.
        var running = display.Run(() =>
        {
            using var app = NewApp();
            using var game = new QuobbGame(app, DisplayFixture.Width, DisplayFixture.Height);
            game.Run();
        });
        try
        {
            string? found = null;
            // A visible window is not enough: more than ten frames must also have run before input
            // is sent.
            WaitFor(() => (found = FindWindow()) is not null && Probe.Frames > 10, running);
            var window = found!;
            display.Tool("xdotool", "windowfocus", "--sync", window);

            // Five milliseconds is shorter than a frame at 60 per second, so press and release can
            // both fall between two frames and must still both be reported.
            display.Tool("xdotool", "keydown", "j", "sleep", "0.005", "keyup", "j");
            // This click at x = 80 hits the left bar and must leave no entry. It goes before the
            // valid click, so a wrongly reported press would already be among the entries
            // compared.
            display.Tool("xdotool", "mousemove", "--window", window, "80", "360", "click", "1");
            display.Tool("xdotool", "mousemove", "--window", window, "799", "359", "click", "1");
            WaitFor(() => Probe.Seen.Count >= 3, running);
            var frames = Probe.Frames;
            // Lets more than five further frames pass, so the screenshot is not taken in the
            // middle of handling the input.
            WaitFor(() => Probe.Frames > frames + 5, running);

            var shot = Path.Combine(folder, "window.png");
            display.Tool("import", "-window", window, shot);
            var picture = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
            // The elements are evaluated from left to right, so the input list is copied before
            // the game is told to stop.
            return new WindowVisit([.. Probe.Seen], picture, await Closes(running));
        }
        finally
        {
            // This runs after a failed wait or tool call too, so the game is not left running.
            // After a normal visit the task has already ended and the second wait returns at once.
            Probe.Stop = true;
            await Closes(running);
        }
    }

    /// <summary>
    /// Asks the game to stop and waits up to 30 seconds. A timeout gives false, while an exception
    /// from the game itself is thrown on to the caller.
    /// </summary>
    private static async Task<bool> Closes(Task running)
    {
        Probe.Stop = true;
        try
        {
            await running.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        }
        catch (TimeoutException) { }
        return running.IsCompletedSuccessfully;
    }

    [Fact]
    public async Task A_snapshot_is_the_last_frame_at_the_full_size_of_the_game_screen()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
        // The result is not needed here; awaiting it makes sure the window visit is over before
        // this test's own run begins.
        await display.VisitWindowOnce(VisitWindow);
        var shot = Path.Combine(folder, "shots", "probe.png");

        await display.Run(() =>
        {
            using var app = NewApp();
            for (var frame = 0; frame < 3; frame++)
                app.Step();
            Snapshot.SavePng(app, shot);
        });

        var picture = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        AssertColour(picture, 10, Screen.Height - 10, Probe.Orange);
        // Ten pixels right of the square's edge the background must show again, which checks the
        // square's width at full size.
        AssertColour(picture, (int)Probe.Square + 10, Screen.Height - 10, Probe.Teal);
        AssertColour(picture, 10, 10, Probe.Teal);
    }

    [Fact]
    public async Task Pictures_are_drawn_with_their_alpha_premultiplied_and_pixels_again_once_they_change()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
        await display.VisitWindowOnce(VisitWindow);
        var atlas = Path.Combine(folder, "atlas.png");
        display.Tool("convert", "-size", "4x4", "xc:rgba(255,255,255,0.5)", atlas);
        var before = Path.Combine(folder, "before.png");
        var after = Path.Combine(folder, "after.png");

        await display.Run(() =>
        {
            using var app = NewApp();
            // Two pixels stretched over 400 units: the first covers x from 400 to 600 and the
            // second from 600 to 800. The checks at 410 and 790 stay far from the seam.
            var pixels = Texture.FromPixels(2, 1);
            Paint(pixels, 0, Color.Red);
            Paint(pixels, 1, Color.Blue);
            var list = app.Rendering.DrawList;
            list.Background = Color.Black;
            list.AddRect(Texture.FromFile(atlas, 4, 4), new Rect(0, 0, 200, 200), new(0, 1), new(1, 0), Color.White);
            list.AddRect(pixels, new Rect(400, 0, 400, 200), new(0, 1), new(1, 0), Color.White);
            Snapshot.SavePng(app, before);

            Paint(pixels, 1, Color.Green);
            // Paint writes straight into the pixel array, so Touch has to follow before the change
            // is drawn. The draw list is left as it was, so only the texture differs between the
            // two pictures.
            pixels.Touch();
            Snapshot.SavePng(app, after);
        });

        var first = ImageResult.FromMemory(File.ReadAllBytes(before), ColorComponents.RedGreenBlue);
        // Half alpha is stored as 128 of 255, so white over black gives 128. Without
        // premultiplying it could come out as 255, and multiplied twice as about 64, both far
        // outside the tolerance of 3.
        var gray = 128f / 255f;
        AssertColour(first, 100, Screen.Height - 100, new Color(gray, gray, gray));
        AssertColour(first, 410, Screen.Height - 100, Color.Red);
        AssertColour(first, 790, Screen.Height - 100, Color.Blue);
        var second = ImageResult.FromMemory(File.ReadAllBytes(after), ColorComponents.RedGreenBlue);
        AssertColour(second, 790, Screen.Height - 100, Color.Green);
    }

    [Fact]
    public async Task An_error_that_escapes_a_frame_ends_the_game_with_one_line_and_keeps_the_details()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
        await display.VisitWindowOnce(VisitWindow);
        File.WriteAllText(Path.Combine(folder, "sprites.json"), "{}");
        // The scene throws while it is being built, so the error comes up through the engine and
        // not from a component callback.
        var catalog = new Catalog().Scene("Broken", _ => throw new InvalidOperationException("the floor gave way"));
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = 0;

        await display.Run(() =>
            code = Program.Run(
                ["--content-dir", folder, "--data-dir", Path.Combine(folder, "data"), "--scene", "Broken"],
                output,
                error,
                catalog
            )
        );

        Assert.NotEqual(0, code);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quobb: the game stopped: the floor gave way", line);
        var details = File.ReadAllText(Path.Combine(folder, "data", "error.log"));
        Assert.Contains("the floor gave way", details);
        // The message does not contain this name, so finding it shows that the log says where the
        // error passed through.
        Assert.Contains(nameof(SceneManager), details);
    }

    /// <summary>
    /// Stores the packed colour lowest byte first in the pixel's four bytes. It does not call
    /// Touch, so a caller changing a texture already drawn must do so.
    /// </summary>
    private static void Paint(Texture texture, int pixel, Color colour)
    {
        var packed = colour.ToPremultipliedRgba();
        for (var i = 0; i < 4; i++)
            texture.Pixels![pixel * 4 + i] = (byte)(packed >> (8 * i));
    }

    /// <summary>
    /// The anchors demand the exact title. xdotool prints one window id per line and the first is
    /// taken; null means that there is no window yet.
    /// </summary>
    private string? FindWindow() =>
        display.TryTool("xdotool", ["search", "--onlyvisible", "--name", "^Quobb$"], out _)?.Split('\n')[0];

    /// <summary>
    /// Polls every 20 ms for up to 60 seconds. If the game has crashed meanwhile, GetResult throws
    /// its own exception at once, which says more than a timeout would.
    /// </summary>
    private static void WaitFor(Func<bool> condition, Task running)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (running.IsCompleted)
                running.GetAwaiter().GetResult();
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "the window never showed what was awaited");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Expects three bytes per pixel, so pictures must be loaded as RedGreenBlue. Each channel may
    /// be off by up to 3 of 255 to allow for rounding.
    /// </summary>
    private static void AssertColour(ImageResult picture, int x, int y, Color expected)
    {
        var i = (y * picture.Width + x) * 3;
        var actual = (picture.Data[i], picture.Data[i + 1], picture.Data[i + 2]);
        var wanted = (
            (int)MathF.Round(expected.R * 255),
            (int)MathF.Round(expected.G * 255),
            (int)MathF.Round(expected.B * 255)
        );
        Assert.True(
            Math.Abs(actual.Item1 - wanted.Item1) <= 3
                && Math.Abs(actual.Item2 - wanted.Item2) <= 3
                && Math.Abs(actual.Item3 - wanted.Item3) <= 3,
            $"pixel ({x}, {y}) is {actual}, not {wanted}"
        );
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
