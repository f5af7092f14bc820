using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A plain cache of assets by resource path beside the preload cache. It hands back what is stored, loading an asset
/// again when the stored one has been destroyed; nothing in the game stores a path in it yet.
/// </summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public readonly Dictionary<string, object?> dic = new(StringComparer.Ordinal);

    private ResourceManager() { }

    /// <summary>The asset stored under the path, or none when the path is not stored.</summary>
    public object? GetResource(string path)
    {
        if (!dic.TryGetValue(path, out var stored))
            return null;
        if (IsDestroyed(stored))
        {
            stored = ResourceLoadPool.LoadUntyped(App.Current.Resources, path);
            dic[path] = stored;
        }
        return stored;
    }

    private static bool IsDestroyed(object? asset) =>
        asset is null or SceneObject { IsAlive: false } or Component { IsAlive: false };
}
