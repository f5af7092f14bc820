namespace Quobb.Engine;

/// <summary>
/// The scenes and object templates written in code, by name and resource path. The game fills one catalog at start;
/// every game made from it shares it.
/// </summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>The sorting layers of the game's renderers and canvases, back to front.</summary>
    public SortingLayers Layers { get; private set; } = new();

    /// <summary>Names the sorting layers, back to front.</summary>
    public Catalog SortingLayers(params string[] backToFront)
    {
        Layers = new SortingLayers(backToFront);
        return this;
    }

    private readonly Dictionary<int, string> physicsLayers = [];

    /// <summary>The names the game gives its physics layers, by layer.</summary>
    public IReadOnlyDictionary<int, string> PhysicsLayerNames => physicsLayers;

    /// <summary>Names a physics layer; every game made from this catalog starts with the name.</summary>
    public Catalog PhysicsLayer(int layer, string name)
    {
        physicsLayers[layer] = name;
        return this;
    }

    public IEnumerable<string> TemplatePaths => templates.Keys;

    /// <summary>Adds a scene; its builder makes the scene's objects while the scene is the one being built.</summary>
    public Catalog Scene(string name, Action<Scene> build)
    {
        if (!scenes.TryAdd(name, build))
            throw new InvalidOperationException($"The scene '{name}' is defined twice");
        return this;
    }

    public Catalog Template(string path, Template template)
    {
        if (!templates.TryAdd(path, template))
            throw new InvalidOperationException($"The template '{path}' is defined twice");
        return this;
    }

    // By path, so that a load finds the assets of its path at once; one path may hold assets of several types.
    private readonly Dictionary<string, List<(Type Type, Func<ResourceStore, object> Make)>> assets = new(
        StringComparer.Ordinal
    );

    /// <summary>
    /// Adds an asset written in code (a tile, a physics material, skeleton data): each game makes its own copy the
    /// first time it loads the path, so that what it holds (sprites) belongs to that game.
    /// </summary>
    public Catalog Asset<T>(string path, Func<ResourceStore, T> make)
        where T : class
    {
        if (!assets.TryGetValue(path, out var atPath))
            assets[path] = atPath = [];
        if (atPath.Exists(asset => asset.Type == typeof(T)))
            throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is defined twice");
        atPath.Add((typeof(T), make));
        return this;
    }

    private readonly List<IResourceLoader> loaders = [];

    /// <summary>
    /// Adds a loader written in code, for resources made on demand from a path that names what they are made of;
    /// every game made from this catalog asks it before the content files.
    /// </summary>
    public Catalog Loader(IResourceLoader loader)
    {
        loaders.Add(loader);
        return this;
    }

    internal IReadOnlyList<IResourceLoader> Loaders => loaders;

    /// <summary>The paths of the code-written assets of the type, in the order they were added.</summary>
    public IEnumerable<string> AssetPaths<T>() =>
        assets.Where(pair => pair.Value.Exists(asset => asset.Type == typeof(T))).Select(pair => pair.Key);

    internal IReadOnlyList<(Type Type, Func<ResourceStore, object> Make)> AssetsAt(string path) =>
        assets.TryGetValue(path, out var atPath) ? atPath : [];

    internal bool TryGetScene(string name, out Action<Scene> build) => scenes.TryGetValue(name, out build!);

    internal bool TryGetTemplate(string path, out Template template) => templates.TryGetValue(path, out template!);
}
