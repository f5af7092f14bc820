using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the bonus scene and the map's bonus entry are put on show.</summary>
public static class BonusStaging
{
    /// <summary>Frames from the scene's start until the start screen has handed over to play: 2.36 s and a little.</summary>
    private const int StartScreenFrames = 160;

    /// <summary>Switches to the bonus scene with the first bonus level, played from its built file.</summary>
    public static void InLevel(App app)
    {
        SceneInitInfoManager.GetInstance().SetBoundsInfo(BoundsInfoManager.Instance.GetInfo(1, 10));
        LevelStaging.Play(app, LevelStaging.BonusLevel);
        PlayerManager.GetInstance().InitData(2, 5, 0f, 0f);
        PlayerManager.GetInstance().LightUpPot(1);
        PlayerManager.GetInstance().LightUpPot(3);
        GameProgressManager.Instance.progress = 0.4f;
        app.Step();
    }

    /// <summary>The bonus level in play, after its start screen.</summary>
    public static void Play(App app)
    {
        InLevel(app);
        for (var i = 0; i < StartScreenFrames; i++)
            app.Step();
    }

    public static void Pause(App app) => Over(app, panels => panels.pauseUi);

    public static void Defeat(App app) => Over(app, panels => panels.dieUi);

    /// <summary>Won with a score to count up and two of the three pots lit.</summary>
    public static void Victory(App app)
    {
        ScoreManager.GetInstance().score = 12450;
        Over(app, panels => panels.winningUi);
    }

    /// <summary>The prize panel, opened over the watch-ad panel as a granted video opens it.</summary>
    public static void AdReward(App app)
    {
        Play(app);
        var panels = BoundsLevelChangeUiManeger.Instance!;
        panels.lookAdUi!.Show(panels.gameUi!.SceneObject);
        app.Step();
        panels.adRewardUi!.Show(panels.lookAdUi.SceneObject);
    }

    /// <summary>The world map with the bonus entry panel open for world 1's bonus level after its tenth level.</summary>
    public static void Entry(App app)
    {
        var record = BoundsInfoManager.Instance.GetInfo(1, 10);
        record.lightingStarsNum = 12;
        WorldMapUiControllers.OnCanvas()!.ChangeToBounsInfoUi(record);
    }

    private static void Over(App app, Func<BoundsLevelChangeUiManeger, BaseUi?> which)
    {
        Play(app);
        var panels = BoundsLevelChangeUiManeger.Instance!;
        which(panels)!.Show(panels.gameUi!.SceneObject);
    }
}
