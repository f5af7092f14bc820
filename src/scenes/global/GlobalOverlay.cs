/*
 * Assembles the run-long interface: the three parts are built first, then held by one canvas whose
 * managers are given references to them. BubbleManager receives the toast's frame and text and the
 * loading cover's rectangle and progress view, while GlobalUI receives the frame-rate object. The
 * helpers for the toast and the cover therefore return both the outer part, which is placed on the
 * canvas, and the inner component that shows changing content.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The interface root that lives for the whole run: the loading cover waiting one screen above, the toast frame
/// waiting just above the top edge, and the frame-rate display in the top left corner, hidden until switched on.
/// It sorts above every scene's canvases and below the advertisements' full-screen views.
/// </summary>
public static class GlobalOverlay
{
    public const string Name = "GlobalUI";

    /// <summary>Above any scene canvas, below the advertisements at about 32000.</summary>
    public const int SortingOrder = 30000;

    public const float ToastWidth = 1040f;
    public const float ToastHeight = 200f;

    /// <summary>The title, at 0.6 of its own size, over the cover's sky.</summary>
    private const float LogoWidth = 1104f * 0.6f;
    /// <summary>
    /// 420 at 0.6 gives 252, beside a width of 662.4; both must use the same factor or the title is
    /// stretched.
    /// </summary>
    private const float LogoHeight = 420f * 0.6f;

    /// <summary>
    /// The backing is a child of the text, yet must lie behind it, so each gets its own order:
    /// canvas 30000, backing 30001, text 30002.
    /// </summary>
    private const int FpsOrder = SortingOrder + 2;
    private const int FpsBackingOrder = SortingOrder + 1;

    private static readonly Color Plum = Color.FromHex("#3D1F3A");
    private static readonly Color Cream = Color.FromHex("#FFF8E7");

    public static SceneObject Build()
    {
        var cover = LoadingCover();
        var toast = Toast();
        // Taken as a SceneObject rather than a builder because the same object is both held by the
        // canvas and stored in GlobalUI.
        SceneObject fps = FrameRate();
        return Make.Canvas(Name, SortingOrder)
            .Holding(cover.Root, toast.Frame, fps)
            .With<BubbleManager>(bubbles =>
            {
                // These fields point at the very objects the canvas holds, so the parts must exist
                // before this runs.
                bubbles.textHolder = toast.Frame.Target.RectTransform;
                bubbles.text = toast.Text;
                bubbles.loading = cover.Root.Target.RectTransform;
                bubbles.globalLoading = cover.View;
            })
            .With<GlobalUI>(ui => ui.Fps = fps);
    }

    private static (ObjectBuilder Frame, Text Text) Toast()
    {
        // Inset from the frame: 1040 by 200 less 120 and 88 leaves 920 by 112, moved 16 down from
        // the middle.
        var text = Make.Rect("Text")
            .Rect(Anchors.Fill, x: 0f, y: -16f, width: -120f, height: -88f)
            .Label("", 44, Plum)
            .Untouchable();
        // Raised by its own full height, which is what keeps it out of view; a taller toast stays
        // hidden because the offset uses the same constant.
        var frame = Make.Rect("Toast")
            .Rect(Anchors.Top, y: ToastHeight, width: ToastWidth, height: ToastHeight)
            .Image(Sprites.Global.Toast, ImageType.Sliced)
            .Untouchable()
            .Holding(text);
        return (frame, text.Target.GetComponent<Text>()!);
    }

    private static (ObjectBuilder Root, GlobalLoading View) LoadingCover()
    {
        // The bar is 900 by 72, so the fill has 872 by 44, a margin of 14 on each side within the
        // frame. It starts empty, matching the "0%" of the label.
        var fill = Make.Rect("Fill")
            .Rect(Anchors.Fill, width: -28f, height: -28f)
            .Image(Sprites.Global.BarFill)
            .Fill(FillMethod.Horizontal, FillOrigins.Left, amount: 0f);
        var percent = Make.Rect("Percent")
            .Rect(Anchors.Top, y: 70f, width: 400f, height: 80f)
            .Label("0%", 60, Cream)
            .Outlined(Plum, 4f);
        var view = Make.Rect("Progress")
            .Rect(Anchors.Bottom, y: 110f, width: 900f, height: 72f)
            .Image(Sprites.Global.BarFrame, ImageType.Sliced)
            .Holding(fill, percent)
            .With<GlobalLoading>(loading =>
            {
                // The view drives the fill's Image and the label's Text, so both are made before
                // it.
                loading.progressLine = fill.Target.GetComponent<Image>();
                loading.dataText = percent.Target.GetComponent<Text>();
            });
        // The resting place comes from BubbleManager, which also holds this rectangle, so the two
        // agree on where out of view is.
        var root = Make.Rect("Loading")
            .Rect(Anchors.Fill, x: BubbleManager.CoverOutOfView.X, y: BubbleManager.CoverOutOfView.Y)
            .Image(Sprites.Global.CoverSky)
            .Holding(
                Make.Rect("Title")
                    .Rect(Anchors.Top, y: -70f, width: LogoWidth, height: LogoHeight)
                    .Image(Sprites.Splash.Logo),
                Make.Rect("Ground").Rect(Anchors.Bottom, width: 1920f, height: 420f).Image(Sprites.Global.CoverGround),
                Make.Rect("Acorn")
                    .Rect(Anchors.Centre, x: 300f, y: -192f, width: 84f, height: 96f)
                    .Image(Sprites.Hero.Acorn)
                    .Turn(-40f),
                Make.Rect("Quobb")
                    .Rect(Anchors.Bottom, x: -60f, y: 266f, width: 408f, height: 360f)
                    .Image(Sprites.Global.Runner),
                view
            );
        return (root, view.Target.GetComponent<GlobalLoading>()!);
    }

    /// <summary>
    /// Text and backing are separate objects so that they can be sorted apart; the backing reaches
    /// 12 past the text box at the sides and 6 above and below, 244 by 72 in all.
    /// </summary>
    private static ObjectBuilder FrameRate() =>
        Make.Rect("Fps")
            .Rect(Anchors.TopLeft, x: 36f, y: -24f, width: 220f, height: 60f)
            .SortedAt(FpsOrder)
            .Label(FPS.Prefix, 34, Color.White, TextAnchor.MiddleCenter)
            .Outlined(Plum, 2f)
            .Untouchable()
            .Holding(
                Make.Rect("Backing")
                    .Rect(Anchors.Fill, width: 24f, height: 12f)
                    .SortedAt(FpsBackingOrder)
                    .Image(Sprites.Global.FpsBacking, ImageType.Sliced)
                    .Untouchable()
            )
            .With<FPS>();
}
