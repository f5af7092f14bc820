/*
 * Converts the level's pink floors to and from protobuf messages. The data is nested three deep:
 * the group holds floors, a floor holds pieces, and a piece holds one sprite. The group and the
 * floor follow the same pattern, converting their header and handing their array to
 * ConvertDataFormatUtil, and the piece calls its sprite model directly. No type here has a
 * template path or calls PreListStore itself.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the pink floors.</summary>
public sealed class PinkFloorsModel : BaseModel<PinkFloorsModel, ProtoStruct.PinkFloorsModel>
{
    public PinkFloorModel[]? pinkFloorModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PinkFloorsModel? BuildModel(ProtoStruct.PinkFloorsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        pinkFloorModels = ConvertDataFormatUtil.EngineModelArray<PinkFloorModel, ProtoStruct.PinkFloorModel>(
            message.PinkFloorModels
        );
        return this;
    }

    public override ProtoStruct.PinkFloorsModel ParseModel()
    {
        var message = new ProtoStruct.PinkFloorsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(pinkFloorModels, message.PinkFloorModels);
        return message;
    }
}

/// <summary>One pink floor: an empty object whose members are its sprite pieces.</summary>
public sealed class PinkFloorModel : BaseModel<PinkFloorModel, ProtoStruct.PinkFloorModel>
{
    /// <summary>
    /// The floor has no sprite of its own, so without pieces it carries nothing but its header.
    /// </summary>
    public PinkFloorItemModel[]? pinkFloorItemModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PinkFloorModel? BuildModel(ProtoStruct.PinkFloorModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // Both type arguments are spelled out, the engine model first and its message second; a
        // new kind of piece needs a matching pair.
        pinkFloorItemModels = ConvertDataFormatUtil.EngineModelArray<
            PinkFloorItemModel,
            ProtoStruct.PinkFloorItemModel
        >(message.PinkFloorItemModels);
        return this;
    }

    public override ProtoStruct.PinkFloorModel ParseModel()
    {
        var message = new ProtoStruct.PinkFloorModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        // The list belongs to the message made just above, so it starts empty and holds the pieces
        // of this floor alone.
        ConvertDataFormatUtil.ProtoBufModelArray(pinkFloorItemModels, message.PinkFloorItemModels);
        return message;
    }
}

/// <summary>One sprite piece of a pink floor; pink floors have no collider.</summary>
public sealed class PinkFloorItemModel : BaseModel<PinkFloorItemModel, ProtoStruct.PinkFloorItemModel>
{
    public SpriteRendererModel? spriteRendererModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PinkFloorItemModel? BuildModel(ProtoStruct.PinkFloorItemModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // A new sprite model is made for each read, so two pieces never share one through this
        // call.
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        return this;
    }

    /// <summary>
    /// A piece without a sprite is written as a header with the sprite field unset, not as an empty
    /// sprite.
    /// </summary>
    public override ProtoStruct.PinkFloorItemModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
        };
}
