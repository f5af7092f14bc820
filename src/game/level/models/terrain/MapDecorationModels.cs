/*
 * Reads the level's decorations into models and writes them out again. MapDecorationModel is the
 * container, whose array is converted by ConvertDataFormatUtil; MapDecorationChildModel holds one
 * decoration's sprite and animator. BuildModel and ParseModel mirror each other, so a part added
 * to one has to be added to the other or it is lost when the level is written back.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the decorations.</summary>
public sealed class MapDecorationModel : BaseModel<MapDecorationModel, ProtoStruct.MapDecorationModel>
{
    public MapDecorationChildModel[]? mapDecorationChildModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapDecorationModel? BuildModel(ProtoStruct.MapDecorationModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        mapDecorationChildModels = ConvertDataFormatUtil.EngineModelArray<
            MapDecorationChildModel,
            ProtoStruct.MapDecorationChildModel
        >(message.MapDecorationChildModels);
        return this;
    }

    public override ProtoStruct.MapDecorationModel ParseModel()
    {
        var message = new ProtoStruct.MapDecorationModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(mapDecorationChildModels, message.MapDecorationChildModels);
        return message;
    }
}

/// <summary>One decoration: a sprite that may be animated.</summary>
public sealed class MapDecorationChildModel : BaseModel<MapDecorationChildModel, ProtoStruct.MapDecorationChildModel>
{
    public SpriteRendererModel? spriteRendererModel;
    /// <summary>
    /// May be null, as may the sprite, so code that reads either has to check first, as ParseModel
    /// does.
    /// </summary>
    public AnimatorModel? animatorModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapDecorationChildModel? BuildModel(ProtoStruct.MapDecorationChildModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        animatorModel = new AnimatorModel().BuildModel(message.AnimatorModel);
        return this;
    }

    /// <summary>
    /// Initialisers run from top to bottom, so the sprite is converted before the animator.
    /// Swapping them would change the order in which their ParseModel calls run, and MapModel
    /// states that stored resource paths follow that order.
    /// </summary>
    public override ProtoStruct.MapDecorationChildModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
            AnimatorModel = animatorModel?.ParseModel(),
        };
}
