/*
 * Turns pointer events on a button into sounds: each handler checks its own sound field, where
 * None means silence, and plays through one shared call at a fixed volume.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The sounds of a button: one when pressed (once per press), one when let go and one on a click.</summary>
public sealed class ButtonSoundController : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float SoundVolume = 0.15f;

    public MyType.SoundAndMusic OnButtonDown = MyType.SoundAndMusic.None;
    public MyType.SoundAndMusic OnButtonUp = MyType.SoundAndMusic.UI_pressbuttom;
    public MyType.SoundAndMusic OnButtonClick = MyType.SoundAndMusic.None;

    private bool _down_played;

    /// <summary>
    /// A press that ends without a release leaves the flag set, which would mute the next press;
    /// enabling clears it.
    /// </summary>
    protected override void BecameEnabled() => _down_played = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_down_played || OnButtonDown == MyType.SoundAndMusic.None)
            return;
        Play(OnButtonDown);
        _down_played = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Cleared even when the release is silent, or the press sound would play once and then not
        // again until the next enabling.
        _down_played = false;
        if (OnButtonUp != MyType.SoundAndMusic.None)
            Play(OnButtonUp);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (OnButtonClick != MyType.SoundAndMusic.None)
            Play(OnButtonClick);
    }

    private static void Play(MyType.SoundAndMusic sound) =>
        PlaySoundAndMusicManager.Instance.PlaySound(sound, null, SoundVolume, 0f, 1f);
}
