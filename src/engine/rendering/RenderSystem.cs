namespace Quobb.Engine;

/// <summary>
/// Cameras, renderers and the draw list of one game. Enabled cameras and renderers register here; each frame it steps
/// the particles, works out what the cameras see (and tells objects when that changes), then fills the draw list:
/// cameras by depth, each with the renderers it sees in sort order, then the canvases.
/// </summary>
public sealed class RenderSystem
{
    private readonly App app;
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<Renderer> dropped = [];
    private readonly List<Renderer> noticeBuffer = [];
    private readonly List<Camera> cameraOrder = [];
    private readonly List<CameraView> views = [];
    private DrawItem[] items = new DrawItem[64];
    private int itemCount;
    private int lastSerial;

    internal RenderSystem(App app)
    {
        this.app = app;
        app.Resources.AddLoader(new SpriteLoader());
    }

    /// <summary>What the last frame showed.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The enabled camera tagged "MainCamera" in a loaded scene that is not being unloaded.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in cameras)
                if (
                    camera.CompareTag(Camera.MainCameraTag)
                    && camera.SceneObject.Scene is { IsLoaded: true, IsUnloading: false }
                )
                    return camera;
            return null;
        }
    }

    /// <summary>The enabled cameras on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal int NextSerial() => ++lastSerial;

    internal void Add(Camera camera)
    {
        if (!cameras.Contains(camera))
            cameras.Add(camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0)
            return;
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        if (renderer is ParticleSystem particles)
            particleSystems.Add(particles);
    }

    internal void Remove(Renderer renderer)
    {
        var slot = renderer.Slot;
        if (slot < 0)
            return;
        var last = renderers[^1];
        renderers[slot] = last;
        last.Slot = slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
        if (renderer is ParticleSystem particles)
            particleSystems.Remove(particles);
        if (renderer.IsVisible)
            dropped.Add(renderer);
    }

    internal void TransformMoved() { }

    internal void OrderChanged() { }

    /// <summary>Steps the particle systems by the frame's scaled time; runs in the animation phase.</summary>
    internal void Animate()
    {
        var dt = app.Time.DeltaTime;
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Simulate(dt);
    }

    /// <summary>Works out which renderers some camera sees and sends the notices of what changed.</summary>
    internal void UpdateVisibility()
    {
        noticeBuffer.Clear();
        foreach (var renderer in dropped)
            if (renderer.Slot < 0 && renderer.IsVisible)
            {
                renderer.IsVisible = false;
                noticeBuffer.Add(renderer);
            }
        dropped.Clear();

        views.Clear();
        foreach (var camera in cameras)
            views.Add(new CameraView(camera));
        foreach (var renderer in renderers)
        {
            var seen = renderer.HasContent && SeenByAnyCamera(renderer.SceneObject.Layer, renderer.Bounds);
            if (seen == renderer.IsVisible)
                continue;
            renderer.IsVisible = seen;
            noticeBuffer.Add(renderer);
        }

        // The notices may switch renderers on and off, so they go out from a copy.
        foreach (var renderer in noticeBuffer)
            Notify(renderer);
        noticeBuffer.Clear();
    }

    private bool SeenByAnyCamera(int layer, Bounds bounds)
    {
        foreach (var view in views)
            if (view.Sees(layer, bounds))
                return true;
        return false;
    }

    private void Notify(Renderer renderer)
    {
        var components = renderer.SceneObject.Components;
        var visible = renderer.IsVisible;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsLive: true } behaviour || !behaviour.Callbacks.Visibility)
                continue;
            if (visible)
                app.Objects.Call(behaviour, "BecameVisible", static b => b.BecameVisible());
            else
                app.Objects.Call(behaviour, "BecameInvisible", static b => b.BecameInvisible());
        }
    }

    /// <summary>Fills the draw list for this frame.</summary>
    internal void Render()
    {
        var list = DrawList;
        list.Clear();
        OrderCameras();
        list.Background = Color.Black;
        foreach (var camera in cameraOrder)
            if (camera.ClearsBackground)
            {
                list.Background = camera.BackgroundColor;
                break;
            }

        SortRenderers();
        for (var c = 0; c < cameraOrder.Count; c++)
        {
            var camera = cameraOrder[c];
            var view = new CameraView(camera);
            // The first camera's clear is the background itself; a later one paints over what came before.
            if (camera.ClearsBackground && c > 0)
                list.AddRect(Texture.White, view.Pixels, default, default, camera.BackgroundColor, view.Clip);
            for (var i = 0; i < itemCount; i++)
            {
                ref readonly var item = ref items[i];
                if (camera.Shows(item.Layer) && view.Overlaps(item.Bounds))
                    item.Renderer.Draw(view, list);
            }
            app.Ui.DrawCanvases(camera, list);
        }
        app.Ui.DrawCanvases(null, list);
    }

    /// <summary>Cameras by depth, equal depths in the order they were enabled.</summary>
    private void OrderCameras()
    {
        cameraOrder.Clear();
        foreach (var camera in cameras)
        {
            var at = cameraOrder.Count;
            while (at > 0 && cameraOrder[at - 1].Depth > camera.Depth)
                at--;
            cameraOrder.Insert(at, camera);
        }
    }

    private void SortRenderers()
    {
        if (items.Length < renderers.Count)
            items = new DrawItem[Math.Max(renderers.Count, items.Length * 2)];
        itemCount = 0;
        foreach (var renderer in renderers)
        {
            if (!renderer.HasContent)
                continue;
            var bounds = renderer.Bounds;
            items[itemCount++] = new DrawItem(
                renderer,
                app.Options.Catalog.Layers.IndexOf(renderer.SortingLayerName),
                renderer.SortingOrder,
                renderer.Transform.Position.Z,
                renderer.Serial,
                renderer.SceneObject.Layer,
                bounds
            );
        }
        Array.Sort(items, 0, itemCount);
        // Keep no references to renderers that may go away.
        Array.Clear(items, itemCount, items.Length - itemCount);
    }

    /// <summary>A renderer with its sort keys for one frame.</summary>
    private readonly record struct DrawItem(
        Renderer Renderer,
        int SortingLayer,
        int Order,
        float Z,
        int Serial,
        int Layer,
        Bounds Bounds
    ) : IComparable<DrawItem>
    {
        public int CompareTo(DrawItem other)
        {
            if (SortingLayer != other.SortingLayer)
                return SortingLayer.CompareTo(other.SortingLayer);
            if (Order != other.Order)
                return Order.CompareTo(other.Order);
            if (Z != other.Z)
                return other.Z.CompareTo(Z);
            return Serial.CompareTo(other.Serial);
        }
    }
}
