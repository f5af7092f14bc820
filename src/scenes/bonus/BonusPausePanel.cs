using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The bonus pause panel "pauseUi": a card titled "Paused" with the progress, back to play or to the map.</summary>
public static class BonusPausePanel
{
    private const float BottomRow = -150f;

    public static void Fill(ObjectBuilder panel)
    {
        var pause = panel.Target.AddComponent<BoundsLevelPauseUi>();
        BonusCanvas.PausesAsItOpens(panel);
        var card = PanelWidgets.Card("Paused", 860f, 520f);
        card.Holding(
            LevelProgress.Bar(y: 40f, out pause.progressText, out pause.progressImage),
            PanelWidgets.RoundButton("home", Sprites.Panels.Home, pause.ToWorldMap, x: -280f, y: BottomRow),
            PanelWidgets.MainButton("resume", "Resume", pause.ContinueGame, y: BottomRow),
            PanelWidgets.CloseButton(pause.ContinueGame)
        );
        panel.Holding(card);
    }
}

/// <summary>The bonus defeat panel "dieUi": how far the attempt came, a video for diamonds, and the way to the map.</summary>
public static class BonusDefeatPanel
{
    private const float BottomRow = -170f;

    public static void Fill(ObjectBuilder panel)
    {
        var defeat = panel.Target.AddComponent<BoundsLevelDieUi>();
        var card = PanelWidgets.Card("Out of luck", 860f, 560f);
        card.Holding(
            LevelProgress.Bar(y: 70f, out defeat.progressText, out defeat.progressImage),
            RewardVideo.Button(defeat.PlayAd, x: -250f, y: BottomRow + 20f),
            PanelWidgets.MainButton("map", "Map", defeat.ToWorldMap, x: 110f, y: BottomRow)
        );
        panel.Holding(card);
    }
}
