using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The bodies-of-water group: the empty object "liquids" and its bodies of water.</summary>
public sealed class LiquidsModel : BaseModel<LiquidsModel, ProtoStruct.LiquidsModel>
{
    public LiquidModel[]? liquidModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.LiquidsModel ParseModel()
    {
        var message = new ProtoStruct.LiquidsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(liquidModels, message.LiquidModels);
        return message;
    }

    public override LiquidsModel? BuildModel(ProtoStruct.LiquidsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        liquidModels = ConvertDataFormatUtil.EngineModelArray<LiquidModel, ProtoStruct.LiquidModel>(
            message.LiquidModels
        );
        return this;
    }
}

/// <summary>
/// One body of water, an instance of the template at <see cref="prePath"/> whose children the level switches on or
/// off, one flag per child in child order.
/// </summary>
public sealed class LiquidModel : BaseModel<LiquidModel, ProtoStruct.LiquidModel>
{
    /// <summary>How many child flags a body of water holds before it is read.</summary>
    private const int UnreadChildCount = 9;

    public string? prePath;
    public bool[] childActiveInfos = new bool[UnreadChildCount];

    public override MyType.ModelType GetType() => MyType.ModelType.Liuquid;

    public override ProtoStruct.LiquidModel ParseModel()
    {
        var message = new ProtoStruct.LiquidModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        ConvertDataFormatUtil.ProtoArray(childActiveInfos, message.ChildActiveInfos);
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override LiquidModel? BuildModel(ProtoStruct.LiquidModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        childActiveInfos = ConvertDataFormatUtil.EngineArray(message.ChildActiveInfos);
        return this;
    }
}
