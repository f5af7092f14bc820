using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the panels that end an attempt are put on show: the level with a lost or a won attempt.</summary>
public static class LoseWinStaging
{
    /// <summary>Frames until the winning panel has lit two stars and is counting the score up.</summary>
    public const int WinningMidCountFrames = 160;

    /// <summary>Frames until the winning panel's second star is falling into its slot and the first throws its glints.</summary>
    public const int WinningLandingFrames = 55;

    /// <summary>Frames until the winning panel has lit its stars and counted the whole score.</summary>
    public const int WinningDoneFrames = 260;

    /// <summary>The revive offer a second after a loss two thirds of the way through the level.</summary>
    public static void Failure(App app)
    {
        LevelStaging.InLevel(app);
        GameProgressManager.Instance.progress = 0.64f;
        ChaneUiControllers.OnCanvas()!.ChangeToFailureUi(GameProgressManager.Instance.progress);
    }

    /// <summary>The same in a level that gives no gift, where the revive is free.</summary>
    public static void FreeFailure(App app)
    {
        LevelStaging.InLevel(app);
        LevelManager.Instance!.noGiftAdLevel = true;
        ChaneUiControllers.OnCanvas()!.ChangeToFailureUi(0.42f);
    }

    /// <summary>The defeat panel of a level without revives.</summary>
    public static void Defeat(App app)
    {
        LevelStaging.InLevel(app);
        ChaneUiControllers.OnCanvas()!.ChangeToDieUi(0.58f, SceneObject.Find("gameUI"));
    }

    /// <summary>The reward prompt over the defeat panel, after a video.</summary>
    public static void RewardPrompt(App app)
    {
        Defeat(app);
        var switcher = ChaneUiControllers.OnCanvas()!;
        switcher.ChangeToPromptUi01(switcher.dieUi);
    }

    /// <summary>The winning panel after a won attempt with the first and last pots lit.</summary>
    public static void Winning(App app) => Won(app, 3);

    /// <summary>The winning panel of an attempt that lit all three pots, its stars landing one after another.</summary>
    public static void WinningAllStars(App app) => Won(app, 1, 2, 3);

    private static void Won(App app, params int[] pots)
    {
        LevelStaging.InLevel(app);
        foreach (var pot in pots)
            PlayerManager.GetInstance().LightUpPot(pot);
        ScoreManager.GetInstance().score = 48_600;
        GameProgressManager.Instance.vectory = true;
        ChaneUiControllers.OnCanvas()!.ChangeToWinningUi();
    }
}
