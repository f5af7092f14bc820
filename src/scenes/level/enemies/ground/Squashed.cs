using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What a dying enemy shows: its living skeleton goes, its flattened "die" picture takes its place, and it squeaks.
/// Templates bind the death event of the enemy's kind to <see cref="Show"/>.
/// </summary>
public sealed class Squashed : Behaviour
{
    public const string SplatClip = "splat";

    private const float Volume = 0.15f;
    private const float SplatSeconds = 0.18f;

    public MyType.SoundAndMusic sound = MyType.SoundAndMusic.enemy_Killed;

    /// <summary>The enemy's living picture.</summary>
    public Armature? living;

    /// <summary>The flattened picture, hidden until the death.</summary>
    public SpriteRenderer? picture;

    public void Show()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(sound, null, Volume, 0f, 1f);
        if (living is { Bones.Count: > 0 })
            living.Bones[0].SceneObject.SetActive(false);
        if (picture is null)
            return;
        picture.Enabled = true;
        picture.GetComponent<ClipPlayer>()?.Play(SplatClip);
    }

    /// <summary>The flattened picture lands with a splat: wide and low, a bounce up, then at rest.</summary>
    public static AnimationClip Splat() =>
        new(SplatClip, SplatSeconds)
        {
            Tracks =
            {
                Track.LocalScale(
                    "",
                    AnimationCurve.Smooth((0f, 1.3f), (SplatSeconds * 0.5f, 0.92f), (SplatSeconds, 1f)),
                    AnimationCurve.Smooth((0f, 0.5f), (SplatSeconds * 0.5f, 1.15f), (SplatSeconds, 1f))
                ),
            },
        };
}
