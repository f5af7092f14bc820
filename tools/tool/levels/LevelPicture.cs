using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Scenes;
using SkiaSharp;

namespace Quobb.Tool;

/// <summary>
/// Draws a whole level: plays it in a game without a window, then moves a camera that shows the level's full height
/// along it screen by screen and lays the screens side by side in one picture.
/// </summary>
public static class LevelPicture
{
    /// <summary>Room around the level's tiles, in units.</summary>
    private const float Margin = 1f;

    /// <summary>Draws the level into the PNG file; <paramref name="catalog"/> stands in for the game's own.</summary>
    public static void Draw(string name, string contentFolder, string outputFile, Func<Catalog>? catalog = null)
    {
        var make = catalog ?? GameCatalog.Create;
        var level = name.EndsWith(LevelSourceReader.LevelExtension, StringComparison.Ordinal)
            ? Path.GetFileNameWithoutExtension(name)
            : name;
        var bytes = FileOf(name, contentFolder, make());
        using var game = new FreshGame(contentFolder, LevelStage.WithLevelScene(make()));
        var app = game.App;
        app.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Console.Error.WriteLine($"{level}: {entry.Message}");
        });
        if (!LevelStage.Play(app, level, bytes))
            throw new FileNotFoundException($"the level '{level}' could not be played");
        var (slices, width) = Shoot(app, game.DataFolder);
        Stitch(slices, width, outputFile);
    }

    private static byte[] FileOf(string name, string contentFolder, Catalog catalog)
    {
        if (name.EndsWith(LevelSourceReader.LevelExtension, StringComparison.Ordinal))
        {
            using var build = new LevelBuild(contentFolder, catalog);
            return build.CompileToFile(name);
        }
        var file = Path.Combine(contentFolder, LevelBuild.OutputFolder, name + SceneDataModel.LevelExtension);
        return File.Exists(file)
            ? File.ReadAllBytes(file)
            : throw new FileNotFoundException($"there is no level file {file}");
    }

    /// <summary>The screens along the level, and how many pixels wide the level is in them.</summary>
    private static (List<string> Files, int Width) Shoot(App app, string folder)
    {
        var files = new List<string>();
        var pixels = 0;
        app.WithCurrent(() =>
        {
            var area = LevelArea();
            var camera = Camera.Main;
            if (camera is null)
            {
                camera = new SceneObject("picture camera").AddComponent<Camera>();
                camera.SceneObject.Tag = Camera.MainCameraTag;
            }
            // The picture camera stands where it is put; the level camera would follow the hero.
            if (camera.SceneObject.GetComponent<CharacterCameraController>() is { } follow)
                follow.Enabled = false;
            // The picture is of the level alone: the display and the controls stay out of it.
            var canvases = new List<Canvas>();
            SceneObject.FindObjectsOfType(canvases);
            foreach (var canvas in canvases)
                canvas.Enabled = false;
            camera.OrthographicSize = area.Height / 2f;
            var width = 2f * camera.HalfWidth;
            pixels = (int)MathF.Ceiling(area.Width * camera.PixelsPerUnit);
            var count = Math.Max(1, (int)MathF.Ceiling(area.Width / width));
            for (var i = 0; i < count; i++)
            {
                var z = camera.Transform.Position.Z;
                camera.Transform.Position = new Vector3(area.X + width * (i + 0.5f), area.Y + area.Height / 2f, z);
                app.Step();
                var file = Path.Combine(folder, $"slice{i}.png");
                Quobb.Desktop.Snapshot.SavePng(app, file);
                files.Add(file);
            }
        });
        return (files, pixels);
    }

    /// <summary>The box of every tile map of the level, with a margin.</summary>
    private static Rect LevelArea()
    {
        Bounds? all = null;
        var maps = new List<TilemapRenderer>();
        SceneObject.FindObjectsOfType(maps);
        foreach (var map in maps)
            all = all is { } so ? so.Encapsulate(map.Bounds) : map.Bounds;
        var box = all ?? new Bounds(Vector3.Zero, new Vector3(8f, 4.5f, 0f));
        return new Rect(box.Min.X - Margin, box.Min.Y - Margin, box.Size.X + 2 * Margin, box.Size.Y + 2 * Margin);
    }

    private static void Stitch(List<string> slices, int width, string outputFile)
    {
        var pictures = slices.Select(SKBitmap.Decode).ToList();
        try
        {
            // The last screen reaches past the level's end; the picture stops where the level does.
            using var whole = new SKBitmap(Math.Min(width, pictures.Sum(p => p.Width)), pictures.Max(p => p.Height));
            using (var canvas = new SKCanvas(whole))
            {
                var x = 0;
                foreach (var picture in pictures)
                {
                    using var image = SKImage.FromBitmap(picture);
                    canvas.DrawImage(image, x, 0, SKSamplingOptions.Default);
                    x += picture.Width;
                }
            }
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outputFile))!);
            using var file = File.Create(outputFile);
            whole.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Dispose();
        }
    }
}
