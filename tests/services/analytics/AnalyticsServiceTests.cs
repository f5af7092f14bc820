/*
 * Checks the analytics file: the form of each line, and how the file is kept within a size bound.
 * The first test uses the app's current service from start to stop and parses what it wrote as one
 * JSON object per line. The second builds its own service with a small bound on the same data
 * folder and writes enough events to move the file aside repeatedly.
 */
using System.Text.Json;

namespace Quobb.Services.Tests;

public sealed class AnalyticsServiceTests
{
    [Fact]
    public void Each_event_is_one_line_with_its_name_label_time_and_escaped_parameters()
    {
        using var services = new Services();
        var clock = (FixedTimeProvider)services.App.Clock;
        var analytics = AnalyticsService.Current;
        analytics.Start("key", "channel");

        // The clock moves only here, so the time read after the events still equals the one they
        // were stamped with.
        clock.Advance(TimeSpan.FromSeconds(2));
        analytics.OnEvent(
            "Mediation_RewardShowFail",
            "B",
            new Dictionary<string, object?> { ["description"] = "a \"quoted\"\nline \\ end", ["errorCode"] = 3 }
        );
        analytics.OnEvent("Mediation_BannerClick");
        analytics.Stop();

        var lines = File.ReadAllLines(services.DataFile(AnalyticsService.FileName));
        // The start, the two events and the stop make four lines, so the failure event is at index
        // 1.
        Assert.Equal(4, lines.Length);
        var failure = JsonDocument.Parse(lines[1]).RootElement;
        Assert.Equal("Mediation_RewardShowFail", failure.GetProperty("event").GetString());
        Assert.Equal("B", failure.GetProperty("label").GetString());
        Assert.Equal(clock.GetUtcNow().ToUnixTimeMilliseconds(), failure.GetProperty("time").GetInt64());
        var parameters = failure.GetProperty("parameters");
        Assert.Equal("a \"quoted\"\nline \\ end", parameters.GetProperty("description").GetString());
        // The parameter went in as the number 3 and comes back as text.
        Assert.Equal("3", parameters.GetProperty("errorCode").GetString());
        var click = JsonDocument.Parse(lines[2]).RootElement;
        // A missing label leaves the property out altogether, while missing parameters still give
        // an object.
        Assert.False(click.TryGetProperty("label", out _));
        Assert.Equal(JsonValueKind.Object, click.GetProperty("parameters").ValueKind);
        Assert.Equal("$stop", JsonDocument.Parse(lines[3]).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void The_file_is_moved_aside_before_it_passes_its_bound_and_only_one_older_copy_is_kept()
    {
        const long bound = 1000;
        using var services = new Services();
        var app = services.App;
        var analytics = new AnalyticsService(app.DataFolder, app.Clock, app.Log, bound);

        // Three-digit numbers keep the lines alike in length and let them be compared as text.
        for (var i = 0; i < 100; i++)
            analytics.OnEvent("Event", "label", new Dictionary<string, object?> { ["n"] = i.ToString("D3") });

        var current = services.DataFile(AnalyticsService.FileName);
        var older = services.DataFile(AnalyticsService.OlderFileName);
        Assert.InRange(new FileInfo(current).Length, 1, bound);
        // At least half full, so the file was moved because it neared its bound and not too early.
        Assert.InRange(new FileInfo(older).Length, bound / 2, bound);
        Assert.Equal(2, Directory.GetFiles(app.DataFolder, "analytics*").Length);
        // The older file comes first, which puts the lines back in the order they were written.
        var kept = File.ReadAllLines(older).Concat(File.ReadAllLines(current)).ToArray();
        var numbers = Array.ConvertAll(
            kept,
            line => JsonDocument.Parse(line).RootElement.GetProperty("parameters").GetProperty("n").GetString()
        );
        Assert.Equal("099", numbers[^1]);
        // The kept lines must be the latest ones without a gap: if 20 were kept, they would run
        // from 080 to 099.
        Assert.Equal(Enumerable.Range(100 - numbers.Length, numbers.Length).Select(n => n.ToString("D3")), numbers);
    }
}
