namespace Quobb.Engine;

/// <summary>Cameras, renderers and the draw list of one game.</summary>
public sealed class RenderSystem
{
    private readonly App app;

    internal RenderSystem(App app) => this.app = app;

    /// <summary>What the last frame showed.</summary>
    public DrawList DrawList { get; } = new();

    public Camera? MainCamera => null;

    internal void TransformMoved() { }

    internal void OrderChanged() { }

    internal void UpdateVisibility() { }

    internal void Render() { }
}
