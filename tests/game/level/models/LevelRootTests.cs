/*
 * Checks the root model of a level, from a complete message through the level file and back, and
 * the rules for building and exporting it. BuildModel turns a message into the model tree,
 * ToMessage turns it back, and ParseModel with a name and folder writes a file. LevelFile does the
 * byte conversion in between. Each test works in its own folder and running game, which the
 * constructor starts and Dispose tears down.
 */
using Quobb.Proto;
using Quobb.Proto.Tests;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class LevelRootTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    /// <summary>
    /// xUnit creates a new instance for each test, and the folder field is initialised before this
    /// body runs, so the game always has a folder to start from.
    /// </summary>
    public LevelRootTests() => game = folder.Start();

    /// <summary>
    /// Each call fills a new message, so a test may remove parts of it without affecting the
    /// others.
    /// </summary>
    private static ProtoStruct.SceneDataModel EveryMessage() =>
        (ProtoStruct.SceneDataModel)FilledMessages.Fill(ProtoStruct.SceneDataModel.Descriptor);

    [Fact]
    public void A_level_with_every_message_goes_from_model_to_file_to_model_unchanged()
    {
        // The filled message has already been through the models once here. Comparing the second
        // result with this one, and not with the raw message, allows for parts the models drop on
        // writing, such as tile headers.
        var written = new SceneDataModel().BuildModel(EveryMessage()).ToMessage();
        using var file = new MemoryStream();
        LevelFile.Write(written, file);

        var again = new SceneDataModel().BuildModel(LevelFile.Read(file.ToArray())).ToMessage();

        Assert.Equal(written, again);
        Assert.Equal(written.PrePathList.Distinct(), written.PrePathList);
        Assert.DoesNotContain("", written.PrePathList);
    }

    [Fact]
    public void The_dynamic_items_are_gathered_in_their_fixed_order_and_an_absent_group_adds_none()
    {
        var message = EveryMessage();
        // Removing one group shows that its items simply vanish from the gathered list, without a
        // gap or an error.
        message.WeaponsModel = null;

        var root = new SceneDataModel().BuildModel(message);

        Assert.Null(root.weaponsModel);
        // The filler puts two entries in each of these groups, so every kind appears as a pair, in
        // the order the groups are gathered.
        Assert.Equal(
            [
                MyType.ModelType.Coin,
                MyType.ModelType.Coin,
                MyType.ModelType.Enemy,
                MyType.ModelType.Enemy,
                MyType.ModelType.Pot,
                MyType.ModelType.Pot,
                MyType.ModelType.Spike,
                MyType.ModelType.Spike,
                MyType.ModelType.RespawnPoint,
                MyType.ModelType.RespawnPoint,
                MyType.ModelType.Brick,
                MyType.ModelType.Brick,
                MyType.ModelType.Liuquid,
                MyType.ModelType.Liuquid,
            ],
            root.DynamicItems().Select(item => item.GetType())
        );
        Assert.Equal(301, DynamicBuilder.Instance.models!.Count);
        Assert.NotSame(message.MapModel.MapItemsModel, root.mapModel!.mapItemsModel);
    }

    [Fact]
    public void A_level_without_terrain_is_refused()
    {
        var message = EveryMessage();
        // Only the tile map is removed; the rest of the map stays, so the refusal comes from the
        // missing terrain alone.
        message.MapModel.MapItemsModel.TileMapModel = null;

        Assert.Throws<InvalidDataException>(() => new SceneDataModel().BuildModel(message));
    }

    [Fact]
    public void An_export_never_replaces_a_level_file_and_a_level_without_a_map_writes_no_map()
    {
        var levels = Path.Combine(folder.DataFolder, "levels");
        var root = new SceneDataModel { coinsModel = new CoinsModel { name = "coins" } };

        root.ParseModel("world9-9", levels);
        var first = File.ReadAllBytes(Path.Combine(levels, "world9-9.bytes"));
        // The second export uses the same name and must fail. Comparing the bytes afterwards shows
        // that the failed attempt did not truncate or change the first file.
        Assert.Throws<IOException>(() => new SceneDataModel().ParseModel("world9-9", levels));

        Assert.Equal(first, File.ReadAllBytes(Path.Combine(levels, "world9-9.bytes")));
        Assert.Null(LevelFile.Read(first).MapModel);
    }

    public void Dispose()
    {
        // The game was started from the folder, so it is shut down before the folder is disposed.
        game.Dispose();
        folder.Dispose();
    }
}
