using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Plays one configured sound or piece of music when a button or an animation event asks.</summary>
public sealed class SoundAndMusicController : Behaviour
{
    public MyType.SoundAndMusic soundOrMusicType;
    public float volum = 0.15f;
    public float playSoundDelayTime;
    public float playSoundPitch = 1f;

    public void PlaySound()
    {
        var source = TakeOwnSource();
        PlaySoundAndMusicManager.Instance.PlaySound(
            soundOrMusicType,
            source,
            volum,
            playSoundDelayTime,
            playSoundPitch
        );
    }

    /// <summary>Music always plays at its recorded pitch.</summary>
    public void PlayMusic()
    {
        var source = TakeOwnSource();
        PlaySoundAndMusicManager.Instance.PlayMusic(soundOrMusicType, source, volum, playSoundDelayTime, 1f);
    }

    private AudioSource? TakeOwnSource()
    {
        var source = GetComponent<AudioSource>();
        if (source is not null)
            volum = source.Volume;
        return source;
    }
}
