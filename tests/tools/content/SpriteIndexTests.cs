/*
 * Checks how the content build draws SVG sources onto atlas pages and describes them in
 * sprites.json. Each test writes pictures into a temporary ContentFolder, builds, then reads
 * sprite entries from the index and, where the drawing matters, pixels from the page image. An
 * entry's x and y point at the picture itself, and its two pixels of padding lie outside that box.
 */
using SkiaSharp;

namespace Quobb.Tools.Tests;

public sealed class SpriteIndexTests
{
    /// <summary>
    /// Fixes the defaults of an SVG without data attributes: 128 pixels per unit, a pivot in the
    /// middle, no border and no sheet.
    /// </summary>
    [Fact]
    public void A_plain_svg_is_one_tile_centred_at_128_pixels_per_unit()
    {
        using var content = new ContentFolder();
        content.Write(
            "art/GameSceneRes/Objects/spring.svg",
            ContentFolder.Svg(128, 128, "<rect width='128' height='128' fill='#ff0000'/>")
        );

        content.Build();

        var index = content.Index();
        var page = index.GetProperty("pages")[0];
        Assert.Equal("atlas/page0.png", page.GetProperty("file").GetString());
        Assert.Equal(2048, page.GetProperty("width").GetInt32());
        Assert.Equal(2048, page.GetProperty("height").GetInt32());
        var spring = content.SpriteEntry("GameSceneRes/Objects/spring");
        Assert.Equal(
            (0, 128, 128, 0.5, 0.5, 128.0),
            (
                spring.GetProperty("page").GetInt32(),
                spring.GetProperty("w").GetInt32(),
                spring.GetProperty("h").GetInt32(),
                spring.GetProperty("pivotX").GetDouble(),
                spring.GetProperty("pivotY").GetDouble(),
                spring.GetProperty("ppu").GetDouble()
            )
        );
        Assert.Equal([0, 0, 0, 0], spring.GetProperty("border").EnumerateArray().Select(b => b.GetInt32()));
        Assert.Empty(index.GetProperty("sheets").EnumerateObject());
    }

    [Fact]
    public void Root_attributes_set_pivot_density_and_border_and_the_density_sets_the_pixel_size()
    {
        using var content = new ContentFolder();
        content.Write(
            "art/Ui/panel.svg",
            ContentFolder.Svg(
                64,
                32,
                "<rect width='64' height='32' fill='#00ff00'/>",
                "data-pivot='0.25 0' data-ppu='256' data-border='4 3 2 1'"
            )
        );

        content.Build();

        var panel = content.SpriteEntry("Ui/panel");
        // The pixel size is the user size times density over 128, so 64 * 256 / 128 = 128 wide and
        // 32 * 256 / 128 = 64 high.
        Assert.Equal(128, panel.GetProperty("w").GetInt32());
        Assert.Equal(64, panel.GetProperty("h").GetInt32());
        Assert.Equal(0.25, panel.GetProperty("pivotX").GetDouble());
        Assert.Equal(0, panel.GetProperty("pivotY").GetDouble());
        Assert.Equal(256, panel.GetProperty("ppu").GetDouble());
        // The border is given in user units and scales with the density too, so 4 3 2 1 doubles to
        // 8 6 4 2. The pivot is a fraction and stays as written.
        Assert.Equal([8, 6, 4, 2], panel.GetProperty("border").EnumerateArray().Select(b => b.GetInt32()));
    }

    [Fact]
    public void Top_level_frame_groups_make_a_sheet_in_document_order_sharing_the_rest_of_the_drawing()
    {
        using var content = new ContentFolder();
        content.Write(
            "art/Hero/walk.svg",
            ContentFolder.Svg(
                32,
                16,
                "<rect width='32' height='8' fill='#0000ff'/>"
                    + "<g data-frame='b'><rect y='8' width='32' height='8' fill='#ff0000'/></g>"
                    + "<g data-frame='a'><rect y='8' width='32' height='8' fill='#00ff00'/></g>"
            )
        );

        content.Build();

        var sheet = content.Index().GetProperty("sheets").GetProperty("Hero/walk");
        // Frame b stands first in the drawing, so sorting the names would break this order.
        Assert.Equal(["Hero/walk/b", "Hero/walk/a"], sheet.EnumerateArray().Select(s => s.GetString()));
        foreach (var (frame, lower) in new[] { ("b", SKColors.Red), ("a", SKColors.Lime) })
        {
            var entry = content.SpriteEntry($"Hero/walk/{frame}");
            int x = entry.GetProperty("x").GetInt32(),
                y = entry.GetProperty("y").GetInt32();
            // The upper half is drawn outside both groups and must appear in each frame, while the
            // lower half belongs to one frame alone. Both samples are taken at the middle of their
            // half, away from any edge.
            Assert.Equal(SKColors.Blue, content.PagePixel(0, x + 16, y + 4));
            Assert.Equal(lower, content.PagePixel(0, x + 16, y + 12));
        }
    }

