namespace Quobb.Engine;

/// <summary>
/// A component that draws into the world: sprites, tile maps, particles, lines and meshes. Cameras draw renderers by
/// sorting layer, then order in layer, then depth (farther first), then creation order; a renderer seen by any camera
/// is visible, which wakes enemies.
/// </summary>
public abstract class Renderer : Behaviour
{
    private protected Renderer() => Serial = App.HasCurrent ? App.Current.Rendering.NextSerial() : 0;

    /// <summary>The sorting layer by name; see <see cref="SortingLayers"/>. An unknown name sorts as the default.</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Whether some camera saw this renderer in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The renderer's box in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Creation order within the game, the last key of the sort.</summary>
    internal int Serial { get; }

    /// <summary>Where the renderer sits in the render system's list while it is enabled, or -1.</summary>
    internal int Slot { get; set; } = -1;

    protected internal sealed override void BecameEnabled() => App.Rendering.Add(this);

    protected internal sealed override void BecameDisabled() => App.Rendering.Remove(this);

    /// <summary>Whether there is anything to draw; a renderer with nothing to draw is never visible.</summary>
    internal abstract bool HasContent { get; }

    /// <summary>Adds the renderer's triangles for one camera.</summary>
    internal abstract void Draw(in CameraView view, DrawList list);
}
