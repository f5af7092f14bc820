/*
 * Checks the bridge to the host: looking up classes, static calls and fields, the errors for
 * unknown names, and callbacks into proxies. Each test creates a Services first, because
 * HostBridge.Current belongs to the running app. The two private proxies record the thread they
 * were called on, which the tests compare with their own to show that callbacks arrive elsewhere.
 */
namespace Quobb.Services.Tests;

public sealed class HostBridgeTests
{
    /// <summary>
    /// The test awaits Called instead of polling. SetResult throws when used twice, so this proxy
    /// accepts a single call.
    /// </summary>
    private sealed class Recorder() : HostProxy("com.quobb.host.Listener")
    {
        public readonly TaskCompletionSource<(string Method, int Thread)> Called = new();

        public override void Invoke(string method, object?[] args) =>
            Called.SetResult((method, Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void The_host_has_its_player_activity_and_plugin_and_refuses_what_it_lacks()
    {
        using var services = new Services();
        var host = HostBridge.Current;

        var activity = host.GetStatic(HostBridge.PlayerClass, HostBridge.CurrentActivityField);
        host.CallStatic(HostBridge.AnalyticsPluginClass, "init", activity);

        Assert.IsType<HostActivity>(activity);
        Assert.Contains(services.App.Log.Recent(), e => e.Message == "host analytics init activity=QuobbActivity");
        // Looking up an unknown class gives null, but calling it throws TypeLoadException; an
        // unknown method on a known class throws MissingMethodException.
        Assert.Null(host.Find("com.other.Plugin"));
        Assert.Throws<TypeLoadException>(() => host.CallStatic("com.other.Plugin", "init"));
        Assert.Throws<MissingMethodException>(() => host.CallStatic(HostBridge.AnalyticsPluginClass, "reset"));
    }

    [Fact]
    public async Task A_proxy_is_called_back_on_a_thread_of_the_host()
    {
        using var services = new Services();
        var proxy = new Recorder();
        // Read before the first await, since the test itself may continue on a different thread
        // afterwards.
        var caller = Environment.CurrentManagedThreadId;

        await HostBridge.Current.CallBack(proxy, "onResume");
        var (method, thread) = await proxy.Called.Task;

        Assert.Equal("onResume", method);
        Assert.NotEqual(caller, thread);
    }

    /// <summary>
    /// Counts its calls atomically, because they arrive on host threads while the test reads the
    /// count from its own.
    /// </summary>
    private sealed class StateListener() : HostProxy("cn.ostrelle.game.android.ApplicationStateListener")
    {
        private int calls;

        public int Calls => Volatile.Read(ref calls);

        public int Thread { get; private set; }

        public override void Invoke(string method, object?[] args)
        {
            Assert.Equal(HostApplication.ForegroundMethod, method);
            Thread = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref calls);
        }
    }

    [Fact]
    public async Task The_application_keeps_its_state_listeners_and_tells_each_of_every_return_on_a_host_thread()
    {
        using var services = new Services();
        var host = HostBridge.Current;
        var first = new StateListener();
        var second = new StateListener();
        // With no listener registered yet, a return must still complete. It is not replayed later,
        // so both listeners end at 2 and not 3.
        await host.ReturnToForeground();

        host.CallStatic(HostBridge.ApplicationClass, HostApplication.SetStateListener, first);
        // Despite its name, the setter adds: the first listener must go on being called after the
        // second is registered.
        host.CallStatic(HostBridge.ApplicationClass, HostApplication.SetStateListener, second);
        await host.ReturnToForeground();
        await host.ReturnToForeground();

        Assert.Equal((2, 2), (first.Calls, second.Calls));
        Assert.NotEqual(Environment.CurrentManagedThreadId, first.Thread);
        // An argument of the wrong type is refused at registration, not at the next return to the
        // foreground.
        Assert.Throws<ArgumentException>(() =>
            host.CallStatic(HostBridge.ApplicationClass, HostApplication.SetStateListener, "not a listener")
        );
        Assert.Throws<MissingMethodException>(() => host.CallStatic(HostBridge.ApplicationClass, "setOther"));
    }
}
