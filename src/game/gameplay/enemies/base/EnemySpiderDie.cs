using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hanging spider's death: a squeak, the death event and the removal of the spider object. It stays alive to
/// contacts until it is gone, so a second stomp meanwhile dies again and bounces the hero again.
/// </summary>
public sealed class EnemySpiderDie : EnemyController
{
    private const float KilledVolume = 0.15f;

    public override void Die(float time)
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.enemy_Killed, null, KilledVolume, 0f, 1f);
        InvokeDieEvent();
        SceneObject.Destroy(ParentObject, time);
    }
}
