using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    public const string FarBackground = "cameraBackground01";

    public const string NearBackground = "cameraBackground02";

    private const int DecorationOrder = -10;

    private const int FarOrder = -100;

    private const int NearOrder = -90;

    /// <summary>
    /// How far beyond the upper right of the camera's first view the backgrounds start: the camera only ever pulls a
    /// background left and down, so its first frame lays the picture's left and bottom edges on the view's, and the
    /// whole width of the picture is there for the camera to run along.
    /// </summary>
    private const float BackgroundsBeyondView = 1000f;

    /// <summary>Where the camera opens: over the hero's start.</summary>
    private static Vector3 CameraStart(LaidCell start) => new(start.X + 0.5f, start.Y + CameraLift, CameraDepth);

    private CameraBackGroundModel Backgrounds(Vector3 camera)
    {
        var children = new List<CameraBackgroundChildModel>();
        foreach (
            var (word, name, order) in new[] { ("far", FarBackground, FarOrder), ("near", NearBackground, NearOrder) }
        )
        {
            if (!level.Lines.TryGetValue(word, out var line))
                continue;
            var look = Look(line.Path!, line.PathSpot);
            if (look.Pictures.Count == 0)
            {
                if (resources.Template(line.Path!) is not null)
                    throw Mistake(
                        line.PathSpot,
                        $"the template '{line.Path}' shows no picture to stand behind the level"
                    );
                continue;
            }
            var picture = look.Pictures[0];
            var child = Header(
                new CameraBackgroundChildModel(),
                name,
                new Vector3(camera.X + BackgroundsBeyondView, camera.Y + BackgroundsBeyondView, 0f)
            );
            child.layer = look.Layer;
            child.spriteRendererModel = Picture(
                picture.SpritePath,
                picture.SortingLayer,
                Math.Min(picture.SortingOrder, order),
                picture.Color
            );
            children.Add(child);
        }
        var group = Header(new CameraBackGroundModel(), "cameraBackground");
        group.cameraBackgroundChildModels = [.. children];
        return group;
    }

    /// <summary>Decorations are drawn as the pictures of their templates, standing on the floor of their cells.</summary>
    private MapDecorationModel Decorations()
    {
        var children = new List<MapDecorationChildModel>();
        foreach (var cell in layout.Cells.Where(c => c.Entry?.Kind == ItemKinds.Decor))
        {
            var look = Look(cell.Entry!.Path!, cell.Entry.PathSpot);
            var name = Path.GetFileName(cell.Entry.Path!);
            foreach (var picture in look.Pictures)
            {
                var child = Header(new MapDecorationChildModel(), name, Place(cell, standing: true) + picture.Offset);
                child.localScale = picture.Scale;
                child.layer = look.Layer;
                child.spriteRendererModel = Picture(
                    picture.SpritePath,
                    picture.SortingLayer,
                    Math.Min(picture.SortingOrder, DecorationOrder),
                    picture.Color
                );
                children.Add(child);
            }
        }
        var group = Header(new MapDecorationModel(), "decorations");
        group.mapDecorationChildModels = [.. children];
        return group;
    }
}
