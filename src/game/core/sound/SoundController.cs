using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Keeps a scene source of sound effects on exactly while the sound-effects switch is on, paused game or not.
/// </summary>
public sealed class SoundController : Behaviour
{
    private AudioSource? source;

    protected override void Started() => source = GetComponent<AudioSource>();

    // The switch alone decides. Switching the source off for a pause and back on for the switch in the same frame
    // would stop it and start it again from the beginning every paused frame.
    protected override void Frame()
    {
        if (source is not null)
            source.Enabled = SoundManager.GetInstance().GetSound();
    }
}
