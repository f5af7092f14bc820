using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What a dying enemy shows: its living skeleton goes, its flattened "die" picture takes its place, and it squeaks.
/// Templates bind the death event of the enemy's kind to <see cref="Show"/>.
/// </summary>
public sealed class Squashed : Behaviour
{
    private const float Volume = 0.15f;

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
        if (picture is not null)
            picture.Enabled = true;
    }
}
