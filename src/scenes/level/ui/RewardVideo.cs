using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The round video button of the level and bonus panels that earns diamonds, with a tag saying how many.</summary>
public static class RewardVideo
{
    public static ObjectBuilder Button(Action clicked, float x, float y) =>
        PanelWidgets
            .RoundButton("video", Sprites.LoseWin.Video, clicked, x: x, y: y, face: Sprites.Panels.RoundBlue)
            .Holding(
                PanelWidgets.PriceTag(
                    "reward",
                    Sprites.LevelUi.Diamond,
                    Prompt1UiController.RewardDiamonds,
                    x: 0f,
                    y: -PanelWidgets.RoundSize * 0.62f
                )
            );
}
