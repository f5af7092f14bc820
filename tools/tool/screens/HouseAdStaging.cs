using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Tool;

/// <summary>Puts the mediation service's house ads on a screen for its picture: starts the service, lets its ads load, shows one.</summary>
public static class HouseAdStaging
{
    /// <summary>Frames of a second and a half: the rewarded video's badge reads "Reward in 2".</summary>
    public const int MidCountdownFrames = 90;

    /// <summary>Frames past the countdown, with the glint a little way into its turn.</summary>
    public const int EarnedFrames = (int)(MediationService.RewardCountdownSeconds * 60) + 40;

    private const int LoadFrames = (int)(MediationService.LoadSeconds * 60) + 10;

    public static void Rewarded(App app) => Start(app).ShowRewardedVideo();

    public static void Interstitial(App app) => Interstitial(app, turn: 0);

    /// <summary>Shows an interstitial; ads take turns, so the earlier turns are shown and closed first.</summary>
    public static void Interstitial(App app, int turn)
    {
        var service = Start(app);
        for (var i = 0; i < turn; i++)
        {
            service.LoadInterstitial();
            StepLoads(app);
            service.ShowInterstitial();
            service.CloseAd();
            app.Step();
        }
        service.LoadInterstitial();
        StepLoads(app);
        service.ShowInterstitial();
    }

    public static void Banner(App app)
    {
        var service = Start(app);
        service.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
        StepLoads(app);
        service.DisplayBanner();
    }

    private static MediationService Start(App app)
    {
        var service = MediationService.Current;
        service.Init("shots", MediationAdUnits.RewardedVideo, MediationAdUnits.Interstitial, MediationAdUnits.Banner);
        SceneObject.Instantiate(MediationService.EventReceiver);
        StepLoads(app);
        return service;
    }

    private static void StepLoads(App app)
    {
        for (var i = 0; i < LoadFrames; i++)
            app.Step();
    }
}
