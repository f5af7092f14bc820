namespace Quobb.Engine;

/// <summary>A part of a scene object. Behaviours, renderers, colliders and the transform are all components.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException("the component is not on an object yet");

    public Transform Transform => SceneObject.Transform;

    public App App => SceneObject.App;

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Whether the component and its object still exist.</summary>
    public bool IsAlive => owner is not null && !IsRemoved && owner.IsAlive;

    internal bool IsRemoved { get; set; }

    /// <summary>Set when the component is to be removed at the end of the frame; it no longer starts.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>For components that are not behaviours: whether the live notice has been sent.</summary>
    internal bool IsActivated { get; set; }

    internal void Bind(SceneObject target) => owner = target;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class => SceneObject.TryGetComponent(out component);

    public void GetComponents<T>(List<T> results)
        where T : class => SceneObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren(results, includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Removes just this component at the end of the frame.</summary>
    public static void Destroy(Component? component, float delay = 0f)
    {
        if (component is Transform)
            throw new InvalidOperationException("a transform goes with its object: destroy the object instead");
        if (component is not null && component.owner is not null)
            component.App.Objects.Destroy(component, delay);
    }

    /// <summary>Called when the component starts or stops counting as active: its object in the hierarchy and, for a behaviour, enabled.</summary>
    internal virtual void OnLiveChanged(bool live) { }

    /// <summary>Called once, when the component is removed for good.</summary>
    internal virtual void OnRemoved() { }

    public override string ToString() => $"{owner?.Name ?? "?"} ({GetType().Name})";
}
