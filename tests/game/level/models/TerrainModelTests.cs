/*
 * Checks that the game's terrain models survive the trip to and from their protobuf messages.
 * BuildModel turns a message into a model and ParseModel turns the model back. The theory sends
 * each model and message pair in its table through ModelRoundTrip, while the two facts call the
 * methods directly on a MapModel. One fact covers groups missing from the message. The other
 * covers a side effect of writing: ParseModel also records resource paths in
 * PreListStore.Instance, which is shared and so must be reset before the paths are compared.
 */
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class TerrainModelTests
{
    /// <summary>
    /// Each row holds a method group and not its result, so building the table converts nothing.
    /// The first type argument is the game's model and the second its message. A terrain model is
    /// covered by the theory only if it has a row here.
    /// </summary>
    public static TheoryData<string, Func<(IMessage, IMessage)>> Terrain =>
        new()
        {
            { "MapModel", ModelRoundTrip.Of<MapModel, ProtoStruct.MapModel> },
            { "CameraBackGroundModel", ModelRoundTrip.Of<CameraBackGroundModel, ProtoStruct.CameraBackGroundModel> },
            {
                "CameraBackgroundChildModel",
                ModelRoundTrip.Of<CameraBackgroundChildModel, ProtoStruct.CameraBackgroundChildModel>
            },
            { "BackColModel", ModelRoundTrip.Of<BackColModel, ProtoStruct.BackColModel> },
            { "BackColChildModel", ModelRoundTrip.Of<BackColChildModel, ProtoStruct.BackColChildModel> },
            { "MapItemsModel", ModelRoundTrip.Of<MapItemsModel, ProtoStruct.MapItemsModel> },
            { "MapDecorationModel", ModelRoundTrip.Of<MapDecorationModel, ProtoStruct.MapDecorationModel> },
            {
                "MapDecorationChildModel",
                ModelRoundTrip.Of<MapDecorationChildModel, ProtoStruct.MapDecorationChildModel>
            },
            { "MapTrasparentWallModel", ModelRoundTrip.Of<MapTrasparentWallModel, ProtoStruct.MapTrasparentWallModel> },
            {
                "MapTransparentWallChildModel",
                ModelRoundTrip.Of<MapTransparentWallChildModel, ProtoStruct.MapTransparentWallChildModel>
            },
            {
                "MapTransparentWallGrandsonModel",
                ModelRoundTrip.Of<MapTransparentWallGrandsonModel, ProtoStruct.MapTransparentWallGrandsonModel>
            },
            { "MapPtpsModel", ModelRoundTrip.Of<MapPtpsModel, ProtoStruct.MapPtpsModel> },
            { "MapPtpModel", ModelRoundTrip.Of<MapPtpModel, ProtoStruct.MapPtpModel> },
            { "MapPtpItemModel", ModelRoundTrip.Of<MapPtpItemModel, ProtoStruct.MapPtpItemModel> },
        };

    /// <summary>
    /// The tuple names Filled and Written are compile-time labels only, which is why the rows can
    /// supply functions returning an unnamed pair of messages.
    /// </summary>
    [Theory]
    [MemberData(nameof(Terrain))]
    public void A_terrain_message_read_and_written_back_gives_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    ) => ModelRoundTrip.AssertUnchanged(name, roundTrip);

    /// <summary>
    /// An unset message field is null in protobuf's C# classes. That null has to stay null in the
    /// model, and must not come back as an empty message when the model is written.
    /// </summary>
    [Fact]
    public void A_map_without_its_groups_reads_every_group_as_absent_and_writes_none_of_them_back()
    {
        // The two using declarations are disposed in reverse order, so the game ends before its
        // folder goes.
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Three groups are present but thinly filled: the back colliders have no content at all,
        // and the map items have a tile map but no polygon collider. This tests absence one level
        // down as well as at the top.
        var message = new ProtoStruct.MapModel
        {
            BaseModel = new ProtoStruct.BaseModel { Name = "map" },
            BackColModel = new ProtoStruct.BackColModel(),
            MapItemsModel = new ProtoStruct.MapItemsModel { TileMapModel = new ProtoStruct.TileMapModel() },
        };

        // BuildModel returns null for a null message, as asserted further down, hence the
        // null-forgiving mark here.
        var map = new MapModel().BuildModel(message)!;

        Assert.Equal(
            [null, null, null, null, null, null, null, null, null, null, null, null],
            (object?[])
                [
                    map.cameraBackGroundModel,
                    map.mapDecorationModel,
                    map.mapTrasparentWallModel,
                    map.mapPtpsModel,
                    map.finalPointModel,
                    map.diePlatformModel,
                    map.propsModel,
                    map.platformsModel,
                    map.instructionsModel,
                    map.portalsModel,
                    map.lavasModel,
                    map.pinkFloorsModel,
                ]
        );
        // A group that is present but empty differs from an absent one: its child list is empty,
        // not null, while its unset name reads as null.
        Assert.Empty(map.backColModel!.backColChildModels!);
        Assert.Null(map.backColModel.name);
        Assert.Null(map.mapItemsModel!.polygonColliderModel);
        Assert.Null(new MapModel().BuildModel(null));

        var written = map.ParseModel();
        // Reflection goes over the message's fields in field number order and keeps those with a
        // value. Comparing the complete list means that any group written by mistake, even one not
        // named in this test, makes it fail.
        Assert.Equal(
            ["baseModel", "backColModel", "mapItemsModel"],
            ProtoStruct
                .MapModel.Descriptor.Fields.InFieldNumberOrder()
                .Where(field => field.Accessor.GetValue(written) is not null)
                .Select(field => field.Name)
        );
        Assert.Null(written.MapItemsModel.PolygonColliderModel);
    }

    [Fact]
    public void Writing_a_map_stores_each_resource_path_once_in_the_order_of_its_groups()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Paths left in the shared store by earlier work would otherwise show up in the list
        // compared below.
        PreListStore.Instance.Reset();
        var map = new MapModel
        {
            name = "map",
            cameraBackGroundModel = new()
            {
                cameraBackgroundChildModels = [new() { spriteRendererModel = new() { spritePath = "Bg/sky" } }],
            },
            backColModel = new()
            {
                backColChildModels =
                [
                    new()
                    {
                        // "Tiles/grass" is used here and again by the map items, so the second use
                        // must add nothing.
                        tileMapModel = new()
                        {
                            tileModels = [new() { tilePath = "Tiles/rock" }, new() { tilePath = "Tiles/grass" }],
                        },
                    },
                ],
            },
            mapItemsModel = new() { tileMapModel = new() { tileModels = [new() { tilePath = "Tiles/grass" }] } },
            mapDecorationModel = new()
            {
                mapDecorationChildModels =
                [
                    new()
                    {
                        // The sprite path is expected before the controller path, and the empty
                        // avatar path must leave no entry.
                        spriteRendererModel = new() { spritePath = "Deco/leaf" },
                        animatorModel = new() { controllerPath = "Anim/leaf", avatarPath = "" },
                    },
                ],
            },
            mapPtpsModel = new()
            {
                mapPtpModels =
                [
                    new() { mapPtpItemModels = [new() { spriteRendererModel = new() { spritePath = "Bg/sky" } }] },
                ],
            },
            finalPointModel = new() { prePath = "Prefabs/final" },
            lavasModel = new() { lavaModels = [new() { prePath = "Prefabs/lava" }] },
        };

        // The returned message is ignored because only the paths stored along the way matter here.
        map.ParseModel();

        // The map names nine non-empty paths. "Tiles/grass" and "Bg/sky" each occur twice and keep
        // the place of their first use, which leaves seven.
        Assert.Equal(
            ["Bg/sky", "Tiles/rock", "Tiles/grass", "Deco/leaf", "Anim/leaf", "Prefabs/final", "Prefabs/lava"],
            PreListStore.Instance.GetPrePathList()
        );
    }
}
