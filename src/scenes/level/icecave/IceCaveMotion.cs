using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The small endless movements of the ice cave's decorations, as looping clips on a decoration's root: a drop that
/// swells at an icicle's tip and falls, a glint that flashes over a crystal, a glow that breathes, a flame that
/// flickers and sparkles that drift up and fade.
/// </summary>
public static class IceCaveMotion
{
    public const string ClipName = "idle";

    /// <summary>Keys for a curve sampled from a function of the time, this many a second.</summary>
    private const float SamplesPerSecond = 8f;

    /// <summary>
    /// A drop that swells at <paramref name="tip"/> for most of the loop, then falls to <paramref name="floor"/>
    /// in <paramref name="fall"/> seconds, faster and faster, and is gone until the loop comes round.
    /// </summary>
    public static AnimationClip Drip(string drop, Vector2 tip, float floor, float fall, float seconds)
    {
        var release = seconds - fall - 0.3f;
        var fallKeys = new List<(float, float)> { (0f, tip.Y), (release, tip.Y) };
        for (var i = 1; i <= 6; i++)
        {
            var t = i / 6f;
            fallKeys.Add((release + fall * t, tip.Y + (floor - tip.Y) * t * t));
        }
        fallKeys.Add((seconds, floor));
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(drop, AnimationCurve.Constant(tip.X), AnimationCurve.Linear([.. fallKeys])),
                Track.UniformScale(
                    drop,
                    AnimationCurve.Smooth((0f, 0f), (release * 0.8f, 0.85f), (release, 1f), (seconds, 1f))
                ),
                Alpha(
                    drop,
                    AnimationCurve.Linear((0f, 1f), (release + fall, 1f), (release + fall + 0.2f, 0f), (seconds, 0f))
                ),
            },
        };
    }

    /// <summary>A glint that flashes on and turns once a loop, <paramref name="at"/> seconds in, then rests hidden.</summary>
    public static AnimationClip WithGlint(this AnimationClip clip, string glint, float at, float flash = 0.7f)
    {
        var length = clip.Length;
        clip.Tracks.AddRange([
            Track.UniformScale(
                glint,
                AnimationCurve.Linear((0f, 0f), (at, 0f), (at + flash * 0.4f, 1f), (at + flash, 0f), (length, 0f))
            ),
            Track.RotationZ(glint, AnimationCurve.Linear((0f, 0f), (at, 0f), (at + flash, 90f), (length, 90f))),
        ]);
        return clip;
    }

    /// <summary>A glow that swells and brightens, then shrinks and dims, and again.</summary>
    public static AnimationClip Pulse(string glow, float low, float high, float seconds) =>
        new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.UniformScale(glow, AnimationCurve.Smooth((0f, low), (seconds * 0.5f, high), (seconds, low))),
                Alpha(glow, AnimationCurve.Smooth((0f, 0.55f), (seconds * 0.5f, 1f), (seconds, 0.55f))),
            },
        };

    /// <summary>
    /// Adds an uneven flicker to a light, sampled from two waves that do not keep step, so the loop does not show:
    /// its brightness between <paramref name="dim"/> and 1 and its size a few hundredths either way.
    /// </summary>
    public static AnimationClip WithFlicker(this AnimationClip clip, string light, float dim, float swell)
    {
        var length = clip.Length;
        float Wave(float t) =>
            0.5f + 0.3f * MathF.Sin(MathF.Tau * 3f * t / length) + 0.2f * MathF.Sin(MathF.Tau * 7f * t / length + 1.3f);
        clip.Tracks.AddRange([
            Alpha(light, Sampled(length, t => dim + (1f - dim) * Wave(t))),
            Track.UniformScale(light, Sampled(length, t => 1f + swell * (Wave(t) - 0.5f) * 2f)),
        ]);
        return clip;
    }

    /// <summary>
    /// Sparkles that each rise from <paramref name="from"/> by <paramref name="rise"/>, weaving a little sideways,
    /// fading in and out on the way; they start at even steps through the loop, so some are always in the air.
    /// </summary>
    public static AnimationClip Drift(IReadOnlyList<(string Part, Vector2 From)> sparks, float rise, float seconds)
    {
        var clip = new AnimationClip(ClipName, seconds, WrapMode.Loop);
        for (var i = 0; i < sparks.Count; i++)
        {
            var (part, from) = sparks[i];
            var phase = (float)i / sparks.Count;
            float Age(float t) => ((t / seconds) + phase) % 1f;
            clip.Tracks.AddRange([
                Track.LocalPosition(
                    part,
                    Sampled(seconds, t => from.X + 0.12f * MathF.Sin(MathF.Tau * (Age(t) * 2f + phase))),
                    Sampled(seconds, t => from.Y + rise * Age(t))
                ),
                Alpha(part, Sampled(seconds, t => MathF.Sin(MathF.PI * Age(t)))),
                Track.UniformScale(part, Sampled(seconds, t => 0.5f + 0.5f * MathF.Sin(MathF.PI * Age(t)))),
            ]);
        }
        return clip;
    }

    private static Track Alpha(string part, AnimationCurve alpha) =>
        Track.Float<SpriteRenderer>(part, (renderer, value) => renderer.Color = renderer.Color.WithAlpha(value), alpha);

    /// <summary>A curve through a function of the time over one loop, straight between its keys.</summary>
    private static AnimationCurve Sampled(float seconds, Func<float, float> value)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(seconds * SamplesPerSecond));
        var keys = new (float, float)[count + 1];
        for (var i = 0; i <= count; i++)
        {
            var t = seconds * i / count;
            keys[i] = (t, value(t));
        }
        return AnimationCurve.Linear(keys);
    }
}
