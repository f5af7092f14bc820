using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The little folk of the map: a few figures running to and fro in the lands, between the roads.</summary>
public static class MapFigures
{
    /// <summary>A walking pace on the map, in world units a second.</summary>
    private const float Pace = 1.1f;

    private const float FramesPerSecond = 8f;
    private const int Order = 3;

    /// <summary>Where each figure starts: its land, and its place across and up that land.</summary>
    private static readonly (int World, float Across, float Up)[] Places =
    [
        (0, 0.2f, 0.12f),
        (1, 0.55f, 0.9f),
        (2, 0.15f, 0.55f),
        (3, 0.6f, 0.1f),
        (4, 0.3f, 0.92f),
        (5, 0.7f, 0.55f),
    ];

    public static ObjectBuilder Build(MapLayout layout)
    {
        var figures = Make.Object("figures");
        var height = layout.maxY - layout.minY;
        var i = 0;
        foreach (var (world, across, up) in Places)
        {
            if (Array.Find(layout.lands, l => l.world == world) is not { } land)
                continue;
            figures.Holding(
                Make.Object("figure" + i++)
                    .At(land.left + across * (land.right - land.left), layout.minY + up * height)
                    .Sheet(Sprites.WorldMap.Walker(world), FramesPerSecond, Order)
                    .With<WorldMapCharacter>(figure => figure.speed = Pace)
            );
        }
        return figures;
    }
}
