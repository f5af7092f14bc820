using Quobb.Engine;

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
        app.Step();
        var heard = listener!.Heard;

        Focus.Changed(app, focused: false);
        Focus.Changed(app, focused: true);

        Assert.Equal(["focused False", "paused True", "paused False", "focused True"], heard);
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void ApplicationFocused(bool focused) => Heard.Add($"focused {focused}");

        protected override void ApplicationPaused(bool paused) => Heard.Add($"paused {paused}");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
