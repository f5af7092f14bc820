using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The level camera: its template, which carries the camera and its follow behaviour, under the name "Camera".</summary>
public sealed class CameraModel : BaseModel<CameraModel, ProtoStruct.CameraModel>
{
    public string? prePath;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.CameraModel ParseModel()
    {
        var message = new ProtoStruct.CameraModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override CameraModel? BuildModel(ProtoStruct.CameraModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        return this;
    }
}
