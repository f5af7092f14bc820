using Ostrelle.Utils;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The ad networks of the configuration, one adapter per ad record in order of preference: preloads go to every
/// network of the kind, a show to the first one that can serve it.
/// </summary>
public sealed class CompositeAdAdapter : IAdAdapter
{
    public const string ClassSuffix = "AdAdapter";

    /// <summary>The adapter classes by name; a record's network id, capitalised, names its class.</summary>
    private static readonly Dictionary<string, Func<IAdAdapter>> AdapterClasses = new(StringComparer.Ordinal)
    {
        [nameof(MediationAdAdapter)] = static () => new MediationAdAdapter(),
    };

    private readonly List<IAdAdapter> _adAdapters = [];

    /// <summary>Makes an adapter for each record whose network is known; an unknown one is skipped with an error.</summary>
    public void init(AdConfig[] adConfigs)
    {
        foreach (var config in adConfigs)
            if (CreateAdapter(config) is { } adapter)
                _adAdapters.Add(adapter);
    }

    /// <summary>
    /// A new adapter for the record's network, found by class name and initialised with the record, or none with an
    /// error when no such class is registered.
    /// </summary>
    internal static IAdAdapter? CreateAdapter(AdConfig config)
    {
        var log = App.Current.Log;
        log.Info("Initialize Ad:" + config.adID);
        var className = GameUtils.Capitialize(config.adID) + ClassSuffix;
        if (!AdapterClasses.TryGetValue(className, out var make))
        {
            log.Error("AdAdapter is Null![adID=" + config.adID + "]");
            return null;
        }
        var adapter = make();
        adapter.init(config.appID, config.appKey, config);
        return adapter;
    }

    /// <summary>The first network whose record carries that id, or none.</summary>
    public IAdAdapter? GetAdAdapter(string adID)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.adID == adID)
                return adapter;
        return null;
    }

    public void init(string appID, string appKey, AdConfig config) { }

    public void preloadRewardVideoAd(bool vertical, AdLoadListener listener)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableReward == true)
                adapter.preloadRewardVideoAd(vertical, listener);
    }

    public void preloadInterstitialAd(int width, int height, bool vertical, AdLoadListener listener)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableInterstitial == true)
                adapter.preloadInterstitialAd(width, height, vertical, listener);
    }

    public void hideBanner()
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableBanner == true)
                adapter.hideBanner();
    }

    public void showBannerAd(int width, int height, bool showAtTop, AdShowListener? listener)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableBanner == true)
            {
                adapter.showBannerAd(width, height, showAtTop, listener);
                return;
            }
    }

    public void showInterstitialAd(AdShowListener listener, string position)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableInterstitial == true && adapter.canShowInterstitialAd())
            {
                adapter.showInterstitialAd(listener, position);
                return;
            }
    }

    public void showRewardVideo(AdShowListener listener, string position)
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableReward == true && adapter.canShowRewardAd())
            {
                adapter.showRewardVideo(listener, position);
                return;
            }
    }

    public bool canShowInterstitialAd()
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableInterstitial == true && adapter.canShowInterstitialAd())
                return true;
        return false;
    }

    public bool canShowRewardAd()
    {
        foreach (var adapter in _adAdapters)
            if (adapter.getConfig()?.enableReward == true && adapter.canShowRewardAd())
                return true;
        return false;
    }

    public AdConfig? getConfig() => null;
}
