using System.Globalization;
using System.Numerics;
using Quobb.Engine;
using Quobb.Scenes;
using SkiaSharp;

namespace Quobb.Tool;

/// <summary>
/// Lays one strip out in the gallery's world, its top left at (0, top): the posed frames in their cells, each cell's
/// border, ground line and caption, and the strip's title; then photographs it with the window's own renderer.
/// </summary>
public static class StripStage
{
    private static readonly Color Ink = Color.FromHex("#3D1F3A");
    private static readonly Color Border = Color.FromHex("#3D1F3A").WithAlpha(0.28f);
    private static readonly Color GroundLine = Color.FromHex("#3D1F3A").WithAlpha(0.55f);

    private const float BorderPixels = 2f;
    private const float GroundPixels = 2f;
    private const int TitleSize = 22;
    private const int CaptionSize = 17;

    /// <summary>Behind every character.</summary>
    private const int LineOrder = -10;
    private const int LabelOrder = 100;

    /// <param name="frames">The posed copies, in frame order.</param>
    /// <param name="box">The lower left of the box every frame fits in, from each copy's place, in units.</param>
    /// <param name="ground">Where the character meets the ground, from its place, in units.</param>
    public static void Lay(
        List<SceneObject> frames,
        CharacterAct act,
        StripLayout layout,
        float top,
        Vector2 box,
        float ground,
        string title
    )
    {
        var strip = new SceneObject("strip " + act.Name);
        for (var i = 0; i < frames.Count; i++)
        {
            var corner = World(layout.PictureCorner(i), top) - box;
            frames[i].Transform.Position = new Vector3(corner, 0f);
            var cell = layout.CellCorner(i);
            Frame(strip, World(cell, top), layout);
            var groundY = corner.Y + ground;
            Line(
                strip,
                GroundLine,
                GroundPixels,
                new Vector2(World(cell, top).X, groundY),
                new Vector2(World(cell + new Vector2(layout.CellWidth, 0f), top).X, groundY)
            );
            var caption = act.TimeOf(i).ToString("0.00#", CultureInfo.InvariantCulture) + " s";
            Label(
                strip,
                caption,
                CaptionSize,
                TextAnchor.MiddleCenter,
                cell,
                top,
                layout.CellWidth,
                StripLayout.CaptionHeight
            );
        }
        var titleCorner = new Vector2(StripLayout.Margin, StripLayout.Margin + StripLayout.TitleHeight);
        Label(strip, title, TitleSize, TextAnchor.MiddleLeft, titleCorner, top, layout.Width, StripLayout.TitleHeight);
    }

    /// <summary>Saves the strip: the camera goes along it screen by screen and the screens' band of it is laid together.</summary>
    public static void Shoot(App app, StripLayout layout, float top, string file)
    {
        var camera = Camera.Main!;
        var screens = Math.Max(1, (int)MathF.Ceiling(layout.Width / (float)Screen.Width));
        var slices = new List<string>();
        var folder = Directory.CreateTempSubdirectory("quobb-strip-");
        try
        {
            for (var i = 0; i < screens; i++)
            {
                var centre = World(new Vector2(i * Screen.Width + Screen.Width / 2f, Screen.Height / 2f), top);
                camera.Transform.Position = new Vector3(centre, camera.Transform.Position.Z);
                app.Step();
                var slice = Path.Combine(folder.FullName, $"slice{i}.png");
                Quobb.Desktop.Snapshot.SavePng(app, slice);
                slices.Add(slice);
            }
            Stitch(slices, layout, file);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A point of the strip, in pixels from its top left with y down, in the world.</summary>
    private static Vector2 World(Vector2 pixels, float top) =>
        new(pixels.X / StripLayout.PixelsPerUnit, top - pixels.Y / StripLayout.PixelsPerUnit);

    private static void Frame(SceneObject strip, Vector2 corner, StripLayout layout)
    {
        var inset = BorderPixels / 2f / StripLayout.PixelsPerUnit;
        var size = new Vector2(layout.CellWidth, layout.CellHeight) / StripLayout.PixelsPerUnit;
        var (left, bottom) = (corner.X + inset, corner.Y + inset);
        var (right, upper) = (corner.X + size.X - inset, corner.Y + size.Y - inset);
        Line(
            strip,
            Border,
            BorderPixels,
            new(left, bottom),
            new(right, bottom),
            new(right, upper),
            new(left, upper),
            new(left, bottom)
        );
    }

    private static void Line(SceneObject strip, Color color, float pixels, params Vector2[] points)
    {
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.Transform.SetParent(strip.Transform, worldPositionStays: false);
        line.StartWidth = line.EndWidth = pixels / StripLayout.PixelsPerUnit;
        line.StartColor = line.EndColor = color;
        line.SortingOrder = LineOrder;
        line.SetPositions(points.Select(p => new Vector3(p, 0f)).ToArray());
    }

    /// <summary>A text in the game's font over a box of the strip whose lower left is given, in pixels.</summary>
    private static void Label(
        SceneObject strip,
        string text,
        int size,
        TextAnchor alignment,
        Vector2 corner,
        float top,
        float width,
        float height
    )
    {
        var centre = World(corner + new Vector2(width / 2f, -height / 2f), top);
        // Placed once it is a world canvas: until then it would be laid over the screen.
        var canvas = Make.Rect("label")
            .With<Canvas>(canvas =>
            {
                canvas.RenderMode = RenderMode.WorldSpace;
                canvas.SortingOrder = LabelOrder;
            })
            .At(centre.X, centre.Y)
            .Scale(1f / StripLayout.PixelsPerUnit);
        ((RectTransform)canvas.Target.Transform).SizeDelta = new(width, height);
        canvas.Holding(Make.Rect("text").Rect(Anchors.Fill).Label(text, size, Ink, alignment).Untouchable());
        canvas.Target.Transform.SetParent(strip.Transform, worldPositionStays: true);
    }

    private static void Stitch(List<string> slices, StripLayout layout, string file)
    {
        using var whole = new SKBitmap(layout.Width, layout.Height);
        using (var canvas = new SKCanvas(whole))
        {
            for (var i = 0; i < slices.Count; i++)
            {
                using var slice = SKBitmap.Decode(slices[i]);
                using var image = SKImage.FromBitmap(slice);
                // The band of the strip is at the top of every screen; a screen is copied pixel for pixel.
                var band = SKRect.Create(0, 0, slice.Width, layout.Height);
                var place = SKRect.Create(i * Screen.Width, 0, slice.Width, layout.Height);
                canvas.DrawImage(image, band, place, SKSamplingOptions.Default);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var output = File.Create(file);
        whole.Encode(output, SKEncodedImageFormat.Png, 100);
    }
}
