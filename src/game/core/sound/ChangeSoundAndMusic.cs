/*
 * Reads both switches from SoundManager on each Frame and shows one object of each pair, so a
 * change made elsewhere appears here too. The Change methods only set a switch; the objects follow
 * at the next Frame.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A settings widget: shows which way the two switches stand and turns them from its buttons.</summary>
public sealed class ChangeSoundAndMusic : Behaviour
{
    public SceneObject? soundTrueObj;
    public SceneObject? soundFalseObj;
    public SceneObject? musicTrueObj;
    public SceneObject? musicFalseObj;

    protected override void Frame()
    {
        var switches = SoundManager.GetInstance();
        Show(soundTrueObj, switches.GetSound());
        Show(soundFalseObj, !switches.GetSound());
        Show(musicTrueObj, switches.GetMusic());
        Show(musicFalseObj, !switches.GetMusic());
    }

    /// <summary>
    /// The argument is the wanted state, not a toggle.
    /// </summary>
    public void ChangeSound(bool b)
    {
        if (b)
            SoundManager.GetInstance().OpenSound();
        else
            SoundManager.GetInstance().CloseSound();
    }

    public void ChangeMusic(bool b)
    {
        if (b)
            SoundManager.GetInstance().OpenMusic();
        else
            SoundManager.GetInstance().CloseMusic();
    }

    /// <summary>
    /// Skips an unassigned object and calls SetActive only when the state differs, as Frame repeats
    /// these calls.
    /// </summary>
    private static void Show(SceneObject? target, bool on)
    {
        if (target is not null && target.ActiveSelf != on)
            target.SetActive(on);
    }
}
