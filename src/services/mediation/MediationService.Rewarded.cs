/*
 * Keeps a rewarded video in supply without the game asking: Init starts the first load, and
 * CloseAd starts the next after each show.
 */
namespace Quobb.Services;

/// <summary>Rewarded videos: available a second after each show, granting after the countdown.</summary>
public sealed partial class MediationService
{
    public bool IsRewardedVideoAvailable { get; private set; }

    public void ShowRewardedVideo(string placementName = "")
    {
        if (Refused(MediationAdUnits.RewardedVideo, IsRewardedVideoAvailable, Failures.RewardedVideoShow) is { } error)
        {
            Deliver(() => Events.OnRewardedVideoShowFailed(error));
            return;
        }
        // Queues the change to unavailable ahead of the opened event, and makes a second show fail
        // with NoAdsToShow.
        SetRewardedAvailability(false);
        // Without this reset CountdownFinished would return early and grant nothing from the
        // second video on.
        rewardGranted = false;
        Showing = HouseAdKind.RewardedVideo;
        Screens.Open(HouseAdKind.RewardedVideo);
        Deliver(Events.OnRewardedVideoOpened);
        Deliver(Events.OnRewardedVideoStarted);
    }

    private void LoadRewardedVideo()
    {
        if (rewardedLoading)
            return;
        rewardedLoading = true;
        After(
            LoadSeconds,
            () =>
            {
                // Cleared before the retry is set, or LoadRewardedVideo would return at its guard.
                rewardedLoading = false;
                if (Failures.RewardedVideoLoad)
                {
                    // Waits 5 - 1 = 4 seconds, and the new load takes 1 more, so its result comes
                    // 5 seconds after this failure.
                    After(RewardedRetrySeconds - LoadSeconds, LoadRewardedVideo);
                    return;
                }
                SetRewardedAvailability(true);
            }
        );
    }

    private void SetRewardedAvailability(bool available)
    {
        if (IsRewardedVideoAvailable == available)
            return;
        IsRewardedVideoAvailable = available;
        Deliver(() => Events.OnRewardedVideoAvailabilityChanged(available));
    }
}
