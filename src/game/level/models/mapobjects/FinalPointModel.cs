/*
 * Converts the goal of a level, a single object without a group, to and from its protobuf message,
 * and records its template path in the shared PreListStore whenever it is written.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The goal of a level, made from the object template at <see cref="prePath"/>.</summary>
public sealed class FinalPointModel : BaseModel<FinalPointModel, ProtoStruct.FinalPointModel>
{
    public string? prePath;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override FinalPointModel? BuildModel(ProtoStruct.FinalPointModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }

    public override ProtoStruct.FinalPointModel ParseModel()
    {
        var message = new ProtoStruct.FinalPointModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        // Calling ParseModel outside SceneDataModel.ToMessage still adds to the shared store,
        // which is emptied at the start of the next export.
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }
}
