using System.Collections;
using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>
/// The game's ad network: the mediation service's rewarded videos, interstitials and banner. Availability comes from
/// the service itself; the banner is kept loaded and a failed load is tried again 10 s later while it is wanted.
/// </summary>
public sealed class MediationAdAdapter : IAdAdapter
{
    public const string ServiceObjectName = "MediationService";

    /// <summary>Seconds after a failed banner load before the next one.</summary>
    public const float BannerReloadSeconds = 10f;

    private AdConfig _config = new();
    private readonly MediationInterstitialListener _interstitialListener = new();
    private readonly MediationRewardListener _rewardListener = new();
    private readonly MediationBannerListener _bannerListener = new();
    private bool rewardAvailable;
    private bool interstitialAvailable;
    private bool needShowBanner;
    private bool bannerInitialized;
    private MediationExtraConfig? _extraConfig;
    private Routine? bannerReload;

    /// <summary>The service's last rewarded-video availability notice; false until the first.</summary>
    public bool RewardAvailable
    {
        get => rewardAvailable;
        set => rewardAvailable = value;
    }

    public bool InterstitialAvailable
    {
        get => interstitialAvailable;
        set => interstitialAvailable = value;
    }

    /// <summary>The component on the service's own object that passes pauses on and runs the banner reload.</summary>
    public MediationObject? MediationObject { get; private set; }

    public bool NeedShowBanner => needShowBanner;

    /// <summary>Whether this adapter has asked for a banner load that has not failed since.</summary>
    public bool BannerInitialized => bannerInitialized;

    private static MediationService Service => MediationService.Current;

    public void init(string appID, string appKey, AdConfig config)
    {
        _config = config;
        Service.Init(appKey, MediationAdUnits.RewardedVideo, MediationAdUnits.Interstitial, MediationAdUnits.Banner);
        Service.ValidateIntegration();
        _interstitialListener.Init(this);
        _rewardListener.Init(this);
        _bannerListener.Init(this);

        var serviceObject = new SceneObject(ServiceObjectName);
        SceneObject.DontDestroyOnLoad(serviceObject);
        SceneObject.DontDestroyOnLoad(SceneObject.Instantiate(MediationService.EventReceiver));
        MediationObject = serviceObject.AddComponent<MediationObject>();

        if (config.debug)
            Service.SetAdaptersDebug(true);
        if (!string.IsNullOrEmpty(config.extraInfo))
            _extraConfig = ReadExtraInfo(config.extraInfo);
    }

    /// <summary>The banner settings, or none when the text is no such document: the banner then keeps its defaults.</summary>
    private static MediationExtraConfig? ReadExtraInfo(string extraInfo)
    {
        try
        {
            return GameJson.Parse<MediationExtraConfig>(extraInfo);
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Error(
                $"The mediation network's extraInfo is unreadable, the banner keeps its defaults: {error.Message}"
            );
            return null;
        }
    }

    /// <summary>Rewarded videos load on their own: the service says when one is available.</summary>
    public void preloadRewardVideoAd(bool vertical, AdLoadListener listener) { }

    public void preloadInterstitialAd(int width, int height, bool vertical, AdLoadListener listener)
    {
        if (!Service.IsInterstitialReady)
            Service.LoadInterstitial();
    }

    public void hideBanner()
    {
        if (!_config.enableBanner)
            return;
        Log.Info("hideBanner");
        needShowBanner = false;
        Service.HideBanner();
    }

    public void showBannerAd(int width, int height, bool showAtTop, AdShowListener? listener)
    {
        if (!_config.enableBanner)
            return;
        Log.Info("showBanner");
        if (bannerReload is not null)
        {
            bannerReload.Stop();
            bannerReload = null;
        }
        needShowBanner = true;
        if (bannerInitialized)
        {
            Service.DisplayBanner();
            return;
        }
        bannerInitialized = true;
        var size = BannerSize.Smart;
        var position = BannerPosition.Bottom;
        if (_extraConfig is { } extra)
        {
            size = BannerSize.Custom(extra.bannerWidth, extra.bannerHeight);
            position = extra.bannerPosition;
            if (!string.IsNullOrEmpty(extra.bannerSize))
                size = BannerSize.Named(extra.bannerSize);
        }
        Log.Info("Load Banner Ad!");
        Service.LoadBanner(size, position);
    }

    public void showInterstitialAd(AdShowListener listener, string position)
    {
        if (!canShowInterstitialAd())
            return;
        _interstitialListener.ShowListener = listener;
        _interstitialListener.position = position;
        Service.ShowInterstitial();
    }

    public void showRewardVideo(AdShowListener listener, string position)
    {
        if (!canShowRewardAd())
            return;
        _rewardListener.ShowListener = listener;
        _rewardListener.position = position;
        Service.ShowRewardedVideo();
    }

    public bool canShowInterstitialAd()
    {
        var ready = Service.IsInterstitialReady;
        if (_config.debug)
            Log.Info("Can Show Interstitial AD:" + ready);
        return _config.enableInterstitial && ready;
    }

    public bool canShowRewardAd()
    {
        var can = _config.enableReward && rewardAvailable && Service.IsRewardedVideoAvailable;
        if (_config.debug)
            Log.Info("Can Show Reward AD:" + can);
        return can;
    }

    public AdConfig? getConfig() => _config;

    /// <summary>Forgets the failed banner and loads it again after a while, if it is still wanted then.</summary>
    public void ReloadBanner()
    {
        bannerInitialized = false;
        bannerReload = MediationObject?.StartRoutine(BannerReloadRoutine());
    }

    private IEnumerator BannerReloadRoutine()
    {
        yield return Wait.Seconds(BannerReloadSeconds);
        bannerReload = null;
        if (needShowBanner && !bannerInitialized)
            showBannerAd(0, 0, false, null);
    }

    private static Log Log => App.Current.Log;
}