    [Fact]
    public void The_padding_repeats_each_edge_pixel_so_neighbouring_tiles_show_no_seam()
    {
        using var content = new ContentFolder();
        // Left half red, right half blue, with a transparent corner pixel.
        content.Write(
            "art/Tiles/edge.svg",
            ContentFolder.Svg(
                8,
                8,
                "<rect width='4' height='8' fill='#ff0000'/><rect x='4' width='4' height='7' fill='#0000ff'/>"
                    + "<rect x='4' y='7' width='3' height='1' fill='#0000ff'/>"
                    + "<rect x='7' y='7' width='1' height='1' fill='#ffffff' fill-opacity='0.5'/>"
            )
        );

        content.Build();

        var tile = content.SpriteEntry("Tiles/edge");
        int x = tile.GetProperty("x").GetInt32(),
            y = tile.GetProperty("y").GetInt32();
        // Tests both padding pixels on the left, right and top, and diagonally past the lower
        // right corner. A padding pixel must equal the nearest pixel of the tile.
        for (var d = 1; d <= 2; d++)
        {
            Assert.Equal(SKColors.Red, content.PagePixel(0, x - d, y + 3));
            Assert.Equal(SKColors.Blue, content.PagePixel(0, x + 7 + d, y + 3));
            Assert.Equal(SKColors.Red, content.PagePixel(0, x, y - d));
            Assert.Equal(content.PagePixel(0, x + 7, y + 7), content.PagePixel(0, x + 7 + d, y + 7 + d));
        }
        var straight = content.PagePixel(0, x + 7, y + 7);
        // Half opacity lands near 127 or 128 depending on rounding, so a small range is allowed.
        // The colour must still be full white, since pages hold straight alpha, and a
        // premultiplied value would read as grey.
        Assert.InRange(straight.Alpha, 126, 129);
        Assert.Equal((255, 255, 255), (straight.Red, straight.Green, straight.Blue));
    }

    [Fact]
    public void Sprites_never_overlap_with_their_padding_and_spill_onto_new_pages()
    {
        using var content = new ContentFolder();
        for (var i = 0; i < 40; i++)
        {
            // Multiplication and remainder bind before the addition, so widths run from 200 to 599
            // and heights from 200 to 619. At i = 11 that gives 200 + 407 % 400 = 207. The mix of
            // sizes is the same on every run.
            var w = 200 + i * 37 % 400;
            var h = 200 + i * 53 % 420;
            content.Write(
                $"art/Many/s{i:00}.svg",
                ContentFolder.Svg(w, h, $"<rect width='{w}' height='{h}' fill='#808080'/>")
            );
        }

        var report = content.Build();

        // The forty pictures cover more than five million pixels, while a page of 2048 by 2048
        // holds about 4.2 million.
        Assert.True(report.Pages > 1);
        // Each box is grown by the two pixels of padding on every side, so the checks below cover
        // the padding as well as the pictures.
        var boxes = content
            .Index()
            .GetProperty("sprites")
            .EnumerateObject()
            .Select(s =>
                (
                    Page: s.Value.GetProperty("page").GetInt32(),
                    X: s.Value.GetProperty("x").GetInt32() - 2,
                    Y: s.Value.GetProperty("y").GetInt32() - 2,
                    Right: s.Value.GetProperty("x").GetInt32() + s.Value.GetProperty("w").GetInt32() + 2,
                    Bottom: s.Value.GetProperty("y").GetInt32() + s.Value.GetProperty("h").GetInt32() + 2
                )
            )
            .ToList();
        Assert.Equal(40, boxes.Count);
        Assert.All(boxes, b => Assert.True(b.X >= 0 && b.Y >= 0 && b.Right <= 2048 && b.Bottom <= 2048));
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
        {
            var (a, b) = (boxes[i], boxes[j]);
            // The comparisons are strict, so boxes that only touch at an edge do not count as
            // overlapping.
            var overlap = a.Page == b.Page && a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
            Assert.False(overlap, $"sprites {i} and {j} overlap");
        }
    }

    [Fact]
    public void Building_twice_gives_the_same_bytes()
    {
        using var content = new ContentFolder();
        content.Write("art/A/dot.svg", ContentFolder.Svg(64, 64, "<circle cx='32' cy='32' r='30' fill='#3cb4a8'/>"));

        content.Build();
        // The second build writes to the same paths, so the first result has to be read into
        // memory before it.
        var first = File.ReadAllBytes(Path.Combine(content.Output, "atlas", "page0.png"));
        var firstIndex = File.ReadAllText(Path.Combine(content.Output, "sprites.json"));
        content.Build();

        Assert.Equal(first, File.ReadAllBytes(Path.Combine(content.Output, "atlas", "page0.png")));
        Assert.Equal(firstIndex, File.ReadAllText(Path.Combine(content.Output, "sprites.json")));
    }
}
