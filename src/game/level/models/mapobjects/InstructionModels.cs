/*
 * Converts a level's instruction points to and from protobuf messages, in three layers: the group,
 * the points, and the animated pieces of each point. The group and the point pass their arrays to
 * ConvertDataFormatUtil, while a point or piece converts its sprite, collider or animator by
 * calling that part's own BuildModel or ParseModel. Writing a point records its hint sheet in the
 * shared PreListStore, so the order of the steps in its ParseModel decides the order of the
 * level's path list.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The group of the instruction points.</summary>
public sealed class InstructionsModel : BaseModel<InstructionsModel, ProtoStruct.InstructionsModel>
{
    public InstructionModel[]? instructionModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override InstructionsModel? BuildModel(ProtoStruct.InstructionsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        instructionModels = ConvertDataFormatUtil.EngineModelArray<InstructionModel, ProtoStruct.InstructionModel>(
            message.InstructionModels
        );
        return this;
    }

    public override ProtoStruct.InstructionsModel ParseModel()
    {
        var message = new ProtoStruct.InstructionsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(instructionModels, message.InstructionModels);
        return message;
    }
}

/// <summary>
/// One instruction point: its sprite, its touch area, and the hint it opens, a text key with the sheet whose first
/// sprite the hint panel shows.
/// </summary>
public sealed class InstructionModel : BaseModel<InstructionModel, ProtoStruct.InstructionModel>
{
    public SpriteRendererModel? spriteRendererModel;
    public BoxColliderModel? boxColliderModel;
    public string? tips;
    public string? spritePath;
    /// <summary>
    /// Null until set or read; a null array is handed to the converter as it is when the point is
    /// written.
    /// </summary>
    public InstructionItemModel[]? instructionItemModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override InstructionModel? BuildModel(ProtoStruct.InstructionModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // The field takes what BuildModel returns, not the new instance, so a null result for a
        // part stays null here and the part is left unset on the next write.
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        boxColliderModel = new BoxColliderModel().BuildModel(message.BoxColliderModel);
        tips = message.Tips;
        spritePath = message.SpritePath;
        instructionItemModels = ConvertDataFormatUtil.EngineModelArray<
            InstructionItemModel,
            ProtoStruct.InstructionItemModel
        >(message.InstructionItemModels);
        return this;
    }

    /// <summary>Writes the instruction; its hint sheet is stored after the paths of its sprite and pieces.</summary>
    public override ProtoStruct.InstructionModel ParseModel()
    {
        // The sprite's ParseModel runs while this initializer is evaluated, so it comes before the
        // pieces and the hint sheet. Null texts become "" because protobuf string setters throw on
        // null.
        var message = new ProtoStruct.InstructionModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
            BoxColliderModel = boxColliderModel?.ParseModel(),
            Tips = tips ?? "",
            SpritePath = spritePath ?? "",
        };
        ConvertDataFormatUtil.ProtoBufModelArray(instructionItemModels, message.InstructionItemModels);
        // Moving this above the pieces would change the order of the path list, which goes by
        // first use.
        PreListStore.Instance.StorePrePath(spritePath);
        return message;
    }
}

/// <summary>One animated piece of an instruction.</summary>
public sealed class InstructionItemModel : BaseModel<InstructionItemModel, ProtoStruct.InstructionItemModel>
{
    public SpriteRendererModel? spriteRendererModel;
    public AnimatorModel? animatorModel;

    /// <summary>
    /// Neither points nor pieces have a model kind, so code that walks mixed models must not ask
    /// them for one.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override InstructionItemModel? BuildModel(ProtoStruct.InstructionItemModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        spriteRendererModel = new SpriteRendererModel().BuildModel(message.SpriteRendererModel);
        animatorModel = new AnimatorModel().BuildModel(message.AnimatorModel);
        return this;
    }

    /// <summary>
    /// Initializer members are evaluated from top to bottom, so the sprite is written before the
    /// animator; either may be null and is then left unset.
    /// </summary>
    public override ProtoStruct.InstructionItemModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            SpriteRendererModel = spriteRendererModel?.ParseModel(),
            AnimatorModel = animatorModel?.ParseModel(),
        };
}
