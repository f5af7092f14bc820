using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The springy opening every panel plays when it comes up: it pops from a little small past its size and settles,
/// fading in. It is the panel's default clip, so that opening the panel plays it.
/// </summary>
public static class PanelOpening
{
    public const string ClipName = "open";

    /// <summary>How long the pop takes, in seconds of real time (a panel may stand the game still as it opens).</summary>
    public const float Seconds = 0.3f;

    private const float StartScale = 0.8f;
    private const float Overshoot = 1.05f;
    private const float FadeSeconds = 0.15f;

    /// <summary>Gives the panel its opening, played only when the panel is opened, and the fade it needs.</summary>
    public static ObjectBuilder Opening(this ObjectBuilder panel)
    {
        if (panel.Target.GetComponent<CanvasGroup>() is null)
            panel.With<CanvasGroup>();
        panel.Clip(Clip(), atStart: true);
        var player = panel.Target.GetComponent<ClipPlayer>()!;
        player.PlayAutomatically = false;
        player.UnscaledTime = true;
        return panel;
    }

    private static AnimationClip Clip() =>
        new(ClipName, Seconds)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, StartScale), (Seconds * 0.6f, Overshoot), (Seconds, 1f))
                ),
                Track.Float<CanvasGroup>(
                    "",
                    (group, alpha) => group.Alpha = alpha,
                    AnimationCurve.Linear((0f, 0f), (FadeSeconds, 1f), (Seconds, 1f))
                ),
            },
        };
}
