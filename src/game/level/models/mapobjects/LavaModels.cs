/*
 * Converts the level's lavas to and from protobuf messages. The group keeps the array and lets
 * ConvertDataFormatUtil convert it, and each lava adds its template path to its header. Writing a
 * lava also enters that path in the shared PreListStore, which SceneDataModel.ToMessage reads once
 * all groups are written.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the lavas.</summary>
public sealed class LavasModel : BaseModel<LavasModel, ProtoStruct.LavasModel>
{
    public LavaModel[]? lavaModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override LavasModel? BuildModel(ProtoStruct.LavasModel? message)
    {
        // Returning before the header is touched means a missing group changes nothing on this
        // instance.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        lavaModels = ConvertDataFormatUtil.EngineModelArray<LavaModel, ProtoStruct.LavaModel>(message.LavaModels);
        return this;
    }

    public override ProtoStruct.LavasModel ParseModel()
    {
        var message = new ProtoStruct.LavasModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(lavaModels, message.LavaModels);
        return message;
    }
}

/// <summary>One lava, made from the object template at <see cref="prePath"/>; the dynamic builder knows its kind.</summary>
public sealed class LavaModel : BaseModel<LavaModel, ProtoStruct.LavaModel>
{
    public string? prePath;

    /// <summary>
    /// Gives a real kind, whereas the goal, the platforms and the props throw here.
    /// </summary>
    public override MyType.ModelType GetType() => MyType.ModelType.Lava;

    public override LavaModel? BuildModel(ProtoStruct.LavaModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }

    public override ProtoStruct.LavaModel ParseModel()
    {
        var message = new ProtoStruct.LavaModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        // The store gets the raw path, which may be null, while the message above gets "" in that
        // case.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }
}
