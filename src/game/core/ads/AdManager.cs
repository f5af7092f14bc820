using System.Collections;
using Ostrelle.Singleton;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The advertising service: owns the ad networks once the remote configuration has arrived, keeps interstitials and
/// rewarded videos preloaded on a timer, remembers a banner wanted before then, and reports every show request.
/// </summary>
public sealed class AdManager : SingletonComponent<AdManager>
{
    public const string InterstitialRequestEvent = "Interstitial_ReqeustShow";
    public const string RewardVideoRequestEvent = "RewardVideo_ReqeustShow";
    public const int InterstitialWidth = 1080;
    public const int InterstitialHeight = 1920;

    private IAdAdapter? adAdapterInstance;
    private IGameConfig? gameConfig;
    private bool needShowBanner;

    /// <summary>Whether the ad networks exist yet.</summary>
    public bool IsInitialised => adAdapterInstance is not null;

    /// <summary>Creates the networks of the variant, shows a banner wanted before now, and starts the preloads.</summary>
    public void InitAd(AdConfig[] adConfigs, IGameConfig gameConfig)
    {
        this.gameConfig = gameConfig;
        var composite = new CompositeAdAdapter();
        composite.init(adConfigs);
        adAdapterInstance = composite;
        if (needShowBanner)
            composite.showBannerAd(0, 0, false, new AdShowListener());
        preloadAd();
    }

    public void showBannerAd()
    {
        needShowBanner = true;
        adAdapterInstance?.showBannerAd(0, 0, false, new AdShowListener());
    }

    public void hideBanner()
    {
        needShowBanner = false;
        adAdapterInstance?.hideBanner();
    }

    public void preloadAd()
    {
        preloadInterstitialAd();
        preloadRewardAd();
    }

    public void preloadInterstitialAd() => StartRoutine(PreloadInterstitialRoutine());

    public void preloadRewardAd() => StartRoutine(PreloadRewardRoutine());

    public void ShowInterstitialWithKey(AdShowListener listener, string position)
    {
        if (Adapter() is not { } adapter)
            return;
        PrepareShow(listener, PreloadOneInterstitial);
        DataTrackingManager.Instance?.trackEvent(InterstitialRequestEvent);
        adapter.showInterstitialAd(listener, position);
    }

    public void ShowRewardBasedVideoWithKey(AdShowListener listener, string position)
    {
        if (Adapter() is not { } adapter)
            return;
        PrepareShow(listener, PreloadOneRewardVideo);
        DataTrackingManager.Instance?.trackEvent(RewardVideoRequestEvent);
        adapter.showRewardVideo(listener, position);
    }

    public bool canShowInterstitialAd()
    {
        if (adAdapterInstance is not { } adapter)
            return false;
        if (gameConfig?.shouldPreLoadBeforeCheck() == true)
            PreloadBoth();
        return adapter.canShowInterstitialAd();
    }

    public bool canShowRewardAd()
    {
        if (adAdapterInstance is not { } adapter)
            return false;
        if (gameConfig?.shouldPreLoadBeforeCheck() == true)
            PreloadBoth();
        return adapter.canShowRewardAd();
    }

    /// <summary>Preloads an interstitial, then again after every load interval; an interval of 0 or less preloads once.</summary>
    public IEnumerator PreloadInterstitialRoutine()
    {
        while (true)
        {
            PreloadOneInterstitial();
            if (LoadIntervalSeconds() <= 0)
                yield break;
            yield return Wait.Seconds(LoadIntervalSeconds());
        }
    }

    public IEnumerator PreloadRewardRoutine()
    {
        while (true)
        {
            App.Log.Info("preload reward video!");
            PreloadOneRewardVideo();
            if (LoadIntervalSeconds() <= 0)
                yield break;
            yield return Wait.Seconds(LoadIntervalSeconds());
        }
    }

    /// <summary>Shows the banner on the load timer; the banner is kept loaded by its network instead.</summary>
    public IEnumerator PreloadBannerRoutine()
    {
        while (true)
        {
            App.Log.Info("Preload Banner Ad");
            adAdapterInstance?.showBannerAd(0, 0, false, null);
            if (LoadIntervalSeconds() <= 0)
                yield break;
            yield return Wait.Seconds(LoadIntervalSeconds());
        }
    }

    private int LoadIntervalSeconds() => gameConfig?.getAdLoadInterval() ?? 0;

    /// <summary>Preloads before the show and chains a preload of the same kind after the close, as configured.</summary>
    private void PrepareShow(AdShowListener listener, Action preloadAfterClose)
    {
        if (gameConfig?.shouldPreloadAdBeforeShow() == true)
            PreloadBoth();
        if (gameConfig?.shouldPreloadAdAfterClose() != true)
            return;
        var previous = listener.onCloseListener;
        listener.onCloseListener = codeID =>
        {
            previous?.Invoke(codeID);
            preloadAfterClose();
        };
    }

    private void PreloadBoth()
    {
        PreloadOneInterstitial();
        PreloadOneRewardVideo();
    }

    private void PreloadOneInterstitial() =>
        adAdapterInstance?.preloadInterstitialAd(InterstitialWidth, InterstitialHeight, true, new AdLoadListener());

    private void PreloadOneRewardVideo() => adAdapterInstance?.preloadRewardVideoAd(true, new AdLoadListener());

    /// <summary>The networks, or none with a warning: callers ask for availability first, so this is a slip.</summary>
    private IAdAdapter? Adapter()
    {
        if (adAdapterInstance is null)
            App.Log.Warning("An ad show was asked for before the ad networks exist");
        return adAdapterInstance;
    }
}
