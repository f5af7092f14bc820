using System.Numerics;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The path settings of a mover that carries an object along its nodes, for platforms and enemies alike. The path
/// mode stays the level file's raw code; the component builder decodes it.
/// </summary>
public sealed class MovingPlatformModel : BaseComponentModel<MovingPlatformModel, ProtoStruct.MovingPlatformModel>
{
    public int platformType;
    public bool isMovingAtStart;
    public bool startMovingOnlyWhenVisible;
    public float speed;
    public bool m_bFlip;
    public bool m_bRotate;

    /// <summary>The nodes in the object's own space, in path order.</summary>
    public Vector3[]? localNodes;

    /// <summary>Seconds to wait at each node, in node order.</summary>
    public float[]? waitTimes;

    public override MovingPlatformModel? BuildModel(ProtoStruct.MovingPlatformModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        platformType = message.PlatformType;
        isMovingAtStart = message.IsMovingAtStart;
        startMovingOnlyWhenVisible = message.StartMovingOnlyWhenVisible;
        speed = message.Speed;
        m_bFlip = message.MBFlip;
        m_bRotate = message.MBRotate;
        localNodes = new Vector3[message.LocalNodes.Count];
        for (var i = 0; i < localNodes.Length; i++)
            localNodes[i] = ConvertDataFormatUtil.EngineVector3(message.LocalNodes[i]);
        waitTimes = ConvertDataFormatUtil.EngineArray(message.WaitTimes);
        return this;
    }

    public override ProtoStruct.MovingPlatformModel ParseModel()
    {
        var message = new ProtoStruct.MovingPlatformModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            PlatformType = platformType,
            IsMovingAtStart = isMovingAtStart,
            StartMovingOnlyWhenVisible = startMovingOnlyWhenVisible,
            Speed = speed,
            MBFlip = m_bFlip,
            MBRotate = m_bRotate,
        };
        if (localNodes is not null)
            foreach (var node in localNodes)
                message.LocalNodes.Add(ConvertDataFormatUtil.ProtoBufVector3(node));
        ConvertDataFormatUtil.ProtoArray(waitTimes, message.WaitTimes);
        return message;
    }
}
