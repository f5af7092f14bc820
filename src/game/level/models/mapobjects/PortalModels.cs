using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the portals; a portal names its partner by its place in this group.</summary>
public sealed class PortalsModel : BaseModel<PortalsModel, ProtoStruct.PortalsModel>
{
    public PortalModel[]? portalModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PortalsModel? BuildModel(ProtoStruct.PortalsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        portalModels = ConvertDataFormatUtil.EngineModelArray<PortalModel, ProtoStruct.PortalModel>(
            message.PortalModels
        );
        return this;
    }

    public override ProtoStruct.PortalsModel ParseModel()
    {
        var message = new ProtoStruct.PortalsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(portalModels, message.PortalModels);
        return message;
    }
}

/// <summary>
/// One portal from the object template at <see cref="prePath"/>. <see cref="anotherIndex"/> is the place of the portal
/// it sends the hero to, -1 for none; <see cref="currentIndex"/> is carried along and used by nothing.
/// </summary>
public sealed class PortalModel : BaseModel<PortalModel, ProtoStruct.PortalModel>
{
    public string? prePath;
    public int currentIndex;
    public int anotherIndex;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override PortalModel? BuildModel(ProtoStruct.PortalModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        currentIndex = message.CurrentIndex;
        anotherIndex = message.AnotherIndex;
        return this;
    }

    public override ProtoStruct.PortalModel ParseModel()
    {
        var message = new ProtoStruct.PortalModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
            CurrentIndex = currentIndex,
            AnotherIndex = anotherIndex,
        };
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }
}
