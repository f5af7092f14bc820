using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Bubbles that seep from a rock and rise, wobbling, until they fade near the top, one after another in an endless
/// loop, as one clip on the decoration's root.
/// </summary>
public static class Bubbling
{
    public const string ClipName = "bubbling";

    /// <summary>How often the curves are keyed, in seconds: fine enough for a smooth rise and wobble.</summary>
    private const float KeyStep = 0.05f;

    /// <summary>How far to each side a bubble wobbles as it rises, in world units, and how often a second.</summary>
    private const float Wobble = 0.06f;
    private const float WobblesPerSecond = 1.3f;

    /// <summary>
    /// Lets each named bubble rise from <paramref name="from"/> (its height above the root's foot) by
    /// <paramref name="rise"/> in <paramref name="seconds"/>, the bubbles spread evenly over the loop of
    /// <paramref name="loop"/> seconds, each starting at its own place across.
    /// </summary>
    public static AnimationClip Rise(
        IReadOnlyList<(string Part, float X)> bubbles,
        float from,
        float rise,
        float seconds,
        float loop
    )
    {
        var clip = new AnimationClip(ClipName, loop, WrapMode.Loop);
        for (var i = 0; i < bubbles.Count; i++)
        {
            var (part, across) = bubbles[i];
            var start = loop * i / bubbles.Count;
            var xs = new List<(float, float)>();
            var ys = new List<(float, float)>();
            var alphas = new List<(float, float)>();
            var sizes = new List<(float, float)>();
            var steps = (int)MathF.Round(loop / KeyStep);
            for (var step = 0; step <= steps; step++)
            {
                var time = step * KeyStep;
                var age = ((time - start) % loop + loop) % loop;
                var rising = age < seconds;
                var share = rising ? age / seconds : 0f;
                xs.Add((time, across + Wobble * MathF.Sin(age * WobblesPerSecond * MathF.Tau) * share));
                ys.Add((time, from + rise * share));
                alphas.Add((time, rising ? Visibility(share) : 0f));
                sizes.Add((time, Grown(share)));
            }
            clip.Tracks.AddRange([
                Track.LocalPosition(part, AnimationCurve.Linear([.. xs]), AnimationCurve.Linear([.. ys])),
                Track.UniformScale(part, AnimationCurve.Linear([.. sizes])),
                Track.Float<SpriteRenderer>(
                    part,
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear([.. alphas])
                ),
            ]);
        }
        return clip;
    }

    /// <summary>A bubble shows quickly as it leaves the rock and fades over its last quarter.</summary>
    private static float Visibility(float share) => MathF.Min(1f, MathF.Min(share * 8f, (1f - share) * 4f));

    /// <summary>A bubble swells a little as it rises, from a small one at the rock.</summary>
    private static float Grown(float share) => 0.55f + 0.45f * share;
}
