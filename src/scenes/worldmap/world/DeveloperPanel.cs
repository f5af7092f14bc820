/*
 * Puts one plate on a canvas of its own and wires its buttons to a tiaoguan component added to
 * that plate. The component receives the caption's Text, and each click calls straight into it, so
 * no state is kept here. MapWorld.Build calls this on the desktop platform only.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The developer build's level jump on the map: a small plate at the lower left that counts a world and a level up
/// and down and records that level as won.
/// </summary>
public static class DeveloperPanel
{
    public const string Name = "tiaoguan";

    /// <summary>
    /// Also the height of the Go button, which keeps it level with L- and L+.
    /// </summary>
    private const float ButtonSize = 64f;
    private const int CaptionSize = 36;

    public static void Build()
    {
        var canvas = Make.Canvas(Name + "Canvas", order: 5);
        var choice = Make.Rect("text").Rect(Anchors.Centre, 0f, 40f, 170f, 60f).Label("1-1", 44, PanelWidgets.Cream);
        choice.Outlined(PanelWidgets.Plum, 3f).Untouchable();
        var plate = Make.Rect(Name)
            .Rect(Anchors.BottomLeft, 24f, 24f, 360f, 180f)
            .Image(Sprites.LevelUi.Plate, ImageType.Sliced);
        // Added before the buttons, because their click handlers hold this instance.
        var jump = plate.Target.AddComponent<tiaoguan>();
        jump.text = choice.Target.GetComponent<Text>();
        // Offsets run from the plate's centre: a side button reaches 135 + 32 = 167 of the 180
        // half width, leaving 13 units.
        plate.Holding(
            choice,
            Small("world-", "W-", -135f, 40f, () => jump.world(-1)),
            Small("world+", "W+", 135f, 40f, () => jump.world(1)),
            Small("level-", "L-", -135f, -45f, () => jump.level(-1)),
            Small("level+", "L+", 135f, -45f, () => jump.level(1)),
            Make.Rect("load")
                .Rect(Anchors.Centre, 0f, -45f, 150f, ButtonSize)
                .Image(Sprites.Panels.Main, ImageType.Sliced)
                .Button(jump.load)
                .Holding(Caption("Go"))
        );
        canvas.Holding(plate);
    }

    private static ObjectBuilder Small(string name, string caption, float x, float y, Action clicked) =>
        Make.Rect(name)
            .Rect(Anchors.Centre, x, y, ButtonSize, ButtonSize)
            .Image(Sprites.Panels.RoundOrange)
            .Button(clicked)
            .Holding(Caption(caption));

    /// <summary>
    /// Untouchable, so the lettering does not take the press meant for its button.
    /// </summary>
    private static ObjectBuilder Caption(string text) =>
        Make.Rect("caption")
            .Rect(Anchors.Fill)
            .Label(text, CaptionSize, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 2f)
            .Untouchable();
}
