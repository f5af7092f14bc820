namespace Quobb.Engine;

/// <summary>
/// A component that draws into the world: sprites, tile maps, particles and lines. Cameras draw renderers by sorting
/// layer, then order in layer, then depth; a renderer seen by any camera is visible, which wakes enemies.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>The sorting layer by name; see <see cref="SortingLayers"/>.</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Whether some camera saw this renderer in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The renderer's box in world space.</summary>
    public abstract Bounds Bounds { get; }
}

/// <summary>The sorting layers, back to front. The game adds its own at start.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
}
