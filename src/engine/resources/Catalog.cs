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

    internal bool TryGetScene(string name, out Action<Scene> build) => scenes.TryGetValue(name, out build!);

    internal bool TryGetTemplate(string path, out Template template) => templates.TryGetValue(path, out template!);
}
