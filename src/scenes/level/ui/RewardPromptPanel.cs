using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The reward prompt "prompt1Ui" of a level, after a rewarded video: "You earned 4 diamonds", and OK (Enter), which
/// grants them and goes back to the panel the video was watched from.
/// </summary>
public static class RewardPromptPanel
{
    private const float CardWidth = 820f;
    private const float CardHeight = 520f;

    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var prompt = panel.Target.AddComponent<Prompt1UiController>();
        var card = PanelWidgets.Card("Reward", CardWidth, CardHeight);
        card.Holding(
            PanelWidgets
                .Icon(Sprites.LevelUi.Diamond, 150f, name: "diamond")
                .Rect(Anchors.Centre, y: 100f, width: 150f, height: 150f),
            Make.Rect("message")
                .Rect(Anchors.Centre, y: -30f, width: CardWidth - 80f, height: 80f)
                .Label($"You earned {Prompt1UiController.RewardDiamonds} diamonds", 52, PanelWidgets.Plum)
                .Untouchable(),
            PanelWidgets.MainButton("ok", "OK", prompt.OnClose, y: -160f)
        );
        panel.Holding(card);
    }
}
