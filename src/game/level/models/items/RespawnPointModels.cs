/*
 * Converts the level's checkpoints to and from protobuf messages. The group handles its own header
 * and leaves its array to ConvertDataFormatUtil in both directions. A checkpoint carries no
 * template path, so its ParseModel makes no call to PreListStore, unlike that of a coin or a
 * spike.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The checkpoints group: the empty object "respawnpoints" and its checkpoints.</summary>
public sealed class RespawnPointsModel : BaseModel<RespawnPointsModel, ProtoStruct.RespawnPointsModel>
{
    public RespawnPointModel[]? respawnPointModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.RespawnPointsModel ParseModel()
    {
        var message = new ProtoStruct.RespawnPointsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        // The message's list is filled in place, because a generated repeated field has no setter;
        // that is why this cannot sit in the initializer above as an assignment.
        ConvertDataFormatUtil.ProtoBufModelArray(respawnPointModels, message.RespawnPointModels);
        return message;
    }

    public override RespawnPointsModel? BuildModel(ProtoStruct.RespawnPointsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        respawnPointModels = ConvertDataFormatUtil.EngineModelArray<RespawnPointModel, ProtoStruct.RespawnPointModel>(
            message.RespawnPointModels
        );
        return this;
    }
}

/// <summary>One checkpoint: an empty object at its header's place; nothing but the header.</summary>
public sealed class RespawnPointModel : BaseModel<RespawnPointModel, ProtoStruct.RespawnPointModel>
{
    /// <summary>
    /// A checkpoint has a kind although it has no template; asking the group for one throws.
    /// </summary>
    public override MyType.ModelType GetType() => MyType.ModelType.RespawnPoint;

    public override ProtoStruct.RespawnPointModel ParseModel() =>
        new() { BaseModel = ParseBaseModel(fixedOffset: false) };

    public override RespawnPointModel? BuildModel(ProtoStruct.RespawnPointModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        return this;
    }
}
