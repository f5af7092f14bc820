using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The hero marker: Quobb standing on the node of the level where the player is, breathing as it waits.</summary>
public static class MapMarker
{
    private const int Order = 20;

    public static ObjectBuilder Build()
    {
        var shadow = Make.Object("shadow").At(0f, 0.02f).Sprite(Sprites.WorldMap.Shadow, Order - 1);
        var picture = Make.Object("picture").Sprite(Sprites.WorldMap.Marker, Order).Breathe(0.06f, 1.4f);
        return Make.Object("Quobb").Holding(shadow, picture).With<HeadController>();
    }
}
