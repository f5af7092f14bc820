using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The pause panel: how far the attempt has come, the sound and music switches with their "off" marks, and the ways
/// out of the pause (back to play through the switcher, the world map, or a replay through the level-entry panel).
/// </summary>
public sealed class PauseUiController : Behaviour, IProgressPanel
{
    private const float SoundVolume = 0.15f;

    public Text? progressText;
    public Image? progresssImage;

    /// <summary>Shown while sound effects are off.</summary>
    public SceneObject? soundFalse;

    /// <summary>Shown while music is off.</summary>
    public SceneObject? musicFalse;

    public void Init(float progress)
    {
        progressText?.Content = CountText.Percent(progress);
        progresssImage?.FillAmount = progress;
        InitSoundAndMusic();
    }

    public void InitSoundAndMusic()
    {
        var sound = SoundManager.GetInstance();
        soundFalse?.SetActive(!sound.GetSound());
        musicFalse?.SetActive(!sound.GetMusic());
    }

    protected override void BecameEnabled() =>
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_stop, null, SoundVolume, 0f, 1f);

    protected override void Frame() => InitSoundAndMusic();

    public void CloseSound() => SoundManager.GetInstance().CloseSound();

    public void OpenSound() => SoundManager.GetInstance().OpenSound();

    public void CloseMusic() => SoundManager.GetInstance().CloseMusic();

    public void OpenMusic() => SoundManager.GetInstance().OpenMusic();

    public void ToWordMap() => LevelExits.ToWorldMap();

    public void RePlay()
    {
        LevelExits.RePlay(SceneObject);
        DataReportManager.Instance.Report(MyType.Operation.RePlay);
    }
}
