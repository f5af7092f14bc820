using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The star pots group: the empty object "pots" and its pots.</summary>
public sealed class PotsModel : BaseModel<PotsModel, ProtoStruct.PotsModel>
{
    public PotModel[]? potModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.PotsModel ParseModel()
    {
        var message = new ProtoStruct.PotsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(potModels, message.PotModels);
        return message;
    }

    public override PotsModel? BuildModel(ProtoStruct.PotsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        potModels = ConvertDataFormatUtil.EngineModelArray<PotModel, ProtoStruct.PotModel>(message.PotModels);
        return this;
    }
}

/// <summary>One star pot, an instance of the template at <see cref="prePath"/> that lights star <see cref="index"/>.</summary>
public sealed class PotModel : BaseModel<PotModel, ProtoStruct.PotModel>
{
    /// <summary>Which of the level's three stars the pot lights, 1 to 3.</summary>
    public int index;
    public string? prePath;

    public override MyType.ModelType GetType() => MyType.ModelType.Pot;

    public override ProtoStruct.PotModel ParseModel()
    {
        var message = new ProtoStruct.PotModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            Index = index,
            PrePath = prePath ?? "",
        };
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override PotModel? BuildModel(ProtoStruct.PotModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        index = message.Index;
        prePath = message.PrePath;
        return this;
    }
}
