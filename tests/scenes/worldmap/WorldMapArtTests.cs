/*
 * Checks the world map's pictures in two ways: that each picture name the map can ask for is in
 * the built sprite index, and that the lands line up in the running scene. The first test only
 * reads a file, so it needs the content built beforehand but no game. The second opens the map and
 * compares renderer bounds.
 */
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
        // Gives 23 names: six lands and six roads, five borders, and three colours in two states
        // each.
        var named = Enumerable
            .Range(0, 6)
            .SelectMany(world => new[] { Sprites.WorldMap.Land(world), Sprites.WorldMap.Road(world) })
            .Concat(Enumerable.Range(1, 5).Select(Sprites.WorldMap.Border))
            .Concat(
                Colours.SelectMany(colour =>
                    new[] { Sprites.WorldMap.LevelButton(colour, true), Sprites.WorldMap.LevelButton(colour, false) }
                )
            );

        // Gathers all the missing names first, so one failure lists them together.
        var missing = named.Where(path => !sprites.TryGetProperty(path, out _)).ToList();
        Assert.True(missing.Count == 0, "not built: " + string.Join(", ", missing));
    }

    [Fact]
    public void Each_land_after_the_first_meets_the_one_before_it_under_a_border_that_straddles_their_edge()
    {
        using var map = new MapGame();
        map.On(() =>
        {
            // The first land has no neighbour on its left, so borders are numbered from 1, each
            // after the land on its right.
            Assert.Null(SceneObject.Find("border0"));
            for (var world = 1; world < 6; world++)
            {
                var before = SceneObject.Find("land" + (world - 1))!.GetComponent<SpriteRenderer>()!;
                var land = SceneObject.Find("land" + world)!.GetComponent<SpriteRenderer>()!;
                var border = SceneObject.Find("border" + world)!.GetComponent<SpriteRenderer>()!;

                var edge = land.Bounds.Min.X;
                Assert.Equal(before.Bounds.Max.X, edge, 0.01f);
                Assert.True(border.Bounds.Min.X < edge && border.Bounds.Max.X > edge, $"border{world} misses its edge");
                Assert.Equal(land.Bounds.Size.Y, border.Bounds.Size.Y, 0.01f);
                // The border must draw over both lands, or the seam would show.
                Assert.True(border.SortingOrder > land.SortingOrder && border.SortingOrder > before.SortingOrder);
            }
            return 0;
        });
    }
}
