using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The intact part of an assembled brick: its sprite, animator, box colliders and body, and how it breaks.</summary>
public sealed class BrickWholeModel : BaseModel<BrickWholeModel, ProtoStruct.BrickWholeModel>
{
    public SpriteRendererModel? spriteRendererModel;
    public AnimatorModel? animatorModel;
    public BoxColliderModel[]? BoxColliderModels;
    public RigBodyModel? rigBodyModel;

    /// <summary>The brick holds an item, so it breaks with the item-block sound.</summary>
    public bool isDropBrick;

    /// <summary>The fragment thrower hangs beside the part, under the brick object, not under the part itself.</summary>
    public bool haveParent;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.BrickWholeModel ParseModel()
    {
        var message = new ProtoStruct.BrickWholeModel
        {
            BaseModel = ParseBaseModel(fixedOffset: true),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
            AnimatorModel = animatorModel?.ParseModel(),
        };
        if (BoxColliderModels is not null)
            foreach (var collider in BoxColliderModels)
                message.BoxColliderModels.Add(collider.ParseModel());
        message.RigBodyModel = rigBodyModel?.ParseModel();
        message.IsDropBrick = isDropBrick;
        message.HaveParent = haveParent;
        return message;
    }

    public override BrickWholeModel? BuildModel(ProtoStruct.BrickWholeModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        animatorModel = new AnimatorModel().BuildModel(message.AnimatorModel);
        BoxColliderModels = new BoxColliderModel[message.BoxColliderModels.Count];
        for (var i = 0; i < BoxColliderModels.Length; i++)
            BoxColliderModels[i] = new BoxColliderModel().BuildModel(message.BoxColliderModels[i])!;
        rigBodyModel = new RigBodyModel().BuildModel(message.RigBodyModel);
        isDropBrick = message.IsDropBrick;
        haveParent = message.HaveParent;
        return this;
    }
}
