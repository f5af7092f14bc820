using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Quobb.Proto.Tests;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class TerrainModelTests
{
    /// <summary>Reads a filled message into its model and writes it back.</summary>
    private static (IMessage Filled, IMessage Written) RoundTrip<TModel, TMessage>()
        where TModel : BaseModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        var written = new TModel().BuildModel(filled)!.ParseModel();
        // Tiles are written without a component header.
        DropTileHeaders(filled);
        return (filled, written);
    }

    private static void DropTileHeaders(IMessage message)
    {
        if (message is ProtoStruct.TileModel tile)
            tile.BaseComponentModel = null;
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            if (field.FieldType != FieldType.Message)
                continue;
            var value = field.Accessor.GetValue(message);
            if (value is IList list)
                foreach (IMessage element in list)
                    DropTileHeaders(element);
            else if (value is IMessage child)
                DropTileHeaders(child);
        }
    }

    public static TheoryData<string, Func<(IMessage, IMessage)>> Terrain =>
        new()
        {
            { "MapModel", RoundTrip<MapModel, ProtoStruct.MapModel> },
            { "CameraBackGroundModel", RoundTrip<CameraBackGroundModel, ProtoStruct.CameraBackGroundModel> },
            {
                "CameraBackgroundChildModel",
                RoundTrip<CameraBackgroundChildModel, ProtoStruct.CameraBackgroundChildModel>
            },
            { "BackColModel", RoundTrip<BackColModel, ProtoStruct.BackColModel> },
            { "BackColChildModel", RoundTrip<BackColChildModel, ProtoStruct.BackColChildModel> },
            { "MapItemsModel", RoundTrip<MapItemsModel, ProtoStruct.MapItemsModel> },
            { "MapDecorationModel", RoundTrip<MapDecorationModel, ProtoStruct.MapDecorationModel> },
            { "MapDecorationChildModel", RoundTrip<MapDecorationChildModel, ProtoStruct.MapDecorationChildModel> },
            { "MapTrasparentWallModel", RoundTrip<MapTrasparentWallModel, ProtoStruct.MapTrasparentWallModel> },
            {
                "MapTransparentWallChildModel",
                RoundTrip<MapTransparentWallChildModel, ProtoStruct.MapTransparentWallChildModel>
            },
            {
                "MapTransparentWallGrandsonModel",
                RoundTrip<MapTransparentWallGrandsonModel, ProtoStruct.MapTransparentWallGrandsonModel>
            },
            { "MapPtpsModel", RoundTrip<MapPtpsModel, ProtoStruct.MapPtpsModel> },
            { "MapPtpModel", RoundTrip<MapPtpModel, ProtoStruct.MapPtpModel> },
            { "MapPtpItemModel", RoundTrip<MapPtpItemModel, ProtoStruct.MapPtpItemModel> },
        };

    [Theory]
    [MemberData(nameof(Terrain))]
    public void A_terrain_message_read_and_written_back_gives_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = roundTrip();

        Assert.Equal((name, filled), (name, written));
    }

    [Fact]
    public void A_map_without_its_groups_reads_every_group_as_absent_and_writes_none_of_them_back()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var message = new ProtoStruct.MapModel
        {
            BaseModel = new ProtoStruct.BaseModel { Name = "map" },
            BackColModel = new ProtoStruct.BackColModel(),
            MapItemsModel = new ProtoStruct.MapItemsModel { TileMapModel = new ProtoStruct.TileMapModel() },
        };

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
        Assert.Empty(map.backColModel!.backColChildModels!);
        Assert.Null(map.backColModel.name);
        Assert.Null(map.mapItemsModel!.polygonColliderModel);
        Assert.Null(new MapModel().BuildModel(null));

        var written = map.ParseModel();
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

        map.ParseModel();

        Assert.Equal(
            ["Bg/sky", "Tiles/rock", "Tiles/grass", "Deco/leaf", "Anim/leaf", "Prefabs/final", "Prefabs/lava"],
            PreListStore.Instance.GetPrePathList()
        );
    }
}
