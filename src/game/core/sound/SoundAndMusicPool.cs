using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The clip cache of a scene that plays sound. It publishes itself when it wakes; its cache goes with its scene, so
/// the next scene's pool loads each clip again on first use.
/// </summary>
public sealed class SoundAndMusicPool : Behaviour
{
    public const string SoundFolder = "Sound/";

    public readonly Dictionary<string, AudioClip?> audioClipsPool = [];

    /// <summary>The pool that woke last, while it lives.</summary>
    public static SoundAndMusicPool? Instance =>
        App.Current.Instances.Find<SoundAndMusicPool>() is { IsAlive: true } live ? live : null;

    protected override void Woken() => App.Instances.Set(this);

    public AudioClip? GetAudioClipByType(MyType.SoundAndMusic type) => GetClipInPool(type.ToString());

    /// <summary>The clip of that name; a missing one is remembered as missing, so it is looked up once.</summary>
    public AudioClip? GetClipInPool(string key)
    {
        if (audioClipsPool.TryGetValue(key, out var clip))
            return clip;
        clip = App.Resources.Load<AudioClip>(SoundFolder + key);
        audioClipsPool[key] = clip;
        return clip;
    }
}
