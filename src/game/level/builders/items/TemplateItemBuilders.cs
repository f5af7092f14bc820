using Quobb.Engine;

namespace Quobb.Game;

// Coins, weapon pickups and spikes are instances of their templates; their header places them.

public sealed class CoinBuilder : BaseBuilderUnSingleton<CoinModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(CoinModel model, SceneObject? target) =>
        LevelTemplates.Instantiate(model.prePath, "coin");
}

public sealed class WeaponBuilder : BaseBuilderUnSingleton<WeaponModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(WeaponModel model, SceneObject? target) =>
        LevelTemplates.Instantiate(model.prePath, "weapon pickup");
}

public sealed class SpikeBuilder : BaseBuilderUnSingleton<SpikeModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(SpikeModel model, SceneObject? target) =>
        LevelTemplates.Instantiate(model.prePath, "spike");
}

/// <summary>A body of water: its template, with each child switched on or off as the level says.</summary>
public sealed class LiquidBuilder : BaseBuilderUnSingleton<LiquidModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(LiquidModel model, SceneObject? target)
    {
        var water = LevelTemplates.Instantiate(model.prePath, "body of water");
        if (water is null)
            return null;
        var children = water.Transform;
        for (var i = 0; i < model.childActiveInfos.Length && i < children.ChildCount; i++)
            children.GetChild(i).SceneObject.SetActive(model.childActiveInfos[i]);
        return water;
    }
}

/// <summary>A checkpoint: a new object with the checkpoint component, placed by its header.</summary>
public sealed class RespawnPointBuilder : BaseBuilderUnSingleton<RespawnPointModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(RespawnPointModel model, SceneObject? target)
    {
        var checkpoint = new SceneObject(model.name ?? "");
        checkpoint.AddComponent<RespawnPoint>();
        return checkpoint;
    }
}

/// <summary>A star pot: its template, told which of the level's three pots it is.</summary>
public sealed class PotBuilder : BaseBuilderUnSingleton<PotModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(PotModel model, SceneObject? target)
    {
        var pot = LevelTemplates.Instantiate(model.prePath, "star pot");
        if (pot?.GetComponent<PotsTriggerController>() is { } trigger)
            trigger.index = model.index;
        return pot;
    }
}
