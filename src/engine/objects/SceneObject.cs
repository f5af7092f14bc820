using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform and the components that give it behaviour. It belongs to
/// the <see cref="App"/> that was current when it was made.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object", bool rectTransform = false)
    {
        App = App.Current;
        Name = name;
        Transform = rectTransform ? new RectTransform() : new Transform();
        Attach(Transform);
        App.Objects.Created(this);
    }

    public App App { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a layer is a number from 0 to 31");
            field = value;
        }
    }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The scene that holds this object's root, or null while it is being built or once destroyed.</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has taken effect.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the object still exists; a destroyed object stays a valid reference but is no longer alive.</summary>
    public bool IsAlive => !IsDestroyed;

    internal bool DestroyPending { get; set; }

    /// <summary>Set while the object is being torn down, so that it counts as switched off.</summary>
    internal bool Dying { get; set; }

    internal bool HasWoken { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool HasTag(string tag) => Tag == tag;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        activeSelf = value;
        App.Objects.RefreshActive(this);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        App.Objects.ComponentAdded(component);
        return component;
    }

    private void Attach(Component component)
    {
        component.Bind(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T found && c.IsAlive)
                return found;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>Adds every component of the type to the list, which is cleared first.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T found && c.IsAlive)
                results.Add(found);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Adds this object's and its descendants' components of the type, depth first; the list is cleared first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        Collect(this, results, includeInactive);

        static void Collect(SceneObject o, List<T> results, bool includeInactive)
        {
            if (!includeInactive && !o.ActiveInHierarchy)
                return;
            foreach (var c in o.components)
                if (c is T found && c.IsAlive)
                    results.Add(found);
            foreach (var child in o.Transform.Children)
                Collect(child.SceneObject, results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if ((includeInactive || t.SceneObject.ActiveInHierarchy) && t.SceneObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Makes a new object from a template and places it.</summary>
    public static SceneObject Instantiate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => App.Current.Objects.Instantiate(template, position, rotation, parent);

    public static SceneObject Instantiate(Template template, Transform? parent = null) =>
        App.Current.Objects.Instantiate(template, parent);

    /// <summary>Removes the object and its children at the end of the frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target is not null)
            target.App.Objects.Destroy(target, delay);
    }

    /// <summary>Keeps the object's root across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject target) => target.App.Scenes.KeepAcrossLoads(target);

    /// <summary>The first active object of the name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => App.Current.Objects.FindActive(name);

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindWithTag(string tag) => App.Current.Objects.FindActiveWithTag(tag);

    /// <summary>Every active object with the tag; the list is cleared first.</summary>
    public static void FindAllWithTag(string tag, List<SceneObject> results) =>
        App.Current.Objects.FindAllActiveWithTag(tag, results);

    /// <summary>The first component of the type on an active object (or any object) of the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class => App.Current.Objects.FindComponent<T>(includeInactive);

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false)
        where T : class => App.Current.Objects.FindComponents(results, includeInactive);

    internal void ParentChanged()
    {
        App.Scenes.Reparented(this);
        App.Objects.RefreshActive(this);
    }

    /// <summary>Works out the hierarchy state; the object table calls it and then raises the notices.</summary>
    internal bool ComputeActiveInHierarchy() =>
        activeSelf && (Transform.Parent is null || Transform.Parent.SceneObject.ActiveInHierarchy) && !Dying;

    internal void SetActiveInHierarchy(bool value) => ActiveInHierarchy = value;

    public override string ToString() => Name;
}
