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

    /// <summary>The volume of the game's music, 0 to 1: the volume its sounds are played at as a rule.</summary>
    public const float MusicVolume = 0.15f;

    /// <summary>
    /// "Canvas" of a level or a bonus level, holding the level's managers (its flags, the referee and its sound) and
    /// the music's source. The interface camera, the particle canvas and the effect camera come with it as it starts.
    /// </summary>
    internal static ObjectBuilder Root(out ObjectBuilder managers)
    {
        managers = Make.Object(CanvasBuilder.ManagersName)
            .With<LevelManager>()
            .With<GameProgressController>()
            .With<AudioSource>();
        return Make.Canvas(CanvasBuilder.CanvasName)
            .With<CanvasAndCameraInitManager>()
            .Holding(
                managers,
                Make.Object(CanvasBuilder.MusicName)
                    .With<AudioSource>(source =>
                    {
                        source.Loop = true;
                        source.Volume = MusicVolume;
                        // Off until the music switch first looks at it, a frame after the level's builder gave it
                        // the level's clip: switched on then, it starts and plays that clip.
                        source.Enabled = false;
                    })
                    .With<MusicController>()
            );
    }

    /// <summary>Builds the canvas with its panels; the level-start panel is up and play waits behind it.</summary>
    public static ChaneUiControllers Build()
    {
        var game = GamePanel.Build();
        var dim = Make.Rect("backGroundUi").Rect(Anchors.Fill).Image(Sprites.LevelUi.Dim);
        var canvas = Root(out var managers);
        managers.With<CoinsToDiamondsController>();
        var switcher = canvas.Target.AddComponent<ChaneUiControllers>();
        canvas.Holding(game, dim);
        switcher.gameUi = game;
        switcher.backGroundUi = dim;
        switcher.failureUi = Panels.Add(canvas, "failureUi", panel => FailurePanel.Fill(panel, switcher));
        switcher.pauseUi = Panels.Add(canvas, "pauseUi", panel => PausePanel.Fill(panel, switcher));
        switcher.immediateShopUi = Panels.Add(canvas, "immediateShopUi", QuickShopPanel.Fill);
        switcher.winningUi = Panels.Add(canvas, "winningUi", panel => WinningPanel.Fill(panel, switcher));
        switcher.shopUi = Panels.Add(canvas, "shopUi", DiamondShopPanel.Fill);
        switcher.levelInfoUi = Panels.Add(canvas, "levelInfoUi", LevelEntryPanel.Fill);
        // The level-entry panel's add-diamonds button asks for the level's rewarded video, whose prompt leads back.
        LevelEntryPanel.BindLevelVideo(switcher.levelInfoUi);
        switcher.dieUi = Panels.Add(canvas, "dieUi", panel => DefeatPanel.Fill(panel, switcher));
        switcher.prompt1Ui = Panels.Add(canvas, "prompt1Ui", panel => RewardPromptPanel.Fill(panel, switcher));
        switcher.instructionUi = Panels.Add(canvas, "instructionUi", panel => TutorialPanel.Fill(panel, switcher));
        var levelStart = Panels.Add(canvas, LevelStartName, panel => LevelStartPanel.Fill(panel, switcher));
        managers.Target.GetComponent<GameProgressController>()!.chaneUiControllers = switcher;
        dim.Target.SetActive(false);
        game.SetActive(false);
        LevelStartPanel.ShowAtStart(levelStart);
        return switcher;
    }
}
