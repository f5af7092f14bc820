namespace Quobb.Engine;

/// <summary>Keys and pointers as the window reports them, turned into per-frame states.</summary>
public sealed class InputSystem
{
    private readonly App app;

    internal InputSystem(App app) => this.app = app;

    internal void BeginFrame() { }
}
