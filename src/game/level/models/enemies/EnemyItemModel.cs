/*
 * Converts one enemy between its protobuf message and the in-memory model. Each optional settings
 * model does its own conversion, and absence is kept in both directions: a null model writes a
 * null message field, and a null field builds a null model. Writing also hands the template path
 * to the shared PreListStore.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// One enemy: its template and the settings of the movers and the skeleton flip that the template carries. A settings
/// model is absent when the level leaves that component as the template has it.
/// </summary>
public sealed class EnemyItemModel : BaseModel<EnemyItemModel, ProtoStruct.EnemyItemModel>
{
    public string? prePath;
    public MovingPlatformModel? movingPlatformModel;
    public EnemyMovingModel? enemyMovingModel;
    public HedgehogMoveModel? hedgehogMoveModel;
    public ArmatureComponentModel? armatureComponentModel;
    public EnemyJumpModel? enemyJumpModel;

    /// <summary>
    /// This hides object.GetType, so a call on a model gives the item kind; the runtime type needs
    /// a cast to object first.
    /// </summary>
    public override MyType.ModelType GetType() => MyType.ModelType.Enemy;

    public override ProtoStruct.EnemyItemModel ParseModel()
    {
        var message = new ProtoStruct.EnemyItemModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
            MovingPlatformModel = movingPlatformModel?.ParseModel(),
            EnemyMovingModel = enemyMovingModel?.ParseModel(),
            HedgehogMoveModel = hedgehogMoveModel?.ParseModel(),
            ArmatureComponentModel = armatureComponentModel?.ParseModel(),
            EnemyJumpModel = enemyJumpModel?.ParseModel(),
        };
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override EnemyItemModel? BuildModel(ProtoStruct.EnemyItemModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        // BuildModel returns null for a null message, so the fresh object is dropped when the
        // level has no settings for that component. An enemy with only a patrol keeps
        // enemyMovingModel and has null in the other four.
        movingPlatformModel = new MovingPlatformModel().BuildModel(message.MovingPlatformModel);
        enemyMovingModel = new EnemyMovingModel().BuildModel(message.EnemyMovingModel);
        hedgehogMoveModel = new HedgehogMoveModel().BuildModel(message.HedgehogMoveModel);
        armatureComponentModel = new ArmatureComponentModel().BuildModel(message.ArmatureComponentModel);
        enemyJumpModel = new EnemyJumpModel().BuildModel(message.EnemyJumpModel);
        return this;
    }
}
