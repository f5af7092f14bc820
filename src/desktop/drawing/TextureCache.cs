using Microsoft.Xna.Framework.Graphics;
using Quobb.Engine;
using StbImageSharp;
using Texture = Quobb.Engine.Texture;

namespace Quobb.Desktop;

/// <summary>
/// The device's copies of the game's textures, uploaded when first drawn: atlas pages from their PNG files with the
/// alpha premultiplied here, once a file however many games draw it (a tool that pictures one fresh game after
/// another would otherwise upload every page again for each), and textures of pixels again whenever their revision
/// changes, let go of once their texture is gone.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, Log log) : IDisposable
{
    private readonly Dictionary<int, Entry> entries = [];
    private readonly Dictionary<(string File, DateTime Written), Texture2D> files = [];

    public Texture2D Get(Texture texture)
    {
        if (texture.Pixels is null)
            return File(texture);
        if (entries.TryGetValue(texture.Id, out var entry))
        {
            if (entry.Revision == texture.Revision)
                return entry.Uploaded;
            entry.Uploaded.SetData(texture.Pixels);
            entries[texture.Id] = entry with { Revision = texture.Revision };
            return entry.Uploaded;
        }
        LetGoOfTheGone();
        var uploaded = FromPixels(texture.Width, texture.Height, texture.Pixels);
        entries[texture.Id] = new Entry(uploaded, texture.Revision, new WeakReference<Texture>(texture));
        return uploaded;
    }

    private Texture2D File(Texture texture)
    {
        var path = Path.GetFullPath(texture.File!);
        var key = (path, System.IO.File.GetLastWriteTimeUtc(path));
        if (!files.TryGetValue(key, out var uploaded))
            files[key] = uploaded = FromFile(texture);
        return uploaded;
    }

    /// <summary>Frees the copies of pixel textures that no game holds any more.</summary>
    private void LetGoOfTheGone()
    {
        List<int>? gone = null;
        foreach (var (id, entry) in entries)
            if (!entry.Texture.TryGetTarget(out _))
                (gone ??= []).Add(id);
        foreach (var id in gone ?? [])
        {
            entries[id].Uploaded.Dispose();
            entries.Remove(id);
        }
    }

    private Texture2D FromPixels(int width, int height, byte[] pixels)
    {
        var uploaded = new Texture2D(device, Math.Max(1, width), Math.Max(1, height));
        if (pixels.Length == uploaded.Width * uploaded.Height * 4)
            uploaded.SetData(pixels);
        return uploaded;
    }

    private Texture2D FromFile(Texture texture)
    {
        try
        {
            using var stream = System.IO.File.OpenRead(texture.File!);
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            Premultiply(image.Data);
            return FromPixels(image.Width, image.Height, image.Data);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            log.Error($"The picture {texture.File} could not be read: {error.Message}");
            return FromPixels(1, 1, new byte[4]);
        }
    }

    internal static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha == 255)
                continue;
            rgba[i] = (byte)((rgba[i] * alpha + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * alpha + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * alpha + 127) / 255);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Uploaded.Dispose();
        entries.Clear();
        foreach (var uploaded in files.Values)
            uploaded.Dispose();
        files.Clear();
    }

    private readonly record struct Entry(Texture2D Uploaded, int Revision, WeakReference<Texture> Texture);
}
