/*
 * Hooks the mediation service's interstitial events and passes them on for whichever request was
 * shown last. The adapter stores ShowListener and position just before it asks the service to
 * show, and the handlers read both only when an event arrives. Both must therefore be set before
 * the show call, or a click or close would go to the previous request.
 */
using Quobb.Services;
using static Quobb.Game.MediationReports;

namespace Quobb.Game;

/// <summary>Turns the service's interstitial events into the show listener's completion and analytics events.</summary>
public sealed class MediationInterstitialListener
{
    public const string ShowFailEvent = "Mediation_InterstitialShowFail";
    public const string ClickEvent = "Mediation_InterstitialClick";
    public const string OpenedEvent = "Mediation_InterstitialOpened";

    private MediationAdAdapter? _adAdapter;
    public AdLoadListener? LoadListener;

    /// <summary>The ad tag of the last show request.</summary>
    public string position = "";

    /// <summary>The listener of the last show request.</summary>
    public AdShowListener? ShowListener;

    /// <summary>The adapter these events belong to.</summary>
    public MediationAdAdapter? Adapter => _adAdapter;

    /// <summary>
    /// Call once for each instance: the handlers are added and never removed, so a second call
    /// would double the reports and run onClose twice for one close.
    /// </summary>
    public void Init(MediationAdAdapter adapter)
    {
        _adAdapter = adapter;
        var events = MediationService.Current.Events;
        events.InterstitialReady += () => Note("InterstitialReady");
        events.InterstitialLoadFailed += error => Note($"InterstitialLoadFailed {error.Code} {error.Description}");
        events.InterstitialShowSucceeded += () => Note("InterstitialShowSucceeded");
        events.InterstitialShowFailed += ShowFailed;
        events.InterstitialClicked += Clicked;
        events.InterstitialOpened += Opened;
        events.InterstitialClosed += Closed;
    }

    /// <summary>
    /// Sends the error code and description without the position, and leaves ShowListener uncalled,
    /// so only a close completes a request.
    /// </summary>
    private void ShowFailed(MediationError error)
    {
        Note($"InterstitialShowFailed {error.Code} {error.Description}");
        ReportShowFailure(ShowFailEvent, error);
    }

    private void Clicked()
    {
        Note("InterstitialClicked");
        ReportAtPosition(ClickEvent, position);
    }

    private void Opened()
    {
        Note("InterstitialOpened");
        ReportAtPosition(OpenedEvent, position);
    }

    private void Closed()
    {
        Note("InterstitialClosed");
        // The listener is null until the first show request; a close before that is only logged.
        ShowListener?.onClose("");
    }
}
