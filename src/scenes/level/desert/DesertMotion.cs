using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The desert's own endless movements: a tumbleweed rolling by, a vulture circling, a glint of sun.</summary>
public static class DesertMotion
{
    public const string ClipName = Sway.ClipName;

    /// <summary>
    /// Rolls a part from <paramref name="from"/> to <paramref name="to"/> units across in hops that shrink as it goes,
    /// turning it as a ball turns; it fades in at the start and out at the end, then waits before the loop comes round.
    /// </summary>
    public static AnimationClip Roll(string part, float from, float to, float radius, float roll, float rest)
    {
        var length = roll + rest;
        var hops = new[] { 0.55f, 0.4f, 0.28f, 0.18f };
        var hopTime = roll / hops.Length;
        var heights = new List<(float, float)>();
        for (var i = 0; i < hops.Length; i++)
        {
            var start = i * hopTime;
            // A hop is a parabola: the keys follow it, so the ball meets the sand sharply and leaves it again.
            foreach (var f in new[] { 0f, 0.15f, 0.3f, 0.5f, 0.7f, 0.85f })
                heights.Add((start + f * hopTime, radius + hops[i] * 4f * f * (1f - f)));
        }
        heights.Add((roll, radius));
        heights.Add((length, radius));
        var turns = (to - from) / (2f * MathF.PI * radius) * 360f;
        return new(ClipName, length, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(
                    part,
                    AnimationCurve.Linear((0f, from), (roll, to), (length, to)),
                    AnimationCurve.Linear([.. heights])
                ),
                Track.RotationZ(part, AnimationCurve.Linear((0f, 0f), (roll, -turns), (length, -turns))),
                Fade(part, (0f, 0f), (roll * 0.1f, 1f), (roll * 0.85f, 1f), (roll, 0f), (length, 0f)),
            },
        };
    }

    /// <summary>Glides a part round a flat circle about its rest place, banking into the turn.</summary>
    public static AnimationClip Circle(string part, float radius, float height, float seconds)
    {
        const int Steps = 8;
        var xs = new (float, float)[Steps + 1];
        var ys = new (float, float)[Steps + 1];
        var banks = new (float, float)[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var angle = i * MathF.Tau / Steps;
            var t = i * seconds / Steps;
            xs[i] = (t, radius * MathF.Cos(angle));
            ys[i] = (t, height * MathF.Sin(angle));
            banks[i] = (t, 10f * MathF.Sin(angle));
        }
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(part, AnimationCurve.Smooth(xs), AnimationCurve.Smooth(ys)),
                Track.RotationZ(part, AnimationCurve.Smooth(banks)),
            },
        };
    }

    /// <summary>Flashes a glint: it swells and turns for a moment, then stays hidden until the loop comes round.</summary>
    public static AnimationClip Glint(string part, float flash, float seconds) =>
        new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.UniformScale(
                    part,
                    AnimationCurve.Linear((0f, 0f), (flash * 0.4f, 1.2f), (flash, 0f), (seconds, 0f))
                ),
                Track.RotationZ(part, AnimationCurve.Linear((0f, 0f), (flash, 90f), (seconds, 90f))),
            },
        };

    private static Track Fade(string part, params (float Time, float Value)[] keys) =>
        Track.Float<SpriteRenderer>(
            part,
            (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
            AnimationCurve.Linear(keys)
        );
}
