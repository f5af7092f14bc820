using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Plays sound effects and music by id, on a source the caller gives or on one of its own pooled sources, honouring
/// the switches of <see cref="SoundManager"/>. The pool grows to the most sounds ever heard at once and never shrinks.
/// </summary>
public sealed class PlaySoundAndMusicManager : Singleton<PlaySoundAndMusicManager>
{
    public const string ParentName = "soundsAndMusics";
    public const string SourceName = "soundOrMusic";

    public float defaultVolum = 0.15f;
    public float defaultDelayTime = 0f;
    public float defaultPitch = 1f;

    public readonly List<AudioSource> audioSources = [];
    public readonly SceneObject soundParent;

    private PlaySoundAndMusicManager()
    {
        soundParent = new SceneObject(ParentName);
        SceneObject.DontDestroyOnLoad(soundParent);
    }

    public void PlaySound(
        MyType.SoundAndMusic soundType,
        AudioSource? audioSource,
        float volum,
        float delayTime,
        float pitch
    )
    {
        if (SoundManager.GetInstance().GetSound())
            Play(soundType, audioSource, volum, delayTime, pitch);
    }

    public void PlayMusic(
        MyType.SoundAndMusic musicType,
        AudioSource? audioSource,
        float volum,
        float delayTime,
        float pitch
    )
    {
        if (SoundManager.GetInstance().GetMusic())
            Play(musicType, audioSource, volum, delayTime, pitch);
    }

    /// <summary>Starts the sound at once from its beginning; the delay is accepted and not used.</summary>
    public void Play(
        MyType.SoundAndMusic soundOrMusicType,
        AudioSource? audioSource,
        float volum,
        float delayTime,
        float pitch
    )
    {
        var source = audioSource ?? GetAudioSource();
        if (SoundAndMusicPool.Instance is not { } pool)
            return;
        source.Pitch = pitch;
        source.Volume = volum;
        source.Clip = pool.GetAudioClipByType(soundOrMusicType);
        source.Play();
    }

    /// <summary>The first pooled source that is not playing, or a new one when all are busy.</summary>
    public AudioSource GetAudioSource()
    {
        foreach (var source in audioSources)
            if (!source.IsPlaying)
                return source;

        var made = new SceneObject(SourceName);
        made.Transform.SetParent(soundParent.Transform, worldPositionStays: false);
        var added = made.AddComponent<AudioSource>();
        added.PlayOnAwake = false;
        added.Volume = defaultVolum;
        audioSources.Add(added);
        return added;
    }
}
