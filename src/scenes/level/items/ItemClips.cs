using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The small motions that pickups, pots, bricks and the flag share: bobbing, beating, glinting, fading.</summary>
public static class ItemClips
{
    /// <summary>Floats the object up and back down, over and over.</summary>
    public static AnimationClip Bob(float rise = 0.08f, float seconds = 1.4f, string path = "") =>
        new("bob", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(path, null, AnimationCurve.Smooth((0f, 0f), (seconds / 2f, rise), (seconds, 0f))),
            },
        };

    /// <summary>Two quick swells and a rest, like a beating heart.</summary>
    public static AnimationClip Beat(float swell = 1.14f, float seconds = 1.1f) =>
        new("beat", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 1f),
                        (0.12f, swell),
                        (0.24f, 1f),
                        (0.36f, swell * 0.96f),
                        (0.5f, 1f),
                        (seconds, 1f)
                    )
                ),
            },
        };

    /// <summary>Rocks the object about its pivot, a few degrees each way.</summary>
    public static AnimationClip Rock(float degrees = 6f, float seconds = 1.6f) =>
        new("rock", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.RotationZ(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (seconds / 4f, degrees),
                        (seconds * 3f / 4f, -degrees),
                        (seconds, 0f)
                    )
                ),
            },
        };

    /// <summary>
    /// A glint: a star that flashes open, turning, and closes again, then rests unseen for the rest of the period.
    /// The delay puts the flashes of neighbours out of step; the size is the star's scale when fully open.
    /// </summary>
    public static AnimationClip Glint(float seconds = 2.2f, float delay = 0f, float size = 1f)
    {
        var open = delay + 0.18f;
        var shut = delay + 0.4f;
        return new("glint", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.UniformScale("", AnimationCurve.Linear((0f, 0f), (delay, 0f), (open, size), (shut, 0f))),
                Track.RotationZ("", AnimationCurve.Linear((0f, 0f), (delay, 0f), (shut, 90f), (seconds, 90f))),
            },
        };
    }

    /// <summary>
    /// The picture swells, rises and fades, every sprite under it alike: what a taken pickup shows before it goes.
    /// </summary>
    public static AnimationClip TakenAway(string picture, float seconds = 0.3f, float scale = 1.6f, float rise = 0.5f)
    {
        var renderers = new List<SpriteRenderer>();
        return new(Taken.ClipName, seconds)
        {
            Tracks =
            {
                Track.UniformScale(picture, AnimationCurve.EaseInOut(0f, 1f, seconds, scale)),
                Track.Float(
                    picture,
                    (o, alpha) =>
                    {
                        o.GetComponentsInChildren(renderers);
                        foreach (var renderer in renderers)
                            renderer.Color = renderer.Color.WithAlpha(alpha);
                    },
                    AnimationCurve.Linear((0f, 1f), (seconds * 0.4f, 1f), (seconds, 0f))
                ),
                Track.LocalPosition(picture, null, AnimationCurve.EaseInOut(0f, 0f, seconds, rise)),
            },
        };
    }
}
