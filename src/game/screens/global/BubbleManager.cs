using System.Collections;
using System.Numerics;
using Ostrelle.Singleton;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The game's two overlays that outlive every scene: the toast that slides in, stays about a second and slides out,
/// and the full-screen cover that hides a scene load.
/// </summary>
public sealed class BubbleManager : SingletonComponent<BubbleManager>
{
    public const string AdNotAvailable = "The video is not available now, please try again later!";
    public const string AdTimesOut = "Run out of ADs today, come back tomorrow!";

    /// <summary>How long the toast takes to slide in or out, in seconds.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>When the toast starts to leave, in scaled seconds from its slide-in.</summary>
    public const float LeaveAfterSeconds = 1.3f;

    /// <summary>Where the cover waits between loads: one screen height above.</summary>
    public static readonly Vector2 CoverOutOfView = new(0f, 1080f);

    /// <summary>The toast's frame; it is in view at (0, 0) and out of view at (0, its height).</summary>
    public RectTransform? textHolder;

    public Text? text;

    /// <summary>The full-screen loading cover; in view at (0, 0).</summary>
    public RectTransform? loading;

    public GlobalLoading? globalLoading;

    /// <summary>Shows a short message. A toast already up takes the new text at once; nothing is queued.</summary>
    public void Show(string text)
    {
        if (this.text is not null)
            this.text.Content = text;
        StartRoutine(Toast());
    }

    public void ShowAdNotAvailable() => Show(AdNotAvailable);

    public void ShowAdTimesOut() => Show(AdTimesOut);

    /// <summary>Puts the cover up at once with an empty bar, before a scene load.</summary>
    public void ShowLoading()
    {
        GameProgressManager.Instance.changeScene = true;
        HideBannerAd();
        globalLoading?.ResetViewInfo();
        loading?.TweenAnchoredPosition(Vector2.Zero, 0f);
    }

    /// <summary>Takes the cover away at once, when the new scene has loaded.</summary>
    public void HideLodaing()
    {
        loading?.TweenAnchoredPosition(CoverOutOfView, 0f);
        GameProgressManager.Instance.changeScene = false;
    }

    private IEnumerator Toast()
    {
        // A toast over a frozen panel unfreezes the game, or it would never leave.
        App.Time.TimeScale = 1f;
        textHolder?.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
        yield return Wait.Seconds(LeaveAfterSeconds);
        textHolder?.TweenAnchoredPosition(new Vector2(0f, textHolder.SizeDelta.Y), SlideSeconds);
    }

    private static void HideBannerAd() => AdPlayManager.Instance.HideBannerAd();
}
