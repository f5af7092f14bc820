/*
 * Pairs each event with an internal method that raises it, so code outside the assembly can
 * subscribe but not raise. MediationService doesn't raise them at the moment something happens: it
 * queues the call through Deliver, and MediationEventReceiver empties the queue in its frame
 * through DeliverEvents. A handler therefore runs after the service's state has changed, and that
 * state may have moved on again by then. An event raised with no subscriber is lost, not kept for
 * a later one.
 */
namespace Quobb.Services;

/// <summary>
/// What the mediation service tells the game, raised on the main thread by its event receiver. Subscribers are set up
/// once, when the game's ad adapter starts.
/// </summary>
public sealed class MediationEvents
{
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    /// <summary>
    /// Raised only when the value flips, as SetRewardedAvailability drops repeats; a failed load,
    /// which leaves it false, raises nothing.
    /// </summary>
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoEnded;
    /// <summary>
    /// Queued by CountdownFinished just before RewardedVideoEnded, at most once a show. Closing the
    /// video early raises neither, only RewardedVideoClosed.
    /// </summary>
    public event Action<MediationPlacement>? RewardedVideoRewarded;
    public event Action<MediationError>? RewardedVideoShowFailed;

    public event Action? InterstitialReady;
    public event Action<MediationError>? InterstitialLoadFailed;
    /// <summary>
    /// Queued right after InterstitialOpened, so handlers see the opening first.
    /// </summary>
    public event Action? InterstitialShowSucceeded;
    public event Action<MediationError>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;

    public event Action? BannerLoaded;
    public event Action<MediationError>? BannerLoadFailed;
    public event Action? BannerClicked;
    public event Action? BannerScreenPresented;
    public event Action? BannerScreenDismissed;
    public event Action? BannerLeftApplication;

    internal void OnRewardedVideoOpened() => RewardedVideoOpened?.Invoke();

    internal void OnRewardedVideoClosed() => RewardedVideoClosed?.Invoke();

    internal void OnRewardedVideoAvailabilityChanged(bool available) =>
        RewardedVideoAvailabilityChanged?.Invoke(available);

    internal void OnRewardedVideoStarted() => RewardedVideoStarted?.Invoke();

    internal void OnRewardedVideoEnded() => RewardedVideoEnded?.Invoke();

    internal void OnRewardedVideoRewarded(MediationPlacement placement) => RewardedVideoRewarded?.Invoke(placement);

    internal void OnRewardedVideoShowFailed(MediationError error) => RewardedVideoShowFailed?.Invoke(error);

    internal void OnInterstitialReady() => InterstitialReady?.Invoke();

    internal void OnInterstitialLoadFailed(MediationError error) => InterstitialLoadFailed?.Invoke(error);

    internal void OnInterstitialShowSucceeded() => InterstitialShowSucceeded?.Invoke();

    internal void OnInterstitialShowFailed(MediationError error) => InterstitialShowFailed?.Invoke(error);

    internal void OnInterstitialClicked() => InterstitialClicked?.Invoke();

    internal void OnInterstitialOpened() => InterstitialOpened?.Invoke();

    internal void OnInterstitialClosed() => InterstitialClosed?.Invoke();

    internal void OnBannerLoaded() => BannerLoaded?.Invoke();

    internal void OnBannerLoadFailed(MediationError error) => BannerLoadFailed?.Invoke(error);

    internal void OnBannerClicked() => BannerClicked?.Invoke();

    internal void OnBannerScreenPresented() => BannerScreenPresented?.Invoke();

    internal void OnBannerScreenDismissed() => BannerScreenDismissed?.Invoke();

    internal void OnBannerLeftApplication() => BannerLeftApplication?.Invoke();
}
