/*
 * Builds a running game with a toast frame and a loading cover, both parked above the screen, for
 * tests of the overlays. The constructor starts the game, lays out the elements through Element,
 * wires them into the progress view and the bubble manager, and steps one frame. Tests then act
 * through Bubbles and View, read the exposed elements, and dispose the whole to stop the game and
 * release its folder.
 */
namespace Quobb.Game.Tests;

/// <summary>
/// A launched game with the persistent overlays laid out as the game lays them: a toast frame waiting above the top
/// edge and a full-screen cover one screen up, holding the progress view.
/// </summary>
internal sealed class Overlays : IDisposable
{
    /// <summary>
    /// Serves as both the frame's height and its resting offset, so the two must stay equal for the
    /// frame to sit just outside the screen.
    /// </summary>
    public const float FrameHeight = 160f;

    private readonly GameFolder folder = new();

    public Overlays()
    {
        Game = folder.Start();
        var root = new SceneObject("GlobalUI", rectTransform: true);
        root.AddComponent<Canvas>();

        // Anchor and pivot are at the top centre, so an offset of 160 upwards puts the frame's
        // lower edge exactly on the top edge of its parent.
        Frame = Element(root, "Toast", new(0.5f, 1f), new(1000f, FrameHeight), new(0f, FrameHeight));
        Message = Element(Frame.SceneObject, "Text", new(0.5f, 0.5f), new(900f, 120f), default)
            .SceneObject.AddComponent<Text>();

        // A 1080-high cover centred on its parent and raised by 1080 rests one full height up;
        // position zero therefore means it covers the screen.
        Cover = Element(root, "Loading", new(0.5f, 0.5f), new(1920f, 1080f), new(0f, 1080f));
        var view = Cover.SceneObject.AddComponent<GlobalLoading>();
        view.progressLine = Element(Cover.SceneObject, "Bar", new(0.5f, 0f), new(800f, 40f), default)
            .SceneObject.AddComponent<Image>();
        // With a horizontal fill, FillAmount sets how much of the bar's width is drawn.
        view.progressLine.Type = ImageType.Filled;
        view.progressLine.FillMethod = FillMethod.Horizontal;
        view.dataText = Element(Cover.SceneObject, "Percent", new(0.5f, 0f), new(200f, 60f), default)
            .SceneObject.AddComponent<Text>();
        View = view;

        Bubbles = root.AddComponent<BubbleManager>();
        // The references are wired by hand before the first step, so the manager has them when its
        // frames begin.
        Bubbles.textHolder = Frame;
        Bubbles.text = Message;
        Bubbles.loading = Cover;
        Bubbles.globalLoading = view;
        Game.Step();
    }

    public App Game { get; }

    public BubbleManager Bubbles { get; }

    public RectTransform Frame { get; }

    public Text Message { get; }

    public RectTransform Cover { get; }

    public GlobalLoading View { get; }

    /// <summary>
    /// The constructor always assigns the progress line, which is why the null check is waived.
    /// </summary>
    public Image Bar => View.progressLine!;

    public string Percent => View.dataText!.Content;

    /// <summary>Steps the frames, noting where the toast frame stood after each.</summary>
    public float[] ToastHeights(int frames)
    {
        // One slot more than the steps: index 0 holds the height before any step and index i the
        // height after step i, so 3 frames give 4 values.
        var heights = new float[frames + 1];
        heights[0] = Frame.AnchoredPosition.Y;
        for (var i = 1; i <= frames; i++)
        {
            Game.Step();
            heights[i] = Frame.AnchoredPosition.Y;
        }
        return heights;
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Uses one point for both anchors and the pivot, so the size is taken as given and the
    /// position is the offset between that point on the parent and the same point on the element.
    /// </summary>
    private static RectTransform Element(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(parent.Transform, false);
        var rect = (RectTransform)o.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }
}
