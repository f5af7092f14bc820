using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Times a looping sound to an up-and-down mover: one pass of the clip per leg, replayed at every node.</summary>
public sealed class MoveEnemySoundSetter : Behaviour
{
    public moving_platform_y? movePlatform;
    public AudioSource? audioSource;
    public AudioClip? audioClip;

    protected override void Started()
    {
        movePlatform = GetComponent<moving_platform_y>();
        audioSource = GetComponent<AudioSource>();
        audioClip = audioSource?.Clip;
        if (movePlatform is null || audioSource is null)
            return;
        // A mover without a second node, or with no height to cover, has no leg to time the sound to.
        if (audioClip is not null && movePlatform.localNodes.Length > 1)
        {
            var legSeconds = MathF.Abs(Transform.Position.Y - movePlatform.localNodes[1].Y) / (2f * movePlatform.speed);
            if (legSeconds > 0f && float.IsFinite(legSeconds))
                audioSource.Pitch = audioClip.Length / legSeconds;
        }
        audioSource.Play(movePlatform.waitTimes.Length > 0 ? movePlatform.waitTimes[0] : 0f);
    }

    protected override void Frame()
    {
        if (movePlatform is not { PlaySound: true } || audioSource is null)
            return;
        audioSource.Play();
        movePlatform.PlaySound = false;
    }
}
