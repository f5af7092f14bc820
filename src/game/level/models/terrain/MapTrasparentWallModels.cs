/*
 * Models the see-through walls in three levels: the group, a wall with its trigger area, and the
 * wall's sprite pieces. BuildModel descends from group to pieces, with ConvertDataFormatUtil
 * converting the arrays, and ParseModel rebuilds the messages in the same shape. The wall level
 * also carries a flag that tells which of its two area shapes counts; the conversion copies that
 * flag and does not act on it.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the see-through walls.</summary>
public sealed class MapTrasparentWallModel : BaseModel<MapTrasparentWallModel, ProtoStruct.MapTrasparentWallModel>
{
    public MapTransparentWallChildModel[]? mapTransparentWallChildModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapTrasparentWallModel? BuildModel(ProtoStruct.MapTrasparentWallModel? message)
    {
        // The result for an absent group is null and not a group without walls, so readers of
        // MapModel need a null check.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        mapTransparentWallChildModels = ConvertDataFormatUtil.EngineModelArray<
            MapTransparentWallChildModel,
            ProtoStruct.MapTransparentWallChildModel
        >(message.MapTransparentWallChildModels);
        return this;
    }

    public override ProtoStruct.MapTrasparentWallModel ParseModel()
    {
        var message = new ProtoStruct.MapTrasparentWallModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(mapTransparentWallChildModels, message.MapTransparentWallChildModels);
        return message;
    }
}

/// <summary>
/// One see-through wall: the area that turns its pieces half transparent while the hero is inside, as a box or as a
/// polygon, and the sprite pieces.
/// </summary>
public sealed class MapTransparentWallChildModel
    : BaseModel<MapTransparentWallChildModel, ProtoStruct.MapTransparentWallChildModel>
{
    /// <summary>
    /// Says which shape is the wall's area: the box when true, the polygon when false. It does not
    /// guarantee that the chosen shape is present, since both fields below may be null.
    /// </summary>
    public bool useBoxCollider;
    public BoxColliderModel? boxColliderModel;
    public PolygonColliderModel? polygonColliderModel;
    public MapTransparentWallGrandsonModel[]? mapTransparentWallGrandsonModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapTransparentWallChildModel? BuildModel(ProtoStruct.MapTransparentWallChildModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        useBoxCollider = message.UseBoxCollider;
        // Both shapes are read whatever the flag says. With UseBoxCollider false and both messages
        // present, the unused box is still kept, and ParseModel writes it back, so changing the
        // flag later loses no shape.
        boxColliderModel = new BoxColliderModel().BuildModel(message.BoxColliderModel);
        polygonColliderModel = new PolygonColliderModel().BuildModel(message.PolygonColliderModel);
        // The pieces belong to this wall alone; the group holds walls only and reaches the pieces
        // through them.
        mapTransparentWallGrandsonModels = ConvertDataFormatUtil.EngineModelArray<
            MapTransparentWallGrandsonModel,
            ProtoStruct.MapTransparentWallGrandsonModel
        >(message.MapTransparentWallGrandsonModels);
        return this;
    }

    public override ProtoStruct.MapTransparentWallChildModel ParseModel()
    {
        var message = new ProtoStruct.MapTransparentWallChildModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            UseBoxCollider = useBoxCollider,
            BoxColliderModel = boxColliderModel?.ParseModel(),
            PolygonColliderModel = polygonColliderModel?.ParseModel(),
        };
        // Comes after the initialiser because the pieces go into the message's existing
        // collection, which cannot be assigned.
        ConvertDataFormatUtil.ProtoBufModelArray(
            mapTransparentWallGrandsonModels,
            message.MapTransparentWallGrandsonModels
        );
        return message;
    }
}

/// <summary>One sprite piece of a see-through wall.</summary>
public sealed class MapTransparentWallGrandsonModel
    : BaseModel<MapTransparentWallGrandsonModel, ProtoStruct.MapTransparentWallGrandsonModel>
{
    public SpriteRendererModel? spriteRendererModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapTransparentWallGrandsonModel? BuildModel(ProtoStruct.MapTransparentWallGrandsonModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        return this;
    }

    /// <summary>
    /// A null sprite yields a null SpriteRendererModel, which reads back as null, while the piece
    /// and its base data remain.
    /// </summary>
    public override ProtoStruct.MapTransparentWallGrandsonModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
        };
}
