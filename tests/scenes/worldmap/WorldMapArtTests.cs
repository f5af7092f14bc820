using System.Text.Json;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class WorldMapArtTests
{
    private static readonly string[] Colours = ["blue", "green", "red"];

    [Fact]
    public void Every_land_road_and_node_colour_picture_is_built()
    {
        var index = Path.Combine(SceneGame.RepositoryRoot(), "artifacts", "content", "sprites.json");
        using var document = JsonDocument.Parse(File.ReadAllText(index));
        var sprites = document.RootElement.GetProperty("sprites");
        var named = Enumerable
            .Range(0, 6)
            .SelectMany(world => new[] { Sprites.WorldMap.Land(world), Sprites.WorldMap.Road(world) })
            .Concat(
                Colours.SelectMany(colour =>
                    new[] { Sprites.WorldMap.LevelButton(colour, true), Sprites.WorldMap.LevelButton(colour, false) }
                )
            );

        var missing = named.Where(path => !sprites.TryGetProperty(path, out _)).ToList();
        Assert.True(missing.Count == 0, "not built: " + string.Join(", ", missing));
    }
}
