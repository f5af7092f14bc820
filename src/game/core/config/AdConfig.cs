namespace Quobb.Game;

/// <summary>One ad network of a configuration variant and the units it serves.</summary>
public sealed class AdConfig
{
    /// <summary>The network's id, from which its adapter is found.</summary>
    public string? adID;
    public bool enableInterstitial;
    public bool enableReward;
    public bool enableBanner;
    public string appID = "";

    /// <summary>Rewarded-video unit ids, separated by commas.</summary>
    public string rewardID = "";

    /// <summary>Interstitial unit ids, separated by commas.</summary>
    public string interstitialID = "";
    public string bannerID = "";
    public string appKey = "";
    public string testDevices = "";

    /// <summary>A JSON text of settings for this network's adapter.</summary>
    public string extraInfo = "";
    public bool debug;

    public string[] getRewardIDs() => rewardID.Split(',');

    public string[] getInterstitialIDs() => interstitialID.Split(',');
}
