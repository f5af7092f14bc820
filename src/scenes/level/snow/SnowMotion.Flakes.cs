using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Falling snow: flakes that drift down out of step, each fading in at the top and out at the bottom.</summary>
public static partial class SnowMotion
{
    /// <summary>A blink between two keys that stand for the same moment: the wrap of a flake back to the top.</summary>
    private const float Instant = 0.001f;

    /// <summary>The share of a flake's fall over which it fades in at the top and out at the bottom.</summary>
    private const float FadeShare = 0.12f;

    /// <summary>Points a flake's fading is drawn through across one loop.</summary>
    private const int FadeSamples = 24;

    /// <summary>
    /// Adds a snowflake that falls from <paramref name="top"/> to <paramref name="bottom"/> once a loop, swaying from
    /// side to side and fading in and out at the ends; <paramref name="phase"/> (0 to 1) is how far down it is when the
    /// loop starts, so that many flakes fall out of step.
    /// </summary>
    public static AnimationClip WithFallingFlake(
        this AnimationClip clip,
        string flake,
        float x,
        float top,
        float bottom,
        float phase,
        float sway
    )
    {
        var length = clip.Length;
        var wrap = (1f - phase) * length;
        float Height(float share) => top + (bottom - top) * share;
        var fall = new AnimationCurve(
            new Keyframe(0f, Height(phase)),
            new Keyframe(wrap, bottom),
            new Keyframe(wrap + Instant, top),
            new Keyframe(length, Height(phase))
        );
        var swings = new List<(float, float)>();
        const int steps = 8;
        for (var i = 0; i <= steps; i++)
        {
            var t = length * i / steps;
            swings.Add((t, x + sway * MathF.Sin((i / (float)steps + phase) * MathF.Tau * 2f)));
        }
        var fade = FadeShare * length;
        float AlphaAt(float t)
        {
            var since = ((t - wrap) % length + length) % length;
            return since < fade ? since / fade
                : since > length - fade ? (length - since) / fade
                : 1f;
        }
        var times = Enumerable.Range(0, FadeSamples + 1).Select(i => length * i / FadeSamples);
        times = times.Concat([wrap - fade, wrap, wrap + Instant, wrap + fade]).Where(t => t >= 0f && t <= length);
        var keys = times.Distinct().Order().Select(t => (t, AlphaAt(t))).ToArray();
        clip.Tracks.AddRange([
            Track.LocalPosition(flake, AnimationCurve.Smooth([.. swings]), fall),
            Track.RotationZ(flake, AnimationCurve.Linear((0f, phase * 360f), (length, phase * 360f + 180f))),
            Track.Float<SpriteRenderer>(
                flake,
                (renderer, value) => renderer.Color = renderer.Color.WithAlpha(value),
                AnimationCurve.Linear(keys)
            ),
        ]);
        return clip;
    }
}
