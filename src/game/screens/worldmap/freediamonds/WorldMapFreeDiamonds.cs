using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The main panel's free-diamond button: the amount on offer and the wait until it may be collected. Four times a
/// day the wait ends and a tap opens the free-diamond prompt; after the fourth the button rests until tomorrow.
/// </summary>
public sealed class WorldMapFreeDiamonds : Behaviour
{
    /// <summary>Shown once the day's collections are all made.</summary>
    public const string ComeBackTomorrow = "明天再来";
    public const string Ready = " 00:00:00 ";

    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    /// <summary>The picture's swing, which plays while the diamonds wait to be collected.</summary>
    public ClipPlayer? animation;
    public Text? diamondNumText;
    public Text? diamondTimeText;
    public Button? button;

    /// <summary>Not used.</summary>
    public int currentTimes;

    /// <summary>The diamonds on offer, by the number of collections made today.</summary>
    public int[] freeDiamonds = [5, 10, 10, 10];

    /// <summary>The seconds to wait after the previous collection, by the number of collections made today.</summary>
    public float[] diamondTime = [0f, 600f, 3600f, 7200f];

    public string currentTimesKey = "";
    public string timeKey = "";
    public string timesOutKey = "";

    /// <summary>Seconds counted since the button was shown.</summary>
    public float time;

    /// <summary>Seconds to wait, as worked out when the button was shown.</summary>
    public float totalTime;

    /// <summary>Seconds still to wait; −1 once the day is done.</summary>
    public float remaindingTime;

    public int currentFreeDiamondNum = 1;

    private int shownSeconds = -1;

    private static SettingsStore Settings => App.Current.Settings;

    protected override void BecameEnabled()
    {
        var day = FreeDiamondsDay.Today();
        currentTimesKey = day.CurrentTimesKey;
        timeKey = day.TimeKey;
        timesOutKey = day.TimesOutKey;
        UpdateAllTimeInfo();
        GetTimeStr();
        currentFreeDiamondNum = freeDiamonds[Collected()];
        if (diamondNumText is not null)
            diamondNumText.Content = currentFreeDiamondNum.ToString(CultureInfo.InvariantCulture);
        UpdateAllInfo();
    }

    protected override void Frame()
    {
        if (remaindingTime <= 0f)
            return;
        time += App.Time.DeltaTime;
        GetTimeStr();
    }

    public void OnClick() => GetDiamonds();

    /// <summary>Works out the wait again from the stored record and starts counting from now.</summary>
    public void UpdateAllTimeInfo()
    {
        var wait = GetTotalTime();
        time = 0f;
        totalTime = wait;
        remaindingTime = wait;
        shownSeconds = -1;
    }

    /// <summary>
    /// The seconds still to wait: the wait after the previous collection less the time since it. The first look of
    /// a day, or a stored time that is no time at all, starts the day's record now with no wait.
    /// </summary>
    public float GetTotalTime()
    {
        var stored = Settings.GetString(timeKey, FreeDiamondsDay.NoRecord);
        var now = FreeDiamondsDay.Now;
        if (stored == FreeDiamondsDay.NoRecord || !FreeDiamondsDay.TryReadTimeOfDay(stored, out var then))
        {
            Settings.SetString(timeKey, FreeDiamondsDay.TimeOfDay(now));
            return 0f;
        }
        var passed = now.TimeOfDay - then;
        var passedSeconds = passed.Hours * SecondsPerHour + passed.Minutes * SecondsPerMinute + passed.Seconds;
        return diamondTime[Collected()] - passedSeconds;
    }

    /// <summary>Writes the countdown, and lets the button be tapped once it has run out.</summary>
    public void GetTimeStr()
    {
        remaindingTime = totalTime - time;
        if (remaindingTime <= 0f)
        {
            Interactable(true);
            animation?.Play();
            ShowTime(0);
            return;
        }
        Interactable(false);
        StopSwing();
        ShowTime((int)remaindingTime);
    }

    /// <summary>Once the day's collections are all made, the button rests until tomorrow.</summary>
    public void UpdateAllInfo()
    {
        if (Settings.GetInt(timesOutKey, 1) != FreeDiamondsDay.DayDone)
            return;
        if (diamondNumText is not null)
            diamondNumText.Content = "";
        if (diamondTimeText is not null)
            diamondTimeText.Content = Lang.Instance.translate(ComeBackTomorrow);
        remaindingTime = -1f;
        Interactable(false);
        StopSwing();
    }

    public void GetDiamonds() =>
        WorldMapUiControllers.OnCanvas()?.ChangeToPromptUi02(Transform.Parent?.SceneObject, currentFreeDiamondNum);

    /// <summary>" hh:mm:ss ", rebuilt only when the whole seconds change.</summary>
    private void ShowTime(int seconds)
    {
        if (seconds == shownSeconds || diamondTimeText is null)
            return;
        shownSeconds = seconds;
        var h = seconds / SecondsPerHour;
        var m = (seconds - SecondsPerHour * h) / SecondsPerMinute;
        var s = seconds % SecondsPerMinute;
        diamondTimeText.Content = seconds == 0 ? Ready : $" {TwoDigits(h)}:{TwoDigits(m)}:{TwoDigits(s)} ";
    }

    private static string TwoDigits(int n) =>
        n < 10 ? "0" + n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    private int Collected() => Settings.GetInt(currentTimesKey, 0);

    private void Interactable(bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }

    private void StopSwing()
    {
        if (animation is null)
            return;
        animation.Stop();
        animation.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
    }
}
