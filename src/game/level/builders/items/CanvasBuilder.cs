/*
 * Works on objects the scene already holds, so Build finds them by name instead of using its
 * target. It looks up the canvas first, then the managers and music objects by path under it. Only
 * a missing canvas ends the build, with an error and null; a missing child or component just skips
 * its own step.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level's canvas makes nothing new: it writes the level's flags into the scene's level-flag component, gives
/// the scene's two audio sources their clips and switches the referee on, which measures the level.
/// </summary>
public sealed class CanvasBuilder : BaseObjectBuilder<CanvasBuilder, CanvasModel>
{
    public const string CanvasName = "Canvas";
    public const string ManagersName = "GameManagers";
    public const string MusicName = "BGM";

    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(CanvasModel model, SceneObject? target)
    {
        if (SceneObject.Find(CanvasName) is not { } canvas)
        {
            App.Current.Log.Error("The level scene has no 'Canvas' for the level's flags");
            return null;
        }
        if (canvas.Transform.Find(ManagersName)?.SceneObject is { } managers)
        {
            // The flags go in before the length is calculated below, so whatever that call reads
            // from them already belongs to this level.
            if (managers.GetComponent<LevelManager>() is { } flags)
                WriteFlags(flags, model);
            // A null or empty path leaves the source with the clip it had.
            if (
                model.gameManagerSoundClipPath is { Length: > 0 } sound
                && managers.GetComponent<AudioSource>() is { } source
            )
                source.Clip = App.Current.Resources.Load<AudioClip>(sound);
            managers.GetComponent<GameProgressController>()?.CaculateOverallLenth();
        }
        // There is no length test here: the result of the load replaces the scene's clip whatever
        // the path is.
        if (canvas.Transform.Find(MusicName)?.SceneObject.GetComponent<AudioSource>() is { } music)
            music.Clip = App.Current.Resources.Load<AudioClip>(model.bgmClipPath ?? "");
        return canvas;
    }

    /// <summary>
    /// Overwrites each listed flag, false and zero included, so none of them keeps its scene value.
    /// </summary>
    private static void WriteFlags(LevelManager flags, CanvasModel model)
    {
        flags.WaterLevel = model.waterLevel;
        flags.noResPawn = model.noResPawn;
        flags.isHorizontal = model.isHorizontal;
        flags.notHorAndVer = model.notHorAndVer;
        flags.beginnerLevel = model.beginnerLevel;
        flags.noGiftAdLevel = model.noGiftAdLevel;
        flags.IsBounsLevel = model.isBoundsLevel;
        flags.startInitMoment = model.startInitMoment;
        flags.isFinalLevelInTheLand = model.isFinalLevelInTheLand;
        flags.bossHomeWidth = model.bossHomeWidth;
    }
}
