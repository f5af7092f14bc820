/*
 * Checks what `Focus.Changed` brings about in an app: the order in which a behaviour hears of
 * focus and pause, and when a host listener is called. Each test builds its own `App` over the
 * temporary folder and makes the focus changes by direct calls. `Listener` records the behaviour's
 * callbacks as text, while `Returns` counts the calls that come through the host bridge.
 */
using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Desktop.Tests;

public sealed class FocusTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-focus-").FullName;

    [Fact]
    public void Leaving_the_window_loses_focus_then_pauses_and_coming_back_resumes_then_regains_focus()
    {
        Listener? listener = null;
        using var app = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = folder,
                Catalog = new Catalog().Scene(
                    "Yard",
                    _ => listener = new SceneObject("listener").AddComponent<Listener>()
                ),
                FirstScene = "Yard",
                StrictCallbacks = true,
            }
        );
        // The scene's builder is what assigns `listener`, so a step has to run before the field is
        // read.
        app.Step();
        // This is the list the behaviour goes on adding to, so the later callbacks show up in it.
        var heard = listener!.Heard;

        Focus.Changed(app, focused: false);
        Focus.Changed(app, focused: true);

        Assert.Equal(["focused False", "paused True", "paused False", "focused True"], heard);
    }

    [Fact]
    public void Regaining_focus_is_the_return_to_the_foreground_that_the_host_tells_its_listeners_of()
    {
        using var app = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = folder,
                Catalog = new Catalog(),
                StrictCallbacks = true,
            }
        );
        var returns = new Returns();
        app.WithCurrent(() =>
            HostBridge.Current.CallStatic(HostBridge.ApplicationClass, HostApplication.SetStateListener, returns)
        );

        // The task must be complete on return, which makes the zero count below a settled result
        // and not one read too early.
        Assert.True(Focus.Changed(app, focused: false).IsCompleted);
        Assert.Equal(0, returns.Count);
        Finish(Focus.Changed(app, focused: true));

        Assert.Equal(1, returns.Count);
    }

    /// <summary>Waits for the host's threads to have told the listeners.</summary>
    private static void Finish(Task told) =>
        Assert.True(told.Wait(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));

    private sealed class Returns() : HostProxy("cn.ostrelle.game.android.ApplicationStateListener")
    {
        /// <summary>
        /// Raised on a host thread and read on the test's, hence the interlocked write and the
        /// volatile read.
        /// </summary>
        private int count;

        public int Count => Volatile.Read(ref count);

        /// <summary>
        /// Counts a call whatever its method name, so an extra callback of another kind would also
        /// break the expected 1.
        /// </summary>
        public override void Invoke(string method, object?[] args) => Interlocked.Increment(ref count);
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void ApplicationFocused(bool focused) => Heard.Add($"focused {focused}");

        protected override void ApplicationPaused(bool paused) => Heard.Add($"paused {paused}");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
