using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The title's clips: the tap hint's pulse and the clouds parting at the tap.</summary>
public static class TitleClips
{
    public const string PulseName = "pulse";
    public const string PartName = "part";

    /// <summary>How long the clouds take to leave the screen, in seconds.</summary>
    public const float PartSeconds = 1.2f;

    private const float FadeInSeconds = 0.4f;
    private const float PulseSeconds = 1.4f;

    /// <summary>The hint fades in, then breathes: a little larger and brighter, then back, again and again.</summary>
    public static AnimationClip Pulse()
    {
        var end = FadeInSeconds + PulseSeconds;
        return new AnimationClip(PulseName, end, WrapMode.Loop)
        {
            Tracks =
            {
                Track.Float<CanvasGroup>(
                    "",
                    (group, alpha) => group.Alpha = alpha,
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (FadeInSeconds, 1f),
                        (FadeInSeconds + PulseSeconds / 2f, 0.6f),
                        (end, 1f)
                    )
                ),
                Track.UniformScale(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 0.9f),
                        (FadeInSeconds, 1f),
                        (FadeInSeconds + PulseSeconds / 2f, 1.06f),
                        (end, 1f)
                    )
                ),
            },
        };
    }

    /// <summary>
    /// Moves each named child sideways off the screen by the distance given (negative to the left), slow at first and
    /// then fast, as if blown apart.
    /// </summary>
    public static AnimationClip Part(params (string Child, float StartX, float Distance)[] moves)
    {
        var clip = new AnimationClip(PartName, PartSeconds);
        foreach (var (child, startX, distance) in moves)
            clip.Tracks.Add(
                Track.Float<RectTransform>(
                    child,
                    (rect, x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
                    AnimationCurve.Smooth(
                        (0f, startX),
                        (PartSeconds * 0.35f, startX + distance * 0.12f),
                        (PartSeconds, startX + distance)
                    )
                )
            );
        return clip;
    }
}
