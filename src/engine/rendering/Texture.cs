namespace Quobb.Engine;

/// <summary>
/// A picture the drawing layer uploads: an atlas page of the built content, or pixels the engine makes itself (the
/// glyph atlas). A texture made of pixels raises <see cref="Revision"/> whenever they change.
/// </summary>
public sealed class Texture
{
    private static int lastId;

    private Texture(int width, int height, string? file, byte[]? pixels)
    {
        Id = Interlocked.Increment(ref lastId);
        Width = width;
        Height = height;
        File = file;
        Pixels = pixels;
    }

    /// <summary>Unique in the process, so that a drawing layer can cache its uploads by it.</summary>
    public int Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The PNG file of an atlas page, or null for a texture of pixels.</summary>
    public string? File { get; }

    /// <summary>Premultiplied RGBA bytes, row by row from the top, for a texture of pixels.</summary>
    public byte[]? Pixels { get; }

    public int Revision { get; private set; }

    public static Texture FromFile(string file, int width, int height) => new(width, height, file, null);

    public static Texture FromPixels(int width, int height) => new(width, height, null, new byte[width * height * 4]);

    /// <summary>Tells the drawing layer that <see cref="Pixels"/> changed.</summary>
    public void Touch() => Revision++;

    /// <summary>One white pixel, for flat colour: lines, fills and dimmed backgrounds.</summary>
    public static Texture White { get; } = MakeWhite();

    private static Texture MakeWhite()
    {
        var t = FromPixels(1, 1);
        t.Pixels![0] = t.Pixels[1] = t.Pixels[2] = t.Pixels[3] = 255;
        return t;
    }
}
