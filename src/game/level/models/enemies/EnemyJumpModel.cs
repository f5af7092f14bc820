using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The settings of a hopping enemy: the skeleton animations of a hop and the direction it hops in.</summary>
public sealed class EnemyJumpModel : BaseComponentModel<EnemyJumpModel, ProtoStruct.EnemyJumpModel>
{
    /// <summary>The direction of a hopper that no level has set: to the left.</summary>
    private const float Leftwards = -1f;

    public string? jumpStartAniName;
    public string? jumpingAniName;
    public string? jumpendAniName;
    public string? idleAniName;

    /// <summary>-1 hops to the left, 1 to the right.</summary>
    public float dir = Leftwards;

    public override ProtoStruct.EnemyJumpModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            JumpStartAniName = jumpStartAniName ?? "",
            JumpingAniName = jumpingAniName ?? "",
            JumpendAniName = jumpendAniName ?? "",
            IdleAniName = idleAniName ?? "",
            Dir = dir,
        };

    public override EnemyJumpModel? BuildModel(ProtoStruct.EnemyJumpModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        jumpStartAniName = message.JumpStartAniName;
        jumpingAniName = message.JumpingAniName;
        jumpendAniName = message.JumpendAniName;
        idleAniName = message.IdleAniName;
        dir = message.Dir;
        return this;
    }
}
