/*
 * Builds canvases, elements and buttons for interface tests, lends them a real font, and plays the
 * part of the finger. Button stacks on Element, which hangs its object under a parent, normally
 * one made by Canvas. Tap then drives the running game through its input, and CountClicks reads
 * what a button raised. The font path is looked up once, when the class is first used, and is
 * shared by later calls.
 */
namespace Quobb.Engine.Tests.Ui;

/// <summary>Builds interface elements for tests, and presses the screen and keys as a player would.</summary>
internal static class UiScene
{
    /// <summary>The game's own font, as committed with the content.</summary>
    public static readonly string TestFont = FindRepositoryFile("content/fonts/Fonts/Quicksand-Bold.ttf");

    private static string FindRepositoryFile(string relative)
    {
        // Climbs from the test binaries towards the drive root and takes the first folder that
        // holds the file, so the depth of the build output doesn't matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, relative);
            if (File.Exists(candidate))
                return candidate;
        }
        // A miss gives back the relative path instead of throwing inside the static initialiser;
        // LoadFont then fails with a readable message.
        return relative;
    }

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var o = new SceneObject(name, rectTransform: true);
        o.AddComponent<CanvasScaler>();
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element of the given size, centred on a point of a full-screen parent (which is what a canvas is).</summary>
    public static RectTransform Element(Component parent, string name, Vector2 centre, Vector2 size)
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(parent.Transform, false);
        var rect = (RectTransform)o.Transform;
        // With both anchors on one point, the size delta is the element's whole size and the
        // position is measured from the parent's zero corner.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre;
        return rect;
    }

    public static Button Button(Component parent, string name, Vector2 centre, Vector2? size = null)
    {
        var rect = Element(parent, name, centre, size ?? new(200, 100));
        rect.SceneObject.AddComponent<Image>();
        return rect.SceneObject.AddComponent<Button>();
    }

    public static Font LoadFont(TestGame game)
    {
        Assert.True(File.Exists(TestFont), $"the tests draw text with the game's font {TestFont}");
        var folder = Path.Combine(game.App.Resources.ContentFolder, "fonts");
        Directory.CreateDirectory(folder);
        // The copy's name must match the resource key loaded below, without its extension.
        // Overwriting lets a content folder be used twice.
        File.Copy(TestFont, Path.Combine(folder, "Quicksand.ttf"), overwrite: true);
        return game.App.Resources.LoadRequired<Font>("fonts/Quicksand");
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the game handles them as two separate
    /// events.
    /// </summary>
    public static void Tap(this TestGame game, Vector2 at, int finger = InputSystem.MousePointer)
    {
        game.App.Input.PointerDown(finger, at);
        game.Step();
        game.App.Input.PointerUp(finger, at);
        game.Step();
    }

    /// <summary>Counts the clicks a button raises.</summary>
    public static Func<int> CountClicks(this Button button)
    {
        var clicks = 0;
        // The returned function reads the captured counter, so a test can ask again after more
        // taps.
        button.Clicked += () => clicks++;
        return () => clicks;
    }
}
