using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The water volumes of the level in play; a new level scene forgets the last level's before it builds.</summary>
public sealed class WaterPoolManager
{
    private readonly HashSet<WaterPool> _pools = [];

    private WaterPoolManager() { }

    public static WaterPoolManager Instance => App.Current.Instances.GetOrCreate(() => new WaterPoolManager());

    public void AddPool(WaterPool pool) => _pools.Add(pool);

    public void Clear() => _pools.Clear();

    public IReadOnlyCollection<WaterPool> GetPools() => _pools;
}
