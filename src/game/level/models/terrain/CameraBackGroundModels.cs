/*
 * Carries the background pictures from the level message into models and back. The group model
 * reads its own base data and has ConvertDataFormatUtil convert the pictures; a picture model does
 * the same for its base data and single sprite. Both give null for a null message, before any of
 * their fields are touched.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the pictures drawn behind the level.</summary>
public sealed class CameraBackGroundModel : BaseModel<CameraBackGroundModel, ProtoStruct.CameraBackGroundModel>
{
    public CameraBackgroundChildModel[]? cameraBackgroundChildModels;

    /// <summary>
    /// GetType here asks for the item kind and not for the runtime type. A group has no item kind,
    /// so calling it throws.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override CameraBackGroundModel? BuildModel(ProtoStruct.CameraBackGroundModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        cameraBackgroundChildModels = ConvertDataFormatUtil.EngineModelArray<
            CameraBackgroundChildModel,
            ProtoStruct.CameraBackgroundChildModel
        >(message.CameraBackgroundChildModels);
        return this;
    }

    public override ProtoStruct.CameraBackGroundModel ParseModel()
    {
        var message = new ProtoStruct.CameraBackGroundModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        // This needs the message created above, since the pictures go into that message's own
        // collection.
        ConvertDataFormatUtil.ProtoBufModelArray(cameraBackgroundChildModels, message.CameraBackgroundChildModels);
        return message;
    }
}

/// <summary>One background picture: a sprite.</summary>
public sealed class CameraBackgroundChildModel
    : BaseModel<CameraBackgroundChildModel, ProtoStruct.CameraBackgroundChildModel>
{
    public SpriteRendererModel? spriteRendererModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override CameraBackgroundChildModel? BuildModel(ProtoStruct.CameraBackgroundChildModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        return this;
    }

    /// <summary>
    /// A picture without a sprite is still written, with its base data and a null
    /// SpriteRendererModel.
    /// </summary>
    public override ProtoStruct.CameraBackgroundChildModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
        };
}
