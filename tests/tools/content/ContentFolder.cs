using System.Text.Json;
using Quobb.ContentBuild;
using SkiaSharp;

namespace Quobb.Tools.Tests;

/// <summary>A content folder of its own on a temporary path: write sources into it, build, read what came out.</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quobb-content-").FullName;

    public string Source => Path.Combine(root, "content");

    public string Output => Path.Combine(root, "out");

    public string Write(string relativePath, string text)
    {
        var file = Path.Combine(Source, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public BuildReport Build() => ContentBuilder.Build(Source, Output);

    public JsonElement Index() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(Output, "sprites.json"))).RootElement;

    public JsonElement SpriteEntry(string path) => Index().GetProperty("sprites").GetProperty(path);

    /// <summary>A pixel of an atlas page as straight RGBA.</summary>
    public SKColor PagePixel(int page, int x, int y)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(Output, "atlas", $"page{page}.png"));
        return bitmap.GetPixel(x, y);
    }

    /// <summary>An SVG of the given user size around the body, with extra attributes on its root.</summary>
    public static string Svg(int width, int height, string body, string attributes = "") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" {attributes}>{body}</svg>";

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException) { }
    }
}
