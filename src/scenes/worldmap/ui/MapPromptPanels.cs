/*
 * Fills two panels in the same order: the controller goes on the panel object, a card gets its
 * pictures, text and buttons, and the card is hung on the panel. The controller comes first
 * because the buttons take its methods as their click handlers. MapCanvas hands both methods to
 * Panels.Add, which runs them before it puts the panel on the canvas and hides it.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The map's two prompts: "prompt1Ui", which tells of the diamonds a video earned and grants them as it closes, and
/// "prompt2Ui", which offers the free diamonds of the moment, or twice as many for a video.
/// </summary>
public static class MapPromptPanels
{
    private const float RewardWidth = 780f;
    private const float RewardHeight = 560f;
    private const float FreeWidth = 860f;
    private const float FreeHeight = 640f;

    /// <summary>
    /// "OK" and the close button share OnClose, so both run the same code. The amount comes from
    /// RewardDiamonds, which the main panel's video button also shows, so the two agree.
    /// </summary>
    public static void FillReward(ObjectBuilder panel)
    {
        var prompt = panel.Target.AddComponent<WorldMapPrompt01Controller>();
        var card = PanelWidgets.Card("Reward", RewardWidth, RewardHeight);
        card.Holding(
            PanelWidgets.Icon(Sprites.LevelUi.Diamond, 200f, yShift: 80f, name: "diamond"),
            Make.Rect("message")
                .Rect(Anchors.Centre, y: -60f, width: RewardWidth - 120f, height: 80f)
                .Label("You earned " + WorldMapPrompt01Controller.RewardDiamonds + " diamonds", 48, PanelWidgets.Plum)
                .Untouchable(),
            PanelWidgets.MainButton("ok", "OK", prompt.OnClose, y: -180f),
            PanelWidgets.CloseButton(prompt.OnClose)
        );
        panel.Holding(card);
    }

    /// <summary>
    /// "Take" runs OnNoClick and the video button OnYesClick: yes and no answer the offer to
    /// double, not the diamonds themselves.
    /// </summary>
    public static void FillFreeDiamonds(ObjectBuilder panel)
    {
        var prompt = panel.Target.AddComponent<WorldMapFreeDiamondsController>();
        // Left-aligned in a box from x 135 to 395 (265 ± 130), so the text starts just past the
        // diamond, which ends at 128 (80 + 48), and a longer amount grows towards the card's edge
        // at 430.
        var number = Make.Rect("number")
            .Rect(Anchors.Centre, x: 265f, y: 40f, width: 260f, height: 110f)
            .Label("x5", 80, PanelWidgets.Cream, TextAnchor.MiddleLeft)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        prompt.numberText = number.Target.GetComponent<Text>();
        var doubled = PanelWidgets
            .RoundButton("double", Sprites.MapUi.Video, prompt.OnYesClick, x: 260f, y: -190f, Sprites.Panels.RoundBlue)
            .Holding(
                Make.Rect("times")
                    .Rect(Anchors.Bottom, y: -44f, width: 120f, height: 60f)
                    .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
                    .Untouchable()
                    .Holding(
                        Make.Rect("x2")
                            .Rect(Anchors.Fill)
                            .Label("x2", 40, PanelWidgets.Cream)
                            .Outlined(PanelWidgets.Plum, 2f)
                            .Untouchable()
                    )
            );
        var card = PanelWidgets.Card("Free diamonds", FreeWidth, FreeHeight);
        card.Holding(
            PanelWidgets
                .Icon(Sprites.MapUi.Gift, 220f, yShift: 50f, name: "gift")
                .Rect(Anchors.Centre, -90f, 50f, 220f, 220f),
            PanelWidgets.Icon(Sprites.LevelUi.Diamond, 96f, name: "diamond").Rect(Anchors.Centre, 80f, 40f, 96f, 96f),
            number,
            PanelWidgets.MainButton("take", "Take", prompt.OnNoClick, x: -60f, y: -190f),
            doubled,
            PanelWidgets.CloseButton(prompt.OnClose)
        );
        panel.Holding(card);
    }
}
