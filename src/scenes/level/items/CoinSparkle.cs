using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// What a taken coin shows: the coin swells and fades as before, while a few gold glints burst out of it, turning,
/// and a soft gold ring widens and thins away. The glints and the ring stand unseen (at no size) until the clip plays.
/// </summary>
internal static class CoinSparkle
{
    private const string Ring = "sparkleRing";
    private const string GlintPrefix = "sparkle";

    /// <summary>The whole burst, in seconds; the coin is hidden when it ends.</summary>
    public const float Seconds = 0.45f;

    private const float SwellSeconds = 0.3f;
    private const float RingStart = 0.03f;
    private const float RingEnd = 0.4f;
    private const float RingFrom = 0.35f;
    private const float RingTo = 1.5f;

    /// <summary>How far the coin rises as it swells; the ring and the glints rise half as far with it.</summary>
    private const float Rise = 0.3f;

    /// <summary>The glints' directions in degrees, how far each flies in units, its delay and its size when open.</summary>
    private static readonly (float Angle, float Reach, float Delay, float Size)[] Glints =
    [
        (80f, 0.7f, 0f, 0.8f),
        (15f, 0.62f, 0.04f, 0.6f),
        (150f, 0.66f, 0.02f, 0.7f),
        (225f, 0.56f, 0.06f, 0.55f),
        (310f, 0.6f, 0.03f, 0.65f),
    ];

    private const float GlintLife = 0.3f;

    /// <summary>The ring and the glints, to hang under the coin's root beside its picture.</summary>
    public static SceneObject[] Parts()
    {
        var parts = new SceneObject[Glints.Length + 1];
        parts[0] = Make.Object(Ring).Scale(0f).Sprite(Sprites.Items.SparkleRing, order: Pickup.Order - 1).Target;
        for (var i = 0; i < Glints.Length; i++)
            parts[i + 1] = Make.Object(GlintPrefix + i)
                .Scale(0f)
                .Sprite(Sprites.Items.Glint, order: Pickup.Order + 1)
                .Target;
        return parts;
    }

    /// <summary>The coin's "taken" clip: the picture's swell with the burst around it.</summary>
    public static AnimationClip Clip(string picture)
    {
        var clip = new AnimationClip(Taken.ClipName, Seconds);
        clip.Tracks.AddRange(Taken.Swell(picture, SwellSeconds, rise: Rise).Tracks);
        clip.Tracks.Add(Track.LocalPosition(Ring, null, AnimationCurve.EaseInOut(0f, 0f, Seconds, Rise / 2f)));
        clip.Tracks.Add(
            Track.UniformScale(Ring, AnimationCurve.Smooth((0f, 0f), (RingStart, RingFrom), (RingEnd, RingTo)))
        );
        clip.Tracks.Add(
            Fade(Ring, AnimationCurve.Linear((0f, 1f), (RingStart, 1f), (RingEnd * 0.6f, 0.8f), (RingEnd, 0f)))
        );
        for (var i = 0; i < Glints.Length; i++)
        {
            var (angle, reach, delay, size) = Glints[i];
            var path = GlintPrefix + i;
            var to =
                reach * new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f))
                + new Vector2(0f, Rise / 2f);
            var end = delay + GlintLife;
            clip.Tracks.Add(
                Track.LocalPosition(
                    path,
                    AnimationCurve.Smooth((0f, 0f), (delay, 0f), (delay + GlintLife * 0.6f, to.X * 0.85f), (end, to.X)),
                    AnimationCurve.Smooth((0f, 0f), (delay, 0f), (delay + GlintLife * 0.6f, to.Y * 0.85f), (end, to.Y))
                )
            );
            clip.Tracks.Add(
                Track.UniformScale(
                    path,
                    AnimationCurve.Linear(
                        (0f, 0f),
                        (delay, 0f),
                        (delay + 0.08f, size),
                        (delay + 0.16f, size * 0.8f),
                        (end, 0f)
                    )
                )
            );
            clip.Tracks.Add(Track.RotationZ(path, AnimationCurve.Linear((0f, 0f), (delay, 0f), (end, 120f))));
        }
        return clip;
    }

    private static Track Fade(string path, AnimationCurve alpha) =>
        Track.Float<SpriteRenderer>(path, (renderer, a) => renderer.Color = renderer.Color.WithAlpha(a), alpha);
}
