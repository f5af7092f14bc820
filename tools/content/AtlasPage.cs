using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quobb.ContentBuild;

/// <summary>One atlas page being filled: straight RGBA pixels and where each sprite sits on it.</summary>
public sealed class AtlasPage(int index, int width, int height)
{
    private readonly byte[] pixels = new byte[width * height * 4];

    public int Index { get; } = index;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Dictionary<string, Placement> Placements { get; } = new(StringComparer.Ordinal);

    /// <summary>Reads one pixel, for checks; the result is packed as R, G, B, A from the low byte up.</summary>
    public uint PixelAt(int x, int y) => BitConverter.ToUInt32(pixels, (y * Width + x) * 4);

    /// <summary>Copies a sprite to (x, y) and repeats its outermost pixels into the padding ring around it.</summary>
    public void Place(ArtFrame frame, int x, int y, int padding)
    {
        var raster = frame.Raster;
        for (var row = -padding; row < raster.Height + padding; row++)
        {
            var sourceRow = Math.Clamp(row, 0, raster.Height - 1);
            for (var column = -padding; column < raster.Width + padding; column++)
            {
                var sourceColumn = Math.Clamp(column, 0, raster.Width - 1);
                Buffer.BlockCopy(
                    raster.Rgba,
                    (sourceRow * raster.Width + sourceColumn) * 4,
                    pixels,
                    ((y + row) * Width + x + column) * 4,
                    4
                );
            }
        }
        Placements.Add(frame.Path, new Placement(Index, x, y, raster.Width, raster.Height));
    }

    public void SavePng(string file)
    {
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            bitmap.InstallPixels(info, handle.AddrOfPinnedObject(), info.RowBytes);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(file);
            data.SaveTo(stream);
        }
        finally
        {
            handle.Free();
        }
    }
}
