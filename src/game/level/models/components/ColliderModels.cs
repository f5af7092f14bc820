/*
 * Holds the settings of three kinds of collider and converts each to and from its own protobuf
 * message. In each class BuildModel fills the object it is called on and returns it, and
 * ParseModel makes a new message from the fields. The two methods mirror each other field by
 * field, so a setting added to one must be added to the other or it is lost on a round trip. The
 * component header goes through the base class in both directions.
 */
using System.Numerics;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>A box collider's settings.</summary>
public sealed class BoxColliderModel : BaseComponentModel<BoxColliderModel, ProtoStruct.BoxColliderModel>
{
    public bool isTrigger;
    public bool useByEffect;
    public bool useByComposite;
    public bool autoTiling;
    public Vector2 offset;
    public Vector2 size;

    public override BoxColliderModel? BuildModel(ProtoStruct.BoxColliderModel? message)
    {
        // A null message stands for an absent component, so callers must keep the returned value:
        // new BoxColliderModel().BuildModel(null) gives null, not a collider with default
        // settings.
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        isTrigger = message.IsTrigger;
        useByEffect = message.UseByEffect;
        useByComposite = message.UseByComposite;
        autoTiling = message.AutoTiling;
        offset = ConvertDataFormatUtil.EngineVector2(message.Offset);
        size = ConvertDataFormatUtil.EngineVector2(message.Size);
        return this;
    }

    public override ProtoStruct.BoxColliderModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            IsTrigger = isTrigger,
            UseByEffect = useByEffect,
            UseByComposite = useByComposite,
            AutoTiling = autoTiling,
            Offset = ConvertDataFormatUtil.ProtoBufVector2(offset),
            Size = ConvertDataFormatUtil.ProtoBufVector2(size),
        };
}

/// <summary>A polygon collider's settings, with its paths.</summary>
public sealed class PolygonColliderModel : BaseComponentModel<PolygonColliderModel, ProtoStruct.PolygonColliderModel>
{
    public bool isTrigger;
    public bool useByEffect;
    public bool useByComposite;
    public bool autoTiling;
    public Vector2 offset;
    /// <summary>
    /// Null only while nothing has set it; BuildModel leaves an array of length 0 when the message
    /// has no paths.
    /// </summary>
    public Vector2DList[]? pathList;

    public override PolygonColliderModel? BuildModel(ProtoStruct.PolygonColliderModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        isTrigger = message.IsTrigger;
        useByEffect = message.UseByEffect;
        useByComposite = message.UseByComposite;
        autoTiling = message.AutoTiling;
        offset = ConvertDataFormatUtil.EngineVector2(message.Offset);
        // The new array replaces any earlier one and keeps the message's order: three paths fill
        // slots 0 to 2.
        pathList = new Vector2DList[message.Pathlist.Count];
        for (var i = 0; i < pathList.Length; i++)
            pathList[i] = Vector2DList.FromMessage(message.Pathlist[i]);
        return this;
    }

    public override ProtoStruct.PolygonColliderModel ParseModel()
    {
        var message = new ProtoStruct.PolygonColliderModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            IsTrigger = isTrigger,
            UseByEffect = useByEffect,
            UseByComposite = useByComposite,
            AutoTiling = autoTiling,
            Offset = ConvertDataFormatUtil.ProtoBufVector2(offset),
        };
        // A null list is skipped and so writes the same message as an empty one; after a round
        // trip it comes back as an empty array.
        if (pathList is not null)
            foreach (var path in pathList)
                message.Pathlist.Add(path.ToMessage());
        return message;
    }
}

/// <summary>A tile map collider's settings.</summary>
public sealed class TileMapColliderModel : BaseComponentModel<TileMapColliderModel, ProtoStruct.TileMapColliderModel>
{
    public bool isTrigger;
    public bool usedByEffect;
    public bool usedByComposite;
    public Vector2 offset;

    public override TileMapColliderModel? BuildModel(ProtoStruct.TileMapColliderModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        // The message type spells this Istrigger and the offset Offest. ParseModel writes to the
        // same two names, so neither can be changed here alone.
        isTrigger = message.Istrigger;
        usedByEffect = message.UsedByEffect;
        usedByComposite = message.UsedByComposite;
        offset = ConvertDataFormatUtil.EngineVector2(message.Offest);
        return this;
    }

    public override ProtoStruct.TileMapColliderModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            Istrigger = isTrigger,
            UsedByEffect = usedByEffect,
            UsedByComposite = usedByComposite,
            Offest = ConvertDataFormatUtil.ProtoBufVector2(offset),
        };
}
