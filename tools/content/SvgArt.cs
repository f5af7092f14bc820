/*
 * Turns an SVG file into straight-alpha pixels plus the numbers a sprite needs. Read parses the
 * XML, checks the root's attributes, derives one scale from the density, and rasterises either the
 * whole drawing or one copy of the document per marked group. A data-tiles attribute then passes
 * the frames through TileSheet, which adds composed shapes to them. Bad markup and attributes
 * surface as ContentException, carrying the XML position where one is known. The class keeps no
 * mutable state, so each call stands alone.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quobb.ContentBuild;

/// <summary>One rasterised picture: straight (not premultiplied) RGBA bytes, rows from the top.</summary>
public sealed record Raster(int Width, int Height, byte[] Rgba);

/// <summary>One sprite of an art file: its resource path and its pixels.</summary>
public sealed record ArtFrame(string Path, Raster Raster);

/// <summary>
/// An SVG file of <c>content/art</c> read and rasterised: one sprite, or a sheet of frames when its top-level groups
/// are marked <c>data-frame</c>. Every frame shares the file's pivot, density and nine-slice border.
/// </summary>
public sealed record ArtPiece(
    string Path,
    string File,
    IReadOnlyList<ArtFrame> Frames,
    bool IsSheet,
    float PivotX,
    float PivotY,
    float PixelsPerUnit,
    int[] Border
);

/// <summary>Reads the SVG conventions of the game's art; docs/content.md describes them.</summary>
public static class SvgArt
{
    /// <summary>The density the art is drawn at: one SVG user unit is one pixel at 128 pixels per world unit.</summary>
    public const float DrawnPixelsPerUnit = 128f;

    /// <summary>
    /// Elements are matched by namespace and local name together, so a group outside this namespace
    /// is not seen as a frame.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static ArtPiece Read(string file, string resourcePath)
    {
        var document = Parse(file);
        var root = document.Root!;
        if (root.Name != Svg + "svg")
            throw Error(file, root, "the root element is not an <svg> element in the SVG namespace");

        var (width, height) = UserSize(file, root);
        var ppu = ReadNumbers(file, root, "data-ppu", 1, [DrawnPixelsPerUnit])[0];
        if (ppu <= 0)
            throw Error(file, root, "data-ppu must be a positive number of pixels per world unit");
        var pivot = ReadNumbers(file, root, "data-pivot", 2, [0.5f, 0.5f]);
        var borderUnits = ReadNumbers(file, root, "data-border", 4, [0, 0, 0, 0]);
        // A data-ppu of 256 gives a scale of 2: art 64 units wide becomes 128 pixels wide and
        // still covers half a world unit.
        var scale = ppu / DrawnPixelsPerUnit;
        var border = new int[4];
        // Borders are written in user units and stored in pixels. MathF.Round takes halves to the
        // even number, so 5 units at a scale of 0.5 become 2 pixels, not 3.
        for (var i = 0; i < 4; i++)
            border[i] = (int)MathF.Round(borderUnits[i] * scale);

        // Svg.Skia draws in user units once width and height equal the viewBox size.
        root.SetAttributeValue("width", width.ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", height.ToString(CultureInfo.InvariantCulture));

        var pixelWidth = PixelSize(width * scale);
        var pixelHeight = PixelSize(height * scale);
        // Only direct children of the root count as frames; a data-frame on a nested group is
        // ignored.
        var frameGroups = root.Elements(Svg + "g").Where(g => g.Attribute("data-frame") is not null).ToList();
        var frames = new List<ArtFrame>();
        if (frameGroups.Count == 0)
            frames.Add(new ArtFrame(resourcePath, Rasterise(file, document, pixelWidth, pixelHeight, scale)));
        else
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < frameGroups.Count; i++)
            {
                // A blank name becomes the group's zero-based position, which can clash with a
                // written name: a blank second group and another named "1" are rejected as
                // duplicates.
                var name = frameGroups[i].Attribute("data-frame")!.Value.Trim();
                if (name.Length == 0)
                    name = i.ToString(CultureInfo.InvariantCulture);
                if (!names.Add(name))
                    throw Error(file, frameGroups[i], $"two frames are named '{name}'");
                // Each frame is drawn from its own copy, so removing the other frames leaves the
                // source document whole for the next pass. The copy carries the width and height
                // set above, and everything outside the frame groups, such as shared definitions,
                // stays in every frame.
                var single = new XDocument(document);
                var groups = single
                    .Root!.Elements(Svg + "g")
                    .Where(g => g.Attribute("data-frame") is not null)
                    .ToList();
                // The copy is filtered the same way as the source, so index i means the same group
                // in both lists. The list is built before any removal because removing nodes would
                // disturb a lazy query.
                for (var j = 0; j < groups.Count; j++)
                    if (j != i)
                        groups[j].Remove();
                frames.Add(
                    new ArtFrame($"{resourcePath}/{name}", Rasterise(file, single, pixelWidth, pixelHeight, scale))
                );
            }
        }
        if (root.Attribute("data-tiles")?.Value is { } tiles)
            frames = TileSheet.Compose(file, tiles.Trim(), resourcePath, frames);
        return new ArtPiece(resourcePath, file, frames, frameGroups.Count > 0, pivot[0], pivot[1], ppu, border);
    }

    private static XDocument Parse(string file)
    {
        try
        {
            // Line info must be kept at load time, as Error reads it back from the elements.
            return XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new ContentException(file, $"the SVG does not parse: {e.Message}", e.LineNumber, e.LinePosition);
        }
    }

    private static (float Width, float Height) UserSize(string file, XElement root)
    {
        if (root.Attribute("viewBox") is not null)
        {
            // A viewBox takes precedence over width and height, and only its last two numbers
            // matter here: "0 0 64 32" gives 64 by 32.
            var box = ReadNumbers(file, root, "viewBox", 4, []);
            if (box[2] > 0 && box[3] > 0)
                return (box[2], box[3]);
            throw Error(file, root, "the viewBox has no area");
        }
        // A missing size reads as 0 and ends in the error below, while a value with a unit such as
        // "64px" is already refused by ReadNumbers.
        var width = ReadNumbers(file, root, "width", 1, [0])[0];
        var height = ReadNumbers(file, root, "height", 1, [0])[0];
        if (width > 0 && height > 0)
            return (width, height);
        throw Error(file, root, "the SVG has neither a viewBox nor a width and height in user units");
    }

    /// <summary>
    /// Rounds up so that a partly covered last pixel is kept, but forgives float noise: 64.0005
    /// stays 64 and 64.01 becomes 65. The result is at least 1.
    /// </summary>
    private static int PixelSize(float size) => Math.Max(1, (int)MathF.Ceiling(size - 0.001f));

    /// <summary>Reads an attribute of numbers separated by spaces or commas, or gives the defaults when it is absent.</summary>
    private static float[] ReadNumbers(string file, XElement element, string attribute, int count, float[] defaults)
    {
        var value = element.Attribute(attribute)?.Value;
        if (value is null)
            return defaults;
        // Empty parts are dropped, so "0.5, 0.25" yields two numbers despite the comma and space
        // together.
        var parts = value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        if (parts.Length != count)
            throw Error(file, element, $"{attribute}=\"{value}\" must hold {count} number(s)");
        for (var i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                throw Error(file, element, $"{attribute}=\"{value}\" holds '{parts[i]}', which is not a number");
        return numbers;
    }

    private static Raster Rasterise(string file, XDocument document, int width, int height, float scale)
    {
        SKSvg svg;
        try
        {
            svg = SKSvg.CreateFromSvg(document.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException(file, $"the SVG cannot be drawn: {e.Message}");
        }
        using (svg)
        {
            if (svg.Picture is not { } picture)
                throw new ContentException(file, "the SVG cannot be drawn: it produced no picture");
            // The explicit RGBA order and premultiplied alpha are what Unpremultiply relies on
            // when it takes the fourth byte of each pixel as alpha.
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                // The picture is in user units, so the canvas scale alone brings it to the pixel
                // size worked out in Read.
                canvas.Scale(scale);
                canvas.DrawPicture(picture);
            }
            return new Raster(width, height, Unpremultiply(bitmap.GetPixelSpan()));
        }
    }

    private static byte[] Unpremultiply(ReadOnlySpan<byte> premultiplied)
    {
        var straight = new byte[premultiplied.Length];
        for (var i = 0; i < premultiplied.Length; i += 4)
        {
            var a = premultiplied[i + 3];
            straight[i + 3] = a;
            // Fully transparent pixels keep zero colour, which also avoids dividing by zero below.
            if (a == 0)
                continue;
            // Adding half of alpha rounds to nearest: colour 64 at alpha 128 gives (16320 + 64) /
            // 128 = 128.
            for (var c = 0; c < 3; c++)
                straight[i + c] = (byte)Math.Min(255, (premultiplied[i + c] * 255 + a / 2) / a);
        }
        return straight;
    }

    private static ContentException Error(string file, XElement element, string reason)
    {
        var info = (IXmlLineInfo)element;
        // Line info reads as 0 when an element has none, so both numbers are raised to 1, the
        // first valid position.
        return new ContentException(file, reason, Math.Max(1, info.LineNumber), Math.Max(1, info.LinePosition));
    }
}
