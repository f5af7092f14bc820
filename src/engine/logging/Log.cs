namespace Quobb.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>One line of the game's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The three-level log of a running game. Lines go to every sink; the last few hundred are kept so that tests
/// and the desktop layer can read them back.
/// </summary>
public sealed class Log
{
    private const int KeptLines = 512;
    private readonly Queue<LogEntry> recent = new();
    private readonly List<Action<LogEntry>> sinks = [];
    private readonly Lock gate = new();

    /// <summary>Number of error lines written since the game started.</summary>
    public int ErrorCount { get; private set; }

    public void AddSink(Action<LogEntry> sink)
    {
        lock (gate)
            sinks.Add(sink);
    }

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        Action<LogEntry>[] targets;
        lock (gate)
        {
            if (level == LogLevel.Error)
                ErrorCount++;
            recent.Enqueue(entry);
            if (recent.Count > KeptLines)
                recent.Dequeue();
            targets = [.. sinks];
        }
        foreach (var sink in targets)
            sink(entry);
    }

    /// <summary>The kept lines, oldest first.</summary>
    public LogEntry[] Recent()
    {
        lock (gate)
            return [.. recent];
    }
}
