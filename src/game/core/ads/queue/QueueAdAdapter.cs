/*
 * Sorts placements into a rewarded and an interstitial list, makes one adapter for each network
 * they name, and preloads from each list in rotation. The init that takes placements must run
 * first, since it fills the lists and the adapter table that the preload calls read; the
 * interface's own init does nothing. Each list has its own index, so the two kinds advance
 * independently.
 */
using Ostrelle.Utils;

namespace Quobb.Game;

/// <summary>
/// An adapter that preloads single placements in turn, one network per placement. The game does not use it: its
/// shows are not built, and no network implements <see cref="IQueueAdAdapter"/>.
/// </summary>
public sealed class QueueAdAdapter : IAdAdapter
{
    public int interstitialCacheSize;
    public int rewardCacheSize;
    /// <summary>
    /// Keyed by adID, with a null adID stored under the empty string; lookups must apply the same
    /// rule.
    /// </summary>
    private readonly Dictionary<string, IAdAdapter> adapters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AdPlacementInstance> rewardInstances = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AdPlacementInstance> interstitialInstances = new(StringComparer.Ordinal);
    public List<AdPlacementConfig> rewardConfigs = [];
    public List<AdPlacementConfig> interstitialConfigs = [];
    /// <summary>
    /// Position in rewardConfigs of the next placement to preload. It must stay below the list's
    /// count, so removing entries means resetting it.
    /// </summary>
    public int currentRewardLoadIndex;
    public int currentInterstitialLoadIndex;

    /// <summary>Gathers the placements into one ad record per network and makes each network's adapter.</summary>
    public void init(int interstitialCacheSize, int rewardCacheSize, AdPlacementConfig[] placementConfigs)
    {
        var records = new Dictionary<string, AdConfig>(StringComparer.Ordinal);
        foreach (var placement in placementConfigs)
        {
            // Placements that share an adID share a record. Rewarded p1 and p2 and interstitial
            // p3, all of network A, give one record with rewardID "p1,p2", interstitialID "p3" and
            // both kinds enabled.
            var id = placement.adID ?? "";
            if (!records.TryGetValue(id, out var record))
                records[id] = record = new AdConfig { adID = placement.adID };
            if (placement.type == AdType.REWARD_AD)
            {
                rewardConfigs.Add(placement);
                record.rewardID = Joined(record.rewardID, placement.placementID);
                record.enableReward = true;
            }
            else
            {
                interstitialConfigs.Add(placement);
                record.interstitialID = Joined(record.interstitialID, placement.placementID);
                record.enableInterstitial = true;
            }
        }
        // Runs after the first loop because a record holds its full id lists only once every
        // placement has been read. A network without an adapter is left out of the table, yet its
        // placements stay in the lists.
        foreach (var (id, record) in records)
            if (CompositeAdAdapter.CreateAdapter(record) is { } adapter)
                adapters[id] = adapter;
    }

    /// <summary>
    /// A separator is added only when ids already holds text: "" and "p1" give "p1", then "p2"
    /// gives "p1,p2".
    /// </summary>
    private static string Joined(string ids, string? id) => ids.Length == 0 ? id ?? "" : ids + "," + id;

    public IAdAdapter? getAdAdapter(string adID) => adapters.GetValueOrDefault(adID);

    public void preloadRewardVideoAd(bool vertical, AdLoadListener listener) =>
        PreloadNext(rewardConfigs, ref currentRewardLoadIndex, listener, reward: true);

    public void preloadInterstitialAd(int width, int height, bool vertical, AdLoadListener listener) =>
        PreloadNext(interstitialConfigs, ref currentInterstitialLoadIndex, listener, reward: false);

    /// <summary>
    /// Takes the index by reference so that one body can advance either rotation.
    /// </summary>
    private void PreloadNext(List<AdPlacementConfig> placements, ref int index, AdLoadListener listener, bool reward)
    {
        // Also protects the indexing and the modulo below, which would both fail on an empty list.
        if (placements.Count == 0)
            return;
        var placement = placements[index];
        if (adapters.GetValueOrDefault(placement.adID ?? "") is IQueueAdAdapter network)
        {
            if (reward)
                network.preloadRewardVideoAd(placement.placementID ?? "", listener);
            else
                network.preloadInterstitialAd(placement.placementID ?? "", listener);
        }
        // Advances even when nothing was requested, so a placement whose network can't load single
        // placements doesn't hold up the rest. With three placements the index runs 0, 1, 2, 0.
        index = (index + 1) % placements.Count;
    }

    public void init(string appID, string appKey, AdConfig config) { }

    public void hideBanner() { }

    public void showBannerAd(int width, int height, bool showAtTop, AdShowListener? listener) { }

    public void showInterstitialAd(AdShowListener listener, string position) { }

    public void showRewardVideo(AdShowListener listener, string position) => throw new NotImplementedException();

    public bool canShowRewardAd() => throw new NotImplementedException();

    public bool canShowInterstitialAd() => throw new NotImplementedException();

    public AdConfig? getConfig() => throw new NotImplementedException();

    public void onInterstitialAdError(string placementID) { }

    public void onInterstitialAdClose(string placementID) { }

    public void onRewardAdError(string placementID) { }

    public void onRewardAdClose(string placementID) { }
}
