using System.Collections;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What a taken item shows: its sound, its "taken" clip (a swell and fade, when the template has one) and then it is
/// gone. It senses nothing more from the moment it is taken, so that a hero who steps out and back in while it
/// swells does not take it twice. Templates bind an item's pick-up event to <see cref="Take"/>.
/// </summary>
public sealed class Taken : Behaviour
{
    private readonly List<Collider2D> colliders = [];

    public const string ClipName = "taken";

    /// <summary>The sound the item makes when taken; none for a silent one.</summary>
    public MyType.SoundAndMusic sound = MyType.SoundAndMusic.None;

    public void Take()
    {
        if (sound != MyType.SoundAndMusic.None)
            PlaySoundAndMusicManager.Instance.PlaySound(sound, null, 0.15f, 0f, 1f);
        SceneObject.GetComponentsInChildren(colliders);
        foreach (var collider in colliders)
            collider.Enabled = false;
        StartRoutine(Vanish());
    }

    private IEnumerator Vanish()
    {
        if (GetComponent<ClipPlayer>() is { } player && player.GetState(ClipName) is { } taken)
        {
            player.Play(ClipName);
            yield return Wait.Seconds(taken.Length);
        }
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The picture at the path (below the item, so that the item itself stays where it was taken) swells to the given
    /// size, rises a little and fades out.
    /// </summary>
    public static AnimationClip Swell(string picture, float seconds = 0.3f, float scale = 1.6f, float rise = 0.5f) =>
        new(ClipName, seconds)
        {
            Tracks =
            {
                Track.UniformScale(picture, AnimationCurve.EaseInOut(0f, 1f, seconds, scale)),
                Track.Float<SpriteRenderer>(
                    picture,
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear((0f, 1f), (seconds * 0.4f, 1f), (seconds, 0f))
                ),
                Track.LocalPosition(picture, null, AnimationCurve.EaseInOut(0f, 0f, seconds, rise)),
            },
        };
}
