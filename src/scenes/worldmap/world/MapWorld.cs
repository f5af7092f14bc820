using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The map itself: the lands, the roads, the level and bonus nodes, the hero marker and the map camera.</summary>
public static class MapWorld
{
    public const string CameraName = "Main Camera";

    private static readonly Color Sky = Color.FromHex("#BFE6FF");

    public static void Build()
    {
        Make.Camera(Sky);
    }
}
