using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Keeps a scene source of sound effects on exactly while the sound-effects switch is on.</summary>
public sealed class SoundController : Behaviour
{
    private AudioSource? source;

    protected override void Started() => source = GetComponent<AudioSource>();

    protected override void Frame()
    {
        if (source is null)
            return;
        // The pause setting comes first and the switch last, so only the switch decides what stays.
        source.Enabled = App.Time.TimeScale != 0f;
        source.Enabled = SoundManager.GetInstance().GetSound();
    }
}
