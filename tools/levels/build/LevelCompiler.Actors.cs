/*
 * Builds the models of the hero, the level camera and the canvas from the level's named lines and
 * flags. The hero and the camera each need their line: Required stops the build when it is absent,
 * so the code after it reads that line unchecked. The canvas needs no template, and its music line
 * is optional.
 */
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    private const float CameraDepth = -10f;

    /// <summary>How far above the hero's start the camera opens, in units.</summary>
    private const float CameraLift = 2f;

    private const int DefaultHearts = 3;
    private const int DefaultAcorns = 3;

    /// <summary>The name by which the game finds the level camera.</summary>
    public const string CameraName = "Camera";

    /// <summary>
    /// Item stands the hero on the floor of the start cell, raised by the template's footing: cell
    /// 4,2 with a footing of 0.5 gives 4.5,2.5.
    /// </summary>
    private CharacterModel Hero(LaidCell start)
    {
        var line = level.Lines.GetValueOrDefault("hero");
        var path = Required("hero", "the hero's template");
        var hero = Item(new CharacterModel { prePath = path }, start, "quobb", path, standing: true);
        // Must come after Item, which writes the template's own tag.
        hero.tag = Tags.Player;
        hero.blood = Whole(line!.Settings, "hearts", DefaultHearts, line.Spot);
        hero.weaponNum = Whole(line.Settings, "acorns", DefaultAcorns, line.Spot);
        return hero;
    }

    private CameraModel Camera(LaidCell start)
    {
        var path = Required("camera", "the level camera's template");
        var look = Look(path, level.Lines["camera"].PathSpot);
        // The header replaces the template's own, so its tag, layer, scale and angles are copied
        // back below.
        var camera = Header(new CameraModel { prePath = path }, CameraName, CameraStart(start));
        camera.tag = look.Tag;
        camera.layer = look.Layer;
        camera.localScale = look.Scale;
        camera.localEulerAngles = look.Angles;
        return camera;
    }

    private CanvasModel Canvas()
    {
        var flags = level.Flags;
        var canvas = Header(new CanvasModel { prePath = "" }, CanvasBuilder.CanvasName);
        canvas.waterLevel = flags.Contains(LevelFlags.Water);
        canvas.noResPawn = flags.Contains(LevelFlags.NoRespawn);
        canvas.isHorizontal = flags.Contains(LevelFlags.Horizontal);
        canvas.notHorAndVer = flags.Contains(LevelFlags.NotHorAndVer);
        canvas.beginnerLevel = flags.Contains(LevelFlags.Beginner);
        canvas.noGiftAdLevel = flags.Contains(LevelFlags.NoGiftAd);
        // The bonus flag sets this field, despite its name.
        canvas.isBoundsLevel = flags.Contains(LevelFlags.Bonus);
        canvas.startInitMoment = flags.Contains(LevelFlags.StartInit);
        canvas.isFinalLevelInTheLand = flags.Contains(LevelFlags.FinalInLand);
        canvas.gameManagerSoundClipPath = "";
        canvas.bgmClipPath = level.Lines.TryGetValue("music", out var music) ? music.Path : "";
        return canvas;
    }
}
