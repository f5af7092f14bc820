using Quobb.Engine;

namespace Quobb.Services;

/// <summary>
/// The host application as the game sees it: host classes found by name, and callbacks that the host makes on its
/// own thread. Here the host lives in the process: its player class, its analytics plugin and its application, which
/// tells the game's state listeners when the window comes back to the foreground.
/// </summary>
public sealed class HostBridge
{
    public const string PlayerClass = "com.quobb.host.QuobbPlayer";
    public const string CurrentActivityField = "currentActivity";
    public const string AnalyticsPluginClass = "com.quobb.host.AnalyticsPlugin";
    public const string ApplicationClass = "cn.ostrelle.game.android.MyApplication";

    private readonly Dictionary<string, HostClass> classes = new(StringComparer.Ordinal);
    private readonly object gate = new();

    /// <summary>The current game's host.</summary>
    public static HostBridge Current => Of(App.Current);

    /// <summary>A game's host, made on first use with the player class, the analytics plugin and the application.</summary>
    public static HostBridge Of(App app) =>
        app.Instances.GetOrCreate(() =>
        {
            var bridge = new HostBridge();
            bridge.Register(new HostPlayer());
            bridge.Register(new HostAnalyticsPlugin(app));
            bridge.Register(new HostApplication(bridge));
            return bridge;
        });

    /// <summary>The application returned to the foreground: the host tells its state listeners on its own threads.</summary>
    public Task ReturnToForeground() =>
        Find(ApplicationClass) is HostApplication application ? application.ReturnToForeground() : Task.CompletedTask;

    public void Register(HostClass hostClass)
    {
        lock (gate)
            classes[hostClass.Name] = hostClass;
    }

    /// <summary>The host class of that name, or none when the host lacks it.</summary>
    public HostClass? Find(string name)
    {
        lock (gate)
            return classes.GetValueOrDefault(name);
    }

    public object? CallStatic(string className, string method, params object?[] args) =>
        Require(className).CallStatic(method, args);

    public object? GetStatic(string className, string field) => Require(className).GetStatic(field);

    /// <summary>Calls the proxy back as the host does: on a thread of the host, never the caller's.</summary>
    public Task CallBack(HostProxy proxy, string method, params object?[] args) =>
        Task.Factory.StartNew(
            () => proxy.Invoke(method, args),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    private HostClass Require(string className) =>
        Find(className) ?? throw new TypeLoadException($"The host has no class '{className}'");

    /// <summary>The host's player, whose activity the plugins are started with.</summary>
    private sealed class HostPlayer() : HostClass(PlayerClass)
    {
        private readonly object activity = new HostActivity();

        public override object? CallStatic(string method, object?[] args) => throw Missing(method);

        public override object? GetStatic(string field) => field == CurrentActivityField ? activity : null;
    }
}

/// <summary>
/// The host's running screen, handed to the plugins when they start, with the system services the host offers by
/// name. A desktop offers none of a phone's (there is no vibrator), so asking for one answers none.
/// </summary>
public sealed class HostActivity
{
    private readonly Dictionary<string, HostService> services = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public void AddSystemService(HostService service)
    {
        lock (gate)
            services[service.Name] = service;
    }

    public HostService? GetSystemService(string name)
    {
        lock (gate)
            return services.GetValueOrDefault(name);
    }

    public override string ToString() => "QuobbActivity";
}

/// <summary>A system service of the host, such as the vibrator, called by method name.</summary>
public abstract class HostService(string name)
{
    public string Name { get; } = name;

    public abstract object? Call(string method, params object?[] args);
}
