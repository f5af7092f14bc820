using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The settings of an enemy's ground patrol: its speed, where its probes look and whether it turns at cliffs.</summary>
public sealed class EnemyMovingModel : BaseComponentModel<EnemyMovingModel, ProtoStruct.EnemyMovingModel>
{
    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>The ground probes' offset from the centre, in half sprite widths.</summary>
    public float horOffset;

    /// <summary>The wall probe's height above the origin, in world units.</summary>
    public float verOffset;
    public bool bTurnAroundTheCliff;
    public bool startMovingOnlyWhenVisible;

    public override ProtoStruct.EnemyMovingModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            Speed = speed,
            HorOffset = horOffset,
            VerOffset = verOffset,
            BTurnAroundTheCliff = bTurnAroundTheCliff,
            StartMovingOnlyWhenVisible = startMovingOnlyWhenVisible,
        };

    public override EnemyMovingModel? BuildModel(ProtoStruct.EnemyMovingModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        speed = message.Speed;
        horOffset = message.HorOffset;
        verOffset = message.VerOffset;
        bTurnAroundTheCliff = message.BTurnAroundTheCliff;
        startMovingOnlyWhenVisible = message.StartMovingOnlyWhenVisible;
        return this;
    }
}
