/*
 * Paints a 64 × 64 picture in memory and hands it to SDL as the window's icon. Apply asks Paint
 * for the bytes, Paint asks ColourAt for each pixel, and the finished array is wrapped in an SDL
 * surface just long enough to set the icon.
 */
using System.Runtime.InteropServices;

namespace Quobb.Desktop;

/// <summary>The window's icon, drawn here: Quobb's round teal face with its big eyes and orange scarf.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static void Apply(IntPtr window)
    {
        var pixels = Paint();
        // The surface points into this array instead of copying it, so the array may not move
        // until the surface is freed.
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = Sdl.CreateRgbSurfaceFrom(
                pinned.AddrOfPinnedObject(),
                Size,
                Size,
                32,
                Size * 4,
                0x000000ff,
                0x0000ff00,
                0x00ff0000,
                0xff000000
            );
            if (surface == IntPtr.Zero)
                return;
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Straight RGBA, row by row from the top.</summary>
    internal static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            // Sampled at the pixel's centre, hence the half.
            var colour = ColourAt(x + 0.5f, y + 0.5f);
            // Four bytes a pixel: x = 1, y = 2 gives (2 * 64 + 1) * 4 = 516.
            var i = (y * Size + x) * 4;
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = colour;
        }
        return pixels;
    }

    /// <summary>
    /// The first match wins, so shapes are tested from front to back: pupils, whites, face, then
    /// the green piece behind its top edge.
    /// </summary>
    private static (byte, byte, byte, byte) ColourAt(float x, float y)
    {
        static bool In(float x, float y, float cx, float cy, float r) =>
            (x - cx) * (x - cx) + (y - cy) * (y - cy) < r * r;
        if (In(x, y, 24, 28, 3.5f) || In(x, y, 40, 28, 3.5f))
            return (40, 20, 50, 255);
        if (In(x, y, 23, 28, 8) || In(x, y, 41, 28, 8))
            return (255, 255, 255, 255);
        if (In(x, y, 32, 36, 26))
            return y > 50 ? ((byte)245, (byte)130, (byte)40, (byte)255) : ((byte)40, (byte)180, (byte)170, (byte)255);
        if (In(x, y, 38, 8, 6) && y < 12)
            return (110, 190, 70, 255);
        return (0, 0, 0, 0);
    }
}
