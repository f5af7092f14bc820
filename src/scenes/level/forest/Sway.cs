using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The gentle, endless movements of the forest's plants, as clips on a decoration's root.</summary>
public static class Sway
{
    public const string ClipName = "sway";

    /// <summary>Rocks a part about its foot from one side to the other and back, as many times as asked in one loop.</summary>
    public static AnimationClip Rock(string part, float degrees, float seconds, int swings = 1)
    {
        var keys = new List<(float, float)>();
        var swing = seconds / swings;
        for (var i = 0; i < swings; i++)
        {
            keys.Add((i * swing, 0f));
            keys.Add((i * swing + swing * 0.25f, degrees));
            keys.Add((i * swing + swing * 0.75f, -degrees));
        }
        keys.Add((seconds, 0f));
        return new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks = { Track.RotationZ(part, AnimationCurve.Smooth([.. keys])) },
        };
    }

    /// <summary>Swells a part a little upwards and lets it settle, like foliage in a breath of wind.</summary>
    public static AnimationClip Breathe(string part, float stretch, float seconds) =>
        new(ClipName, seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalScale(
                    part,
                    AnimationCurve.Smooth((0f, 1f), (seconds * 0.5f, 1f - stretch * 0.4f), (seconds, 1f)),
                    AnimationCurve.Smooth((0f, 1f), (seconds * 0.5f, 1f + stretch), (seconds, 1f))
                ),
            },
        };

    /// <summary>
    /// Adds to a clip a leaf that lets go of its tree at <paramref name="from"/>, flutters down to
    /// <paramref name="to"/> in <paramref name="fall"/> seconds and fades, then waits out of sight until the loop comes
    /// round.
    /// </summary>
    public static AnimationClip WithFallingLeaf(
        this AnimationClip clip,
        string leaf,
        Vector2 from,
        Vector2 to,
        float fall
    )
    {
        var length = clip.Length;
        var across = to.X - from.X;
        clip.Tracks.AddRange([
            Track.LocalPosition(
                leaf,
                AnimationCurve.Smooth(
                    (0f, from.X),
                    (fall * 0.3f, from.X + across * 0.6f),
                    (fall * 0.6f, from.X + across * 0.2f),
                    (fall, to.X)
                ),
                AnimationCurve.Linear((0f, from.Y), (fall, to.Y))
            ),
            Track.RotationZ(
                leaf,
                AnimationCurve.Smooth((0f, 0f), (fall * 0.3f, -40f), (fall * 0.6f, 30f), (fall, -20f))
            ),
            Track.Float<SpriteRenderer>(
                leaf,
                (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                AnimationCurve.Linear((0f, 0f), (fall * 0.1f, 1f), (fall * 0.8f, 1f), (fall, 0f), (length, 0f))
            ),
        ]);
        return clip;
    }
}
