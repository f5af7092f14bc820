using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level scene's panel switcher on "Canvas": exactly one of its panels is up over the running level, and every
/// panel opens and closes through it. It owns the time scale while a panel is up: each transition first lets the game
/// run, and the modal panels (pause, tutorial, shop, quick shop) stand it still a moment after they open. A pending
/// stand-still belongs to its panel and is dropped when that panel closes first, so a quickly closed panel never
/// leaves the game frozen behind it.
/// </summary>
public sealed partial class ChaneUiControllers : Behaviour
{
    public const string CanvasName = "Canvas";

    /// <summary>How long a modal panel's opening runs before the game stands still, in scaled seconds.</summary>
    public const float FreezeDelaySeconds = 0.366f;

    public const string PauseAdTag = "PauseToAd";
    private const float SoundVolume = 0.15f;

    public SceneObject? gameUi;
    public SceneObject? failureUi;
    public SceneObject? pauseUi;
    public SceneObject? immediateShopUi;
    public SceneObject? winningUi;
    public SceneObject? backGroundUi;
    public SceneObject? shopUi;
    public SceneObject? levelInfoUi;
    public SceneObject? dieUi;
    public SceneObject? prompt1Ui;
    public SceneObject? instructionUi;

    public SceneObject? immediateShopLastUi;
    public SceneObject? shopLastUi;
    public SceneObject? lastUi;
    public SceneObject? currentUi;

    private Routine? freeze;
    private SceneObject? freezePanel;

    /// <summary>The switcher of the level scene in play, or none.</summary>
    public static ChaneUiControllers? OnCanvas() => SceneObject.Find(CanvasName)?.GetComponent<ChaneUiControllers>();

    public void ChangeToPauseUi()
    {
        AdPlayManager.Instance.PlayInterstitialAd(PauseAdTag, MyType.AdType.Pause, false, null);
        RunTime();
        InitPauseUi(GameProgressManager.Instance.progress);
        Switch(backGroundUi, true);
        ShowWithClip(pauseUi);
        Hide(gameUi);
        PauseGame(FreezeDelaySeconds, pauseUi);
        Ads.ShowBannerAd();
    }

    public void PauseToGame() => ChangePauseToGameUi();

    /// <summary>Back to play; the game panel lets the game run again when it is shown.</summary>
    public void ChangePauseToGameUi()
    {
        Hide(pauseUi);
        Switch(backGroundUi, false);
        Switch(gameUi, true);
    }

    public void ChangeToFailureUi(float progress)
    {
        RunTime();
        if (LevelManager.Instance is { noResPawn: true })
        {
            ChangeToDieUi(progress, gameUi);
            return;
        }
        PlaySoundAndMusicManager.Instance.PlayMusic(MyType.SoundAndMusic.UI_failed, null, SoundVolume, 0f, 1f);
        InitFailureUi(progress);
        ShowWithClip(failureUi);
        Switch(backGroundUi, true);
        Hide(gameUi);
        Ads.ShowBannerAd();
    }

    public void ChangeToDieUi(float progress, SceneObject? currentUi)
    {
        RunTime();
        InitDieUi(progress);
        Switch(dieUi, true);
        Switch(backGroundUi, true);
        Hide(currentUi);
        PlayClip(dieUi);
        Ads.HideBannerAd();
    }

    /// <summary>Closes the defeat panel at a revive, which has already let the game run through the game panel.</summary>
    public void CloseDieUi() => Hide(dieUi);

    public void ChangeToWinningUi()
    {
        RunTime();
        Switch(backGroundUi, true);
        ShowWithClip(winningUi);
        Hide(gameUi);
        Ads.HideBannerAd();
    }

    public void ChangeToGameUi(SceneObject? currentUi)
    {
        RunTime();
        Hide(currentUi);
        Switch(backGroundUi, false);
        Switch(gameUi, true);
        Ads.HideBannerAd();
    }

    public void ChangeToInstructionUi(Instruction instruction)
    {
        RunTime();
        Switch(backGroundUi, true);
        Hide(gameUi);
        instructionUi?.GetComponent<IInstructionPanel>()?.Init(instruction);
        ShowWithClip(instructionUi);
        PauseGame(FreezeDelaySeconds, instructionUi);
    }

    public void CloseInstructionUi()
    {
        RunTime();
        Switch(backGroundUi, false);
        Switch(gameUi, true);
        Hide(instructionUi);
    }

    /// <summary>Stands the game still after the given scaled seconds, unless the panel closes first.</summary>
    private void PauseGame(float time, SceneObject? panel)
    {
        StopRoutine(freeze);
        freezePanel = panel;
        freeze = StartRoutine(pause(time));
    }

    private IEnumerator pause(float time)
    {
        yield return Wait.Seconds(time);
        freezePanel = null;
        LoadingSceneManager.Instance.StandStillUnlessLoading();
    }

    /// <summary>The first step of nearly every transition: the game runs.</summary>
    private void RunTime() => App.Time.TimeScale = 1f;

    /// <summary>Switches a panel off, dropping the stand-still it still had pending.</summary>
    private void Hide(SceneObject? panel)
    {
        if (panel is null)
            return;
        if (ReferenceEquals(panel, freezePanel))
        {
            StopRoutine(freeze);
            freezePanel = null;
        }
        panel.SetActive(false);
    }

    private static void Switch(SceneObject? panel, bool on) => panel?.SetActive(on);

    /// <summary>Switches the panel on and plays its opening clip.</summary>
    private static void ShowWithClip(SceneObject? panel)
    {
        Switch(panel, true);
        PlayClip(panel);
    }

    private static void PlayClip(SceneObject? panel) => panel?.GetComponent<ClipPlayer>()?.Play();

    private void InitPauseUi(float progress) => pauseUi?.GetComponent<IProgressPanel>()?.Init(progress);

    private void InitFailureUi(float progress) => failureUi?.GetComponent<IProgressPanel>()?.Init(progress);

    private void InitDieUi(float progress) => dieUi?.GetComponent<IProgressPanel>()?.Init(progress);

    private static AdPlayManager Ads => AdPlayManager.Instance;
}
