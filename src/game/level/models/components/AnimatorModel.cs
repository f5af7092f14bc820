/*
 * Carries an animator's settings between a protobuf message and a plain object. BuildModel fills
 * the object from a message, and ParseModel writes the same fields back. Writing also hands both
 * resource paths to the shared PreListStore, a side effect that reading doesn't have.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>An animator's settings: its controller and avatar by resource path, and its three codes.</summary>
public sealed class AnimatorModel : BaseComponentModel<AnimatorModel, ProtoStruct.AnimatorModel>
{
    public string? controllerPath;
    public string? avatarPath;
    public bool applyRootMotion;
    public int updateMode;
    public int cullingMode;

    public override AnimatorModel? BuildModel(ProtoStruct.AnimatorModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        controllerPath = message.ControllerPath;
        avatarPath = message.AvatarPath;
        applyRootMotion = message.ApplyRootMotion;
        updateMode = message.UpdateMode;
        cullingMode = message.CullingMode;
        return this;
    }

    public override ProtoStruct.AnimatorModel ParseModel()
    {
        // A protobuf string property throws on null, so an unset path is written as an empty
        // string and reads back as one, not as null.
        var message = new ProtoStruct.AnimatorModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            ControllerPath = controllerPath ?? "",
            AvatarPath = avatarPath ?? "",
            ApplyRootMotion = applyRootMotion,
            UpdateMode = updateMode,
            CullingMode = cullingMode,
        };
        PreListStore.Instance.StorePrePath(controllerPath);
        PreListStore.Instance.StorePrePath(avatarPath);
        return message;
    }
}
