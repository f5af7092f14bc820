using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Pieces the bonus panels share: a line of text and the gold of counts.</summary>
public static class BonusWidgets
{
    /// <summary>The colour of counts that must stand out on a card: scores and prizes.</summary>
    public static readonly Color Gold = Color.FromHex("#FFC23D");

    /// <summary>A line of plum text across the card.</summary>
    public static ObjectBuilder Line(string name, string text, float y, int size = 40, float width = 720f) =>
        Make.Rect(name)
            .Rect(Anchors.Centre, y: y, width: width, height: size * 1.5f)
            .Label(text, size, PanelWidgets.Plum)
            .Untouchable();
}
