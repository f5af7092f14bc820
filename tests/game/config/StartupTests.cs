/*
 * Runs the whole launch through GameConfigManager: it reads the application configuration, starts
 * analytics, fetches the remote configuration and applies it. Each test first fills the content
 * folder of a GameFolder, then starts the game, adds the manager to a scene object and steps
 * frames until the configuration has taken effect. The order matters, because the documents must
 * be in place before the manager looks for them. Results are read from ConfigManager, the settings
 * and the analytics file.
 */
using System.Text.Json;
using Config;
using Quobb.Services;

namespace Quobb.Game.Tests;

public sealed class StartupTests
{
    private const string WithFps = """{"configs":[{"userLabel":"Fast","adConfigs":[],"showFps":true}]}""";

    private static JsonElement[] Events(GameFolder folder) =>
        Array.ConvertAll(
            File.ReadAllLines(Path.Combine(folder.DataFolder, AnalyticsService.FileName)),
            line => JsonDocument.Parse(line).RootElement
        );

    /// <summary>
    /// Gives the number of events with exactly this name, so that a start reported twice shows as
    /// 2.
    /// </summary>
    private static int Count(JsonElement[] events, string name) =>
        Array.FindAll(events, e => e.GetProperty("event").GetString() == name).Length;

    [Fact]
    public void Launch_starts_analytics_once_and_shows_the_frame_rate_only_when_the_configuration_says_so()
    {
        // The 503 holds the configuration back for one retry wait, which gives the test time to
        // see the frame rate still hidden. The second answer then turns it on.
        using var server = new LoopbackServer((503, "busy"), (200, WithFps));
        using var folder = new GameFolder();
        folder.WriteAppConfig(server.Pattern, analyticsKey: "key-7");
        folder.CopyShippedFont();
        using var game = folder.Start();
        var fps = new SceneObject("FPS", rectTransform: true);
        var text = fps.AddComponent<Text>();
        var meter = fps.AddComponent<FPS>();
        new SceneObject("GlobalUI").AddComponent<GlobalUI>().Fps = fps;
        new SceneObject("startup").AddComponent<GameConfigManager>();

        game.StepUntil(() => server.Asked.Length == 1);
        // Ten frames are far fewer than the 5 s wait before the retry, so the check below runs
        // while no configuration has arrived.
        game.Steps(10);
        Assert.False(fps.ActiveSelf);

        game.StepUntil(() => fps.ActiveSelf);
        game.Steps(61);
        // A second manager joins after the configuration is loaded. It must add no request, no
        // EnterGame and no $start. At about 60 frames a second, the 400 frames last over six
        // seconds, longer than a retry wait.
        new SceneObject("later startup").AddComponent<GameConfigManager>();
        game.Steps(400);

        Assert.InRange(meter.Rate, 59f, 61f);
        Assert.Matches("^FPS：(59|60|61)$", text.Content);
        Assert.Equal(2, server.Asked.Length);
        var events = Events(folder);
        Assert.Equal(1, Count(events, DataTrackingManager.EnterGame));
        Assert.Equal(1, Count(events, "$start"));
        // The first line of the file carries the key that WriteAppConfig put into the application
        // configuration.
        Assert.Equal("key-7", events[0].GetProperty("parameters").GetProperty("appKey").GetString());
        Assert.Equal("android_default", events[0].GetProperty("parameters").GetProperty("channel").GetString());
    }

    [Fact]
    public void The_shipped_configuration_turns_every_ad_kind_on_with_one_local_network_and_no_return_ad()
    {
        using var folder = new GameFolder();
        foreach (var name in new[] { "AppConfig", "RemoteConfig" })
            File.Copy(
                Path.Combine(Launch.ShippedContent, "data", "Configs", name + ".json"),
                Path.Combine(
                    Directory.CreateDirectory(Path.Combine(folder.ContentFolder, "Configs")).FullName,
                    name + ".json"
                )
            );
        using var game = folder.Start();

        new SceneObject("startup").AddComponent<GameConfigManager>();
        game.StepUntil(() => ConfigManager<MusicGameConfig>.Instance.IsLoaded);

        var config = ConfigManager<MusicGameConfig>.Instance.GetConfig();
        var network = Assert.Single(config.adConfigs!);
        Assert.True(network.enableReward && network.enableInterstitial && network.enableBanner);
        Assert.False(config.enableReenterAd);
        // The label of the loaded variant must also be stored, because the next launch uses it to
        // stay with the same variant.
        Assert.Equal(config.userLabel, game.Settings.GetString(ConfigManager<MusicGameConfig>.UserLabelSetting));
    }

    [Fact]
    public void A_configuration_address_given_at_launch_replaces_the_shipped_one()
    {
        using var folder = new GameFolder();
        var configs = Directory.CreateDirectory(Path.Combine(folder.ContentFolder, "Configs")).FullName;
        File.Copy(
            Path.Combine(Launch.ShippedContent, "data", "Configs", "AppConfig.json"),
            Path.Combine(configs, "AppConfig.json")
        );
        // RemoteConfig is not copied in this test, so the label Elsewhere can only come from this
        // document, reached through the launch option.
        File.WriteAllText(Path.Combine(configs, "Elsewhere.json"), """{"configs":[{"userLabel":"Elsewhere"}]}""");
        using var game = folder.Start(
            new Dictionary<string, string>
            {
                [GameConfigManager.ConfigUrlOverride] = "content:Configs/Elsewhere.json?v={0}",
            }
        );

        new SceneObject("startup").AddComponent<GameConfigManager>();
        game.StepUntil(() => ConfigManager<MusicGameConfig>.Instance.IsLoaded);

        Assert.Equal("Elsewhere", ConfigManager<MusicGameConfig>.Instance.GetConfig().userLabel);
    }
}
