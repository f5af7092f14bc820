using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The names of the item groups of a level scene, which the level files must give them.</summary>
public sealed class SceneObjectNameAndPathManager
{
    public readonly string coinName = "coins";
    public readonly string weaponsName = "weapons";
    public readonly string bricksName = "bricks";
    public readonly string potsName = "pots";
    public readonly string liquidsName = "liquids";
    public readonly string enemyName = "enemys";
    public readonly string spikesName = "spikes";
    public readonly string respawnPointsName = "respawnpoints";
    public readonly string lavasName = "lavas";

    private SceneObjectNameAndPathManager() { }

    public static SceneObjectNameAndPathManager Instance =>
        App.Current.Instances.GetOrCreate(() => new SceneObjectNameAndPathManager());

    /// <summary>The group of a dynamic kind, or none for a kind that has no group.</summary>
    public string? GroupOf(MyType.ModelType kind) =>
        kind switch
        {
            MyType.ModelType.Coin => coinName,
            MyType.ModelType.Weapon => weaponsName,
            MyType.ModelType.Brick => bricksName,
            MyType.ModelType.Pot => potsName,
            MyType.ModelType.Liuquid => liquidsName,
            MyType.ModelType.Enemy => enemyName,
            MyType.ModelType.Spike => spikesName,
            MyType.ModelType.RespawnPoint => respawnPointsName,
            MyType.ModelType.Lava => lavasName,
            _ => null,
        };
}
