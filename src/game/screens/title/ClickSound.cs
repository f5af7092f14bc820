using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The title's answer to the player's tap: the press sound at once and, a moment later, the start-up advertisement.</summary>
public sealed class ClickSound : Behaviour
{
    public const string AdTag = "SplashPlayAd";

    private const float SoundVolume = 0.15f;

    private bool flag;

    protected override void Started() => StartRoutine(AcceptTapsLater());

    protected override void Frame()
    {
        if (!App.Input.AnyKeyDown || !flag)
            return;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_pressbuttom, null, SoundVolume, 0f, 1f);
        StartRoutine(AdLater());
        // The routine goes on while this behaviour is off, so the advertisement is still asked for.
        Enabled = false;
    }

    /// <summary>Asks for the start-up interstitial; the advertising policy decides whether it shows.</summary>
    public void SplashPlayAd() => AdPlayManager.Instance.PlayInterstitialAd(AdTag, MyType.AdType.Splash, false, null);

    private IEnumerator AcceptTapsLater()
    {
        yield return Wait.Seconds(TitleTaps.AcceptAfterSeconds);
        flag = true;
    }

    private IEnumerator AdLater()
    {
        yield return Wait.Seconds(TitleTaps.AfterTapSeconds);
        SplashPlayAd();
    }
}
