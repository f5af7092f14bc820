using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the level scene is put on show with no level file: an empty level under a plain sky.</summary>
public static class LevelStaging
{
    /// <summary>
    /// Switches to the level scene as the loader would, with a level that holds nothing, and a hero a third of the
    /// way through it with a heart lost, so that every part of the display shows.
    /// </summary>
    public static void EmptyLevel(App app)
    {
        LoadingSceneManager.Instance.sceneDataModel = new SceneDataModel();
        app.Scenes.Load(LoadingSceneManager.GameScene);
        app.Step();
        var camera = new SceneObject("sky") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = Color.FromHex("#BFE6FF");
        view.OrthographicSize = 6f;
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
        EmptyLevel(app);
        CoinsManager.GetInstance().AddCoins(100);
        ScoreManager.GetInstance().AddScore(200, new System.Numerics.Vector3(2f, -1f, 0f), true);
    }

    /// <summary>The empty level with the pause panel opened over it, music switched off.</summary>
    public static void Pause(App app)
    {
        EmptyLevel(app);
        SoundManager.GetInstance().CloseMusic();
        ChaneUiControllers.OnCanvas()!.ChangeToPauseUi();
    }
}
