using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The remains of an assembled brick: the fragments that are thrown about, hidden until the brick breaks.</summary>
public sealed class BrickRemainsModel : BaseModel<BrickRemainsModel, ProtoStruct.BrickRemainsModel>
{
    /// <summary>How hard the fragments are thrown.</summary>
    public float force;

    /// <summary>The fragments fly up and sideways, and the brick hides a while after the break; else they drop.</summary>
    public bool up;
    public BrickRemainsItemModel[]? brickRemainsItemModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.BrickRemainsModel ParseModel()
    {
        var message = new ProtoStruct.BrickRemainsModel
        {
            BaseModel = ParseBaseModel(fixedOffset: true),
            Force = force,
            Up = up,
        };
        ConvertDataFormatUtil.ProtoBufModelArray(brickRemainsItemModels, message.BrickRemainsItemModels);
        return message;
    }

    public override BrickRemainsModel? BuildModel(ProtoStruct.BrickRemainsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        force = message.Force;
        up = message.Up;
        brickRemainsItemModels = ConvertDataFormatUtil.EngineModelArray<
            BrickRemainsItemModel,
            ProtoStruct.BrickRemainsItemModel
        >(message.BrickRemainsItemModels);
        return this;
    }
}

/// <summary>One fragment of a brick's remains, with the components it has; an absent one is left off.</summary>
public sealed class BrickRemainsItemModel : BaseModel<BrickRemainsItemModel, ProtoStruct.BrickRemainsItemModel>
{
    public SpriteRendererModel? spriteRendererModel;
    public PolygonColliderModel? polygonColliderModel;
    public RigBodyModel? rigBodyModel;
    public BoxColliderModel? boxColliderModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.BrickRemainsItemModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: true),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
            PolygonColliderModel = polygonColliderModel?.ParseModel(),
            RigBodyModel = rigBodyModel?.ParseModel(),
            BoxColliderModel = boxColliderModel?.ParseModel(),
        };

    public override BrickRemainsItemModel? BuildModel(ProtoStruct.BrickRemainsItemModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        polygonColliderModel = new PolygonColliderModel().BuildModel(message.PolygonColliderModel);
        rigBodyModel = new RigBodyModel().BuildModel(message.RigBodyModel);
        boxColliderModel = new BoxColliderModel().BuildModel(message.BoxColliderModel);
        return this;
    }
}
