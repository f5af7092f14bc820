/*
 * Turns a level's coins into protobuf messages and back: ParseModel makes a new message from the
 * fields, while BuildModel fills the instance it is called on. The group converts its own header
 * and passes its coin array to ConvertDataFormatUtil. Writing a coin also records its template
 * path in the shared PreListStore, which SceneDataModel.ToMessage resets first and reads last.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The coins group: the empty object "coins" and its coins. The group has no template of its own.</summary>
public sealed class CoinsModel : BaseModel<CoinsModel, ProtoStruct.CoinsModel>
{
    public CoinModel[]? coinModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.CoinsModel ParseModel()
    {
        var message = new ProtoStruct.CoinsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(coinModels, message.CoinModels);
        return message;
    }

    public override CoinsModel? BuildModel(ProtoStruct.CoinsModel? message)
    {
        // An absent message gives null and leaves this instance as it was.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        coinModels = ConvertDataFormatUtil.EngineModelArray<CoinModel, ProtoStruct.CoinModel>(message.CoinModels);
        return this;
    }
}

/// <summary>One coin, an instance of the template at <see cref="prePath"/>.</summary>
public sealed class CoinModel : BaseModel<CoinModel, ProtoStruct.CoinModel>
{
    public string? prePath;

    public override MyType.ModelType GetType() => MyType.ModelType.Coin;

    public override ProtoStruct.CoinModel ParseModel()
    {
        var message = new ProtoStruct.CoinModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        // Coins at "a", "a" and "b" leave two entries, a then b, since a path is listed once, at
        // its first use.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override CoinModel? BuildModel(ProtoStruct.CoinModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }
}
