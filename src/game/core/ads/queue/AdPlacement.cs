namespace Quobb.Game;

/// <summary>The kind of ad a placement serves.</summary>
public enum AdType
{
    INTERSTITIAL = 0,
    REWARD_AD = 1,
}

/// <summary>One ad unit of one network, for the placement queue.</summary>
public sealed class AdPlacementConfig
{
    public string? adID;
    public string? placementID;
    public AdType type;
}

/// <summary>A placement and its load state in the placement queue.</summary>
public sealed class AdPlacementInstance
{
    public AdPlacementConfig? config;
    public bool loaded;
    public bool loading;
}

/// <summary>A network that loads and shows single placements, for the placement queue.</summary>
public interface IQueueAdAdapter
{
    bool canShowReward(string placementID);

    bool canShowInterstitial(string placementID);

    void preloadRewardVideoAd(string placementID, AdLoadListener listener);

    void preloadInterstitialAd(string placementID, AdLoadListener listener);

    void showInterstitialAd(string placementID, AdShowListener listener, string position);

    void showRewardVideo(string placementID, AdShowListener listener, string position);
}
