using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The cave's small endless movements: glowing things pulse, crystals glint, flames flicker, water drips.</summary>
public static class CaveMotions
{
    public const string ClipName = "glow";

    /// <summary>A soft light of the given size that swells and dims, and the picture under it breathing with it.</summary>
    public static AnimationClip Pulse(string glow, float size, string part, float seconds) =>
        new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Alpha(glow, AnimationCurve.Smooth((0f, 0.55f), (seconds * 0.5f, 1f), (seconds, 0.55f))),
                Track.UniformScale(
                    glow,
                    AnimationCurve.Smooth((0f, size * 0.9f), (seconds * 0.5f, size * 1.1f), (seconds, size * 0.9f))
                ),
                Track.LocalScale(
                    part,
                    AnimationCurve.Smooth((0f, 1f), (seconds * 0.5f, 1.02f), (seconds, 1f)),
                    AnimationCurve.Smooth((0f, 1f), (seconds * 0.5f, 1.04f), (seconds, 1f))
                ),
            },
        };

    /// <summary>
    /// A sparkle that flashes open and turns at a crystal's tip once a loop, while the crystal's light breathes.
    /// </summary>
    public static AnimationClip Glint(string sparkle, string glow, float seconds)
    {
        // A still moment, the flash, then a long rest until the loop comes round.
        const float start = 0.6f;
        const float flash = 0.7f;
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.UniformScale(
                    sparkle,
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (start, 0f),
                        (start + flash * 0.4f, 1.2f),
                        (start + flash, 0f),
                        (seconds, 0f)
                    )
                ),
                Track.RotationZ(
                    sparkle,
                    AnimationCurve.Linear((0f, 0f), (start, 0f), (start + flash, 90f), (seconds, 90f))
                ),
                Alpha(glow, AnimationCurve.Smooth((0f, 0.9f), (seconds * 0.5f, 0.6f), (seconds, 0.9f))),
            },
        };
    }

    /// <summary>A flame of the given size that dances unevenly, and its light wavering with it.</summary>
    public static AnimationClip Flicker(string flame, float size, string glow, float seconds)
    {
        // Uneven steps, so that the loop does not read as a beat.
        float[] at = [0f, 0.13f, 0.24f, 0.41f, 0.52f, 0.7f, 0.83f, 1f];
        float[] tall = [1f, 1.18f, 0.92f, 1.12f, 0.96f, 1.2f, 0.9f, 1f];
        float[] wide = [1f, 0.9f, 1.06f, 0.94f, 1.04f, 0.88f, 1.05f, 1f];
        float[] light = [0.85f, 1f, 0.7f, 0.95f, 0.75f, 1f, 0.7f, 0.85f];
        (float, float)[] Keys(float[] values, float scale = 1f) =>
            [.. at.Select((t, i) => (t * seconds, values[i] * scale))];
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalScale(
                    flame,
                    AnimationCurve.Smooth(Keys(wide, size)),
                    AnimationCurve.Smooth(Keys(tall, size))
                ),
                Alpha(glow, AnimationCurve.Smooth(Keys(light))),
            },
        };
    }

    /// <summary>
    /// A drop that gathers at <paramref name="from"/> for most of the loop, then falls to <paramref name="to"/>,
    /// faster and faster, and fades before it lands.
    /// </summary>
    public static AnimationClip Drip(string drop, Vector2 from, Vector2 to, float seconds)
    {
        const float fall = 0.5f;
        var gathered = seconds - fall;
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(
                    drop,
                    AnimationCurve.Constant(from.X),
                    AnimationCurve.Linear(
                        (0f, from.Y),
                        (gathered, from.Y),
                        (gathered + fall * 0.5f, from.Y + (to.Y - from.Y) * 0.25f),
                        (seconds, to.Y)
                    )
                ),
                Track.UniformScale(
                    drop,
                    AnimationCurve.Smooth((0f, 0f), (gathered * 0.8f, 0.8f), (gathered, 1f), (seconds, 1f))
                ),
                Alpha(drop, AnimationCurve.Linear((0f, 1f), (gathered + fall * 0.6f, 1f), (seconds, 0f))),
            },
        };
    }

    private static Track Alpha(string part, AnimationCurve alpha) =>
        Track.Float<SpriteRenderer>(part, (renderer, value) => renderer.Color = renderer.Color.WithAlpha(value), alpha);
}
