using System.Globalization;

namespace Quobb.Game;

/// <summary>The ad policy's gates: counts, intervals, the stored pause count and the first day, and the level index.</summary>
public sealed partial class AdPlayManager
{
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
