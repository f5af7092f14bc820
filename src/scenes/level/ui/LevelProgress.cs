using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>How far the attempt came, as the pause, failure and defeat panels of levels and bonus levels show it: a bar with the percentage over it.</summary>
public static class LevelProgress
{
    public const float BarWidth = 560f;
    public const float BarHeight = 48f;

    /// <summary>The bar, empty, at a height of its card; its percentage text and its fill are handed back.</summary>
    public static ObjectBuilder Bar(float y, out Text? percentText, out Image? fillImage)
    {
        var fill = Make.Rect("fill")
            .Rect(Anchors.Fill, width: -16f, height: -16f)
            .Image(Sprites.LevelUi.BarFill)
            .Fill(FillMethod.Horizontal, FillOrigins.Left, amount: 0f)
            .Untouchable();
        var percent = Make.Rect("percent")
            .Rect(Anchors.Centre, y: 64f, width: 300f, height: 72f)
            .Label("0%", 48, PanelWidgets.Plum)
            .Untouchable();
        fillImage = fill.Target.GetComponent<Image>();
        percentText = percent.Target.GetComponent<Text>();
        return Make.Rect("progress")
            .Rect(Anchors.Centre, y: y, width: BarWidth, height: BarHeight)
            .Image(Sprites.LevelUi.BarFrame, ImageType.Sliced)
            .Untouchable()
            .Holding(fill, percent);
    }
}
