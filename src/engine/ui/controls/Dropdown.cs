using System.Numerics;

namespace Quobb.Engine;

/// <summary>One choice of a dropdown: a text and an optional picture.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);

/// <summary>
/// A choice among options: its caption shows the chosen one, and a click opens a list below it; picking an item sets
/// <see cref="Value"/> and raises <see cref="ValueChanged"/>, and a click anywhere else closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private SceneObject? list;
    private SceneObject? blocker;

    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public TextGraphic? CaptionText { get; set; }

    /// <summary>Shows the chosen option's picture.</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>The background of the open list and its items; flat colour when none.</summary>
    public Sprite? ListSprite { get; set; }

    public Color ListColor { get; set; } = Color.White;

    /// <summary>The height of one item of the open list; the dropdown's own height when 0.</summary>
    public float ItemHeight { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (field == clamped)
                return;
            field = clamped;
            RefreshShownValue();
            ValueChanged?.Invoke(clamped);
        }
    }

    public event Action<int>? ValueChanged;

    public bool IsExpanded => list is not null;

    /// <summary>Sets the choice without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int value)
    {
        var changed = ValueChanged;
        ValueChanged = null;
        try
        {
            Value = value;
        }
        finally
        {
            ValueChanged = changed;
        }
    }

    /// <summary>Puts the chosen option in the caption; call it after changing the options.</summary>
    public void RefreshShownValue()
    {
        var option = Value < Options.Count ? Options[Value] : null;
        if (CaptionText is not null)
            CaptionText.Content = option?.Text ?? "";
        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    /// <summary>Opens the list of options over the canvas.</summary>
    public void Show()
    {
        if (IsExpanded || GetComponentInParent<Canvas>() is not { } canvas || Transform is not RectTransform own)
            return;
        var root = (RectTransform)canvas.RootCanvas.Transform;
        blocker = Element("Blocker", root, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.AddComponent<ListCloser>().Owner = this;

        Span<Vector3> corners = stackalloc Vector3[4];
        own.GetWorldCorners(corners);
        var lowerLeft = root.InverseTransformPoint(corners[0]);
        var upperRight = root.InverseTransformPoint(corners[2]);
        var width = upperRight.X - lowerLeft.X;
        var itemHeight = ItemHeight > 0 ? ItemHeight : upperRight.Y - lowerLeft.Y;
        var at = new Vector2(lowerLeft.X, lowerLeft.Y) - root.Rect.Min;
        list = Element("Dropdown List", root, Vector2.Zero, Vector2.Zero, at, new(width, itemHeight * Options.Count));
        ((RectTransform)list.Transform).Pivot = new(0, 1);
        ((RectTransform)list.Transform).AnchoredPosition = at;
        var background = list.AddComponent<Image>();
        background.Sprite = ListSprite;
        background.Type = ImageType.Sliced;
        background.Color = ListColor;

        for (var i = 0; i < Options.Count; i++)
            AddItem(list, i, width, itemHeight);
    }

    private void AddItem(SceneObject parent, int index, float width, float height)
    {
        var option = Options[index];
        var item = Element(
            $"Item {index}: {option.Text}",
            (RectTransform)parent.Transform,
            new(0, 1),
            new(1, 1),
            new(0, -height * (index + 0.5f)),
            new(0, height)
        );
        var look = item.AddComponent<Image>();
        look.Color = index == Value ? Colors.Pressed : Color.Clear;
        item.AddComponent<ItemPicker>().Set(this, index);
        var textLeft = 10f;
        if (option.Image is not null)
        {
            var picture = Element(
                "Image",
                (RectTransform)item.Transform,
                new(0, 0.5f),
                new(0, 0.5f),
                new(height / 2f, 0),
                new(height * 0.8f, height * 0.8f)
            );
            picture.AddComponent<Image>().Sprite = option.Image;
            textLeft = height + 4f;
        }
        var label = Element(
            "Text",
            (RectTransform)item.Transform,
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero,
            Vector2.Zero
        );
        ((RectTransform)label.Transform).OffsetMin = new(textLeft, 0);
        var text = label.AddComponent<Text>();
        text.RaycastTarget = false;
        if (CaptionText is not null)
        {
            text.Font = CaptionText.Font;
            text.FontSize = CaptionText.FontSize;
            text.Color = CaptionText.Color;
        }
        text.Alignment = TextAnchor.MiddleLeft;
        text.Content = option.Text;
    }

    private static SceneObject Element(
        string name,
        RectTransform parent,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 position,
        Vector2 size
    )
    {
        var o = new SceneObject(name, rectTransform: true) { Layer = parent.SceneObject.Layer };
        o.Transform.SetParent(parent, false);
        var rect = (RectTransform)o.Transform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return o;
    }

    /// <summary>Closes the open list.</summary>
    public void Hide()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[list, blocker])
            if (part is not null && part.IsAlive)
            {
                part.SetActive(false);
                SceneObject.Destroy(part);
            }
        list = null;
        blocker = null;
    }

    protected internal override void Destroyed() => Hide();

    private void Pick(int index)
    {
        Hide();
        Value = index;
    }

    /// <summary>An item of the open list.</summary>
    private sealed class ItemPicker : Behaviour, IPointerClickHandler
    {
        private Dropdown? owner;
        private int index;

        public void Set(Dropdown dropdown, int option)
        {
            owner = dropdown;
            index = option;
        }

        public void OnPointerClick(PointerEventData eventData) => owner?.Pick(index);
    }

    /// <summary>The clear cover behind the open list: a click on it closes the list.</summary>
    private sealed class ListCloser : Behaviour, IPointerClickHandler
    {
        public Dropdown? Owner { get; set; }

        public void OnPointerClick(PointerEventData eventData) => Owner?.Hide();
    }
}
