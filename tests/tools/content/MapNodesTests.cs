/*
 * Checks how the content build turns map/nodes.txt into the world map's JSON documents. Each test
 * composes a small node file from a map line, a few lines of interest and OneLevelEach, which
 * fills in the other worlds because a world without level nodes fails the build. Good files are
 * judged by the marker document of a world and the shared layout document, bad ones by the
 * ContentException they raise.
 */
using System.Text.Json;
using Quobb.ContentBuild;

namespace Quobb.Tools.Tests;

public sealed class MapNodesTests
{
    private const string Header = "map 0 0 40 20\n";

    /// <summary>
    /// Gives every world from firstWorld to the last a single level 1, placed at x = 5 times the
    /// world and y = 3. World 2, for example, becomes "level 2 1 10 3". The default start of 1
    /// leaves world 0 to the test.
    /// </summary>
    private static string OneLevelEach(int firstWorld = 1) =>
        string.Concat(
            Enumerable.Range(firstWorld, WorldMapSource.WorldCount - firstWorld).Select(w => $"level {w} 1 {w * 5} 3\n")
        );

    [Fact]
    public void The_marker_documents_are_written_from_the_level_nodes_in_level_order()
    {
        using var content = new ContentFolder();
        // The trailing comment and the road point between the two levels must leave no trace in
        // the marker document.
        content.Write(
            "map/nodes.txt",
            Header + "level 0 1 1.5 2 # first\nroad 3 4\nlevel 0 2 -0.25 7.125\n" + OneLevelEach()
        );

        content.Build();

        var document = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(content.Output, "GameData/worldLevelPos0.json"))
        );
        var positions = document.RootElement.GetProperty("positions").EnumerateArray().ToList();
        // These coordinates are exact in binary, so comparing floats for equality is sound here.
        Assert.Equal(
            [(1.5f, 2f), (-0.25f, 7.125f)],
            positions.Select(p => (p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle()))
        );
        Assert.True(File.Exists(Path.Combine(content.Output, "GameData/worldLevelPos5.json")));
    }

    [Theory]
    [InlineData("level 0 2 1 1\n", 2, "out of turn")]
    [InlineData("level 0 1 1 x\n", 2, "not a number")]
    [InlineData("level 6 1 1 1\n", 2, "world from 0 to 5")]
    [InlineData("bonus 1 15 1 1\n", 2, "level 10 or 20")]
    [InlineData("road 1\n", 2, "takes 2 values")]
    [InlineData("tree 1 1\n", 2, "unknown line")]
    public void A_bad_node_line_fails_the_build_naming_the_line(string bad, int line, string reason)
    {
        using var content = new ContentFolder();
        var file = content.Write("map/nodes.txt", Header + bad + "level 0 1 1 1\n" + OneLevelEach());

        var error = Assert.Throws<ContentException>(() => content.Build());

        Assert.Equal(file, error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_world_without_nodes_or_a_hand_written_marker_document_fails_the_build()
    {
        using var content = new ContentFolder();
        content.Write("map/nodes.txt", Header + OneLevelEach());
        Assert.Contains("world 0 has no level nodes", Assert.Throws<ContentException>(() => content.Build()).Message);

        // Replaces the node file with one that covers world 0 as well, which removes the first
        // error. What remains is the clash between the hand-written document and the one built
        // from the nodes.
        content.Write("map/nodes.txt", Header + OneLevelEach(0));
        content.Write("data/GameData/worldLevelPos2.json", "{\"positions\":[]}");
        Assert.Contains("already builds", Assert.Throws<ContentException>(() => content.Build()).Message);
    }

    [Fact]
    public void The_layout_document_names_each_level_on_the_road_in_file_order_and_the_bonus_nodes()
    {
        using var content = new ContentFolder();
        content.Write(
            "map/nodes.txt",
            "map -1 0 40 20\nland 0 0 5\nlevel 0 1 1 2\nroad 2 2\nlevel 0 2 3 4\n" + OneLevelEach() + "bonus 1 10 6 7\n"
        );

        content.Build();

        using var document = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(content.Output, "GameData/worldMapLayout.json"))
        );
        var root = document.RootElement;
        Assert.Equal(
            (-1f, 0f, 40f, 20f),
            (
                root.GetProperty("minX").GetSingle(),
                root.GetProperty("minY").GetSingle(),
                root.GetProperty("maxX").GetSingle(),
                root.GetProperty("maxY").GetSingle()
            )
        );
        var road = root.GetProperty("road")
            .EnumerateArray()
            .Select(p =>
                (p.GetProperty("x").GetSingle(), p.GetProperty("world").GetInt32(), p.GetProperty("level").GetInt32())
            )
            .Take(4);
        // A plain road point carries world -1 and level 0, which sets it apart from a level. The
        // fourth entry is world 1 from OneLevelEach at x = 1 * 5, and the later worlds are cut off
        // by Take.
        Assert.Equal([(1f, 0, 1), (2f, -1, 0), (3f, 0, 2), (5f, 1, 1)], road);
        var bonus = Assert.Single(root.GetProperty("bonuses").EnumerateArray());
        Assert.Equal(
            (1, 10, 6f, 7f),
            (
                bonus.GetProperty("world").GetInt32(),
                bonus.GetProperty("maxLevel").GetInt32(),
                bonus.GetProperty("x").GetSingle(),
                bonus.GetProperty("y").GetSingle()
            )
        );
        var land = Assert.Single(root.GetProperty("lands").EnumerateArray());
        // The land line's last value comes out as its right edge.
        Assert.Equal(5f, land.GetProperty("right").GetSingle());
    }
}
