using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// "Canvas" of the bonus scene: the level's managers, the play panel, the dim background and the bonus panels over
/// it, and the registry through which they reach each other. The start screen stands open as the scene starts.
/// </summary>
public static class BonusCanvas
{
    public const string StartName = "loadingUi";

    public static void Build()
    {
        var canvas = LevelCanvas.Root(out _);
        var registry = canvas.Target.AddComponent<BoundsLevelChangeUiManeger>();

        var game = BonusPlayPanel.Build(registry);
        var dim = Make.Rect("backGroundUi")
            .Rect(Anchors.Fill)
            .Image(Sprites.LevelUi.Dim)
            .With<BoundsLevelBackGroundUi>();
        canvas.Holding(game, dim);
        registry.gameUi = game.Target.GetComponent<BaseUi>();
        registry.backGroundUi = dim.Target.GetComponent<BaseUi>();
        registry.pauseUi = Add(canvas, "pauseUi", BonusPausePanel.Fill);
        registry.dieUi = Add(canvas, "dieUi", BonusDefeatPanel.Fill);
        registry.winningUi = Add(canvas, "winningUi", BonusVictoryPanel.Fill);
        registry.lookAdUi = Add(canvas, "lookAdUi", panel => BonusLookAdPanel.Fill(panel, registry));
        registry.adRewardUi = Add(canvas, "adRewardUi", BonusAdRewardPanel.Fill);
        registry.prompt1Ui = Add(canvas, "prompt1Ui", BonusPromptPanel.Fill);
        var start = BonusStartPanel.Build();
        canvas.Holding(start);
        registry.loadingUi = start.Target.GetComponent<BaseUi>();
        game.Target.SetActive(false);
        dim.Target.SetActive(false);
    }

    /// <summary>A hidden panel with its opening, filled, and handed back as the bonus panel it carries.</summary>
    private static BaseUi? Add(ObjectBuilder canvas, string name, Action<ObjectBuilder> fill) =>
        Panels.Add(canvas, name, fill).GetComponent<BaseUi>();

    /// <summary>The panel stands the game still as its opening ends.</summary>
    public static void PausesAsItOpens(ObjectBuilder panel) =>
        panel
            .Target.GetComponent<ClipPlayer>()!
            .Clip!.Events.Add(new(PanelOpening.Seconds * 0.8f, nameof(BaseUi.Pause)));
}
