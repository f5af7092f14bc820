/*
 * Click handlers that keep no state of their own: each switch asks a shared manager for the
 * current setting, then calls the opposite operation.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The settings panel: the music, sound and vibration switches, and the way back to the map.</summary>
public sealed class WorldMapSettingUiController : Behaviour
{
    /// <summary>
    /// Looks up the switcher on each click and does nothing without one; going back also brings the
    /// banner advertisement back.
    /// </summary>
    public void CloseClick() => WorldMapUiControllers.OnCanvas()?.ChangeToMainUi();

    public void OnMusicClick()
    {
        var sound = SoundManager.GetInstance();
        if (sound.GetMusic())
            sound.CloseMusic();
        else
            sound.OpenMusic();
    }

    public void OnSoundClick()
    {
        var sound = SoundManager.GetInstance();
        if (sound.GetSound())
            sound.CloseSound();
        else
            sound.OpenSound();
    }

    public void OnShakeClick()
    {
        var shake = ShakeManager.GetInstance();
        if (shake.GetShake())
            shake.CloseShake();
        else
            shake.OpenShake();
    }
}
