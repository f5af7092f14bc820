/*
 * Models the pass-through platforms in three levels: the group, a platform with its collider
 * shapes, and the sprite pieces that draw it. Building runs from the top down, with
 * ConvertDataFormatUtil converting the platform and piece arrays and the single parts going to
 * their own models. ParseModel walks the same tree and returns a new message at each level,
 * leaving the models as they are.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the pass-through platforms.</summary>
public sealed class MapPtpsModel : BaseModel<MapPtpsModel, ProtoStruct.MapPtpsModel>
{
    public MapPtpModel[]? mapPtpModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapPtpsModel? BuildModel(ProtoStruct.MapPtpsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        mapPtpModels = ConvertDataFormatUtil.EngineModelArray<MapPtpModel, ProtoStruct.MapPtpModel>(
            message.MapPtpModels
        );
        return this;
    }

    public override ProtoStruct.MapPtpsModel ParseModel()
    {
        var message = new ProtoStruct.MapPtpsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(mapPtpModels, message.MapPtpModels);
        return message;
    }
}

/// <summary>One pass-through platform: bodies pass it from below and stand on it from above.</summary>
public sealed class MapPtpModel : BaseModel<MapPtpModel, ProtoStruct.MapPtpModel>
{
    /// <summary>
    /// The box and the polygon are read and written independently, and no flag here chooses between
    /// them. Either may be null, so code that builds the platform has to test for the shape it
    /// wants.
    /// </summary>
    public BoxColliderModel? boxColliderModel;
    public PolygonColliderModel? polygonColliderModel;
    public MapPtpItemModel[]? mapPtpItemModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapPtpModel? BuildModel(ProtoStruct.MapPtpModel? message)
    {
        // Leaves before BuildBaseModel, which needs a message to read from.
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        boxColliderModel = new BoxColliderModel().BuildModel(message.BoxColliderModel);
        polygonColliderModel = new PolygonColliderModel().BuildModel(message.PolygonColliderModel);
        mapPtpItemModels = ConvertDataFormatUtil.EngineModelArray<MapPtpItemModel, ProtoStruct.MapPtpItemModel>(
            message.MapPtpItemModels
        );
        return this;
    }

    public override ProtoStruct.MapPtpModel ParseModel()
    {
        var message = new ProtoStruct.MapPtpModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            BoxColliderModel = boxColliderModel?.ParseModel(),
            PolygonColliderModel = polygonColliderModel?.ParseModel(),
        };
        // The pieces are converted after the base data and both shapes, because the message must
        // exist before its collection can be filled. This also fixes their place in the order of
        // conversion.
        ConvertDataFormatUtil.ProtoBufModelArray(mapPtpItemModels, message.MapPtpItemModels);
        return message;
    }
}

/// <summary>One sprite piece of a pass-through platform.</summary>
public sealed class MapPtpItemModel : BaseModel<MapPtpItemModel, ProtoStruct.MapPtpItemModel>
{
    public SpriteRendererModel? spriteRendererModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapPtpItemModel? BuildModel(ProtoStruct.MapPtpItemModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        return this;
    }

    /// <summary>
    /// The piece itself is written even when its sprite is null, so the platform keeps its number
    /// of pieces.
    /// </summary>
    public override ProtoStruct.MapPtpItemModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
        };
}
