using Config;
using Ostrelle.Utils;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Builds a level's dynamic items block by block, each with the item builder of its kind and under the group object
/// of its kind in the level scene. One builder of each kind is made and kept for later levels.
/// </summary>
public sealed class DynamicBuilder
{
    /// <summary>How the item builder of each kind is made.</summary>
    private static readonly Dictionary<MyType.ModelType, Func<IItemBuilder>> Makers = new()
    {
        [MyType.ModelType.Coin] = () => new CoinBuilder(),
        [MyType.ModelType.Weapon] = () => new WeaponBuilder(),
        [MyType.ModelType.Brick] = () => new BrickBuilder(),
        [MyType.ModelType.Pot] = () => new PotBuilder(),
        [MyType.ModelType.Liuquid] = () => new LiquidBuilder(),
        [MyType.ModelType.Enemy] = () => new EnemyItemBuilder(),
        [MyType.ModelType.Spike] = () => new SpikeBuilder(),
        [MyType.ModelType.RespawnPoint] = () => new RespawnPointBuilder(),
        [MyType.ModelType.Lava] = () => new LavaBuilder(),
    };

    public int index = 1;
    public MapItemsModel[]? mapItemsModels;
    public List<BaseModelUnGeneric[]>? models;
    public readonly Dictionary<string, IItemBuilder> builders = [];
    public readonly Dictionary<string, Transform> parents = [];
    private int _blockCount;
    private readonly HashSet<string> missingGroups = [];

    private DynamicBuilder() { }

    public static DynamicBuilder Instance => App.Current.Instances.GetOrCreate(() => new DynamicBuilder());

    /// <summary>How many times the level's blocks have been handed over: a block routine of an older level stops.</summary>
    public int Handovers { get; private set; }

    public void SetModels(MapItemsModel[] terrain, List<BaseModelUnGeneric[]> blocks, int blockCount)
    {
        mapItemsModels = terrain;
        models = blocks;
        _blockCount = blockCount;
        index = 0;
        parents.Clear();
        missingGroups.Clear();
        Handovers++;
    }

    /// <summary>Builds every item of the current block; after block 0 the next one is block 1.</summary>
    public void BuildObject()
    {
        if (models is null || index >= models.Count)
            return;
        foreach (var item in models[index])
            BuildItem(item);
        if (index == 0)
            index = 1;
    }

    /// <summary>Builds the next block and answers true, or answers false once every block is built.</summary>
    public bool Build()
    {
        if (index >= _blockCount)
            return false;
        var start = GameUtils.CurrentTimeMillis();
        BuildObject();
        if (ConfigManager<MusicGameConfig>.Instance.GetConfig().debugOn)
            App.Current.Log.Info("Build Block Cost:" + (GameUtils.CurrentTimeMillis() - start));
        index++;
        return true;
    }

    private void BuildItem(BaseModelUnGeneric item)
    {
        var kind = item.GetType();
        var key = kind.ToString();
        if (!builders.TryGetValue(key, out var builder))
        {
            if (!Makers.TryGetValue(kind, out var make))
            {
                App.Current.Log.Error($"The level item '{item.name}' is a {key}, which is not built block by block");
                return;
            }
            builders[key] = builder = make();
        }
        SceneObject? built;
        try
        {
            built = builder.Build(item);
        }
        catch (Exception error)
        {
            App.Current.Log.Error($"The level item '{item.name}' cannot be built and is left out: {error.Message}");
            return;
        }
        if (built is not null && Group(kind) is { } group)
            built.Transform.SetParent(group, worldPositionStays: true);
    }

    /// <summary>The group object of a kind in the current level scene, found once per level.</summary>
    private Transform? Group(MyType.ModelType kind)
    {
        var key = kind.ToString();
        if (parents.TryGetValue(key, out var found) && found.SceneObject.IsAlive)
            return found;
        if (
            SceneObjectNameAndPathManager.Instance.GroupOf(kind) is not { } name
            || SceneObject.Find(name) is not { } group
        )
        {
            if (missingGroups.Add(key))
                App.Current.Log.Error(
                    $"The level has no group '{SceneObjectNameAndPathManager.Instance.GroupOf(kind)}' for its {key} items"
                );
            return null;
        }
        parents[key] = group.Transform;
        return group.Transform;
    }
}
