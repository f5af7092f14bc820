using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The world map's bonus entry panel "boundsInfoUi": a card titled "Bonus level" with the stars of its block of
/// levels ("12/30"), Start (Enter), which enters the bonus level, and the cross (Esc) back to the map.
/// </summary>
public static class BonusEntryPanel
{
    public static void Fill(ObjectBuilder panel)
    {
        var entry = panel.Target.AddComponent<WorldMapBoundsLevelUiController>();
        var card = PanelWidgets.Card("Bonus level", 820f, 520f);
        entry.titleText = card.Target.Transform.Find("ribbon/title")?.SceneObject.GetComponent<Text>();
        var record = Make.Rect("record")
            .Rect(Anchors.Left, x: 120f, width: 240f, height: 100f)
            .Label("0/30", 72, PanelWidgets.Plum, TextAnchor.MiddleLeft)
            .Untouchable();
        entry.recordText = record.Target.GetComponent<Text>();
        card.Holding(
            Make.Rect("stars")
                .Rect(Anchors.Centre, y: 80f, width: 380f, height: 120f)
                .Holding(
                    Make.Rect("star")
                        .Rect(Anchors.Left, width: 110f, height: 110f)
                        .Image(Sprites.Panels.StarOn)
                        .Untouchable(),
                    record
                ),
            BonusWidgets.Line("hint", "A short extra level. Grab what you can!", -40f, 36),
            PanelWidgets.MainButton("start", "Start", entry.OnStartClick, y: -150f),
            PanelWidgets.CloseButton(entry.CloseClick)
        );
        panel.Holding(card);
    }
}
