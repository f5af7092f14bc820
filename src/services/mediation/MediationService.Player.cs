namespace Quobb.Services;

/// <summary>What the player does with the ads on the screen.</summary>
public sealed partial class MediationService
{
    /// <summary>The rewarded video's countdown ran out: the reward is the player's.</summary>
    public void CountdownFinished()
    {
        if (Showing != HouseAdKind.RewardedVideo || rewardGranted)
            return;
        rewardGranted = true;
        Deliver(() => Events.OnRewardedVideoRewarded(MediationPlacement.Default));
        Deliver(Events.OnRewardedVideoEnded);
    }

    /// <summary>The player tapped the ad's picture.</summary>
    public void AdClicked()
    {
        if (Showing == HouseAdKind.Interstitial)
            Deliver(Events.OnInterstitialClicked);
    }

    /// <summary>The player closed the full-screen ad; a rewarded video closed before its countdown grants nothing.</summary>
    public void CloseAd()
    {
        if (Showing is not { } kind)
            return;
        Showing = null;
        Screens.Close();
        if (kind == HouseAdKind.Interstitial)
        {
            Deliver(Events.OnInterstitialClosed);
            return;
        }
        Deliver(Events.OnRewardedVideoClosed);
        LoadRewardedVideo();
    }

    public void BannerClicked() => Deliver(Events.OnBannerClicked);
}
