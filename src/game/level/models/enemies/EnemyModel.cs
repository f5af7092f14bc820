/*
 * Converts the enemy group between its protobuf message and the in-memory model, with the header
 * first and then the enemies through the shared array helpers.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The enemy group: the empty object "enemys" and its enemies, in file order.</summary>
public sealed class EnemyModel : BaseModel<EnemyModel, ProtoStruct.EnemyModel>
{
    public EnemyItemModel[]? enemyItemModels;

    /// <summary>
    /// A single enemy answers Enemy here, but the group has no item type of its own, so asking for
    /// one throws.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.EnemyModel ParseModel()
    {
        var message = new ProtoStruct.EnemyModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(enemyItemModels, message.EnemyItemModels);
        return message;
    }

    public override EnemyModel? BuildModel(ProtoStruct.EnemyModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        enemyItemModels = ConvertDataFormatUtil.EngineModelArray<EnemyItemModel, ProtoStruct.EnemyItemModel>(
            message.EnemyItemModels
        );
        return this;
    }
}
