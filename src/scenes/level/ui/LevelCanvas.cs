using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// "Canvas" of the level scene: the level's managers, the game panel, the dim cover and the panels the switcher
/// opens over play. Every panel stands hidden until the switcher opens it with its springy opening; those not yet laid out stand empty, so every switch already works.
/// </summary>
public static class LevelCanvas
{
    /// <summary>The level-start panel, which hands over to the game panel when play begins.</summary>
    public const string LevelStartName = "levelStartUi";

    public static void Build(Camera uiCamera)
    {
        var managers = Make.Object(CanvasBuilder.ManagersName)
            .With<LevelManager>()
            .With<GameProgressController>()
            .With<AudioSource>()
            .With<CoinsToDiamondsController>();
        var game = GamePanel.Build();
        var dim = Make.Rect("backGroundUi").Rect(Anchors.Fill).Image(Sprites.LevelUi.Dim);
        var canvas = Make.Canvas(CanvasBuilder.CanvasName);
        var target = canvas.Target.GetComponent<Canvas>()!;
        target.RenderMode = RenderMode.ScreenSpaceCamera;
        target.WorldCamera = uiCamera;
        target.PlaneDistance = 10f;
        var switcher = canvas.Target.AddComponent<ChaneUiControllers>();
        canvas.Holding(managers, Make.Object(CanvasBuilder.MusicName).With<AudioSource>(), game, dim);
        switcher.gameUi = game;
        switcher.backGroundUi = dim;
        switcher.failureUi = Panel(canvas, "failureUi");
        switcher.pauseUi = Panel(canvas, "pauseUi", panel => PausePanel.Fill(panel, switcher));
        switcher.immediateShopUi = Panel(canvas, "immediateShopUi");
        switcher.winningUi = Panel(canvas, "winningUi");
        switcher.shopUi = Panel(canvas, "shopUi");
        switcher.levelInfoUi = Panel(canvas, "levelInfoUi");
        switcher.dieUi = Panel(canvas, "dieUi");
        switcher.prompt1Ui = Panel(canvas, "prompt1Ui");
        switcher.instructionUi = Panel(canvas, "instructionUi");
        Panel(canvas, LevelStartName);
        managers.Target.GetComponent<GameProgressController>()!.chaneUiControllers = switcher;
        dim.Target.SetActive(false);
    }

    /// <summary>A panel over the whole screen with its springy opening, hidden until the switcher opens it.</summary>
    private static SceneObject Panel(ObjectBuilder canvas, string name, Action<ObjectBuilder>? fill = null)
    {
        var panel = Make.Rect(name).Rect(Anchors.Fill).Opening();
        fill?.Invoke(panel);
        canvas.Holding(panel);
        panel.Target.SetActive(false);
        return panel;
    }
}
