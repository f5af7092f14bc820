using Config;
using Ostrelle.BuildTools.Config;
using Ostrelle.Singleton;

namespace Quobb.Game;

/// <summary>
/// Brings the core services up at launch: analytics and the download of the remote configuration, then, when the
/// configuration arrives, the ad networks, the frame-rate display and the return-to-foreground ad.
/// </summary>
public sealed class GameConfigManager : SingletonComponent<GameConfigManager>
{
    public const string Channel = "android_default";

    /// <summary>The launch setting that points the configuration download elsewhere, such as a real HTTP server.</summary>
    public const string ConfigUrlOverride = "configURL";

    protected override void Started()
    {
        DontDestroyOnLoad();
        var localized = AppConfig.Instance.GetLocalizedConfig(Lang.English);
        DataTrackingManager.Instance?.Init(localized.analyticsKey ?? "", Channel, "");
        var pattern = App.Options.Overrides.GetValueOrDefault(ConfigUrlOverride) ?? localized.configURL ?? "";
        ConfigManager<MusicGameConfig>.Instance.Init(this, pattern, OnConfigLoaded);
    }

    public void OnConfigLoaded(MusicGameConfig config)
    {
        StartAds(config);
        GlobalUI.Instance?.ToggleFps(config.showFps);
        if (config.enableReenterAd)
            AddReenterAd();
    }

    /// <summary>Creates the variant's ad networks and starts their preloads.</summary>
    private static void StartAds(MusicGameConfig config) => AdManager.Instance?.InitAd(config.adConfigs ?? [], config);

    /// <summary>Adds the return-to-foreground ad to this object, once.</summary>
    private void AddReenterAd()
    {
        if (SceneObject.GetComponent<ReenterAd>() is null)
            SceneObject.AddComponent<ReenterAd>();
    }
}
