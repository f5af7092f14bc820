using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The endless little movements of the snow's decorations, as tracks added to a looping clip on a decoration's root:
/// snow sliding off a branch, melt water dripping, lights flickering, glints and falling flakes.
/// </summary>
public static partial class SnowMotion
{
    /// <summary>A looping clip of the given length with no tracks yet, under the sway clip's name.</summary>
    public static AnimationClip Loop(float seconds) => new(Sway.ClipName, seconds, WrapMode.Loop);

    /// <summary>
    /// Adds a puff of snow that rests on a branch at <paramref name="from"/>, slides off along it for a moment, drops
    /// to <paramref name="to"/> and fades, and stays unseen until the loop comes round.
    /// </summary>
    public static AnimationClip WithSlidingPuff(
        this AnimationClip clip,
        string puff,
        Vector2 from,
        Vector2 to,
        float slide,
        float fall
    )
    {
        var length = clip.Length;
        var edge = new Vector2(from.X + 0.14f, from.Y - 0.05f);
        var start = length - slide - fall - 1f;
        clip.Tracks.AddRange([
            Track.LocalPosition(
                puff,
                AnimationCurve.Smooth((start, from.X), (start + slide, edge.X), (start + slide + fall, to.X)),
                new AnimationCurve(
                    new Keyframe(start, from.Y, KeyInterpolation.Smooth),
                    new Keyframe(start + slide, edge.Y, KeyInterpolation.Linear),
                    new Keyframe(start + slide + fall * 0.5f, (edge.Y * 3f + to.Y) / 4f, KeyInterpolation.Linear),
                    new Keyframe(start + slide + fall, to.Y)
                )
            ),
            Track.UniformScale(
                puff,
                AnimationCurve.Linear((start + slide, 1f), (start + slide + fall, 1.5f), (length, 1f))
            ),
            Track.Float<SpriteRenderer>(
                puff,
                (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                AnimationCurve.Linear(
                    (0f, 0f),
                    (start - 0.6f, 0f),
                    (start, 1f),
                    (start + slide + fall * 0.4f, 0.9f),
                    (start + slide + fall, 0f),
                    (length, 0f)
                )
            ),
        ]);
        return clip;
    }

    /// <summary>
    /// Adds a drop that swells at an icicle's tip, at <paramref name="tip"/>, lets go and falls
    /// <paramref name="depth"/> units while it fades, once a loop, starting at <paramref name="at"/> seconds.
    /// </summary>
    public static AnimationClip WithMeltDrip(this AnimationClip clip, string drop, Vector2 tip, float depth, float at)
    {
        const float swell = 1.2f;
        const float fall = 0.45f;
        var length = clip.Length;
        var go = at + swell;
        clip.Tracks.AddRange([
            Track.LocalPosition(
                drop,
                AnimationCurve.Constant(tip.X),
                new AnimationCurve(
                    new Keyframe(go, tip.Y, KeyInterpolation.Smooth, 0f, 0f),
                    new Keyframe(go + fall, tip.Y - depth)
                )
            ),
            Track.UniformScale(drop, AnimationCurve.Smooth((at, 0.1f), (go, 1f), (go + fall, 1f), (length, 0.1f))),
            Track.Float<SpriteRenderer>(
                drop,
                (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                AnimationCurve.Linear((0f, 0f), (at, 0f), (at + 0.2f, 1f), (go + fall * 0.6f, 1f), (go + fall, 0f))
            ),
        ]);
        return clip;
    }

    /// <summary>Adds an uneven flicker to a light: its alpha and size waver about the values it rests at.</summary>
    public static AnimationClip WithFirelight(this AnimationClip clip, string light, float low, float grow)
    {
        var length = clip.Length;
        float[] shares = [0f, 0.13f, 0.22f, 0.41f, 0.5f, 0.63f, 0.78f, 0.86f, 1f];
        float[] levels = [1f, 0.55f, 0.9f, 0.7f, 1f, 0.6f, 0.95f, 0.75f, 1f];
        var alpha = shares.Select((share, i) => (share * length, low + (1f - low) * levels[i])).ToArray();
        var size = shares.Select((share, i) => (share * length, 1f + grow * (levels[i] - 0.5f))).ToArray();
        clip.Tracks.AddRange([
            Track.Float<SpriteRenderer>(
                light,
                (renderer, value) => renderer.Color = renderer.Color.WithAlpha(value),
                AnimationCurve.Smooth(alpha)
            ),
            Track.UniformScale(light, AnimationCurve.Smooth(size)),
        ]);
        return clip;
    }

    /// <summary>Adds a glint that flashes open and turns a little at <paramref name="at"/> seconds, then rests unseen.</summary>
    public static AnimationClip WithIceGlint(this AnimationClip clip, string glint, float at, float size)
    {
        const float flash = 0.7f;
        clip.Tracks.AddRange([
            Track.UniformScale(
                glint,
                AnimationCurve.Smooth((at, 0f), (at + flash * 0.4f, size), (at + flash, 0f), (clip.Length, 0f))
            ),
            Track.RotationZ(glint, AnimationCurve.Linear((at, 0f), (at + flash, 45f))),
        ]);
        return clip;
    }
}
