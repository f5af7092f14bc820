using System.Diagnostics;
using Quobb.Engine;
using StbImageSharp;

namespace Quobb.Desktop.Tests;

[Collection("display")]
public sealed class WindowTests(DisplayFixture display) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-window-").FullName;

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
        Probe.Seen.Clear();
        Probe.Stop = false;
        Probe.Frames = 0;
        var running = display.Run(() =>
        {
            using var app = NewApp();
            using var game = new QuobbGame(app, DisplayFixture.Width, DisplayFixture.Height);
            game.Run();
        });
        try
        {
            var window = display.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Quobb$").Split('\n')[
                0
            ];
            WaitFor(() => Probe.Frames > 10, running);
            display.Tool("xdotool", "windowfocus", "--sync", window);

            display.Tool("xdotool", "keydown", "j", "sleep", "0.005", "keyup", "j");
            display.Tool("xdotool", "mousemove", "--window", window, "80", "360", "click", "1");
            display.Tool("xdotool", "mousemove", "--window", window, "799", "359", "click", "1");
            WaitFor(() => Probe.Seen.Count >= 3, running);
            var frames = Probe.Frames;
            WaitFor(() => Probe.Frames > frames + 5, running);

            // The bar click is not a press; the one at the middle of the window is the middle of the screen.
            Assert.Equal(["J down", "J up", "press at (959, 541)"], Probe.Seen);

            var shot = Path.Combine(folder, "window.png");
            display.Tool("import", "-window", window, shot);
            var picture = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
            Assert.Equal((DisplayFixture.Width, DisplayFixture.Height), (picture.Width, picture.Height));
            AssertColour(picture, 40, 360, Color.Black);
            AssertColour(picture, 1560, 360, Color.Black);
            AssertColour(picture, 800, 200, Probe.Teal);
            AssertColour(picture, 160 + 30, 720 - 30, Probe.Orange);
            AssertColour(picture, 160 + 30, 30, Probe.Teal);
        }
        finally
        {
            Probe.Stop = true;
            try
            {
                await running.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            }
            catch (TimeoutException) { }
        }
        Assert.True(running.IsCompletedSuccessfully, "the window did not close when the game asked to quit");
    }

    [Fact]
    public async Task A_snapshot_is_the_last_frame_at_the_full_size_of_the_game_screen()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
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
        AssertColour(picture, (int)Probe.Square + 10, Screen.Height - 10, Probe.Teal);
        AssertColour(picture, 10, 10, Probe.Teal);
    }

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
