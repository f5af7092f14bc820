/*
 * Converts the background tile layers between the level message and the models in memory, in both
 * directions. BackColModel holds the layers and leaves the array to ConvertDataFormatUtil, while
 * BackColChildModel hands its tile map and renderer to their own models. A null message builds to
 * null and a null part is written as null, so what is absent stays absent through a round trip.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the background tile layers, drawn and without colliders.</summary>
public sealed class BackColModel : BaseModel<BackColModel, ProtoStruct.BackColModel>
{
    public BackColChildModel[]? backColChildModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override BackColModel? BuildModel(ProtoStruct.BackColModel? message)
    {
        // Null comes back instead of this instance, so a caller must keep the returned value and
        // not the object it created.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        backColChildModels = ConvertDataFormatUtil.EngineModelArray<BackColChildModel, ProtoStruct.BackColChildModel>(
            message.BackColChildModels
        );
        return this;
    }

    public override ProtoStruct.BackColModel ParseModel()
    {
        var message = new ProtoStruct.BackColModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        // The layers are added to the collection the new message already owns, because a generated
        // repeated field has no setter.
        ConvertDataFormatUtil.ProtoBufModelArray(backColChildModels, message.BackColChildModels);
        return message;
    }
}

/// <summary>One background tile layer: a tile map and its renderer.</summary>
public sealed class BackColChildModel : BaseModel<BackColChildModel, ProtoStruct.BackColChildModel>
{
    public TileMapModel? tileMapModel;
    public TileMapRendererModel? tileMapRendererModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override BackColChildModel? BuildModel(ProtoStruct.BackColChildModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        tileMapModel = new TileMapModel().BuildModel(message.TileMapModel);
        tileMapRendererModel = new TileMapRendererModel().BuildModel(message.TileMapRendererModel);
        return this;
    }

    public override ProtoStruct.BackColChildModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            TileMapModel = tileMapModel?.ParseModel(),
            TileMapRendererModel = tileMapRendererModel?.ParseModel(),
        };
}
