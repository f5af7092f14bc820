using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The flower's shot: it hisses as it leaves and is gone at its first touch, or after 8 s.</summary>
public sealed class FlowerAttackObJ : Behaviour
{
    private const float SoundAfterSeconds = 0.18f;
    private const float LifeSeconds = 8f;

    public SceneObject? fireGround;
    public AudioSource? audioSource;

    protected override void Started()
    {
        audioSource = GetComponent<AudioSource>();
        audioSource?.Play(SoundAfterSeconds);
        StartRoutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return Wait.Seconds(LifeSeconds);
        if (IsAlive)
            SceneObject.Destroy(SceneObject);
    }

    protected override void CollisionBegan(Collision2D collision) => SceneObject.Destroy(SceneObject);
}
