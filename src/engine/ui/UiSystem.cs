using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Canvases, layout and pointer events of one game. Each frame it turns the fingers, the mouse (pointer 0) and the
/// keys bound to buttons into pointer events on the element in front, lays out the rectangles, and draws the
/// canvases when the renderer asks: after each camera those bound to it, and at the end the overlays.
/// </summary>
public sealed partial class UiSystem
{
    private readonly App app;
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> units = [];
    private readonly List<Canvas> allUnits = [];

    internal UiSystem(App app)
    {
        this.app = app;
        app.Resources.AddLoader(new FontLoader());
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
        if (canvas.IsRootCanvas)
            canvas.PlaceRoot();
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Layout()
    {
        foreach (var canvas in canvases)
            if (canvas.IsRootCanvas)
            {
                canvas.PlaceRoot();
                PlaceChildren(canvas.Transform);
            }
    }

    private static void PlaceChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child is RectTransform rect)
                rect.Place();
            PlaceChildren(child);
        }
    }

    /// <summary>Draws the canvases that belong to a camera, or with none the overlays, in sorting order.</summary>
    internal void DrawCanvases(Camera? camera, DrawList list)
    {
        CollectUnits(camera, units);
        foreach (var canvas in units)
            DrawNode(canvas.Transform, canvas, camera, InheritedAlpha(canvas.Transform.Parent), null, list, true);
    }

    /// <summary>The canvases drawn on their own for a camera (or the overlays), back to front.</summary>
    private void CollectUnits(Camera? camera, List<Canvas> into)
    {
        into.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.SortsOnItsOwn)
                continue;
            var root = canvas.RootCanvas;
            var drawn =
                root.RenderMode == RenderMode.WorldSpace
                    ? camera is not null && Sees(camera, root)
                    : DrawnBy(root) == camera;
            if (drawn)
                Insert(into, canvas);
        }
    }

    /// <summary>The camera after which a screen canvas draws, or none for the overlays.</summary>
    private static Camera? DrawnBy(Canvas root) =>
        root.RenderMode == RenderMode.ScreenSpaceCamera ? root.ScreenCamera : null;

    private static bool Sees(Camera camera, Canvas root) => (camera.CullingMask & (1 << root.SceneObject.Layer)) != 0;

    private void Insert(List<Canvas> into, Canvas canvas)
    {
        var at = into.Count;
        while (at > 0 && Compare(into[at - 1], canvas) > 0)
            at--;
        into.Insert(at, canvas);
    }

    /// <summary>Drawing order of two canvases drawn with the same camera: layer, order, then the farther first.</summary>
    private int Compare(Canvas a, Canvas b)
    {
        var layers = app.Options.Catalog.Layers;
        var layer = layers.IndexOf(a.SortingLayerName).CompareTo(layers.IndexOf(b.SortingLayerName));
        if (layer != 0)
            return layer;
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        if (order != 0)
            return order;
        return b.RootCanvas.PlaneDistance.CompareTo(a.RootCanvas.PlaneDistance);
    }

    private static float InheritedAlpha(Transform? from)
    {
        var alpha = 1f;
        for (var t = from; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                    break;
            }
        return alpha;
    }

    private static void DrawNode(
        Transform node,
        Canvas canvas,
        Camera? camera,
        float alpha,
        Rect? clip,
        DrawList list,
        bool unitRoot
    )
    {
        var o = node.SceneObject;
        if (!o.ActiveInHierarchy)
            return;
        if (!unitRoot && o.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true })
            return;
        if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (node is RectTransform rect && o.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true })
            clip = Intersect(clip, ScreenBounds(rect, canvas, camera));
        if (node is RectTransform && o.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic && alpha > 0f)
            graphic.Draw(list, canvas, camera, alpha, clip);
        for (var i = 0; i < node.ChildCount; i++)
            DrawNode(node.GetChild(i), canvas, camera, alpha, clip, list, false);
    }

    private static Rect Intersect(Rect? outer, Rect inner)
    {
        if (outer is not { } o)
            return inner;
        var xMin = MathF.Max(o.XMin, inner.XMin);
        var yMin = MathF.Max(o.YMin, inner.YMin);
        return Rect.MinMax(
            xMin,
            yMin,
            MathF.Max(xMin, MathF.Min(o.XMax, inner.XMax)),
            MathF.Max(yMin, MathF.Min(o.YMax, inner.YMax))
        );
    }

    /// <summary>The screen box around a rectangle.</summary>
    internal static Rect ScreenBounds(RectTransform rect, Canvas canvas, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var s = canvas.ToScreen(corner, camera);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>A screen point in a rectangle's local pixels, through its canvas's camera.</summary>
    public bool ScreenPointToLocal(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        local = default;
        if (rect.GetComponentInParent<Canvas>(includeInactive: true) is not { } canvas)
            return false;
        var world = canvas.FromScreen(screen, canvas.ScreenCamera);
        var p = rect.InverseTransformPoint(world);
        local = new(p.X, p.Y);
        return true;
    }

    /// <summary>The world position of a screen point on a rectangle's canvas.</summary>
    public Vector3 ScreenPointToWorld(RectTransform rect, Vector2 screen) =>
        rect.GetComponentInParent<Canvas>(includeInactive: true) is { } canvas
            ? canvas.FromScreen(screen, canvas.ScreenCamera)
            : new(screen, 0);

    /// <summary>A rectangle's world point in screen pixels, through its canvas's camera.</summary>
    public Vector2 WorldToScreenPoint(RectTransform rect, Vector3 world) =>
        rect.GetComponentInParent<Canvas>(includeInactive: true) is { } canvas
            ? canvas.ToScreen(world, canvas.ScreenCamera)
            : new(world.X, world.Y);
}
