using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The scene of a bonus level: the level the loader has read, and the bonus panels over it.</summary>
public static class BonusScene
{
    public const string Name = LoadingSceneManager.BoundsScene;

    public static void Build(Scene scene) { }
}
