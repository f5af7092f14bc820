/*
 * Converts the brick group between its protobuf message and the in-memory model: ParseModel writes
 * the header and then the bricks, while BuildModel fills the object it is called on and returns
 * it.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The brick group: the empty object "bricks" and its bricks, in file order.</summary>
public sealed class BricksModel : BaseModel<BricksModel, ProtoStruct.BricksModel>
{
    public BrickModel[]? brickModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.BricksModel ParseModel()
    {
        var message = new ProtoStruct.BricksModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        // The message's own list is filled in place, because a protobuf repeated field has no
        // setter.
        ConvertDataFormatUtil.ProtoBufModelArray(brickModels, message.BrickModels);
        return message;
    }

    public override BricksModel? BuildModel(ProtoStruct.BricksModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        brickModels = ConvertDataFormatUtil.EngineModelArray<BrickModel, ProtoStruct.BrickModel>(message.BrickModels);
        return this;
    }
}
