/*
 * Converts the level's spikes between engine models and protobuf messages. The group's two methods
 * treat the header themselves and hand the spikes to ConvertDataFormatUtil, and each spike carries
 * a header and a template path. Writing has a side effect on the shared PreListStore, so
 * SceneDataModel.ToMessage resets that store before it writes any group.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The spike hazards group: the empty object "spikes" and its spikes.</summary>
public sealed class SpikesModel : BaseModel<SpikesModel, ProtoStruct.SpikesModel>
{
    public SpikeModel[]? spikeModels;

    /// <summary>
    /// GetType here answers with a model kind, not a System.Type, and for the group it throws; use
    /// typeof where the .NET type is wanted.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.SpikesModel ParseModel()
    {
        var message = new ProtoStruct.SpikesModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(spikeModels, message.SpikeModels);
        return message;
    }

    public override SpikesModel? BuildModel(ProtoStruct.SpikesModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spikeModels = ConvertDataFormatUtil.EngineModelArray<SpikeModel, ProtoStruct.SpikeModel>(message.SpikeModels);
        return this;
    }
}

/// <summary>One spike hazard, an instance of the template at <see cref="prePath"/>.</summary>
public sealed class SpikeModel : BaseModel<SpikeModel, ProtoStruct.SpikeModel>
{
    public string? prePath;

    public override MyType.ModelType GetType() => MyType.ModelType.Spike;

    public override ProtoStruct.SpikeModel ParseModel()
    {
        var message = new ProtoStruct.SpikeModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        // ToMessage writes the pots before the spikes, so a path both use keeps the place the pot
        // gave it.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override SpikeModel? BuildModel(ProtoStruct.SpikeModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }
}
