using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The restless movements of the castle's decorations: flames that flicker, sparks that rise, light that breathes.</summary>
public static class CastleClips
{
    public const string FlickerName = "flicker";
    public const string RiseName = "rise";
    public const string GlowName = "glow";

    /// <summary>
    /// A flame that stretches and squats at uneven beats while the light it throws swells and dims with it. The flame's
    /// own sheet swaps its shapes; this clip gives the beat.
    /// </summary>
    public static AnimationClip Flicker(string flame, string light, float seconds, float flameScale = 1f)
    {
        float S(float value) => value * flameScale;
        return new(FlickerName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalScale(
                    flame,
                    AnimationCurve.Smooth(
                        (0f, S(1f)),
                        (seconds * 0.21f, S(0.92f)),
                        (seconds * 0.37f, S(1.05f)),
                        (seconds * 0.62f, S(0.95f)),
                        (seconds * 0.8f, S(1.03f)),
                        (seconds, S(1f))
                    ),
                    AnimationCurve.Smooth(
                        (0f, S(1f)),
                        (seconds * 0.21f, S(1.12f)),
                        (seconds * 0.37f, S(0.9f)),
                        (seconds * 0.62f, S(1.08f)),
                        (seconds * 0.8f, S(0.94f)),
                        (seconds, S(1f))
                    )
                ),
                Track.Float<SpriteRenderer>(
                    light,
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Smooth(
                        (0f, 0.85f),
                        (seconds * 0.21f, 1f),
                        (seconds * 0.37f, 0.7f),
                        (seconds * 0.62f, 0.95f),
                        (seconds * 0.8f, 0.75f),
                        (seconds, 0.85f)
                    )
                ),
            },
        };
    }

    /// <summary>
    /// A spark that leaves the ground at <paramref name="x"/>, rises <paramref name="height"/> units wavering from
    /// side to side, and fades out on the way; <paramref name="wait"/> seconds pass unseen before the next.
    /// </summary>
    public static AnimationClip Rise(float x, float height, float seconds, float wait, float sway = 0.15f)
    {
        var length = seconds + wait;
        return new(RiseName, length, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    AnimationCurve.Smooth(
                        (0f, x),
                        (seconds * 0.3f, x + sway),
                        (seconds * 0.65f, x - sway),
                        (seconds, x + sway * 0.5f),
                        (length, x)
                    ),
                    AnimationCurve.Linear((0f, 0f), (seconds, height), (length, height))
                ),
                Track.UniformScale("", AnimationCurve.Linear((0f, 1f), (seconds, 0.4f), (length, 0.4f))),
                Track.Float<SpriteRenderer>(
                    "",
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear(
                        (0f, 0f),
                        (seconds * 0.12f, 1f),
                        (seconds * 0.6f, 0.9f),
                        (seconds, 0f),
                        (length, 0f)
                    )
                ),
            },
        };
    }

    /// <summary>Lets a part's light swell and fade slowly, between <paramref name="low"/> and full.</summary>
    public static AnimationClip Glow(string part, float low, float seconds) =>
        new(GlowName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.Float<SpriteRenderer>(
                    part,
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Smooth((0f, 1f), (seconds * 0.5f, low), (seconds, 1f))
                ),
            },
        };
}
