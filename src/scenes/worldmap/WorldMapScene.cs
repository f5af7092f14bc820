using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The world map: six lands of levels on one long picture that the map camera pans over, and "Canvas" with the main
/// panel and every panel that opens over the map. "Main" is the map as the game first shows it, under the title;
/// every later return from a level loads the map alone.
/// </summary>
public static class WorldMapScene
{
    public const string Name = "worldmapnosplash";
    public const string TitleName = "Main";

    public static void Build(Scene scene)
    {
        Make.SoundCache();
        MapWorld.Build();
        MapCanvas.Build();
    }

    /// <summary>The map under the title, which gives way to the main panel at the first tap.</summary>
    public static void BuildWithTitle(Scene scene)
    {
        Build(scene);
        TitleOverlay.Build();
    }
}
