/*
 * Takes an interstitial from request to show: LoadInterstitial sets a timer that makes it ready,
 * and ShowInterstitial uses it up, so the game must ask for a load again before the next show.
 */
namespace Quobb.Services;

/// <summary>Interstitials: loaded on request, one show per load.</summary>
public sealed partial class MediationService
{
    public bool IsInterstitialReady { get; private set; }

    public void LoadInterstitial()
    {
        // A request made while one is loading or ready is ignored and brings no event of its own.
        if (!IsInitialised || IsInterstitialReady || interstitialLoading)
            return;
        interstitialLoading = true;
        After(
            LoadSeconds,
            () =>
            {
                interstitialLoading = false;
                if (Failures.InterstitialLoad)
                {
                    Deliver(() => Events.OnInterstitialLoadFailed(new(MediationError.LoadFailed, "Load failed")));
                    return;
                }
                IsInterstitialReady = true;
                Deliver(Events.OnInterstitialReady);
            }
        );
    }

    public void ShowInterstitial(string placementName = "")
    {
        // A refusal returns before the ready flag is cleared, so a loaded interstitial can still
        // be shown later.
        if (Refused(MediationAdUnits.Interstitial, IsInterstitialReady, Failures.InterstitialShow) is { } error)
        {
            Deliver(() => Events.OnInterstitialShowFailed(error));
            return;
        }
        IsInterstitialReady = false;
        Showing = HouseAdKind.Interstitial;
        Screens.Open(HouseAdKind.Interstitial);
        Deliver(Events.OnInterstitialOpened);
        Deliver(Events.OnInterstitialShowSucceeded);
    }
}
