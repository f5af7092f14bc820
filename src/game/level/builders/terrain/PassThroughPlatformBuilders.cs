using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The platforms the hero jumps through from below and stands on from above.</summary>
public sealed class MapPtpsBuilder : BaseObjectBuilder<MapPtpsBuilder, MapPtpsModel>
{
    public override SceneObject? Build(MapPtpsModel model, SceneObject? target)
    {
        var builder = new MapPtpBuilder();
        foreach (var platform in model.mapPtpModels ?? [])
            SetParent(target, builder.Build(platform));
        return target;
    }
}

/// <summary>One pass-through platform: its colliders, a one-way effector and its pictures.</summary>
public sealed class MapPtpBuilder : BaseBuilderUnSingleton<MapPtpModel>
{
    /// <summary>Degrees of the top surface that holds the hero up.</summary>
    public const float SurfaceArc = 120f;

    public override SceneObject? Build(MapPtpModel model, SceneObject? target)
    {
        var components = ComponentsBuilder.Instance;
        components.BuildBoxCollider(target!, model.boxColliderModel);
        components.BuildPolygonCollider(target!, model.polygonColliderModel);
        target!.AddComponent<PlatformEffector2D>().SurfaceArc = SurfaceArc;
        foreach (var item in model.mapPtpItemModels ?? [])
            TerrainParts.Picture(target, item, item.spriteRendererModel);
        return target;
    }
}
