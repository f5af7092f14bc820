using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Sits beside a renderer of a mover and tells the mover when that renderer comes into a camera's view.</summary>
public sealed class VisibleBubbleUp : Behaviour
{
    public Action<VisibleBubbleUp>? objectBecameVisible;

    protected override void BecameVisible() => objectBecameVisible?.Invoke(this);

    /// <summary>Puts one beside every renderer of the object and its children, each calling back the mover.</summary>
    public static void AddTo(SceneObject root, Action<VisibleBubbleUp> callback)
    {
        var renderers = new List<Renderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
            renderer.SceneObject.AddComponent<VisibleBubbleUp>().objectBecameVisible = callback;
    }
}
