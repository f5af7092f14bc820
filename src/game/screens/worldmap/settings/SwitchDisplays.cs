/*
 * Ties the knob and background logic of SwitchDisplay to the music, sound and vibration settings:
 * each class passes on a state and a change flag held by a manager, and keeps none itself.
 */
namespace Quobb.Game;

/// <summary>The music switch's look.</summary>
public sealed class WordMapMusicController : SwitchDisplay
{
    protected override bool IsOn => SoundManager.GetInstance().GetMusic();

    protected override bool Changed => SoundManager.GetInstance().GetMusicChanged();

    /// <summary>
    /// Called once the slide has started; a flag left up would restart the clip every frame.
    /// </summary>
    protected override void LowerChanged() => SoundManager.GetInstance().SetMusicChanged();
}

/// <summary>The sound-effects switch's look.</summary>
public sealed class WorldMapSoundController : SwitchDisplay
{
    protected override bool IsOn => SoundManager.GetInstance().GetSound();

    protected override bool Changed => SoundManager.GetInstance().GetSoundingChanged();

    protected override void LowerChanged() => SoundManager.GetInstance().SetSoundingChanged();
}

/// <summary>The vibration switch's look.</summary>
public sealed class WorldMapShakeController : SwitchDisplay
{
    /// <summary>
    /// Read afresh when the panel reopens mid-slide, so the knob settles on the current setting.
    /// </summary>
    protected override bool IsOn => ShakeManager.GetInstance().GetShake();

    protected override bool Changed => ShakeManager.GetInstance().GetShakeChanged();

    protected override void LowerChanged() => ShakeManager.GetInstance().SetShakeChange();
}
