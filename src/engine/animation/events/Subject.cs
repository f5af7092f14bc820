namespace Quobb.Engine;

/// <summary>The value of an event that carries none.</summary>
public readonly record struct Unit
{
    public static readonly Unit Default;
}

/// <summary>A stream of events that can be subscribed to.</summary>
public interface IEventStream<out T>
{
    /// <summary>Calls the action for every later event until the returned handle is disposed.</summary>
    IDisposable Subscribe(Action<T> action);
}

/// <summary>
/// An event source: <see cref="Publish"/> delivers at once, on the caller's thread, to the subscribers in the order
/// they subscribed. A subscriber added or removed during a delivery takes part from the next one.
/// </summary>
public sealed class Subject<T> : IEventStream<T>
{
    private Action<T>[] subscribers = [];

    public void Publish(T value)
    {
        var now = subscribers;
        foreach (var subscriber in now)
            subscriber(value);
    }

    public void OnNext(T value) => Publish(value);

    public IDisposable Subscribe(Action<T> action)
    {
        subscribers = [.. subscribers, action];
        return new Subscription(this, action);
    }

    /// <summary>The subscribing side only, for handing out.</summary>
    public IEventStream<T> AsObservable() => this;

    private void Unsubscribe(Action<T> action)
    {
        var at = Array.IndexOf(subscribers, action);
        if (at < 0)
            return;
        var kept = new Action<T>[subscribers.Length - 1];
        Array.Copy(subscribers, 0, kept, 0, at);
        Array.Copy(subscribers, at + 1, kept, at, kept.Length - at);
        subscribers = kept;
    }

    private sealed class Subscription(Subject<T> subject, Action<T> action) : IDisposable
    {
        private Subject<T>? owner = subject;

        public void Dispose()
        {
            owner?.Unsubscribe(action);
            owner = null;
        }
    }
}

/// <summary>Ways to shape an event stream.</summary>
public static class EventStreams
{
    /// <summary>
    /// The same events, each delivered the given scaled seconds later, in the animation phase of the game that was
    /// current when it was published; they wait while the game stands still.
    /// </summary>
    public static IEventStream<T> Delay<T>(this IEventStream<T> source, float seconds) =>
        new Delayed<T>(source, seconds);

    private sealed class Delayed<T>(IEventStream<T> source, float seconds) : IEventStream<T>
    {
        public IDisposable Subscribe(Action<T> action)
        {
            var handle = new DelayedHandle();
            handle.Inner = source.Subscribe(value =>
            {
                var app = App.Current;
                app.Animation.Deliveries.Add(
                    app.Time.ScaledClock + seconds,
                    () =>
                    {
                        if (!handle.Disposed)
                            action(value);
                    }
                );
            });
            return handle;
        }
    }

    private sealed class DelayedHandle : IDisposable
    {
        public IDisposable? Inner;
        public bool Disposed;

        public void Dispose()
        {
            Disposed = true;
            Inner?.Dispose();
        }
    }
}

/// <summary>Deliveries waiting for their time on the scaled clock, made in the order they fall due.</summary>
internal sealed class DelayedDeliveries
{
    private readonly List<(double Due, long Order, Action Deliver)> waiting = [];
    private readonly List<Action> due = [];
    private long made;

    public void Add(double at, Action deliver) => waiting.Add((at, made++, deliver));

    public void Deliver(App app, double now)
    {
        if (waiting.Count == 0)
            return;
        waiting.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        var count = 0;
        while (count < waiting.Count && waiting[count].Due <= now + 1e-7)
            due.Add(waiting[count++].Deliver);
        waiting.RemoveRange(0, count);
        try
        {
            foreach (var deliver in due)
            {
                try
                {
                    deliver();
                }
                catch (Exception error) when (error is not CallbackException && !app.Options.StrictCallbacks)
                {
                    app.Log.Error($"A delayed event handler failed: {error}");
                }
            }
        }
        finally
        {
            due.Clear();
        }
    }
}
