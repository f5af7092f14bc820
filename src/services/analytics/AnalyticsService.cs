using System.Text.Json;
using Quobb.Engine;

namespace Quobb.Services;

/// <summary>
/// The analytics service of the device: a session opened with an application key and a channel, and events that it
/// writes one to a line in "analytics.jsonl" of the data folder. The file keeps one older copy once it passes its
/// bound, so the two never hold much more than twice that.
/// </summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly string path;
    private readonly string olderPath;
    private readonly TimeProvider clock;
    private readonly Log log;
    private readonly long maxBytes;

    public AnalyticsService(string dataFolder, TimeProvider clock, Log log, long maxBytes = DefaultMaxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        path = Path.Combine(dataFolder, FileName);
        olderPath = Path.Combine(dataFolder, OlderFileName);
        this.clock = clock;
        this.log = log;
        this.maxBytes = maxBytes;
    }

    /// <summary>The game's service, made on first use over its data folder.</summary>
    public static AnalyticsService Current
    {
        get
        {
            var app = App.Current;
            return app.Instances.GetOrCreate(() => new AnalyticsService(app.DataFolder, app.Clock, app.Log));
        }
    }

    public bool LogEnabled { get; set; }

    public bool CatchExceptions { get; set; }

    public bool IsStarted { get; private set; }

    public string AppKey { get; private set; } = "";

    public string Channel { get; private set; } = "";

    public void Start(string appKey, string channel)
    {
        AppKey = appKey;
        Channel = channel;
        IsStarted = true;
        Write("$start", null, new Dictionary<string, object?> { ["appKey"] = appKey, ["channel"] = channel });
    }

    public void Stop()
    {
        if (!IsStarted)
            return;
        Write("$stop", null, null);
        IsStarted = false;
    }

    public void OnEvent(string name) => Write(name, null, null);

    public void OnEvent(string name, string label, IReadOnlyDictionary<string, object?> parameters) =>
        Write(name, label, parameters);

    private void Write(string name, string? label, IReadOnlyDictionary<string, object?>? parameters)
    {
        var line = Line(name, label, parameters);
        if (LogEnabled)
            log.Info("analytics: " + System.Text.Encoding.UTF8.GetString(line));
        try
        {
            Rotate(line.Length + 1);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(line);
            file.WriteByte((byte)'\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Can't write the analytics event '{name}': {error.Message}");
        }
    }

    private byte[] Line(string name, string? label, IReadOnlyDictionary<string, object?>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("time", clock.GetUtcNow().ToUnixTimeMilliseconds());
            json.WriteString("event", name);
            if (label is not null)
                json.WriteString("label", label);
            json.WriteStartObject("parameters");
            if (parameters is not null)
                foreach (var (key, value) in parameters)
                    json.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Moves the file aside, over the older copy, when the next line would take it past the bound.</summary>
    private void Rotate(long adding)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0 || file.Length + adding <= maxBytes)
            return;
        File.Move(path, olderPath, overwrite: true);
    }
}
