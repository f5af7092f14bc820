using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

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
            CheckCoverage(line, picture, word == "far" ? FarFollows : NearFollows, fillsHeight: word == "far");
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

    /// <summary>The share of the camera's run across that each background follows, and how much the camera doubles them.</summary>
    private const float FarFollows = 0.96f;
    private const float NearFollows = 0.9f;
    private const float BackgroundScale = 2f;

    /// <summary>The widest view a level must fill without a background's edge: 12 units high in a 21:9 window.</summary>
    public const float WidestView = ViewHeight * 21f / 9f;

    public const float ViewHeight = 12f;

    /// <summary>
    /// A background falls behind the camera by the share it does not follow, so over a level's length its right
    /// edge must stay beyond the widest view: its doubled width covers the view and that lag.
    /// </summary>
    private void CheckCoverage(LevelLine line, TemplatePicture picture, float follows, bool fillsHeight)
    {
        if (picture.Size.X <= 0f)
            return;
        // The far one is the sky behind everything: it follows the camera up and down and must fill the view's height.
        var height = picture.Size.Y * picture.Scale.Y * BackgroundScale;
        if (fillsHeight && height < ViewHeight)
            throw Mistake(
                line.PathSpot,
                $"a background too low: '{line.Path}' is {height:0.#} units high in play, less than the view's "
                    + $"{ViewHeight:0}: its top edge would come into view"
            );
        var width = picture.Size.X * picture.Scale.X * BackgroundScale;
        var longest = WidestView + (width - WidestView) / (1f - follows);
        if (layout.Width > longest)
            throw Mistake(
                line.PathSpot,
                $"a background too narrow: '{line.Path}' is {width:0.#} units wide in play, which "
                    + (
                        width < WidestView
                            ? $"does not fill the widest view ({WidestView:0} units)"
                            : $"covers a level of at most {longest:0} units, but this level is {layout.Width} long"
                    )
                    + ": its edge would come into view"
            );
    }

    /// <summary>
    /// Decorations are drawn as the pictures of their templates, standing on the floor of their cells; a picture that
    /// the template's clip moves moves in the level too.
    /// </summary>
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
                if (picture.Moves)
                    child.animatorModel = new AnimatorModel
                    {
                        controllerPath = SceneryMotion.ControllerPath(cell.Entry.Path!, picture.Part),
                    };
                children.Add(child);
            }
        }
        var group = Header(new MapDecorationModel(), "decorations");
        group.mapDecorationChildModels = [.. children];
        return group;
    }
}
