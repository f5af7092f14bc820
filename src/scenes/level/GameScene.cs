using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The level scene that the loader switches to: "Canvas" with the level's managers, the level-start panel, the game
/// panel and every panel the switcher opens (its interface and effect cameras come with it), the idle watch, the
/// canvas for floating scores, the fireworks of a won level, and the builder that fills the scene from the level the
/// loader has read.
/// </summary>
public static class GameScene
{
    public const string Name = LoadingSceneManager.GameScene;
    public const string UiCameraName = CanvasAndCameraInitManager.UiCameraName;

    /// <summary>How long the idle watch waits after the scene starts, in seconds.</summary>
    public const float IdleWatchStartSeconds = 3f;

    /// <summary>How long nobody may touch the screen before the pause panel opens (a second more passes first).</summary>
    public const float IdleSeconds = 60f;

    /// <summary>Among the overlays, under the toasts and the loading cover.</summary>
    private const int ScoreCanvasOrder = -10;

    public static void Build(Scene scene)
    {
        Make.SoundCache();
        var switcher = LevelCanvas.Build();
        Make.Object("CheckOperation")
            .With<CheckOperation>(watch =>
            {
                watch.startTime = IdleWatchStartSeconds;
                watch.checkTime = IdleSeconds;
                watch.chaneUiControllers = switcher;
            });
        ScoreCanvas();
        Fireworks.Build();
        Make.Object("LoadGameScene").With<LoadGameScene>();
    }

    /// <summary>The canvas that floating scores live on; it lasts across scenes, like the pool of texts.</summary>
    internal static void ScoreCanvas()
    {
        if (SceneObject.Find(ScoreText.GlobalCanvasName) is not null)
            return;
        SceneObject canvas = Make.Canvas(ScoreText.GlobalCanvasName, ScoreCanvasOrder);
        SceneObject.DontDestroyOnLoad(canvas);
    }
}
