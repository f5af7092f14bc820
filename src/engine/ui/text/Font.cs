namespace Quobb.Engine;

/// <summary>
/// A font file of the content folder, loaded by resource path ("Fonts/Name" for Fonts/Name.ttf or .otf). Characters
/// it lacks come from its fallback fonts in order, named by resource path (the Chinese face is one); a character no
/// font has shows as the main font's missing-glyph box. Glyphs are drawn into one atlas per size band, shared by every
/// text in the font.
/// </summary>
public sealed class Font
{
    /// <summary>Glyphs are drawn at the smallest band at or above the text's size and scaled down from it.</summary>
    private static readonly int[] Bands = [8, 12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160, 192, 256];

    private readonly ResourceStore? store;
    private readonly List<string> fallbackPaths = [];
    private readonly List<FontFace> fallbackFaces = [];
    private readonly Dictionary<int, ResolvedGlyph> resolved = [];
    private readonly Dictionary<int, GlyphAtlas> atlases = [];
    private bool fallbacksResolved;

    internal Font(string path, FontFace face, ResourceStore? store)
    {
        Path = path;
        Face = face;
        this.store = store;
    }

    public string Path { get; }

    public IReadOnlyList<string> Fallbacks => fallbackPaths;

    internal FontFace Face { get; }

    /// <summary>Names a font to take missing characters from; a path with no font behind it is skipped.</summary>
    public void AddFallback(string path)
    {
        fallbackPaths.Add(path);
        fallbacksResolved = false;
        resolved.Clear();
    }

    /// <summary>Adds a font already loaded as a fallback.</summary>
    public void AddFallback(Font font)
    {
        fallbackPaths.Add(font.Path);
        fallbackFaces.Add(font.Face);
        resolved.Clear();
    }

    /// <summary>Pixels from one baseline to the next at a size.</summary>
    public float LineHeight(float size) => (Face.Ascent - Face.Descent + Face.LineGap) * Face.ScaleForSize(size);

    /// <summary>Pixels from the top of a line to its baseline at a size.</summary>
    public float Ascent(float size) => Face.Ascent * Face.ScaleForSize(size);

    /// <summary>Which face draws a character, and how far it moves the pen in that face's units.</summary>
    internal ResolvedGlyph Resolve(int codepoint)
    {
        if (resolved.TryGetValue(codepoint, out var known))
            return known;
        var glyph = Find(codepoint);
        resolved[codepoint] = glyph;
        return glyph;
    }

    private ResolvedGlyph Find(int codepoint)
    {
        var index = Face.GlyphIndex(codepoint);
        if (index != 0 || IsControl(codepoint))
            return new(Face, index, Face.Advance(index));
        ResolveFallbacks();
        foreach (var face in fallbackFaces)
        {
            var found = face.GlyphIndex(codepoint);
            if (found != 0)
                return new(face, found, face.Advance(found));
        }
        return new(Face, 0, Face.Advance(0));
    }

    private static bool IsControl(int codepoint) => codepoint < 32;

    private void ResolveFallbacks()
    {
        if (fallbacksResolved)
            return;
        fallbacksResolved = true;
        if (store is null)
            return;
        foreach (var path in fallbackPaths)
        {
            var font = store.Load<Font>(path);
            if (font is not null && !fallbackFaces.Contains(font.Face))
                fallbackFaces.Add(font.Face);
        }
    }

    /// <summary>The atlas that draws this font at a size, and the band size its glyphs are drawn at.</summary>
    internal GlyphAtlas AtlasFor(float size)
    {
        var band = Bands[^1];
        foreach (var b in Bands)
            if (b >= size)
            {
                band = b;
                break;
            }
        if (!atlases.TryGetValue(band, out var atlas))
        {
            atlas = new GlyphAtlas(band);
            atlases[band] = atlas;
        }
        return atlas;
    }

    public override string ToString() => Path;
}

/// <summary>A character's face, glyph and advance in that face's units.</summary>
internal readonly record struct ResolvedGlyph(FontFace Face, int Index, int Advance);

/// <summary>
/// Reads Name.ttf or .otf for the resource path "Name". A document "Name.fallbacks.json" beside it, a JSON array of
/// font paths, names the fonts that supply the characters it lacks.
/// </summary>
public sealed class FontLoader : IResourceLoader
{
    public Type Type => typeof(Font);

    public object? Load(ResourceStore store, string path)
    {
        var file = store.FindFile(path, ".ttf", ".otf");
        if (file is null)
            return null;
        var font = new Font(path, new FontFace(path, File.ReadAllBytes(file)), store);
        if (store.Load<TextAsset>(path + ".fallbacks") is { } list)
            foreach (var fallback in ReadFallbacks(list))
                font.AddFallback(fallback);
        return font;
    }

    private static string[] ReadFallbacks(TextAsset list)
    {
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<string[]>(list.Text) ?? [];
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new FormatException($"{list.Path}.json is not a JSON array of font paths: {error.Message}", error);
        }
    }
}
