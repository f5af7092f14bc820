using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;
using Quobb.Services;

namespace Quobb.Tool;

/// <summary>
/// How the world map's panels are put on show: the map is entered from the splash, as the game enters it, once the
/// ads are up, so that the banner shows where it would stand among the main panel's buttons.
/// </summary>
public static class MapUiStaging
{
    /// <summary>Ten seconds: the configuration and the first loads take about a second.</summary>
    private const int MostWaitFrames = 600;

    /// <summary>The main panel with the banner up, a free-diamond gift ready and a few coins.</summary>
    public static void MainPanel(App app)
    {
        OnMap(app);
        CoinsManager.GetInstance().AddCoins(37);
        Switcher.ChangeToMainUi();
        Until(app, () => MediationService.Current.IsBannerShown, "the banner");
    }

    /// <summary>The settings panel with vibration switched off.</summary>
    public static void Settings(App app)
    {
        OnMap(app);
        Switcher.ChangeToSettingUi();
        app.Step();
        ShakeManager.GetInstance().CloseShake();
    }

    /// <summary>The reward prompt as a watched video opens it over the main panel.</summary>
    public static void RewardPrompt(App app)
    {
        OnMap(app);
        Switcher.ChangeToPromptUi01(Switcher.mainUi, toMainUi: true);
    }

    /// <summary>The free-diamond prompt, opened by a tap on the ready gift.</summary>
    public static void FreeDiamonds(App app)
    {
        OnMap(app);
        Gift().OnClick();
    }

    /// <summary>The main panel two minutes and five seconds after the day's first free diamonds.</summary>
    public static void FreeDiamondsWait(App app)
    {
        OnMap(app);
        Gift().OnClick();
        Switcher.prompt2Ui!.GetComponent<WorldMapFreeDiamondsController>()!.OnNoClick();
        ((FixedTimeProvider)app.Clock).Advance(TimeSpan.FromSeconds(125));
        Switcher.mainUi!.SetActive(false);
        Switcher.ChangeToMainUi();
    }

    private static WorldMapUiControllers Switcher => WorldMapUiControllers.OnCanvas()!;

    private static WorldMapFreeDiamonds Gift() => SceneObject.FindObjectOfType<WorldMapFreeDiamonds>()!;

    private static void OnMap(App app)
    {
        Until(app, () => AdManager.Instance?.IsInitialised == true, "the ad networks");
        app.Scenes.Load(WorldMapScene.Name);
        app.Step();
        app.Step();
    }

    private static void Until(App app, Func<bool> ready, string what)
    {
        for (var i = 0; i < MostWaitFrames && !ready(); i++)
            app.Step();
        if (!ready())
            throw new InvalidOperationException($"The game did not have {what} ready for its picture");
    }
}
