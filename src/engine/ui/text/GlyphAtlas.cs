namespace Quobb.Engine;

/// <summary>
/// The glyphs of one font at one band size, packed in rows into a texture of premultiplied white. A full atlas
/// doubles; its version then changes, so that the texts using it lay themselves out again.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int StartSize = 256;
    private const int MaxSize = 4096;
    private const int Padding = 1;

    private readonly Dictionary<(FontFace, int), AtlasGlyph> glyphs = [];
    private byte[] coverage = new byte[64 * 64];
    private int penX = Padding;
    private int penY = Padding;
    private int rowHeight;
    private bool full;

    public GlyphAtlas(int band)
    {
        Band = band;
        Texture = Texture.FromPixels(StartSize, StartSize);
    }

    /// <summary>The size in pixels the glyphs are drawn at.</summary>
    public int Band { get; }

    public Texture Texture { get; private set; }

    /// <summary>Changes whenever the texture is replaced by a larger one.</summary>
    public int Version { get; private set; }

    public AtlasGlyph Get(ResolvedGlyph glyph)
    {
        var key = (glyph.Face, glyph.Index);
        if (glyphs.TryGetValue(key, out var known))
            return known;
        var made = Draw(glyph.Face, glyph.Index);
        glyphs[key] = made;
        return made;
    }

    private AtlasGlyph Draw(FontFace face, int index)
    {
        var scale = face.ScaleForSize(Band);
        var (x0, y0, x1, y1) = face.Box(index, scale);
        var width = x1 - x0;
        var height = y1 - y0;
        if (width <= 0 || height <= 0 || !Reserve(width, height, out var x, out var y))
            return new(0, 0, 0, 0, x0, y0);

        if (coverage.Length < width * height)
            coverage = new byte[width * height];
        Array.Clear(coverage, 0, width * height);
        face.Rasterise(index, scale, coverage, width, height);
        var pixels = Texture.Pixels!;
        var stride = Texture.Width * 4;
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
        {
            var a = coverage[row * width + column];
            var at = (y + row) * stride + (x + column) * 4;
            pixels[at] = pixels[at + 1] = pixels[at + 2] = pixels[at + 3] = a;
        }
        Texture.Touch();
        return new(x, y, width, height, x0, y0);
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        while (true)
        {
            if (penX + width + Padding > Texture.Width)
            {
                penX = Padding;
                penY += rowHeight + Padding;
                rowHeight = 0;
            }
            if (penY + height + Padding <= Texture.Height && width + 2 * Padding <= Texture.Width)
            {
                x = penX;
                y = penY;
                penX += width + Padding;
                rowHeight = Math.Max(rowHeight, height);
                return true;
            }
            if (!Grow())
            {
                x = y = 0;
                return false;
            }
        }
    }

    /// <summary>Doubles the texture, keeping the glyphs where they are.</summary>
    private bool Grow()
    {
        if (full || Texture.Width >= MaxSize)
        {
            full = true;
            return false;
        }
        var old = Texture;
        var bigger = Texture.FromPixels(old.Width * 2, old.Height * 2);
        for (var row = 0; row < old.Height; row++)
            Array.Copy(old.Pixels!, row * old.Width * 4, bigger.Pixels!, row * bigger.Width * 4, old.Width * 4);
        bigger.Touch();
        Texture = bigger;
        Version++;
        return true;
    }
}

/// <summary>Where a glyph sits in the atlas, and its box's offset from the pen (y down) at the band size.</summary>
internal readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY);
