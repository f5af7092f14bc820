/*
 * Converts the level's props to and from protobuf messages, the group passing its array to
 * ConvertDataFormatUtil and each prop carrying a header and a template path. BuildModel fills and
 * returns the instance it is called on; ParseModel leaves the fields alone but records the path in
 * the shared PreListStore.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the props.</summary>
public sealed class PropsModel : BaseModel<PropsModel, ProtoStruct.PropsModel>
{
    public PropModel[]? propModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PropsModel? BuildModel(ProtoStruct.PropsModel? message)
    {
        // Callers must use the returned value, as null is the one sign that there was no group to
        // read.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        propModels = ConvertDataFormatUtil.EngineModelArray<PropModel, ProtoStruct.PropModel>(message.PropModels);
        return this;
    }

    public override ProtoStruct.PropsModel ParseModel()
    {
        var message = new ProtoStruct.PropsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(propModels, message.PropModels);
        return message;
    }
}

/// <summary>One prop, made from the object template at <see cref="prePath"/>.</summary>
public sealed class PropModel : BaseModel<PropModel, ProtoStruct.PropModel>
{
    public string? prePath;

    /// <summary>
    /// A prop has no model kind even though it comes from a template, so this throws as it does for
    /// the group.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PropModel? BuildModel(ProtoStruct.PropModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }

    public override ProtoStruct.PropModel ParseModel()
    {
        var message = new ProtoStruct.PropModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        // The message holds its own path as well, so the store serves the level's path list and
        // not the reading of this prop.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }
}
