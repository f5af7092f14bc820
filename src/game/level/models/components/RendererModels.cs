/*
 * Holds the settings of a sprite renderer, a tile map renderer and a skeleton's flips, and
 * converts each to and from its protobuf message. BuildModel copies a message into the object and
 * returns it; ParseModel writes the fields into a new message. Of the three, only the sprite
 * renderer names a resource by path, so only its ParseModel also reports to the shared
 * PreListStore.
 */
using Quobb.Engine;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>A sprite renderer's settings: the sprite by name and resource path, flips, sorting and tint.</summary>
public sealed class SpriteRendererModel : BaseComponentModel<SpriteRendererModel, ProtoStruct.SpriteRendererModel>
{
    public string? spriteName;
    public string? spritePath;
    public bool flipX;
    public bool flipY;
    public string? sortingLayerName;
    public int sortingOrder;
    public Color color;

    public override SpriteRendererModel? BuildModel(ProtoStruct.SpriteRendererModel? message)
    {
        // The result is null when the owner's message has no sprite renderer, which is why
        // BrickWholeModel stores the returned value and not the object it created.
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        spriteName = message.SpriteName;
        spritePath = message.SpritePath;
        flipX = message.FlipX;
        flipY = message.FlipY;
        sortingLayerName = message.SortingLayerName;
        sortingOrder = message.SortingOrder;
        color = ConvertDataFormatUtil.EngineColor(message.Color);
        return this;
    }

    public override ProtoStruct.SpriteRendererModel ParseModel()
    {
        // Protobuf string properties throw on null, so the three texts fall back to an empty
        // string; a null name therefore comes back as an empty one.
        var message = new ProtoStruct.SpriteRendererModel
        {
            BaseComponentModel = ParseBaseComponentModel(),
            SpriteName = spriteName ?? "",
            SpritePath = spritePath ?? "",
            FlipX = flipX,
            FlipY = flipY,
            SortingLayerName = sortingLayerName ?? "",
            SortingOrder = sortingOrder,
            Color = ConvertDataFormatUtil.ProtoBufColor(color),
        };
        // The field itself is passed, not the message's copy, so an unset path reaches the store
        // as null and not as an empty string.
        PreListStore.Instance.StorePrePath(spritePath);
        return message;
    }
}

/// <summary>A tile map renderer's settings; the codes stay as the file gives them.</summary>
public sealed class TileMapRendererModel : BaseComponentModel<TileMapRendererModel, ProtoStruct.TileMapRendererModel>
{
    /// <summary>
    /// Kept apart from sortingOrder: each has its own message field, so a map may hold 1 in one and
    /// 5 in the other, and the two must not be merged.
    /// </summary>
    public int sortOrder;
    public int mode;
    public int detectChunkCullingBounds;
    public string? sortingLayerName;
    public int sortingOrder;
    public int maskInteraction;

    public override TileMapRendererModel? BuildModel(ProtoStruct.TileMapRendererModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        sortOrder = message.SortOrder;
        mode = message.Mode;
        detectChunkCullingBounds = message.DetectChunkCullingBounds;
        sortingLayerName = message.SortingLayerName;
        sortingOrder = message.SortingOrder;
        maskInteraction = message.MaskInteraction;
        return this;
    }

    public override ProtoStruct.TileMapRendererModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            SortOrder = sortOrder,
            Mode = mode,
            DetectChunkCullingBounds = detectChunkCullingBounds,
            SortingLayerName = sortingLayerName ?? "",
            SortingOrder = sortingOrder,
            MaskInteraction = maskInteraction,
        };
}

/// <summary>A skeleton's flips.</summary>
public sealed class ArmatureComponentModel
    : BaseComponentModel<ArmatureComponentModel, ProtoStruct.ArmatureComponentModel>
{
    public bool flipX;
    public bool flipY;

    public override ArmatureComponentModel? BuildModel(ProtoStruct.ArmatureComponentModel? message)
    {
        // EnemyItemModel relies on this null to leave its armatureComponentModel unset when the
        // enemy's message carries no flips.
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        flipX = message.FlipX;
        flipY = message.FlipY;
        return this;
    }

    public override ProtoStruct.ArmatureComponentModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            FlipX = flipX,
            FlipY = flipY,
        };
}
