using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The defeat panel "dieUi": a card titled "Level failed" with how far the attempt came, the world map, a replay (the
/// main button, Enter) and a video that earns diamonds.
/// </summary>
public static class DefeatPanel
{
    private const float CardWidth = 900f;
    private const float CardHeight = 600f;
    private const float BottomRow = -150f;
    private const float SideButtonX = 310f;

    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var defeat = panel.Target.AddComponent<DieUiController>();
        var card = PanelWidgets.Card("Level failed", CardWidth, CardHeight);
        card.Holding(
            LevelProgress.Bar(y: 80f, out defeat.progressText, out defeat.progresssImage),
            PanelWidgets.RoundButton("home", Sprites.Panels.Home, defeat.OnGoMainScene, x: -SideButtonX, y: BottomRow),
            PanelWidgets.MainButton("replay", "Replay", defeat.RePlay, y: BottomRow),
            RewardVideo.Button(defeat.GetDiamonds, x: SideButtonX, y: BottomRow)
        );
        panel.Holding(card);
    }
}
