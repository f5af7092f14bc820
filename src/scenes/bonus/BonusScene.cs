using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The scene of a bonus level: the interface camera, "Canvas" with the level's managers and the bonus panels, the
/// canvas for floating scores, the particle canvas a prize flies on, the fireworks of a won level, and the builder
/// that fills the scene from the level the loader has read.
/// </summary>
public static class BonusScene
{
    public const string Name = LoadingSceneManager.BoundsScene;

    /// <summary>Over the bonus panels, under the toasts and the loading cover.</summary>
    private const int ParticleCanvasOrder = -5;

    public static void Build(Scene scene)
    {
        BonusCanvas.Build(GameScene.UiCamera());
        GameScene.ScoreCanvas();
        ParticleCanvas();
        Fireworks.Build();
        Make.Object("LoadGameScene").With<LoadGameScene>();
    }

    /// <summary>Where a prize flies free of its panel; the one the game already keeps serves, when there is one.</summary>
    private static void ParticleCanvas()
    {
        if (SceneObject.Find(BoundsLevelAdRewardUi.ParticleCanvasName) is not null)
            return;
        Make.Canvas(BoundsLevelAdRewardUi.ParticleCanvasName, ParticleCanvasOrder);
    }
}
