namespace Quobb.Services;

/// <summary>
/// The host's application: it keeps the state listeners that the game registers and calls each one's
/// <c>onForeground</c>, on a thread of the host, whenever the application returns to the foreground.
/// </summary>
public sealed class HostApplication(HostBridge bridge) : HostClass(HostBridge.ApplicationClass)
{
    public const string SetStateListener = "setStateListener";
    public const string ForegroundMethod = "onForeground";

    private readonly List<HostProxy> listeners = [];
    private readonly Lock gate = new();

    public override object? CallStatic(string method, object?[] args)
    {
        if (method != SetStateListener)
            throw Missing(method);
        var listener =
            args.ElementAtOrDefault(0) as HostProxy
            ?? throw new ArgumentException($"{SetStateListener} takes a state listener", nameof(args));
        lock (gate)
            listeners.Add(listener);
        return null;
    }

    /// <summary>The listeners registered so far.</summary>
    public int ListenerCount
    {
        get
        {
            lock (gate)
                return listeners.Count;
        }
    }

    /// <summary>The application came back to the foreground: tells every kept listener, each on a host thread.</summary>
    public Task ReturnToForeground()
    {
        HostProxy[] kept;
        lock (gate)
            kept = [.. listeners];
        var calls = new Task[kept.Length];
        for (var i = 0; i < kept.Length; i++)
            calls[i] = bridge.CallBack(kept[i], ForegroundMethod);
        return Task.WhenAll(calls);
    }
}
