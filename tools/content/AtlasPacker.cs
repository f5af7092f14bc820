namespace Quobb.ContentBuild;

/// <summary>Where one sprite landed: its page and its pixel rectangle from the page's top left, padding excluded.</summary>
public readonly record struct Placement(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// Packs the sprites onto 2048 × 2048 pages in shelves, tallest first, each with a padding ring of its own extruded
/// edge pixels so that neighbouring tiles never show a seam and filtering never reads another sprite.
/// </summary>
public static class AtlasPacker
{
    public const int PageSize = 2048;
    public const int Padding = 2;

    public static List<AtlasPage> Pack(IReadOnlyList<ArtPiece> art)
    {
        var frames = new List<(ArtPiece Piece, ArtFrame Frame)>();
        foreach (var piece in art)
        foreach (var frame in piece.Frames)
        {
            if (frame.Raster.Width + 2 * Padding > PageSize || frame.Raster.Height + 2 * Padding > PageSize)
                throw new ContentException(
                    piece.File,
                    $"'{frame.Path}' is {frame.Raster.Width} × {frame.Raster.Height} pixels, more than a "
                        + $"{PageSize}-pixel atlas page holds with its padding"
                );
            frames.Add((piece, frame));
        }
        frames.Sort(
            (a, b) =>
                b.Frame.Raster.Height != a.Frame.Raster.Height
                    ? b.Frame.Raster.Height.CompareTo(a.Frame.Raster.Height)
                    : string.CompareOrdinal(a.Frame.Path, b.Frame.Path)
        );

        var pages = new List<AtlasPage>();
        AtlasPage? page = null;
        int shelfX = 0,
            shelfY = 0,
            shelfHeight = 0;
        foreach (var (_, frame) in frames)
        {
            var w = frame.Raster.Width + 2 * Padding;
            var h = frame.Raster.Height + 2 * Padding;
            if (page is not null && shelfX + w > PageSize)
            {
                shelfY += shelfHeight;
                shelfX = 0;
                shelfHeight = 0;
            }
            if (page is null || shelfY + h > PageSize)
            {
                page = new AtlasPage(pages.Count, PageSize, PageSize);
                pages.Add(page);
                shelfX = shelfY = shelfHeight = 0;
            }
            page.Place(frame, shelfX + Padding, shelfY + Padding, Padding);
            shelfX += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return pages;
    }
}
