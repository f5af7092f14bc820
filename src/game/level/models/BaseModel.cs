using Google.Protobuf;

namespace Quobb.Game;

/// <summary>
/// An object model and its message: <see cref="BuildModel"/> reads the model from a level file's message and
/// <see cref="ParseModel"/> writes it back into a new one, the direction of the exporter.
/// </summary>
public abstract class BaseModel<TDataModelEngine, TDataModelProtoBuf> : BaseModelUnGeneric
    where TDataModelEngine : BaseModel<TDataModelEngine, TDataModelProtoBuf>
    where TDataModelProtoBuf : class, IMessage<TDataModelProtoBuf>
{
    public abstract TDataModelProtoBuf ParseModel();

    /// <summary>Fills this model from the message and returns it, or returns none for an absent message.</summary>
    public abstract TDataModelEngine? BuildModel(TDataModelProtoBuf? message);
}

/// <summary>The settings of one engine component, read from and written to its message; it has no header.</summary>
public abstract class BaseComponentModel<TComponentModelEngine, TComponentModelProtoBuf>
    where TComponentModelEngine : BaseComponentModel<TComponentModelEngine, TComponentModelProtoBuf>
    where TComponentModelProtoBuf : class, IMessage<TComponentModelProtoBuf>
{
    public abstract TComponentModelProtoBuf ParseModel();

    public abstract TComponentModelEngine? BuildModel(TComponentModelProtoBuf? message);

    /// <summary>The component header of a new message; it carries no data.</summary>
    public Brolliv.ProtoStruct.BaseComponentModel ParseBaseComponentModel() => new();

    /// <summary>Reads the component header, which carries nothing.</summary>
    public void BuildBaseComponentModel(Brolliv.ProtoStruct.BaseComponentModel? header) { }
}
