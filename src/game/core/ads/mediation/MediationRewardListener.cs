using Quobb.Engine;
using Quobb.Services;
using static Quobb.Game.MediationReports;

namespace Quobb.Game;

/// <summary>
/// Turns the service's rewarded-video events into the show listener's completion and analytics events. A show
/// completes once, however many reward notices the service sends for it.
/// </summary>
public sealed class MediationRewardListener
{
    public const string OpenedEvent = "Mediation_RewardVideoOpened";
    public const string ShowFailEvent = "Mediation_RewardShowFail";

    private MediationAdAdapter? _adAdapter;
    public AdLoadListener? LoadListener;

    /// <summary>The ad tag of the last show request.</summary>
    public string position = "";
    private AdShowListener? showListener;
    private bool rewarded;

    /// <summary>The listener of the last show request; storing a new one begins a new show.</summary>
    public AdShowListener? ShowListener
    {
        get => showListener;
        set
        {
            showListener = value;
            rewarded = false;
        }
    }

    public void Init(MediationAdAdapter adapter)
    {
        _adAdapter = adapter;
        var events = MediationService.Current.Events;
        events.RewardedVideoOpened += Opened;
        events.RewardedVideoClosed += () => Note("RewardedVideoClosed");
        events.RewardedVideoAvailabilityChanged += AvailabilityChanged;
        events.RewardedVideoStarted += () => Note("RewardedVideoStarted");
        events.RewardedVideoEnded += () => Note("RewardedVideoEnded");
        events.RewardedVideoRewarded += Rewarded;
        events.RewardedVideoShowFailed += ShowFailed;
    }

    private void Opened()
    {
        Note("RewardedVideoOpened");
        ReportAtPosition(OpenedEvent, position);
    }

    private void AvailabilityChanged(bool available)
    {
        Note("RewardedVideoAvailabilityChanged " + available);
        if (_adAdapter is { } adapter)
            adapter.RewardAvailable = available;
    }

    private void Rewarded(MediationPlacement placement)
    {
        Note("RewardedVideoRewarded " + placement.PlacementName);
        if (ShowListener is not { } listener || rewarded)
            return;
        rewarded = true;
        listener.onClose(placement.PlacementName);
    }

    private void ShowFailed(MediationError error)
    {
        App.Current.Log.Error($"RewardedVideoShowFailed {error.Code} {error.Description}");
        ReportShowFailure(ShowFailEvent, error);
    }
}
