using Ostrelle.Singleton;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The interface root that lives for the whole run, with the frame-rate display.</summary>
public sealed class GlobalUI : SingletonComponent<GlobalUI>
{
    /// <summary>The frame-rate display, set in the scene.</summary>
    public SceneObject? Fps;

    protected override void Started() => DontDestroyOnLoad();

    public void ToggleFps(bool show) => Fps?.SetActive(show);
}
