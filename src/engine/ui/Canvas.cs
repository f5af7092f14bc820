using System.Numerics;

namespace Quobb.Engine;

/// <summary>How a canvas reaches the screen.</summary>
public enum RenderMode
{
    /// <summary>Drawn over every camera; its units are screen pixels (divided by the scale factor).</summary>
    ScreenSpaceOverlay,

    /// <summary>Fills the view of its camera at the plane distance and draws with that camera's layers.</summary>
    ScreenSpaceCamera,

    /// <summary>A rectangle placed in the world like any object, seen by the cameras whose mask has its layer.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a tree of interface elements. Its children draw in sibling order, later ones on top; canvases draw in
/// order of sorting layer and sort order. A canvas inside another draws with its parent unless it overrides sorting.
/// </summary>
public sealed class Canvas : Behaviour
{
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a screen-space camera canvas, and the one a world-space canvas is clicked through.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>How far in front of its camera a screen-space camera canvas sits, in world units.</summary>
    public float PlaneDistance { get; set; } = 100f;

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas sorts on its own instead of drawing with its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Reference pixels to screen pixels; set by a <see cref="CanvasScaler"/>, else 1.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Whether no enabled canvas sits above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>Whether this canvas is sorted and drawn on its own rather than as part of a parent canvas.</summary>
    internal bool SortsOnItsOwn => IsRootCanvas || OverrideSorting;

    internal Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } found)
                    return found;
            return null;
        }
    }

    /// <summary>The canvas whose placement this one follows: itself when it is a root.</summary>
    internal Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>The camera that turns this canvas's world positions into screen pixels, or none for an overlay.</summary>
    internal Camera? ScreenCamera
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode switch
            {
                RenderMode.ScreenSpaceOverlay => null,
                RenderMode.ScreenSpaceCamera => root.WorldCamera is { IsActiveAndEnabled: true } c ? c : null,
                _ => root.WorldCamera is { IsActiveAndEnabled: true } w ? w : Camera.Main,
            };
        }
    }

    /// <summary>A world point of this canvas in screen pixels.</summary>
    internal Vector2 ToScreen(Vector3 world, Camera? camera)
    {
        if (camera is null)
            return new(world.X, world.Y);
        var s = camera.WorldToScreenPoint(world);
        return new(s.X, s.Y);
    }

    /// <summary>A screen point as a world point on this canvas's plane.</summary>
    internal Vector3 FromScreen(Vector2 screen, Camera? camera)
    {
        var z = Transform.Position.Z;
        if (camera is null)
            return new(screen, z);
        var w = camera.ScreenToWorldPoint(new(screen, 0));
        return new(w.X, w.Y, z);
    }

    protected internal override void BecameEnabled() => App.Ui.Register(this);

    protected internal override void BecameDisabled() => App.Ui.Unregister(this);

    /// <summary>Places a root canvas over the screen or its camera's view; a world-space canvas stays where it is.</summary>
    internal void PlaceRoot()
    {
        if (Transform is not RectTransform rect)
            return;
        if (RenderMode == RenderMode.WorldSpace)
        {
            rect.IsPlacedByCanvas = false;
            return;
        }
        rect.IsPlacedByCanvas = true;
        if (GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler)
            ScaleFactor = scaler.ScaleFactorFor(new(Screen.Width, Screen.Height));
        var scale = ScaleFactor <= 0f ? 1f : ScaleFactor;
        var size = new Vector2(Screen.Width, Screen.Height) / scale;
        if (rect.SizeDelta != size)
            rect.SizeDelta = size;
        if (rect.AnchorMin != Vector2.Zero)
            rect.AnchorMin = Vector2.Zero;
        if (rect.AnchorMax != Vector2.Zero)
            rect.AnchorMax = Vector2.Zero;

        var camera = RenderMode == RenderMode.ScreenSpaceCamera ? ScreenCamera : null;
        Vector3 position;
        float worldPerPixel;
        if (camera is null)
        {
            position = new(Screen.Width * rect.Pivot.X, Screen.Height * rect.Pivot.Y, 0);
            worldPerPixel = 1f;
        }
        else
        {
            var px = camera.PixelRect;
            var at = camera.ScreenToWorldPoint(new(px.X + px.Width * rect.Pivot.X, px.Y + px.Height * rect.Pivot.Y, 0));
            position = new(at.X, at.Y, camera.Transform.Position.Z + PlaneDistance);
            worldPerPixel = 1f / camera.PixelsPerUnit;
        }
        var placedScale = new Vector3(scale * worldPerPixel, scale * worldPerPixel, 1f);
        if (Transform.Parent is not null)
        {
            Transform.Position = position;
            Transform.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        }
        else
        {
            if (Transform.LocalPosition != position)
                Transform.LocalPosition = position;
            if (Transform.LocalRotation != Quaternion.Identity)
                Transform.LocalRotation = Quaternion.Identity;
        }
        if (Transform.LossyScale != placedScale)
            Transform.LocalScale = Transform.Parent is null ? placedScale : placedScale / Transform.Parent.LossyScale;
    }
}
