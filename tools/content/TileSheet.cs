using Quobb.Engine;

namespace Quobb.ContentBuild;

/// <summary>
/// A tile set (an SVG sheet marked <c>data-tiles="blob"</c>): its source cells are cut into quarters and put together
/// again as the 47 shapes of <see cref="TileBlob"/>, and as their variants where the set draws some.
/// </summary>
public static class TileSheet
{
    public const string BlobKind = "blob";

    /// <summary>The sheet's frames followed by every shape composed from them.</summary>
    public static List<ArtFrame> Compose(string file, string kind, string resourcePath, IReadOnlyList<ArtFrame> frames)
    {
        if (kind != BlobKind)
            throw new ContentException(
                file,
                $"data-tiles=\"{kind}\" is not a kind of tile set (the one kind is \"{BlobKind}\")"
            );
        var sources = frames.ToDictionary(
            f => f.Path[(resourcePath.Length + 1)..],
            f => f.Raster,
            StringComparer.Ordinal
        );
        foreach (var name in TileBlob.Sources)
            if (!sources.ContainsKey(name))
                throw new ContentException(
                    file,
                    $"the tile set has no frame '{name}' (it needs {string.Join(", ", TileBlob.Sources)})"
                );
        var size = sources[TileBlob.Fill].Width;
        foreach (var (name, raster) in sources)
            if (raster.Width != size || raster.Height != size || size % 2 != 0)
                throw new ContentException(
                    file,
                    $"the frame '{name}' is {raster.Width} x {raster.Height} pixels: a tile set's cells are all one "
                        + "square of an even number of pixels"
                );

        var composed = new List<ArtFrame>(frames);
        foreach (var (mask, corners) in TileBlob.Shapes())
            for (var variant = 0; variant <= TileBlob.MaxVariants; variant++)
            {
                var pixels = new byte[size * size * 4];
                var varied = false;
                for (var q = 0; q < 4; q++)
                {
                    var source = TileBlob.Source(mask, corners, q);
                    if (source == TileBlob.Inner)
                    {
                        InnerCorner(sources, q, size, pixels);
                        continue;
                    }
                    var raster = sources[source];
                    if (
                        variant > 0
                        && TileBlob.Varied.Contains(source)
                        && sources.TryGetValue(TileBlob.SourceVariant(source, variant), out var other)
                    )
                    {
                        raster = other;
                        varied = true;
                    }
                    Copy(raster, q, size, pixels);
                }
                if (variant > 0 && !varied)
                    continue;
                var name = TileBlob.Variant(TileBlob.Name(mask, corners), variant);
                composed.Add(new ArtFrame($"{resourcePath}/{name}", new Raster(size, size, pixels)));
            }
        return composed;
    }

    private static void Copy(Raster source, int quarter, int size, byte[] pixels)
    {
        var half = size / 2;
        var left = (quarter & 1) * half;
        var top = (quarter >> 1) * half;
        for (var y = top; y < top + half; y++)
            Array.Copy(source.Rgba, (y * size + left) * 4, pixels, (y * size + left) * 4, half * 4);
    }

    /// <summary>
    /// A quarter's inner corner: the edge that continues the cell beside it on the side of the corner's diagonal next
    /// to that cell, the edge that continues the cell above or below on the other, and the set's inner cell over both.
    /// </summary>
    private static void InnerCorner(Dictionary<string, Raster> sources, int quarter, int size, byte[] pixels)
    {
        var half = size / 2;
        var left = (quarter & 1) * half;
        var top = (quarter >> 1) * half;
        var (acrossEdge, uprightEdge) = TileBlob.InnerEdges(quarter);
        var beside = sources[acrossEdge].Rgba;
        var above = sources[uprightEdge].Rgba;
        sources.TryGetValue(TileBlob.Inner, out var over);
        for (var y = top; y < top + half; y++)
        for (var x = left; x < left + half; x++)
        {
            // Distances from the corner's two sides: u across from the left or right side, v from the top or bottom.
            var u = (quarter & 1) == 0 ? x : size - 1 - x;
            var v = (quarter >> 1) == 0 ? y : size - 1 - y;
            var i = (y * size + x) * 4;
            Array.Copy(u <= v ? beside : above, i, pixels, i, 4);
            if (over is not null)
                Over(over.Rgba, pixels, i);
        }
    }

    /// <summary>Lays a straight-alpha pixel over another.</summary>
    private static void Over(byte[] source, byte[] target, int i)
    {
        var a = source[i + 3] / 255f;
        if (a <= 0f)
            return;
        var b = target[i + 3] / 255f;
        var alpha = a + b * (1f - a);
        for (var c = 0; c < 3; c++)
            target[i + c] = (byte)MathF.Round((source[i + c] * a + target[i + c] * b * (1f - a)) / alpha);
        target[i + 3] = (byte)MathF.Round(alpha * 255f);
    }
}
