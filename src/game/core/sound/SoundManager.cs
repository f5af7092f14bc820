namespace Quobb.Game;

/// <summary>
/// The sound-effects and music switches. They are never stored, so every launch starts with both on; the settings
/// widgets read the changed flags to know when to redraw.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public bool sounding = true;
    public bool music = true;
    public bool soundingChanged;
    public bool musicChanged;

    private SoundManager() { }

    public static SoundManager GetInstance() => Instance;

    public bool GetSound() => sounding;

    public bool GetMusic() => music;

    public void OpenSound() => SetSound(true);

    public void CloseSound() => SetSound(false);

    public void OpenMusic() => SetMusic(true);

    public void CloseMusic() => SetMusic(false);

    public bool GetSoundingChanged() => soundingChanged;

    public bool GetMusicChanged() => musicChanged;

    public void SetSoundingChanged() => soundingChanged = false;

    public void SetMusicChanged() => musicChanged = false;

    private void SetSound(bool on)
    {
        sounding = on;
        soundingChanged = true;
    }

    private void SetMusic(bool on)
    {
        music = on;
        musicChanged = true;
    }
}
