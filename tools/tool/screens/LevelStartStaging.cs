using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the level-start panel, its gift offer and prize, and the tutorial panel are put on show.</summary>
public static class LevelStartStaging
{
    private const string TutorialTip = "Hold the right arrow to run, and press jump to hop over the steps.";

    /// <summary>The hint picture of the first sign of world0-1.</summary>
    private const string RunHint = "GameSceneRes/Tutorial/run";

    /// <summary>The level scene as it opens on world 1, level 1, its title on the banner.</summary>
    public static void LevelStart(App app)
    {
        SceneInitInfoManager.GetInstance().SetInfo(1, 1, false, false, false, null, false, default);
        LevelStaging.Play(app, LevelStaging.Level);
        PlayerManager.GetInstance().InitData(2, 12, 0f, 0f);
        app.Step();
    }

    /// <summary>The same once the title has been shown and has gone, with the gift offer up.</summary>
    public static void GiftOffer(App app)
    {
        TitleShown(app);
        Start()!.ChangeToAdUi();
    }

    /// <summary>The prize of a watched video, just before it flies off.</summary>
    public static void GiftPrize(App app)
    {
        TitleShown(app);
        Start()!.ChangeToRewardUi();
    }

    /// <summary>The level-start panel after its banner has swelled away.</summary>
    private static void TitleShown(App app)
    {
        LevelStart(app);
        foreach (var clip in Start()!.animations)
            clip.Play();
        for (var i = 0; i < 30; i++)
            app.Step();
    }

    /// <summary>The level with a tutorial hint opened over it.</summary>
    public static void Tutorial(App app) => OpenTip(app, TutorialTip, RunHint);

    /// <summary>The level with the double-jump hint, in its fixed layout.</summary>
    public static void DoubleJump(App app) =>
        OpenTip(app, InstructionUiController.DoubleJumpTips, Quobb.Scenes.Sprites.LevelUi.Head);

    private static void OpenTip(App app, string tips, string sprite)
    {
        LevelStaging.InLevel(app);
        var trigger = new SceneObject("tip").AddComponent<Instruction>();
        trigger.tips = tips;
        trigger.sprite = app.Resources.Load<Sprite>(sprite);
        ChaneUiControllers.OnCanvas()!.ChangeToInstructionUi(trigger);
    }

    private static LoadingUiController? Start() =>
        SceneObject.Find(Quobb.Scenes.LevelCanvas.LevelStartName)?.GetComponent<LoadingUiController>();
}
