namespace Quobb.Game;

/// <summary>One ad network as the advertising service drives it.</summary>
public interface IAdAdapter
{
    void init(string appID, string appKey, AdConfig config);

    void preloadRewardVideoAd(bool vertical, AdLoadListener listener);

    void preloadInterstitialAd(int width, int height, bool vertical, AdLoadListener listener);

    void hideBanner();

    void showBannerAd(int width, int height, bool showAtTop, AdShowListener? listener);

    /// <summary>Shows an interstitial; the position is the request's ad tag, which labels analytics events.</summary>
    void showInterstitialAd(AdShowListener listener, string position);

    void showRewardVideo(AdShowListener listener, string position);

    bool canShowRewardAd();

    bool canShowInterstitialAd();

    AdConfig? getConfig();
}
