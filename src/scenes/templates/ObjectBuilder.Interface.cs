using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The steps that describe an interface element, made with <see cref="Make.Rect"/> or <see cref="Make.Canvas"/>.</summary>
public sealed partial class ObjectBuilder
{
    /// <summary>
    /// Places the element in its parent: hung by the anchors, offset by (x, y) reference pixels, and this large (for
    /// <see cref="Anchors.Fill"/>, this much larger than the parent).
    /// </summary>
    public ObjectBuilder Rect(Anchors anchors, float x = 0f, float y = 0f, float width = 0f, float height = 0f)
    {
        var rect = RectOrFail();
        rect.AnchorMin = anchors.Min;
        rect.AnchorMax = anchors.Max;
        rect.Pivot = anchors.Pivot;
        rect.SizeDelta = new(width, height);
        rect.AnchoredPosition = new(x, y);
        return this;
    }

    /// <summary>Shows the sprite at a resource path: stretched, nine-sliced by its border, or filled part way.</summary>
    public ObjectBuilder Image(string path, ImageType type = ImageType.Simple)
    {
        var image = Target.AddComponent<Image>();
        image.Sprite = LoadOrLog<Sprite>(path, "sprite");
        image.Type = type;
        return this;
    }

    /// <summary>Makes the image a bar or sweep that shows the given share, filling from the origin.</summary>
    public ObjectBuilder Fill(FillMethod method, int origin = 0, float amount = 1f)
    {
        var image = GraphicOrFail<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        return this;
    }

    /// <summary>Writes a text in the game's font, in its rectangle.</summary>
    public ObjectBuilder Label(string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Target.AddComponent<Text>();
        label.Font = LoadOrLog<Font>(Make.Font, "font");
        label.Content = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return this;
    }

    /// <summary>Edges the object's graphic in a colour, so that it reads over any picture.</summary>
    public ObjectBuilder Outlined(Color color, float width = 2f) =>
        With<Outline>(outline =>
        {
            outline.EffectColor = color;
            outline.EffectDistance = new(width, width);
        });

    /// <summary>Lets taps through the object's graphic to whatever lies beneath.</summary>
    public ObjectBuilder Untouchable()
    {
        GraphicOrFail<Graphic>().RaycastTarget = false;
        return this;
    }

    /// <summary>Makes the element a button that calls the action on each click; holding one of the keys presses it.</summary>
    public ObjectBuilder Button(Action? clicked = null, params Key[] keys) =>
        With<Button>(button =>
        {
            if (clicked is not null)
                button.Clicked += clicked;
            if (keys.Length > 0)
                button.Keys = keys;
        });

    /// <summary>
    /// Draws the element and what it holds at its own order among the canvases, instead of in its parent's turn: a
    /// backing can sit under the text of its own parent this way.
    /// </summary>
    public ObjectBuilder SortedAt(int order) =>
        With<Canvas>(canvas =>
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
        });

    private RectTransform RectOrFail() =>
        Target.RectTransform
        ?? throw new InvalidOperationException($"'{Target.Name}' is no interface element: make it with Make.Rect");

    private T GraphicOrFail<T>()
        where T : Graphic =>
        Target.GetComponent<T>()
        ?? throw new InvalidOperationException(
            $"'{Target.Name}' has no {typeof(T).Name} yet: call Image or Label first"
        );

    private T? LoadOrLog<T>(string path, string kind)
        where T : class
    {
        var loaded = Target.App.Resources.Load<T>(path);
        if (loaded is null)
            Target.App.Log.Error($"The {kind} '{path}' of '{Target.Name}' is not in the built content");
        return loaded;
    }
}
