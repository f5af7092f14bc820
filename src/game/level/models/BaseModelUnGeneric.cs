using System.Numerics;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The object header that every object model of a level carries: whether the object starts switched on, its name,
/// tag and layer, and where it stands.
/// </summary>
public abstract class BaseModelUnGeneric
{
    public bool isActive;
    public string? name;
    public string? tag;
    public int layer;
    public Vector3 position;
    public Vector3 localEulerAngles;
    public Vector3 localScale;

    /// <summary>The kind of a dynamically built item; other models are never asked and refuse.</summary>
    public new abstract MyType.ModelType GetType();

    /// <summary>Reads the header; an absent header keeps the defaults.</summary>
    public void BuildBaseModel(ProtoStruct.BaseModel? header)
    {
        if (header is null)
            return;
        isActive = header.IsActive;
        name = header.Name;
        tag = header.Tag;
        layer = header.Layer;
        position = ConvertDataFormatUtil.EngineVector3(header.Position);
        localEulerAngles = ConvertDataFormatUtil.EngineVector3(header.LocalEulerAngles);
        localScale = ConvertDataFormatUtil.EngineVector3(header.LocalScale);
    }

    /// <summary>
    /// Writes the header. With <paramref name="fixedOffset"/> the position is first snapped to the half-unit grid
    /// (halves to the even neighbour, z to 0), in the message and in this model alike; bricks are placed so.
    /// </summary>
    public ProtoStruct.BaseModel ParseBaseModel(bool fixedOffset)
    {
        var header = new ProtoStruct.BaseModel
        {
            IsActive = isActive,
            Name = name ?? "",
            Tag = tag ?? "",
            Layer = layer,
            Position = ConvertDataFormatUtil.ProtoBufVector3(position),
            LocalEulerAngles = ConvertDataFormatUtil.ProtoBufVector3(localEulerAngles),
            LocalScale = ConvertDataFormatUtil.ProtoBufVector3(localScale),
        };
        if (fixedOffset)
        {
            position = new Vector3(HalfGrid.Snap(position.X), HalfGrid.Snap(position.Y), 0f);
            header.Position = ConvertDataFormatUtil.ProtoBufVector3(position);
        }
        return header;
    }

    /// <summary>What a model that is not a dynamic item answers when asked its kind.</summary>
    protected NotImplementedException NotAnItem() =>
        new($"{base.GetType().Name} is not a dynamically built item and has no item kind");
}
