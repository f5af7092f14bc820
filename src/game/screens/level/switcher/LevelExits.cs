using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The ways out of a level that several of its panels offer: back to the world map, or another attempt.</summary>
public static class LevelExits
{
    /// <summary>Lets the game run again and loads the world map through the loader.</summary>
    public static void ToWorldMap()
    {
        App.Current.Time.TimeScale = 1f;
        var loader = LoadingSceneManager.Instance;
        loader.AsyncLoadSceneByName(loader.worldMapName, LoadSceneMode.Single);
    }

    /// <summary>Lets the game run again and opens the level-entry panel over the panel, for another attempt.</summary>
    public static void RePlay(SceneObject panel)
    {
        App.Current.Time.TimeScale = 1f;
        ChaneUiControllers.OnCanvas()?.ChangToLevelInfoUi(panel);
    }
}
