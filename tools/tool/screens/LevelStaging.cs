using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>How the level scene is put on show: the first forest level, played from its built file.</summary>
public static class LevelStaging
{
    /// <summary>The level that the level scene's screens stand on, and the bonus level that the bonus scene's do.</summary>
    public const string Level = "world1-1";
    public const string BonusLevel = "Bouns1";

    /// <summary>Plays a shipped level's built file as the loader would, until its scene has built every block.</summary>
    public static void Play(App app, string level)
    {
        var file = Path.Combine(
            app.Resources.ContentFolder,
            LevelBuild.OutputFolder,
            level + SceneDataModel.LevelExtension
        );
        if (!LevelStage.Play(app, level, File.ReadAllBytes(file)))
            throw new InvalidOperationException($"the level '{level}' could not be played");
    }

    /// <summary>
    /// Switches to the level scene with the first forest level, and a hero a third of the way through it with a
    /// heart lost, so that every part of the display shows.
    /// </summary>
    public static void InLevel(App app)
    {
        Play(app, Level);
        PlayerManager.GetInstance().InitData(2, 12, 0f, 0f);
        PlayerManager.GetInstance().LightUpPot(1);
        GameProgressManager.Instance.progress = 0.35f;
        // Past the level-start panel, into play.
        var levelStart = SceneObject.Find(Quobb.Scenes.LevelCanvas.LevelStartName);
        ChaneUiControllers.OnCanvas()!.ChangeToGameUi(levelStart);
        app.Step();
    }

    /// <summary>The same, a moment after a hundred coins and a stomp: a diamond in flight and a floating score.</summary>
    public static void Exchange(App app)
    {
        InLevel(app);
        CoinsManager.GetInstance().AddCoins(100);
        ScoreManager.GetInstance().AddScore(200, new System.Numerics.Vector3(2f, -1f, 0f), true);
    }

    /// <summary>The level with the pause panel opened over it, music switched off.</summary>
    public static void Pause(App app)
    {
        InLevel(app);
        SoundManager.GetInstance().CloseMusic();
        ChaneUiControllers.OnCanvas()!.ChangeToPauseUi();
    }
}
