using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A keyed pool of template copies. A copy is free exactly while it is inactive: collecting it switches it off and
/// parks it under the pool, and nothing else returns it. The pool keeps itself across scene loads once reached.
/// </summary>
public sealed class SceneObjectPool : SceneSingleton<SceneObjectPool>
{
    public readonly Dictionary<string, List<SceneObject>> cache = [];

    // The local placement each template gives its root, taken from the first copy made of it.
    private readonly Dictionary<Template, Placement> templatePlacements = [];

    /// <summary>A free copy for the key, or a new one, placed as the template places it and switched on.</summary>
    public SceneObject CreateObject(string key, Template template, Transform? parent = null)
    {
        var copy = FindUsable(key);
        if (copy is null)
        {
            copy = SceneObject.Instantiate(template, Transform);
            templatePlacements.TryAdd(template, Placement.Of(copy.Transform));
            Add(key, copy);
        }
        if (parent is not null)
            copy.Transform.SetParent(parent, worldPositionStays: true);
        if (templatePlacements.TryGetValue(template, out var placement))
            placement.ApplyTo(copy.Transform);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The first inactive copy of the key, or none.</summary>
    public SceneObject? FindUsable(string key)
    {
        if (!cache.TryGetValue(key, out var copies))
            return null;
        foreach (var copy in copies)
            if (copy.IsAlive && !copy.ActiveSelf)
                return copy;
        return null;
    }

    public void Add(string key, SceneObject copy)
    {
        if (!cache.TryGetValue(key, out var copies))
        {
            copies = [];
            cache[key] = copies;
        }
        copies.Add(copy);
    }

    /// <summary>Parks every copy of the key, those in use too.</summary>
    public void Collect(string key)
    {
        if (!cache.TryGetValue(key, out var copies))
            return;
        foreach (var copy in copies)
            CollectObject(copy);
    }

    /// <summary>Parks a copy under the pool; a copy that died with its scene is left alone.</summary>
    public void CollectObject(SceneObject copy)
    {
        if (!copy.IsAlive)
            return;
        copy.SetActive(false);
        copy.Transform.SetParent(Transform);
    }

    /// <summary>Parks the copy after a delay in game time, which stands while time is stopped.</summary>
    public void CollectObject(SceneObject copy, float delay) => StartRoutine(CollectLater(copy, delay));

    private IEnumerator CollectLater(SceneObject copy, float delay)
    {
        yield return Wait.Seconds(delay);
        CollectObject(copy);
    }

    /// <summary>Destroys every copy of the key and forgets the key.</summary>
    public void Clear(string key)
    {
        if (!cache.Remove(key, out var copies))
            return;
        foreach (var copy in copies)
            SceneObject.Destroy(copy);
    }

    public void ClearAll()
    {
        var log = App.Log;
        var keys = new List<string>(cache.Keys);
        log.Info("1");
        log.Info(keys.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < keys.Count; i++)
        {
            log.Info(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Clear(keys[i]);
        }
    }

    private readonly record struct Placement(
        System.Numerics.Vector3 Position,
        System.Numerics.Quaternion Rotation,
        System.Numerics.Vector3 Scale
    )
    {
        public static Placement Of(Transform transform) =>
            new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

        public void ApplyTo(Transform transform)
        {
            transform.LocalPosition = Position;
            transform.LocalRotation = Rotation;
            transform.LocalScale = Scale;
        }
    }
}
