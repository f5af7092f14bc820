using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The record of recent interstitials for the win and failure gates: when the last of each was asked for, and the
/// wins and failures since the application started. It lives from the start-up scene on.
/// </summary>
public sealed class AdTimeManager : Behaviour
{
    public DateTime WinTimePoint;
    public DateTime FailTimePoint;
    public int winTimes;
    public int failTimes;
    public bool isBackground;

    /// <summary>The component that registered itself when it woke; none before that.</summary>
    public static AdTimeManager? Instance =>
        App.Current.Instances.Find<AdTimeManager>() is { IsAlive: true } registered ? registered : null;

    /// <summary>The local date and time by the game's clock.</summary>
    public static DateTime Now => App.Current.Clock.GetLocalNow().DateTime;

    protected override void Woken()
    {
        App.Instances.Set(this);
        SceneObject.DontDestroyOnLoad(SceneObject);
        WinTimePoint = Now;
        FailTimePoint = Now;
        winTimes = 0;
        failTimes = 0;
    }
}
