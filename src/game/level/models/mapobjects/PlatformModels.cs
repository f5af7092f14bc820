/*
 * Converts the level's platforms to and from protobuf messages. The group passes its array to
 * ConvertDataFormatUtil, and each platform converts its header, its template path and, if it has
 * them, its path settings through MovingPlatformModel. Writing a platform also records the
 * template path in the shared PreListStore.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the platforms.</summary>
public sealed class PlatformsModel : BaseModel<PlatformsModel, ProtoStruct.PlatformsModel>
{
    public PlatformModel[]? platformModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PlatformsModel? BuildModel(ProtoStruct.PlatformsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        platformModels = ConvertDataFormatUtil.EngineModelArray<PlatformModel, ProtoStruct.PlatformModel>(
            message.PlatformModels
        );
        return this;
    }

    public override ProtoStruct.PlatformsModel ParseModel()
    {
        var message = new ProtoStruct.PlatformsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(platformModels, message.PlatformModels);
        return message;
    }
}

/// <summary>
/// One platform from the object template at <see cref="prePath"/>; with path settings it moves, without them it keeps
/// what its template carries.
/// </summary>
public sealed class PlatformModel : BaseModel<PlatformModel, ProtoStruct.PlatformModel>
{
    public string? prePath;
    /// <summary>
    /// Null marks a platform without path settings; an instance with default values is not the
    /// same, since it would be written as a present message.
    /// </summary>
    public MovingPlatformModel? movingPlatformModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PlatformModel? BuildModel(ProtoStruct.PlatformModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        // With no settings in the message, the new model's BuildModel returns null, so the field
        // becomes null and the next ParseModel leaves the setting unset again.
        movingPlatformModel = new MovingPlatformModel().BuildModel(message.MovingPlatformModel);
        return this;
    }

    public override ProtoStruct.PlatformModel ParseModel()
    {
        var message = new ProtoStruct.PlatformModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
            MovingPlatformModel = movingPlatformModel?.ParseModel(),
        };
        // Two platforms from one template add a single entry to the level's path list.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }
}
