using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The pictures behind the level that the camera shows, one object each.</summary>
public sealed class CameraBackGroundBuilder : BaseObjectBuilder<CameraBackGroundBuilder, CameraBackGroundModel>
{
    public override SceneObject? Build(CameraBackGroundModel model, SceneObject? target)
    {
        foreach (var child in model.cameraBackgroundChildModels ?? [])
            TerrainParts.Picture(target!, child, child.spriteRendererModel);
        return target;
    }
}

/// <summary>The background tile layers: a tile map and its renderer each, with no collider.</summary>
public sealed class BackColBuilder : BaseObjectBuilder<BackColBuilder, BackColModel>
{
    public override SceneObject? Build(BackColModel model, SceneObject? target)
    {
        foreach (var child in model.backColChildModels ?? [])
        {
            var layer = BuildSteps.Placed(child);
            ComponentsBuilder.Instance.BuildTileMap(layer, child.tileMapModel);
            ComponentsBuilder.Instance.BuildTileMapRenderer(layer, child.tileMapRendererModel);
            SetParent(target, layer);
        }
        return target;
    }
}

/// <summary>
/// Decorations: each starts under the group and named after it, then takes its own header, so that its scale and
/// angles hold within the group.
/// </summary>
public sealed class MapDecorationBuilder : BaseObjectBuilder<MapDecorationBuilder, MapDecorationModel>
{
    public override SceneObject? Build(MapDecorationModel model, SceneObject? target)
    {
        foreach (var child in model.mapDecorationChildModels ?? [])
        {
            var decoration = new SceneObject(model.name ?? "");
            SetParent(target, decoration);
            SetObjectInfo(decoration, child);
            ComponentsBuilder.Instance.BuildSpriteRenderer(decoration, child.spriteRendererModel, null);
            ComponentsBuilder.Instance.BuildAnimator(decoration, child.animatorModel);
        }
        return target;
    }
}
