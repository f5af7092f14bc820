using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Relays the events of a panel's opening clip to what the scene binds: its start, its end and a sound.</summary>
public sealed class ChangeUiEvent : Behaviour
{
    public event Action? StartEvent;
    public event Action? CompleteEvent;
    public event Action? CompleteDelayEvent;

    /// <summary>Never raised: the clip's centre event does nothing, so what binds to it is not kept.</summary>
    public event Action? CenterEvent
    {
        add { }
        remove { }
    }

    public bool playSound;
    public float volum = 0.15f;
    public MyType.SoundAndMusic sound;
    public float completeDelayTime;
    public float delayTime = 0.1f;

    public void ChangeStart() => StartEvent?.Invoke();

    /// <summary>The clip has ended: the two end events follow, each after its own wait.</summary>
    public void ChangeComplete()
    {
        StartRoutine(After(completeDelayTime, () => CompleteEvent?.Invoke()));
        StartRoutine(After(delayTime, () => CompleteDelayEvent?.Invoke()));
    }

    public void ChangeCenter() { }

    public void PlaySound()
    {
        if (playSound)
            PlaySoundAndMusicManager.Instance.PlaySound(sound, null, volum, 0f, 1f);
    }

    private static IEnumerator After(float seconds, Action raise)
    {
        yield return Wait.Seconds(seconds);
        raise();
    }
}
