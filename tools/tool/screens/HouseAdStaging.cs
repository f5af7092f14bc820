using Quobb.Engine;
using Quobb.Game;
using Quobb.Services;

namespace Quobb.Tool;

/// <summary>
/// Puts the game's ads and overlays on a screen for its picture, the way the game asks for them: it waits for the
/// remote configuration and the first loads, then makes the request through the ad policy or the toast service.
/// </summary>
public static class HouseAdStaging
{
    /// <summary>Frames of a second and a half: the rewarded video's badge reads "Reward in 2".</summary>
    public const int MidCountdownFrames = 90;

    /// <summary>Frames past the countdown, with the glint a little way into its turn.</summary>
    public const int EarnedFrames = (int)(MediationService.RewardCountdownSeconds * 60) + 40;

    /// <summary>Frames into a toast: fully in view.</summary>
    public const int ToastFrames = 40;

    /// <summary>Ten seconds: the configuration and the first loads take about a second.</summary>
    private const int MostWaitFrames = 600;

    private const string RewardTag = "ShopRewards";
    private const string InterstitialTag = "StartGamePlayAdToGetProp";

    public static void Rewarded(App app)
    {
        Until(app, () => AdManager.Instance!.canShowRewardAd(), "a rewarded video");
        AdPlayManager.Instance.PlayRewardAd(() => { }, RewardTag, countLimit: true);
    }

    public static void Interstitial(App app) => Interstitial(app, turn: 0);

    /// <summary>Shows an interstitial; ads take turns, so the earlier turns are shown and closed first.</summary>
    public static void Interstitial(App app, int turn)
    {
        for (var i = 0; i <= turn; i++)
        {
            if (i > 0)
            {
                MediationService.Current.CloseAd();
                app.Step();
                MediationService.Current.LoadInterstitial();
            }
            Until(app, () => AdManager.Instance!.canShowInterstitialAd(), "an interstitial");
            AdPlayManager.Instance.PlayInterstitialAd(InterstitialTag, MyType.AdType.StartGame, true, null);
        }
    }

    public static void Banner(App app)
    {
        Until(app, () => AdManager.Instance!.IsInitialised, "the ad networks");
        AdPlayManager.Instance.ShowBannerAd();
        Until(app, () => MediationService.Current.IsBannerShown, "the banner");
    }

    public static void Toast(App app) => BubbleManager.Instance!.ShowAdNotAvailable();

    public static void Loading(App app)
    {
        var bubbles = BubbleManager.Instance!;
        bubbles.ShowLoading();
        bubbles.globalLoading!.OnLoading(0.42f);
    }

    private static void Until(App app, Func<bool> ready, string what)
    {
        for (var i = 0; i < MostWaitFrames && !ready(); i++)
            app.Step();
        if (!ready())
            throw new InvalidOperationException($"The game did not have {what} ready for its picture");
    }
}
