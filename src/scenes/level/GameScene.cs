using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The level scene that the loader switches to: the interface camera, "Canvas" with the level's managers, the game
/// panel and every panel the switcher opens, the canvas for floating scores, the fireworks of a won level, and the builder that fills the scene
/// from the level the loader has read.
/// </summary>
public static class GameScene
{
    public const string Name = LoadingSceneManager.GameScene;
    public const string UiCameraName = "UiCamera";

    /// <summary>Draws after the level camera, so the interface lies over the level.</summary>
    private const float UiCameraDepth = 100f;

    /// <summary>Among the overlays, under the toasts and the loading cover.</summary>
    private const int ScoreCanvasOrder = -10;

    public static void Build(Scene scene)
    {
        LevelCanvas.Build(UiCamera());
        ScoreCanvas();
        Fireworks.Build();
        Make.Object("LoadGameScene").With<LoadGameScene>();
    }

    /// <summary>The camera the interface is drawn with, over the level.</summary>
    internal static Camera UiCamera()
    {
        var camera = Make.Object(UiCameraName)
            .At(0f, 0f, -10f)
            .With<Camera>(view =>
            {
                view.OrthographicSize = Make.ViewHalfHeight;
                view.Depth = UiCameraDepth;
                view.CullingMask = 0;
                view.ClearsBackground = false;
            });
        return camera.Target.GetComponent<Camera>()!;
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
