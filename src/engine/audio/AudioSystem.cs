namespace Quobb.Engine;

/// <summary>Audio sources and the sound queue of one game.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly App app;

    internal AudioSystem(App app) => this.app = app;

    internal void EndFrame() { }

    public void Dispose() { }
}
