using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// "Canvas" of the level scene: the level's managers, the game panel, the dim cover and the panels the switcher
/// opens over play. The panels a later step fills stand empty and hidden, so every switch already works.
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
        switcher.pauseUi = Panel(canvas, "pauseUi");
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

    /// <summary>How long a panel's springy opening takes, in seconds.</summary>
    private const float OpeningSeconds = 0.3f;

    /// <summary>An empty panel over the whole screen with its springy opening, hidden until the switcher opens it.</summary>
    private static SceneObject Panel(ObjectBuilder canvas, string name)
    {
        var panel = Make.Rect(name).Rect(Anchors.Fill).Clip(Opening(), atStart: true);
        panel.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        canvas.Holding(panel);
        panel.Target.SetActive(false);
        return panel;
    }

    private static AnimationClip Opening() =>
        new("open", OpeningSeconds)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, 0.85f), (OpeningSeconds * 0.6f, 1.05f), (OpeningSeconds, 1f))
                ),
            },
        };
}
