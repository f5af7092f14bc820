namespace Quobb.Engine;

/// <summary>Canvases, layout and pointer events of one game.</summary>
public sealed class UiSystem
{
    private readonly App app;

    internal UiSystem(App app) => this.app = app;

    internal void ProcessPointers() { }

    internal void Layout() { }

    internal void DrawCanvases(Camera? camera, DrawList list) { }
}
