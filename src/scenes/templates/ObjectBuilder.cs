using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Describes one object of a template step by step; each step returns the builder, and the builder stands for the
/// finished object wherever a <see cref="SceneObject"/> is wanted.
/// </summary>
public sealed partial class ObjectBuilder(SceneObject target)
{
    public SceneObject Target { get; } = target;

    public static implicit operator SceneObject(ObjectBuilder builder) => builder.Target;

    public ObjectBuilder At(float x, float y, float z = 0f)
    {
        Target.Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public ObjectBuilder Scale(float scale) => Scale(scale, scale);

    public ObjectBuilder Scale(float x, float y)
    {
        Target.Transform.LocalScale = new Vector3(x, y, 1f);
        return this;
    }

    /// <summary>Turns the object about z, in degrees, counter-clockwise.</summary>
    public ObjectBuilder Turn(float degrees)
    {
        Target.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return this;
    }

    public ObjectBuilder Tag(string tag)
    {
        Target.Tag = tag;
        return this;
    }

    /// <summary>Draws the sprite at a resource path, in front of lower orders of the same sorting layer.</summary>
    public ObjectBuilder Sprite(string path, int order = 0, string layer = SortingLayers.Default)
    {
        var renderer = Target.AddComponent<SpriteRenderer>();
        renderer.Sprite = Target.App.Resources.Load<Sprite>(path);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        if (renderer.Sprite is null)
            Target.App.Log.Error($"The sprite '{path}' of '{Target.Name}' is not in the built content");
        return this;
    }

    /// <summary>Tints the object's sprite.</summary>
    public ObjectBuilder Tint(Color color)
    {
        SpriteRendererOrFail().Color = color;
        return this;
    }

    /// <summary>Mirrors the object's sprite left to right.</summary>
    public ObjectBuilder Mirrored()
    {
        SpriteRendererOrFail().FlipX = true;
        return this;
    }

    /// <summary>Adds a component, set up by the given step before the object wakes.</summary>
    public ObjectBuilder With<T>(Action<T>? setup = null)
        where T : Component, new()
    {
        var component = Target.AddComponent<T>();
        setup?.Invoke(component);
        return this;
    }

    /// <summary>Hangs other objects under this one, in drawing order, keeping their local placement.</summary>
    public ObjectBuilder Holding(params SceneObject[] children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Target.Transform, worldPositionStays: false);
        return this;
    }

    private SpriteRenderer SpriteRendererOrFail() =>
        Target.GetComponent<SpriteRenderer>()
        ?? throw new InvalidOperationException($"'{Target.Name}' has no sprite yet: call Sprite(path) first");
}
