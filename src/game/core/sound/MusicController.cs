using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Keeps a scene source of music on exactly while the music switch is on.</summary>
public sealed class MusicController : Behaviour
{
    private AudioSource? source;

    protected override void Started() => source = GetComponent<AudioSource>();

    protected override void Frame()
    {
        if (source is not null)
            source.Enabled = SoundManager.GetInstance().GetMusic();
    }
}
