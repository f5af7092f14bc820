namespace Quobb.Game;

/// <summary>
/// One variant of the remote configuration: the ad policy, the ad networks and two diagnostic switches. A key that
/// the document leaves out keeps the default given here.
/// </summary>
public sealed class MusicGameConfig : IGameConfig
{
    public bool adOn;
    public AdConfig[]? adConfigs;
    public string userLabel = "_Default";

    /// <summary>Weight of this variant in the draw, in hundredths.</summary>
    public int labelRatio = 100;
    public int adLoadInterval = 10;
    public bool preloadAdBeforeShow;
    public bool preloadAdAfterClose;
    public bool preLoadBeforeCheck;
    public bool debugOn;
    public int maxTimes = 50;
    public int winTimesToPlay = 1;
    public int winInterstitialIntervalInSeconds = 60;
    public int failTimesToPlay = 1;
    public int failInterstitialIntervalInSeconds = 60;
    public bool splashAdOn = true;
    public bool pauseAdOn = true;
    public bool gameSceneStartPlayAd = true;

    /// <summary>0 a rewarded video, 1 an interstitial.</summary>
    public int gameSceneStartPlayAdType;
    public int pauseTimesToPlay = 3;
    public int winAdPlayLevel = 2;
    public int failureAdPlayLevel = 2;
    public int pauseAdPlayLevel = 2;
    public bool showFps;
    public bool enableReenterAd = true;

    public string getUserLabel() => userLabel;

    public int getLabelRatio() => labelRatio;

    public int getAdLoadInterval() => adLoadInterval;

    public bool shouldPreloadAdBeforeShow() => preloadAdBeforeShow;

    public bool shouldPreloadAdAfterClose() => preloadAdAfterClose;

    public bool shouldPreLoadBeforeCheck() => preLoadBeforeCheck;
}
