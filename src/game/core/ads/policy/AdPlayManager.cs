using System.Globalization;
using Config;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The only way by which game code asks for advertisements. It decides from the remote configuration, the stored
/// counts and the record of recent interstitials whether a request may show an ad, tells the player by a toast when
/// none can be shown, and hands the result back through the request's callback.
/// </summary>
public sealed class AdPlayManager : Singleton<AdPlayManager>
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

    /// <summary>The win gate: on every n-th win, once the interval has passed since the last win interstitial.</summary>
    public bool OutPlayWinAdTime()
    {
        if (AdTimeManager.Instance is not { } times)
            return false;
        var config = Config;
        return IntervalGate(
            times.winTimes,
            config.winTimesToPlay,
            times.WinTimePoint,
            config.winInterstitialIntervalInSeconds
        );
    }

    public bool OutPlayFailAdTime()
    {
        if (AdTimeManager.Instance is not { } times)
            return false;
        var config = Config;
        return IntervalGate(
            times.failTimes,
            config.failTimesToPlay,
            times.FailTimePoint,
            config.failInterstitialIntervalInSeconds
        );
    }

    /// <summary>Passes on the n-th occasions once the whole time since the last one has reached the interval.</summary>
    private static bool IntervalGate(int times, int timesToPlay, DateTime last, int intervalSeconds)
    {
        var elapsed = AdTimeManager.Now - last;
        if (Modulo(times, timesToPlay) != 0)
            return false;
        return elapsed >= TimeSpan.FromSeconds(intervalSeconds);
    }

    /// <summary>The pause gate: every n-th pause check, counted across runs, when pause ads are on and the level is far enough.</summary>
    public bool CanPlayPauseAd()
    {
        var config = Config;
        return PauseTimesNeedPlayAd(config.pauseTimesToPlay)
            && config.pauseAdOn
            && GetCurrentLevelIndex() >= config.pauseAdPlayLevel;
    }

    /// <summary>Advances the stored pause count and passes when the count read is a multiple of n.</summary>
    public bool PauseTimesNeedPlayAd(int n)
    {
        var times = Settings.GetInt(PauseTimesKey, 1);
        Settings.SetInt(PauseTimesKey, times + 1);
        return Modulo(times, n) == 0;
    }

    /// <summary>The splash gate: never on the day of the first check, and only while splash ads are on.</summary>
    public bool CanPlaySplashAd()
    {
        var firstDay = IsFirstDay();
        return !firstDay && Config.splashAdOn;
    }

    public bool IsFirstDay()
    {
        var today = TodayShortDate();
        if (Settings.GetString(InstallDateKey, today) != today)
            return false;
        Settings.SetString(InstallDateKey, today);
        return true;
    }

    public void RecPlayAdTime(MyType.AdType adType)
    {
        if (AdTimeManager.Instance is not { } times)
            return;
        if (adType == MyType.AdType.Win)
            times.WinTimePoint = AdTimeManager.Now;
        else if (adType == MyType.AdType.Failure)
            times.FailTimePoint = AdTimeManager.Now;
    }

    /// <summary>The level's place in the game, counting 20 levels a world from world 2 on.</summary>
    public int GetCurrentLevelIndex()
    {
        var entry = SceneInitInfoManager.GetInstance();
        return entry.World > 1 ? (entry.World - 1) * LevelsPerWorld + entry.Level : entry.Level;
    }

    /// <summary>The key of today's count: today at 00:00 as the current culture writes a date and time.</summary>
    public static string TodayKey() => AdTimeManager.Now.Date.ToString(CultureInfo.CurrentCulture);

    public static string TodayShortDate() => AdTimeManager.Now.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>The remainder with the sign of the count; a divisor of 0 leaves the count as it is.</summary>
    private static int Modulo(int count, int divisor) =>
        divisor switch
        {
            0 => count,
            -1 => 0,
            _ => count % divisor,
        };
}
