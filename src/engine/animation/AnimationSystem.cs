namespace Quobb.Engine;

/// <summary>Clip players, animators, skeletons and tweens of one game.</summary>
public sealed class AnimationSystem
{
    private readonly App app;

    internal AnimationSystem(App app) => this.app = app;

    internal void Update() { }
}
