using Config;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The only way by which game code asks for advertisements. It decides from the remote configuration, the stored
/// counts and the record of recent interstitials whether a request may show an ad, tells the player by a toast when
/// none can be shown, and hands the result back through the request's callback.
/// </summary>
public sealed partial class AdPlayManager : Singleton<AdPlayManager>
{
    public const string InstallDateKey = "brollivAppInstallDate";
    public const string PauseTimesKey = "brollivPauseTimes";
    public const int LevelsPerWorld = 20;

    /// <summary>Runs when a rewarded video grants its reward.</summary>
    public delegate void CompleteRewardAdCallBack();

    /// <summary>Runs when an interstitial closes.</summary>
    public delegate void CompleteInterstitialCallBack();

    private AdPlayManager() { }

    private static MusicGameConfig Config => ConfigManager<MusicGameConfig>.Instance.GetConfig();

    private static SettingsStore Settings => App.Current.Settings;

    /// <summary>Asks for a rewarded video; a count-limited one counts against the day's cap once it grants.</summary>
    public void PlayRewardAd(CompleteRewardAdCallBack? callback, string adTag, bool countLimit)
    {
        if (countLimit && !AdTimesInCaps())
            return;
        if (AdManager.Instance is not { } ads || !ads.canShowRewardAd())
        {
            BubbleManager.Instance?.ShowAdNotAvailable();
            return;
        }
        var listener = new AdShowListener
        {
            onCloseListener = _ =>
            {
                if (callback is null)
                    return;
                callback();
                if (countLimit)
                    SaveAdTimes();
            },
        };
        ads.ShowRewardBasedVideoWithKey(listener, adTag);
    }

    /// <summary>Asks for an interstitial on an occasion whose gate must be open; the toast only when asked for.</summary>
    public void PlayInterstitialAd(
        string adTag,
        MyType.AdType adType,
        bool showTips,
        CompleteInterstitialCallBack? callback
    )
    {
        if (!GateOpen(adType))
            return;
        if (AdManager.Instance is { } ads && ads.canShowInterstitialAd())
        {
            var listener = new AdShowListener { onCloseListener = _ => callback?.Invoke() };
            ads.ShowInterstitialWithKey(listener, adTag);
            RecPlayAdTime(adType);
        }
        else if (showTips)
            BubbleManager.Instance?.ShowAdNotAvailable();
    }

    private bool GateOpen(MyType.AdType adType) =>
        adType switch
        {
            MyType.AdType.Win => OutPlayWinAdTime(),
            MyType.AdType.Failure => OutPlayFailAdTime(),
            MyType.AdType.Pause => CanPlayPauseAd(),
            MyType.AdType.Splash => CanPlaySplashAd(),
            _ => true,
        };

    public void ShowBannerAd() => AdManager.Instance?.showBannerAd();

    public void HideBannerAd() => AdManager.Instance?.hideBanner();

    public bool CanPlayWinAd() => GetCurrentLevelIndex() >= Config.winAdPlayLevel;

    public bool CanPlayFailureAd() => GetCurrentLevelIndex() >= Config.failureAdPlayLevel;

    /// <summary>Whether the level-start gift offer plays an ad, and which kind: 0 a rewarded video, 1 an interstitial.</summary>
    public bool CanPlayGameStartAd(out int type)
    {
        var config = Config;
        type = config.gameSceneStartPlayAdType;
        return config.gameSceneStartPlayAd;
    }

    /// <summary>Whether today's count-limited rewards are below the cap; at the cap the player is told so.</summary>
    public bool AdTimesInCaps()
    {
        if (Settings.GetInt(TodayKey()) < Config.maxTimes)
            return true;
        BubbleManager.Instance?.ShowAdTimesOut();
        return false;
    }

    public void SaveAdTimes()
    {
        var key = TodayKey();
        Settings.SetInt(key, Settings.GetInt(key) + 1);
    }
}
