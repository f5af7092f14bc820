using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// One animated value of a clip: a target found by a path of child names under the animated object ("" for the
/// object itself), and a curve applied to it through a setter written in code.
/// </summary>
public abstract class Track
{
    protected Track(string path) => Path = path;

    /// <summary>Child names separated by '/', or "" for the animated object.</summary>
    public string Path { get; }

    /// <summary>Whether the track places its target (its local position), which is where it stands in its parent.</summary>
    public bool Places { get; private protected init; }

    /// <summary>The same animated value on another target.</summary>
    public abstract Track At(string path);

    internal object? Bind(SceneObject root)
    {
        var target = Path.Length == 0 ? root.Transform : root.Transform.Find(Path);
        return target is null ? null : BindTarget(target.SceneObject);
    }

    private protected abstract object? BindTarget(SceneObject target);

    internal abstract void Apply(object target, float time);

    /// <summary>Sets a value on the target object.</summary>
    public static Track Float(string path, Action<SceneObject, float> set, AnimationCurve curve) =>
        new CurveTrack<SceneObject>(path, curve, set);

    /// <summary>Sets a value on a component of the target object; skipped when it has none.</summary>
    public static Track Float<T>(string path, Action<T, float> set, AnimationCurve curve)
        where T : Component => new CurveTrack<T>(path, curve, set);

    /// <summary>Moves the target in its parent; an axis without a curve keeps its value.</summary>
    public static Track LocalPosition(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z = null) =>
        new Vector3Track(path, x, y, z, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v)
        {
            Places = true,
        };

    /// <summary>Scales the target; an axis without a curve keeps its value.</summary>
    public static Track LocalScale(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z = null) =>
        new Vector3Track(path, x, y, z, static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    /// <summary>Scales the target's x and y alike, keeping z.</summary>
    public static Track UniformScale(string path, AnimationCurve scale) =>
        new Vector3Track(path, scale, scale, null, static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    /// <summary>Turns the target in its parent, in degrees about z.</summary>
    public static Track RotationZ(string path, AnimationCurve degrees) =>
        new CurveTrack<Transform>(path, degrees, static (t, v) => t.LocalRotation = Mathf.RotationZ(v));

    /// <summary>Switches the target on while the curve is at 0.5 or more.</summary>
    public static Track Active(string path, AnimationCurve on) =>
        new CurveTrack<SceneObject>(path, on, static (o, v) => o.SetActive(v >= 0.5f));

    /// <summary>Shows the sprite of the list whose index the curve gives (rounded down, kept in range).</summary>
    public static Track Sprites(string path, IReadOnlyList<Sprite?> sprites, AnimationCurve index) =>
        new CurveTrack<SpriteRenderer>(
            path,
            index,
            (r, v) =>
            {
                if (sprites.Count > 0)
                    r.Sprite = sprites[Math.Clamp((int)MathF.Floor(v), 0, sprites.Count - 1)];
            }
        );

    /// <summary>Shows the sprites one after another, each for 1/<paramref name="framesPerSecond"/> seconds.</summary>
    public static Track Sprites(string path, float framesPerSecond, params Sprite?[] sprites)
    {
        if (framesPerSecond <= 0f)
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), "frames per second must be above 0");
        var keys = new (float, float)[sprites.Length];
        for (var i = 0; i < sprites.Length; i++)
            keys[i] = (i / framesPerSecond, i);
        return Sprites(path, sprites, AnimationCurve.Steps(keys));
    }

    private sealed class CurveTrack<T>(string path, AnimationCurve curve, Action<T, float> set) : Track(path)
        where T : class
    {
        private protected override object? BindTarget(SceneObject target) =>
            typeof(T) == typeof(SceneObject) ? target : target.GetComponent<T>();

        internal override void Apply(object target, float time) => set((T)target, curve.Evaluate(time));

        public override Track At(string path) => new CurveTrack<T>(path, curve, set) { Places = Places };
    }

    private sealed class Vector3Track(
        string path,
        AnimationCurve? x,
        AnimationCurve? y,
        AnimationCurve? z,
        Func<Transform, Vector3> get,
        Action<Transform, Vector3> set
    ) : Track(path)
    {
        private protected override object? BindTarget(SceneObject target) => target.Transform;

        public override Track At(string path) => new Vector3Track(path, x, y, z, get, set) { Places = Places };

        internal override void Apply(object target, float time)
        {
            var transform = (Transform)target;
            var v = get(transform);
            if (x is not null)
                v.X = x.Evaluate(time);
            if (y is not null)
                v.Y = y.Evaluate(time);
            if (z is not null)
                v.Z = z.Evaluate(time);
            set(transform, v);
        }
    }
}
