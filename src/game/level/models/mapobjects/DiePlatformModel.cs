/*
 * Converts the kill zone, a header with one box collider, to and from its protobuf message; it has
 * no template path to record.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The kill zone: a box that takes all the hero's hearts.</summary>
public sealed class DiePlatformModel : BaseModel<DiePlatformModel, ProtoStruct.DiePlatformModel>
{
    public BoxColliderModel? boxColliderModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override DiePlatformModel? BuildModel(ProtoStruct.DiePlatformModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        boxColliderModel = new BoxColliderModel().BuildModel(message.BoxColliderModel);
        return this;
    }

    /// <summary>
    /// With no collider the nested message stays unset, which protobuf allows for messages though
    /// not for strings.
    /// </summary>
    public override ProtoStruct.DiePlatformModel ParseModel() =>
        new() { BaseModel = ParseBaseModel(fixedOffset: false), BoxColliderModel = boxColliderModel?.ParseModel() };
}
