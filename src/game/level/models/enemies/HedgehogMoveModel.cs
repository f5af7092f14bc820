/*
 * Carries a path crawler's settings between a protobuf message and a plain object, converting the
 * path point by point.
 */
using System.Numerics;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The settings of an enemy that crawls along a path: its points in world space, its turn and its speed.</summary>
public sealed class HedgehogMoveModel : BaseComponentModel<HedgehogMoveModel, ProtoStruct.HedgehogMoveModel>
{
    /// <summary>
    /// One path, despite the plural name: each element is a point, and both conversions keep the
    /// order of the points.
    /// </summary>
    public Vector3[]? pathLists;
    public bool clockwiseRotate;

    /// <summary>World units per second.</summary>
    public float speed;

    public override ProtoStruct.HedgehogMoveModel ParseModel()
    {
        var message = new ProtoStruct.HedgehogMoveModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            ClockwiseRotate = clockwiseRotate,
            Speed = speed,
        };
        // A null path writes no points and reads back as an empty array, so code that reads a
        // built model must expect length 0.
        if (pathLists is not null)
            foreach (var point in pathLists)
                message.PathLists.Add(ConvertDataFormatUtil.ProtoBufVector3(point));
        return message;
    }

    public override HedgehogMoveModel? BuildModel(ProtoStruct.HedgehogMoveModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        pathLists = new Vector3[message.PathLists.Count];
        for (var i = 0; i < pathLists.Length; i++)
            pathLists[i] = ConvertDataFormatUtil.EngineVector3(message.PathLists[i]);
        clockwiseRotate = message.ClockwiseRotate;
        speed = message.Speed;
        return this;
    }
}
