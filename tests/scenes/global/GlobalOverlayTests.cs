/*
 * Launches the whole game on the built content and checks the overlay that stays above the scenes:
 * its cover, its toasts and its frame-rate display. xUnit makes a new instance for each test, so
 * the constructor gives every test its own App, already on the splash scene, and Dispose ends it
 * and removes its data. Tests act on the game inside WithCurrent, move it on by frames with Step
 * or Run, and then measure rectangles in screen pixels through Bounds.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests;

public sealed class GlobalOverlayTests : IDisposable
{
    private const string NextScene = "Next";
    /// <summary>
    /// The number of steps Run takes for one second: Run(0.5f) is 30 steps.
    /// </summary>
    private const int Second = 60;

    /// <summary>
    /// A new folder for each test instance, so nothing the game stores in one test can reach
    /// another.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("quobb-overlay-").FullName;
    private readonly App game;

    /// <summary>A launch on the built content, with an empty scene to move on to.</summary>
    public GlobalOverlayTests()
    {
        game = new App(
            new AppOptions
            {
                DataFolder = data,
                ContentFolder = Path.Combine(SceneGame.RepositoryRoot(), "artifacts", "content"),
                Catalog = GameCatalog.Create().Scene(NextScene, _ => Make.Camera(Color.White)),
                StrictCallbacks = true,
            }
        );
        // The step after the load gives the scene a frame to come up before a test body looks
        // anything up in it.
        game.WithCurrent(() => game.Scenes.Load(SplashScene.Name));
        game.Step();
    }

    [Fact]
    public void At_launch_the_overlay_sorts_above_the_scene_with_the_cover_and_the_toast_out_of_view()
    {
        var root = Find(GlobalOverlay.Name);
        var canvas = root.GetComponent<Canvas>()!;

        Assert.Equal(RenderMode.ScreenSpaceOverlay, canvas.RenderMode);
        Assert.InRange(canvas.SortingOrder, 1000, 31999);
        Assert.True(Bottom(Bubbles.loading!) >= Screen.Height, "the cover waits above the screen");
        Assert.Equal(new Vector2(0f, 1080f), Bubbles.loading!.AnchoredPosition);
        Assert.True(Bottom(Bubbles.textHolder!) >= Screen.Height, "the toast waits above the screen");
        Assert.Equal(new Vector2(0f, Bubbles.textHolder!.SizeDelta.Y), Bubbles.textHolder.AnchoredPosition);
        Assert.False(GlobalUI.Instance!.Fps!.ActiveSelf);
        Assert.Equal(0, game.Log.ErrorCount);
    }

    [Fact]
    public void The_overlay_outlives_the_splash_and_still_shows_toasts_and_the_cover_in_the_next_scene()
    {
        // Taken before the switch, so that the checks below can tell the surviving object from a
        // new one of the same name.
        var root = Find(GlobalOverlay.Name);
        game.WithCurrent(() => game.Scenes.Load(NextScene));
        Run(0.1f);

        Assert.True(root.IsAlive);
        // With the logo gone the splash was really left, so the overlay did not survive merely
        // because no switch took place.
        Assert.Null(FindOrNull("Logo"));
        Assert.Same(root, Bubbles.SceneObject);
        Assert.Same(root, GlobalUI.Instance!.SceneObject);

        game.WithCurrent(() => Bubbles.Show("Get 5 diamonds"));
        Run(0.5f);
        var toast = Bounds(Bubbles.textHolder!);
        Assert.True(
            toast.YMax <= Screen.Height && toast.YMin > Screen.Height / 2,
            $"the toast hangs at the top: {toast}"
        );
        Assert.Equal("Get 5 diamonds", Bubbles.text!.Content);

        game.WithCurrent(() => Bubbles.ShowLoading());
        // The fraction has to arrive twice: as the text, 0.42 giving "42%", and unrounded as the
        // fill of the progress line.
        game.WithCurrent(() => Bubbles.globalLoading!.OnLoading(0.42f));
        game.Step();
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height), Bounds(Bubbles.loading!));
        Assert.Equal("42%", Bubbles.globalLoading!.dataText!.Content);
        Assert.Equal(0.42f, Bubbles.globalLoading.progressLine!.FillAmount);
    }

    [Fact]
    public void The_frame_rate_shows_in_the_top_left_corner_once_switched_on()
    {
        // The shipped configuration switches the display off when it arrives, so switch it on after that.
        for (var i = 0; i < 600 && !AdsStarted(); i++)
            game.Step();
        Assert.True(AdsStarted());
        Assert.False(GlobalUI.Instance!.Fps!.ActiveSelf);
        game.WithCurrent(() => GlobalUI.Instance!.ToggleFps(true));
        Run(1f);

        var fps = GlobalUI.Instance!.Fps!;
        var text = fps.GetComponent<Text>()!;
        // The colon is the full-width character. The measured rate may be one off the 60 steps
        // that make up a second here.
        Assert.Matches("^FPS：(59|60|61)$", text.Content);
        var bounds = Bounds(fps.RectTransform!);
        Assert.True(bounds.XMin >= 0 && bounds.XMax < Screen.Width / 4, $"the display is at the left: {bounds}");
        Assert.True(bounds.YMax <= Screen.Height && bounds.YMin > Screen.Height * 3 / 4, $"and at the top: {bounds}");
        Assert.Equal(0, game.Log.ErrorCount);
    }

    /// <summary>Whether the configuration has reached the services: the ads first, then the frame-rate switch.</summary>
    private bool AdsStarted()
    {
        var started = false;
        game.WithCurrent(() => started = AdManager.Instance!.IsInitialised);
        return started;
    }

    public void Dispose()
    {
        // The game ends first because it works in the folder deleted next. An IOException from
        // that deletion is swallowed, so a leftover temporary folder cannot fail a test.
        game.Dispose();
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException) { }
    }

    /// <summary>
    /// Looked up anew at each use, inside the game's context because Instance is static. Null is
    /// not checked here, so a use without an overlay fails at the caller.
    /// </summary>
    private BubbleManager Bubbles
    {
        get
        {
            BubbleManager? found = null;
            game.WithCurrent(() => found = BubbleManager.Instance);
            return found!;
        }
    }

    private void Run(float seconds)
    {
        // Rounding gives a whole number of steps: a product a hair above 6 would otherwise cost a
        // seventh.
        for (var i = 0; i < MathF.Round(seconds * Second); i++)
            game.Step();
    }

    private SceneObject Find(string name) =>
        FindOrNull(name) ?? throw new InvalidOperationException($"'{name}' is not in the game");

    private SceneObject? FindOrNull(string name)
    {
        SceneObject? found = null;
        game.WithCurrent(() => found = SceneObject.Find(name));
        return found;
    }

    /// <summary>Where a rectangle of the overlay canvas lies on the screen, in pixels from the lower left.</summary>
    private static Rect Bounds(RectTransform rect)
    {
        // Corner 0 serves as the lower left and corner 2 as the upper right, which holds for a
        // rectangle that is not rotated.
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    private static float Bottom(RectTransform rect) => Bounds(rect).YMin;
}
