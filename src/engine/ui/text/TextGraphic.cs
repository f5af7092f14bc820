namespace Quobb.Engine;

/// <summary>
/// A text in a rectangle: a font by resource path, size, colour, alignment, line spacing, wrapping and best fit. Its
/// mesh is built again only when the text, a setting, the colour or the rectangle changes.
/// </summary>
public abstract class TextGraphic : Graphic
{
    private readonly TextLayout layout = new();
    private readonly List<StyledChar> chars = [];
    private readonly List<Color?> colorStack = [];
    private readonly List<float> sizeStack = [];
    private GlyphAtlas? atlas;
    private int atlasVersion;

    /// <summary>What it says.</summary>
    public string Content
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            SetVerticesDirty();
        }
    } = "";

    public Font? Font
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Sets the font by its resource path, such as "Fonts/Quicksand-Bold"; a missing font is an error.</summary>
    public string? FontPath
    {
        get => Font?.Path;
        set => Font = value is null ? null : App.Resources.LoadRequired<Font>(value);
    }

    /// <summary>Pixels to the em.</summary>
    public int FontSize
    {
        get;
        set
        {
            field = Math.Max(1, value);
            SetVerticesDirty();
        }
    } = 14;

    public TextAnchor Alignment
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = TextAnchor.UpperLeft;

    /// <summary>Distance between baselines as a multiple of the font's own.</summary>
    public float LineSpacing
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = 1f;

    public HorizontalWrapMode HorizontalOverflow
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = VerticalWrapMode.Truncate;

    /// <summary>Whether the size shrinks (down to the minimum) or grows (up to the maximum) to fill the rectangle.</summary>
    public bool ResizeTextForBestFit
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    public int ResizeTextMinSize
    {
        get;
        set
        {
            field = Math.Max(1, value);
            SetVerticesDirty();
        }
    } = 10;

    public int ResizeTextMaxSize
    {
        get;
        set
        {
            field = Math.Max(1, value);
            SetVerticesDirty();
        }
    } = 40;

    /// <summary>Whether colour, size and style tags are read rather than shown.</summary>
    public bool SupportRichText
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = true;

    /// <summary>The size the text was last drawn at: the font size, or the one best fit chose.</summary>
    public int DrawnFontSize { get; private set; }

    /// <summary>The width and height the text needs at its font size within its rectangle's width.</summary>
    public System.Numerics.Vector2 PreferredSize
    {
        get
        {
            if (Font is null)
                return default;
            RichText.Parse(Content, SupportRichText, chars, colorStack, sizeStack);
            return layout.Measure(Font, chars, RectTransform.Rect.Width, Settings(FontSize));
        }
    }

    public override Texture MainTexture => atlas?.Texture ?? Texture.White;

    protected override bool NeedsRebuild => atlas is not null && atlas.Version != atlasVersion;

    protected override void PopulateMesh(UiMesh mesh, Rect rect)
    {
        atlas = null;
        if (Font is not { } font || Content.Length == 0)
            return;
        RichText.Parse(Content, SupportRichText, chars, colorStack, sizeStack);
        var size = ResizeTextForBestFit ? BestFit(font, rect) : FontSize;
        DrawnFontSize = size;
        atlas = font.AtlasFor(size);
        var version = atlas.Version;
        layout.Build(mesh, font, atlas, chars, rect, Settings(size), Color);
        if (atlas.Version != version)
        {
            // The atlas grew while drawing these glyphs: lay out again against the larger texture.
            mesh.Clear();
            layout.Build(mesh, font, atlas, chars, rect, Settings(size), Color);
        }
        atlasVersion = atlas.Version;
    }

    /// <summary>The largest size in the allowed range at which the text fits; the smallest when none does.</summary>
    private int BestFit(Font font, Rect rect)
    {
        int low = Math.Min(ResizeTextMinSize, ResizeTextMaxSize),
            high = ResizeTextMaxSize;
        if (!layout.Fits(font, chars, rect, Settings(low)))
            return low;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (layout.Fits(font, chars, rect, Settings(middle)))
                low = middle;
            else
                high = middle - 1;
        }
        return low;
    }

    private TextLayout.Settings Settings(int size) =>
        new(size, LineSpacing, HorizontalOverflow, VerticalOverflow, Alignment);
}

/// <summary>The plain text of the interface.</summary>
public sealed class Text : TextGraphic;

/// <summary>A label meant for marked-up text; it reads rich text tags like <see cref="Text"/> and is found apart from it.</summary>
public sealed class RichTextLabel : TextGraphic;
