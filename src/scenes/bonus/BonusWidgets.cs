using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Pieces the bonus panels share: the progress of the attempt on a card, and a line of text.</summary>
public static class BonusWidgets
{
    /// <summary>The colour of counts that must stand out on a card: scores and prizes.</summary>
    public static readonly Color Gold = Color.FromHex("#FFC23D");

    private const float BarWidth = 560f;
    private const float BarHeight = 48f;

    /// <summary>A bar with the percentage above it, at the given height on the card.</summary>
    public static ObjectBuilder Progress(float y, out Image fill, out Text percent)
    {
        var bar = Make.Rect("fill")
            .Rect(Anchors.Fill, width: -16f, height: -16f)
            .Image(Sprites.LevelUi.BarFill)
            .Fill(FillMethod.Horizontal, FillOrigins.Left, amount: 0f)
            .Untouchable();
        var label = Make.Rect("percent")
            .Rect(Anchors.Centre, y: 64f, width: 300f, height: 72f)
            .Label("0%", 48, PanelWidgets.Plum)
            .Untouchable();
        fill = bar.Target.GetComponent<Image>()!;
        percent = label.Target.GetComponent<Text>()!;
        return Make.Rect("progress")
            .Rect(Anchors.Centre, y: y, width: BarWidth, height: BarHeight)
            .Image(Sprites.LevelUi.BarFrame, ImageType.Sliced)
            .Untouchable()
            .Holding(bar, label);
    }

    /// <summary>A line of plum text across the card.</summary>
    public static ObjectBuilder Line(string name, string text, float y, int size = 40, float width = 720f) =>
        Make.Rect(name)
            .Rect(Anchors.Centre, y: y, width: width, height: size * 1.5f)
            .Label(text, size, PanelWidgets.Plum)
            .Untouchable();

    /// <summary>A round blue video button with its caption under it.</summary>
    public static ObjectBuilder VideoButton(Action clicked, string caption, float x, float y) =>
        PanelWidgets
            .RoundButton("video", Sprites.Panels.Play, clicked, x: x, y: y, face: Sprites.Panels.RoundBlue)
            .Holding(
                Make.Rect("caption")
                    .Rect(Anchors.Bottom, y: -44f, width: 300f, height: 44f)
                    .Label(caption, 30, PanelWidgets.Plum)
                    .Untouchable()
            );
}
