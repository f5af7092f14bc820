using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Every scene and template of the game, by name and resource path.</summary>
public static class GameCatalog
{
    public static Catalog Create() => new Catalog().Scene(SplashScene.Name, SplashScene.Build);
}
