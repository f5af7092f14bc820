/*
 * Holds a tile map's settings with its tiles and converts both to and from protobuf messages. The
 * map drives the work: its BuildModel and ParseModel call the method of the same name on each
 * tile, in list order. Writing a map also hands each tile's resource path to the shared
 * PreListStore, through the tile's own ParseModel.
 */
using System.Numerics;
using Quobb.Engine;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>A tile map's settings and its tiles.</summary>
public sealed class TileMapModel : BaseComponentModel<TileMapModel, ProtoStruct.TileMapModel>
{
    public float animationFrameRate;
    public int orientation;
    public Vector3 tileAnchor;
    public Color color;
    /// <summary>
    /// Null only while nothing has set it; a message without tiles builds an array of length 0.
    /// </summary>
    public TileModel[]? tileModels;
    public Vector3Int origin;
    public Vector3Int size;

    public override TileMapModel? BuildModel(ProtoStruct.TileMapModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        animationFrameRate = message.AnimationFrameRate;
        orientation = message.Orientation;
        tileAnchor = ConvertDataFormatUtil.EngineVector3(message.TileAnchor);
        color = ConvertDataFormatUtil.EngineColor(message.Color);
        tileModels = new TileModel[message.TileModels.Count];
        // A tile's BuildModel returns null only for a null message, and a protobuf repeated field
        // refuses null elements, so the null-forgiving mark holds here.
        for (var i = 0; i < tileModels.Length; i++)
            tileModels[i] = new TileModel().BuildModel(message.TileModels[i])!;
        origin = ConvertDataFormatUtil.EngineVector3Int(message.Origin);
        size = ConvertDataFormatUtil.EngineVector3Int(message.Size);
        return this;
    }

    public override ProtoStruct.TileMapModel ParseModel()
    {
        var message = new ProtoStruct.TileMapModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            AnimationFrameRate = animationFrameRate,
            Orientation = orientation,
            TileAnchor = ConvertDataFormatUtil.ProtoBufVector3(tileAnchor),
            Color = ConvertDataFormatUtil.ProtoBufColor(color),
            Origin = ConvertDataFormatUtil.ProtoBufVector3Int(origin),
            Size = ConvertDataFormatUtil.ProtoBufVector3Int(size),
        };
        // A null array writes no tiles, the same as an empty one; a null element would throw.
        if (tileModels is not null)
            foreach (var tile in tileModels)
                message.TileModels.Add(tile.ParseModel());
        return message;
    }
}

/// <summary>One tile: its cell and the resource path of its tile.</summary>
public sealed class TileModel : BaseComponentModel<TileModel, ProtoStruct.TileModel>
{
    public Vector3Int position;
    public string? tilePath;

    public override TileModel? BuildModel(ProtoStruct.TileModel? message)
    {
        if (message is null)
            return null;
        // The header is null for a tile message written by ParseModel below, since that method
        // leaves it unset.
        BuildBaseComponentModel(message.BaseComponentModel);
        position = ConvertDataFormatUtil.EngineVector3Int(message.Position);
        tilePath = message.TilePath;
        return this;
    }

    /// <summary>A tile's message leaves the component header out.</summary>
    public override ProtoStruct.TileModel ParseModel()
    {
        var message = new ProtoStruct.TileModel
        {
            Position = ConvertDataFormatUtil.ProtoBufVector3Int(position),
            TilePath = tilePath ?? "",
        };
        // Runs once per tile, so ten tiles that share one path hand the store that path ten times.
        PreListStore.Instance.StorePrePath(tilePath);
        return message;
    }
}
