namespace Quobb.Engine;

/// <summary>How a curve moves from one key to the next.</summary>
public enum KeyInterpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Constant,

    /// <summary>A Hermite curve through the keys' tangents; flat tangents ease in and out.</summary>
    Smooth,
}

/// <summary>
/// One key of a curve. <see cref="Interpolation"/> shapes the segment that leaves this key; the tangents, in value
/// per second, are used by smooth segments.
/// </summary>
public readonly record struct Keyframe(
    float Time,
    float Value,
    KeyInterpolation Interpolation = KeyInterpolation.Linear,
    float InTangent = 0f,
    float OutTangent = 0f
);

/// <summary>A value over time, given by keys. Before the first key it holds the first value, after the last the last.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var key in keys)
            if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value))
                throw new ArgumentException($"a curve key needs a finite time and value, not {key}", nameof(keys));
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>Straight lines between the points.</summary>
    public static AnimationCurve Linear(params (float Time, float Value)[] points) =>
        Make(points, KeyInterpolation.Linear, autoTangents: false);

    /// <summary>Steps: each value holds until the next point.</summary>
    public static AnimationCurve Steps(params (float Time, float Value)[] points) =>
        Make(points, KeyInterpolation.Constant, autoTangents: false);

    /// <summary>
    /// A smooth line through the points: flat at the ends and at every peak or dip (so an overshoot stays where it is
    /// put), and elsewhere sloped like its neighbours.
    /// </summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points) =>
        Make(points, KeyInterpolation.Smooth, autoTangents: true);

    /// <summary>Eases from one value to another, slow at both ends.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(
            new Keyframe(startTime, startValue, KeyInterpolation.Smooth),
            new Keyframe(endTime, endValue, KeyInterpolation.Smooth)
        );

    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // The first key after the time, by binary search.
        var a = 0;
        var b = keys.Length - 1;
        while (a < b)
        {
            var mid = (a + b) / 2;
            if (keys[mid].Time <= time)
                a = mid + 1;
            else
                b = mid;
        }
        var k0 = keys[a - 1];
        var k1 = keys[a];
        var span = k1.Time - k0.Time;
        if (span <= 0f)
            return k1.Value;
        var s = (time - k0.Time) / span;
        return k0.Interpolation switch
        {
            KeyInterpolation.Constant => k0.Value,
            KeyInterpolation.Smooth => Hermite(k0.Value, k0.OutTangent * span, k1.Value, k1.InTangent * span, s),
            _ => k0.Value + (k1.Value - k0.Value) * s,
        };
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float s)
    {
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * p0 + (s3 - 2f * s2 + s) * m0 + (-2f * s3 + 3f * s2) * p1 + (s3 - s2) * m1;
    }

    private static AnimationCurve Make((float Time, float Value)[] points, KeyInterpolation mode, bool autoTangents)
    {
        var made = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = autoTangents ? AutoSlope(points, i) : 0f;
            made[i] = new Keyframe(points[i].Time, points[i].Value, mode, slope, slope);
        }
        return new AnimationCurve(made);
    }

    private static float AutoSlope((float Time, float Value)[] p, int i)
    {
        if (i == 0 || i == p.Length - 1)
            return 0f;
        var (before, here, after) = (p[i - 1].Value, p[i].Value, p[i + 1].Value);
        if ((here >= before && here >= after) || (here <= before && here <= after))
            return 0f;
        var span = p[i + 1].Time - p[i - 1].Time;
        return span <= 0f ? 0f : (after - before) / span;
    }
}
