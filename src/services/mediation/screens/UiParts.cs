using System.Numerics;
using Quobb.Engine;

namespace Quobb.Services;

/// <summary>Small makers for the house ads' interface elements, in the canvas's 1920 × 1080 reference units.</summary>
internal static class UiParts
{
    public static readonly Color Plum = Color.FromHex("#3D1F3A");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color Gold = Color.FromHex("#FFD23F");

    /// <summary>A persistent screen-space canvas over the whole screen, on the game's front layer at the given order.</summary>
    public static SceneObject Overlay(string name, int sortingOrder)
    {
        var root = new SceneObject(name, rectTransform: true);
        SceneObject.DontDestroyOnLoad(root);
        root.AddComponent<CanvasScaler>();
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingLayerName = root.App.Resources.Catalog.Layers.Names[^1];
        canvas.SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An element anchored at a point of its parent (0 to 1), offset and sized in reference units.</summary>
    public static RectTransform Element(
        Transform parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size,
        Vector2? pivot = null
    )
    {
        var rect = new SceneObject(name, rectTransform: true).RectTransform!;
        rect.SetParent(parent, false);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? new(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>An element that fills its parent, inset on every side.</summary>
    public static RectTransform Fill(Transform parent, string name, float inset = 0f)
    {
        var rect = Element(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new(inset, inset);
        rect.OffsetMax = new(-inset, -inset);
        return rect;
    }

    /// <summary>
    /// An image of a sprite; without the sprite, a rectangle of the fallback colour. Only images that take a touch
    /// are raycast targets, so decorations never swallow one meant for what lies under them.
    /// </summary>
    public static Image Picture(RectTransform rect, App app, string sprite, Color fallback, bool touchable = false)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite.Length == 0 ? null : HouseAdArt.Sprite(app, sprite);
        image.Color = image.Sprite is null ? fallback : Color.White;
        image.RaycastTarget = touchable;
        if (image.Sprite is { Border: var border } && border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A line of text in the game's font.</summary>
    public static Text Label(RectTransform rect, App app, int size, Color color, TextAnchor alignment)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Font = HouseAdArt.LoadFont(app);
        text.FontSize = size;
        text.ResizeTextForBestFit = true;
        text.ResizeTextMaxSize = size;
        text.ResizeTextMinSize = Math.Max(12, size * 2 / 3);
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }
}
