using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The goal: its template, named by its header; the victory effect finds it by the name "final point".</summary>
public sealed class FinalPointBuilder : BaseObjectBuilder<FinalPointBuilder, FinalPointModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(FinalPointModel model, SceneObject? target) =>
        LevelTemplates.Instantiate(model.prePath, "goal");
}

/// <summary>The kill zone: a new object with the zone's box and the component that takes the hero's hearts.</summary>
public sealed class DiePlatformBuilder : BaseObjectBuilder<DiePlatformBuilder, DiePlatformModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(DiePlatformModel model, SceneObject? target)
    {
        var zone = new SceneObject(model.name ?? "");
        ComponentsBuilder.Instance.BuildBoxCollider(zone, model.boxColliderModel);
        zone.AddComponent<DiePlatform>();
        return zone;
    }
}

/// <summary>The lavas, instances of their templates under the group.</summary>
public sealed class LavasBuilder : BaseObjectBuilder<LavasBuilder, LavasModel>
{
    public override SceneObject? Build(LavasModel model, SceneObject? target)
    {
        var builder = new LavaBuilder();
        foreach (var lava in model.lavaModels ?? [])
            SetParent(target, builder.Build(lava));
        return target;
    }
}

public sealed class LavaBuilder : BaseBuilderUnSingleton<LavaModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(LavaModel model, SceneObject? target) =>
        LevelTemplates.Instantiate(model.prePath, "lava");
}
