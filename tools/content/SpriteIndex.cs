using System.Text.Json;

namespace Quobb.ContentBuild;

/// <summary>
/// Writes <c>sprites.json</c>, the index the game's sprite loader reads: the pages, every sprite by resource path
/// (x and y from the page's top left, the pivot from the sprite's lower left, the border as left, bottom, right, top
/// in pixels) and every sheet as its frames' paths in order.
/// </summary>
public static class SpriteIndex
{
    public static void Write(string file, IReadOnlyList<ArtPiece> art, IReadOnlyList<AtlasPage> pages)
    {
        var placements = new Dictionary<string, Placement>(StringComparer.Ordinal);
        foreach (var page in pages)
        foreach (var (path, placement) in page.Placements)
            placements.Add(path, placement);

        using var stream = File.Create(file);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();

        json.WriteStartArray("pages");
        foreach (var page in pages)
        {
            json.WriteStartObject();
            json.WriteString("file", $"{ContentBuilder.AtlasFolder}/page{page.Index}.png");
            json.WriteNumber("width", page.Width);
            json.WriteNumber("height", page.Height);
            json.WriteEndObject();
        }
        json.WriteEndArray();

        var sprites = new List<(string Path, ArtPiece Piece)>();
        foreach (var piece in art)
        foreach (var frame in piece.Frames)
            sprites.Add((frame.Path, piece));
        sprites.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));

        json.WriteStartObject("sprites");
        foreach (var (path, piece) in sprites)
        {
            var p = placements[path];
            json.WriteStartObject(path);
            json.WriteNumber("page", p.Page);
            json.WriteNumber("x", p.X);
            json.WriteNumber("y", p.Y);
            json.WriteNumber("w", p.Width);
            json.WriteNumber("h", p.Height);
            json.WriteNumber("pivotX", piece.PivotX);
            json.WriteNumber("pivotY", piece.PivotY);
            json.WriteNumber("ppu", piece.PixelsPerUnit);
            json.WriteStartArray("border");
            foreach (var b in piece.Border)
                json.WriteNumberValue(b);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndObject();

        json.WriteStartObject("sheets");
        foreach (var piece in art)
        {
            if (!piece.IsSheet)
                continue;
            json.WriteStartArray(piece.Path);
            foreach (var frame in piece.Frames)
                json.WriteStringValue(frame.Path);
            json.WriteEndArray();
        }
        json.WriteEndObject();

        json.WriteEndObject();
    }
}
