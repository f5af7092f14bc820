namespace Quobb.Services.Tests;

public sealed class HostBridgeTests
{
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
        Assert.Null(host.Find("com.other.Plugin"));
        Assert.Throws<TypeLoadException>(() => host.CallStatic("com.other.Plugin", "init"));
        Assert.Throws<MissingMethodException>(() => host.CallStatic(HostBridge.AnalyticsPluginClass, "reset"));
    }

    [Fact]
    public async Task A_proxy_is_called_back_on_a_thread_of_the_host()
    {
        using var services = new Services();
        var proxy = new Recorder();
        var caller = Environment.CurrentManagedThreadId;

        await HostBridge.Current.CallBack(proxy, "onResume");
        var (method, thread) = await proxy.Called.Task;

        Assert.Equal("onResume", method);
        Assert.NotEqual(caller, thread);
    }
}
