/*
 * Fills the panel with its controller and one card. The card holds two pairs of text and picture:
 * one starts empty, the other carries the fixed double-jump content. Both pairs take the same
 * rectangles, so they would overlap if shown together.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The tutorial panel "instructionUi": a card with the hint the hero walked into and its picture, or the fixed
/// double-jump layout, and a small note that any key or touch goes on.
/// </summary>
public static class TutorialPanel
{
    public const string DoubleJumpText = "Jump, then jump again in the air to jump twice as high!";
    public const string GoOnHint = "After a moment, press any key or touch the screen to go on";

    private const float CardWidth = 1100f;
    private const float CardHeight = 720f;
    private const float TextWidth = 960f;
    private const float TextHeight = 150f;
    private const int TextSize = 46;
    private const int HintSize = 28;
    private const float PictureWidth = 560f;
    private const float PictureHeight = 360f;

    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        panel.Target.AddComponent<InstructionUiController>();
        var card = PanelWidgets.Card("Tip", CardWidth, CardHeight);
        // The four names come from the controller's constants, so change them there rather than
        // here.
        card.Holding(
            HintText(InstructionUiController.InfoTextName, ""),
            Picture(InstructionUiController.InfoImageName, null),
            HintText(InstructionUiController.FixedTextName, DoubleJumpText),
            Picture(InstructionUiController.FixedImageName, Sprites.LevelStart.DoubleJump),
            Make.Rect("goOn")
                .Rect(Anchors.Bottom, y: 34f, width: TextWidth, height: 44f)
                .Label(GoOnHint, HintSize, PanelWidgets.Plum)
                .Untouchable()
        );
        panel.Holding(card);
    }

    private static ObjectBuilder HintText(string name, string text) =>
        Make.Rect(name)
            .Rect(Anchors.Top, y: -110f, width: TextWidth, height: TextHeight)
            .Label(text, TextSize, PanelWidgets.Plum)
            .Untouchable();

    private static ObjectBuilder Picture(string name, string? sprite)
    {
        // Centred 80 below the middle and 360 high, it runs from 100 above to 260 below, which
        // leaves 100 of the card's 720 for the note.
        var picture = Make.Rect(name).Rect(Anchors.Centre, y: -80f, width: PictureWidth, height: PictureHeight);
        // Without a sprite the Image is still added, empty, because the next line dereferences it.
        picture = sprite is null ? picture.With<Image>() : picture.Image(sprite);
        // Fits a sprite of other proportions inside the 560 by 360 frame without stretching it.
        picture.Target.GetComponent<Image>()!.PreserveAspect = true;
        return picture.Untouchable();
    }
}
