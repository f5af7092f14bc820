/*
 * Checks what an analytics event looks like at its two destinations: the JSON lines file of the
 * service and the log lines of the host plugin. The tests attach log sinks, call
 * DataTrackingManager.Init, which itself sends EnterGame, and then send further events directly or
 * through DataReportManager. Each event is compared in both places, since the file keeps the label
 * beside the event while the host receives it as a user property.
 */
using System.Text.Json;
using Quobb.Services;

namespace Quobb.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Parses the last line of the file, which holds one JSON object per line. It must be called
    /// straight after the event of interest, because the next event takes over the last place.
    /// </summary>
    private static JsonElement LastEvent(GameFolder folder) =>
        JsonDocument
            .Parse(File.ReadAllLines(Path.Combine(folder.DataFolder, AnalyticsService.FileName))[^1])
            .RootElement;

    /// <summary>
    /// Returns a list that goes on filling: the sink adds each matching message as it is logged.
    /// Call it before the action whose lines are wanted.
    /// </summary>
    private static List<string> Lines(App game, string prefix)
    {
        var lines = new List<string>();
        game.Log.AddSink(entry =>
        {
            if (entry.Message.StartsWith(prefix, StringComparison.Ordinal))
                lines.Add(entry.Message);
        });
        return lines;
    }

    [Fact]
    public void Events_reach_the_service_file_and_the_host_plugin_with_the_label_and_their_texts_escaped()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Stored before Init, which passes the label to the host as UserABTag right after
        // EnterGame.
        game.Settings.SetString("userLabel", "B");
        var host = Lines(game, HostAnalyticsPlugin.LinePrefix);
        var tracked = Lines(game, "+++");
        var hub = DataTrackingManager.Instance!;

        hub.Init("key", "android_default", "");
        hub.trackEvent("Mediation_RewardShowFail", new() { ["errorCode"] = "3", ["description"] = "say \"no\"" });
        var withQuote = LastEvent(folder);
        hub.trackEvent("Empty", []);
        var empty = LastEvent(folder);
        // Closing the game writes one more event, so from here LastEvent returns $stop. That is
        // why the two earlier events were read into variables first.
        game.Dispose();

        Assert.Equal(
            [
                "host analytics init activity=QuobbActivity",
                "host analytics logEvent EnterGame (none)",
                "host analytics setUserProperty UserABTag=B",
                "host analytics logEvent Mediation_RewardShowFail {\"errorCode\": \"3\",\"description\": \"say \\\"no\\\"\"}",
                "host analytics logEvent Empty {}",
            ],
            host
        );
        Assert.Equal("+++++++++++++++++++++trackEvent:EnterGame, jsonParams:", tracked[0]);
        Assert.Equal("$stop", LastEvent(folder).GetProperty("event").GetString());
        Assert.Contains(game.Log.Recent(), entry => entry.Message == "onDestroy");
        Assert.Equal("Mediation_RewardShowFail", withQuote.GetProperty("event").GetString());
        Assert.Equal("B", withQuote.GetProperty("label").GetString());
        Assert.Equal("say \"no\"", withQuote.GetProperty("parameters").GetProperty("description").GetString());
        Assert.Equal(
            ("B", 0),
            (empty.GetProperty("label").GetString(), empty.GetProperty("parameters").EnumerateObject().Count())
        );
    }

    [Fact]
    public void A_plain_event_has_no_label_and_a_first_launch_reports_no_label_to_the_host()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var host = Lines(game, HostAnalyticsPlugin.LinePrefix);

        DataTrackingManager.Instance!.Init("key", "android_default", "");

        var enter = LastEvent(folder);
        Assert.Equal("EnterGame", enter.GetProperty("event").GetString());
        Assert.False(enter.TryGetProperty("label", out _));
        Assert.DoesNotContain(host, line => line.Contains("setUserProperty"));
    }

    [Fact]
    public void A_flow_report_names_the_level_and_gives_an_empty_value_while_there_is_no_level()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // The longer prefix leaves out the EnterGame line that Init logs, so the single line
        // expected below can only be the flow report.
        var host = Lines(game, HostAnalyticsPlugin.LinePrefix + "logEvent Fail");
        DataTrackingManager.Instance!.Init("key", "android_default", "");

        DataReportManager.Instance.Report(MyType.Operation.Fail);

        Assert.Equal("host analytics logEvent Fail {\"LevelInfo\": \"\"}", Assert.Single(host));
        Assert.Equal("", LastEvent(folder).GetProperty("parameters").GetProperty("LevelInfo").GetString());
    }
}
