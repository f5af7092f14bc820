using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Pieces the bonus panels share: a line of text, a video button and the gold of counts.</summary>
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
