using System.Collections;
using Ostrelle.Singleton;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The assets of the levels by resource path, loaded ahead of the level scene and kept for the life of the game: the
/// level loader preloads the paths a level lists and the builders take their assets from here by path and type.
/// Nothing is ever evicted, so a later level loads only what no earlier level used.
/// </summary>
public sealed class ResourceLoadPool : SingletonComponent<ResourceLoadPool>
{
    /// <summary>Reports the progress of a preload, from 0 to 1.</summary>
    public delegate void AsyncLoad(float progress);

    // An entry may hold no asset: the path had nothing to load.
    private readonly Dictionary<string, object?> resourcerPool = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ResourceRequest<object>> asyncLoadRequests = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object[]> resourceLoadAllPool = new(StringComparer.Ordinal);
    private AsyncLoad? asyncCallBack;
    private Action? onCompleteCallback;
    private int length;

    private readonly List<string> finished = [];
    private Routine? preload;

    /// <summary>
    /// Starts loading every listed path that is neither cached nor already loading. The progress callback hears each
    /// frame how far the preload is; the completion callback follows the frame after the last load is in. When
    /// nothing needs loading the preload completes inside this call.
    /// </summary>
    public void LoadResourcesAsync(string[] paths, AsyncLoad? progress, Action? complete)
    {
        ArgumentNullException.ThrowIfNull(paths);
        asyncCallBack = progress;
        onCompleteCallback = complete;

        // A preload started while another runs takes it over, so that one routine moves the loads, the count covers
        // every load still pending and the completion is called once.
        var running = preload is { IsDone: false };
        if (running)
            StopRoutine(preload);
        else
            length = 0;

        var resources = App.Resources;
        foreach (var path in paths)
        {
            if (resourcerPool.ContainsKey(path) || asyncLoadRequests.ContainsKey(path))
                continue;
            length++;
            asyncLoadRequests.Add(path, resources.LoadAsync<object>(path));
        }
        preload = StartRoutine(Preload());
    }

    /// <summary>
    /// The asset cached under the path. A path that was not preloaded is loaded at once, with an error in the log,
    /// and cached, also when nothing was found; none is returned for a path that holds no asset.
    /// </summary>
    public T? GetResource<T>(string path)
        where T : class
    {
        if (!resourcerPool.TryGetValue(path, out var asset))
        {
            App.Log.Error("Sync Load :" + path);
            asset = LoadUntyped(App.Resources, path);
            resourcerPool[path] = asset;
        }
        return asset switch
        {
            null => null,
            T typed => typed,
            _ => throw new InvalidCastException(
                $"The resource '{path}' is a {asset.GetType().Name}, not a {typeof(T).Name}"
            ),
        };
    }

    /// <summary>
    /// Every asset of the type under the path. The first call for a path loads them and keeps the array, also an empty
    /// one; later calls for that path return the same array.
    /// </summary>
    public T[] LoadAll<T>(string path)
        where T : class
    {
        if (!resourceLoadAllPool.TryGetValue(path, out var all))
        {
            var typed = App.Resources.LoadAll<T>(path).ToArray();
            resourceLoadAllPool.Add(path, typed);
            return typed;
        }
        return all as T[]
            ?? throw new InvalidCastException(
                $"The resources under '{path}' were loaded as {all.GetType().GetElementType()!.Name}, not {typeof(T).Name}"
            );
    }

    private IEnumerator Preload()
    {
        while (true)
        {
            if (asyncLoadRequests.Count == 0)
            {
                onCompleteCallback?.Invoke();
                yield break;
            }

            finished.Clear();
            foreach (var (path, request) in asyncLoadRequests)
                if (request.IsDone)
                {
                    resourcerPool[path] = App.Resources.Load<Template>(path) ?? request.Asset;
                    finished.Add(path);
                }
            foreach (var path in finished)
                asyncLoadRequests.Remove(path);

            asyncCallBack?.Invoke((float)(length - asyncLoadRequests.Count) / length);
            yield return null;
        }
    }

    // The first asset of any kind at the path; object templates are looked up apart from the content files.
    internal static object? LoadUntyped(ResourceStore resources, string path) =>
        resources.Load<Template>(path) ?? resources.Load<object>(path);
}
