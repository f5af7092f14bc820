using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// One brick: a premade one from the template at <see cref="prePath"/>, or one assembled from its intact part and
/// its remains, which may drop the template at <see cref="dropObjectPath"/>. Bricks stand on the half-unit grid.
/// </summary>
public sealed class BrickModel : BaseModel<BrickModel, ProtoStruct.BrickModel>
{
    public string? prePath;
    public string? dropObjectPath;
    public BrickWholeModel? brickWholeModel;
    public BrickRemainsModel? brickRemainsModel;

    public override MyType.ModelType GetType() => MyType.ModelType.Brick;

    public override ProtoStruct.BrickModel ParseModel()
    {
        var message = new ProtoStruct.BrickModel
        {
            BaseModel = ParseBaseModel(fixedOffset: true),
            PrePath = prePath ?? "",
            DropObjectPath = dropObjectPath ?? "",
        };
        // The parts write their own paths first, so the preload list holds the parts' art before the templates.
        message.BrickWholeModel = brickWholeModel?.ParseModel();
        message.BrickRemainsModel = brickRemainsModel?.ParseModel();
        PreListStore.Instance.StorePrePath(prePath);
        PreListStore.Instance.StorePrePath(dropObjectPath);
        return message;
    }

    public override BrickModel? BuildModel(ProtoStruct.BrickModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        dropObjectPath = message.DropObjectPath;
        brickRemainsModel = new BrickRemainsModel().BuildModel(message.BrickRemainsModel);
        brickWholeModel = new BrickWholeModel().BuildModel(message.BrickWholeModel);
        return this;
    }
}
