using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The scene of a bonus level: "Canvas" with the level's managers and the bonus panels (its interface camera and
/// the particle canvas a prize flies on come with it), the canvas for floating scores, the fireworks of a won level, and the builder
/// that fills the scene from the level the loader has read.
/// </summary>
public static class BonusScene
{
    public const string Name = LoadingSceneManager.BoundsScene;

    public static void Build(Scene scene)
    {
        Make.SoundCache();
        BonusCanvas.Build();
        GameScene.ScoreCanvas();
        Fireworks.Build();
        Make.Object("LoadGameScene").With<LoadGameScene>();
    }
}
