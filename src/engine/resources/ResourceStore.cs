using System.Collections.Concurrent;

namespace Quobb.Engine;

/// <summary>
/// Resources by path, as the game names them: templates and scenes from the catalog, and files of the built content
/// folder (text and data, sprites, sounds, fonts). A path has no extension; loaded files are cached.
/// </summary>
public sealed class ResourceStore
{
    private readonly App app;
    private readonly Catalog catalog;
    private readonly string contentFolder;
    private readonly ConcurrentDictionary<(Type, string), object?> cache = new();
    private readonly List<IResourceLoader> loaders = [];

    // One copy of each code-written asset, whatever type it is asked for as.
    private readonly ConcurrentDictionary<(Type, string), object> made = new();

    internal ResourceStore(App app, Catalog catalog, string contentFolder)
    {
        this.app = app;
        this.catalog = catalog;
        this.contentFolder = contentFolder;
        loaders.AddRange(catalog.Loaders);
        loaders.Add(new TextAssetLoader());
    }

    public string ContentFolder => contentFolder;

    public Catalog Catalog => catalog;

    /// <summary>Adds a way to read one kind of resource from the content folder.</summary>
    public void AddLoader(IResourceLoader loader) => loaders.Insert(0, loader);

    public bool HasScene(string name) => catalog.TryGetScene(name, out _);

    internal void BuildScene(string name, Scene scene)
    {
        if (!catalog.TryGetScene(name, out var build))
            throw new ArgumentException($"There is no scene named '{name}'", nameof(name));
        build(scene);
    }

    /// <summary>The resource of the type at the path, or null when there is none.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(Template))
            return catalog.TryGetTemplate(path, out var template) ? (T)(object)template : null;
        return (T?)cache.GetOrAdd((typeof(T), path), key => Read(key.Item1, key.Item2));
    }

    /// <summary>Like <see cref="Load{T}"/>, but a missing resource is an error that names the path.</summary>
    public T LoadRequired<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new MissingResourceException($"The resource '{path}' ({typeof(T).Name}) does not exist");

    /// <summary>Every resource of the type in the folder and below it, in path order.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class
    {
        var results = new List<T>();
        var prefix = folder.TrimEnd('/') + "/";
        if (typeof(T) == typeof(Template))
        {
            foreach (var path in catalog.TemplatePaths.Order(StringComparer.Ordinal))
                if (path.StartsWith(prefix, StringComparison.Ordinal) && Load<T>(path) is { } t)
                    results.Add(t);
            return results;
        }
        var listed = new List<object>();
        foreach (var loader in loaders)
            if (loader.Type.IsAssignableTo(typeof(T)))
                loader.LoadAll(this, folder, listed);
        foreach (var item in listed)
            if (item is T found && !results.Contains(found))
                results.Add(found);
        var directory = Path.Combine(contentFolder, folder);
        if (!Directory.Exists(directory))
            return results;
        foreach (
            var file in Directory
                .EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
        {
            var relative = Path.GetRelativePath(contentFolder, file).Replace('\\', '/');
            var path = relative[..^Path.GetExtension(relative).Length];
            if (Load<T>(path) is { } found && !results.Contains(found))
                results.Add(found);
        }
        return results;
    }

    /// <summary>Starts loading a resource; it is ready on the next frame.</summary>
    public ResourceRequest<T> LoadAsync<T>(string path)
        where T : class => new(app, () => Load<T>(path));

    /// <summary>The content file for a path, whatever its extension, or null.</summary>
    public string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        if (!IsSafePath(path))
            return null;
        foreach (var extension in extensions)
        {
            var file = Path.Combine(contentFolder, path + extension);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    /// <summary>Resource paths stay inside the content folder.</summary>
    internal static bool IsSafePath(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    private object? Read(Type type, string path)
    {
        foreach (var (assetType, make) in catalog.AssetsAt(path))
            if (assetType.IsAssignableTo(type))
                return made.GetOrAdd((assetType, path), _ => make(this));
        foreach (var loader in loaders)
            if (loader.Type.IsAssignableTo(type) || type.IsAssignableFrom(loader.Type))
            {
                var found = loader.Load(this, path);
                if (found is not null)
                    return found;
            }
        return null;
    }

    private sealed class TextAssetLoader : IResourceLoader
    {
        public Type Type => typeof(TextAsset);

        public object? Load(ResourceStore store, string path) =>
            store.FindFile(path, ".json", ".bytes", ".txt", ".proto", "") is { } file
                ? new TextAsset(path, File.ReadAllBytes(file))
                : null;
    }
}

/// <summary>Reads one kind of resource from the content folder.</summary>
public interface IResourceLoader
{
    Type Type { get; }

    object? Load(ResourceStore store, string path);

    /// <summary>Adds, in order, the resources at or under the path that are not files of their own (a sheet's frames).</summary>
    void LoadAll(ResourceStore store, string path, List<object> results) { }
}

/// <summary>A resource asked for asynchronously; done on the frame after the request.</summary>
public sealed class ResourceRequest<T> : Wait, IProgress
    where T : class
{
    private readonly int readyFrame;
    private readonly App app;
    private readonly Func<T?> load;
    private bool loaded;

    internal ResourceRequest(App app, Func<T?> load)
    {
        this.app = app;
        this.load = load;
        readyFrame = app.Time.FrameCount + 1;
    }

    public bool IsDone => app.Time.FrameCount >= readyFrame;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The resource, or null when the path names nothing; read once it is done.</summary>
    public T? Asset
    {
        get
        {
            if (!loaded)
            {
                field = load();
                loaded = true;
            }
            return field;
        }
    }

    internal override bool KeepWaiting(App game) => !IsDone;
}

public sealed class MissingResourceException(string message) : Exception(message);
