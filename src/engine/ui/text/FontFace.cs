using StbTrueTypeSharp;

namespace Quobb.Engine;

/// <summary>One TrueType or OpenType face read by the rasteriser; sizes are in font units until scaled.</summary>
internal sealed unsafe class FontFace
{
    private readonly StbTrueType.stbtt_fontinfo info;

    public FontFace(string name, byte[] data)
    {
        Name = name;
        info =
            StbTrueType.CreateFont(data, 0)
            ?? throw new InvalidDataException($"'{name}' is not a TrueType or OpenType font");
        int ascent,
            descent,
            lineGap;
        StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    public string Name { get; }

    /// <summary>Font units above the baseline.</summary>
    public int Ascent { get; }

    /// <summary>Font units below the baseline, negative.</summary>
    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>The glyph for a character, or 0 (the face's "missing" glyph) when it has none.</summary>
    public int GlyphIndex(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(info, codepoint);

    /// <summary>Font units to pixels for a font of this many pixels to the em.</summary>
    public float ScaleForSize(float pixels) => StbTrueType.stbtt_ScaleForMappingEmToPixels(info, pixels);

    public int Advance(int glyph)
    {
        int advance,
            bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        return advance;
    }

    public int Kerning(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(info, left, right);

    /// <summary>The glyph's pixel box at a scale, relative to the pen on the baseline, y down.</summary>
    public (int X0, int Y0, int X1, int Y1) Box(int glyph, float scale)
    {
        int x0,
            y0,
            x1,
            y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>Draws the glyph's coverage, one byte a pixel, into a buffer of the box's size.</summary>
    public void Rasterise(int glyph, float scale, byte[] coverage, int width, int height)
    {
        fixed (byte* output = coverage)
            StbTrueType.stbtt_MakeGlyphBitmap(info, output, width, height, width, scale, scale, glyph);
    }
}
