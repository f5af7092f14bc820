using Ostrelle.Singleton;

namespace Quobb.Game;

/// <summary>The persistent toasts and the loading overlay.</summary>
public sealed class BubbleManager : SingletonComponent<BubbleManager>
{
    public const string AdNotAvailable = "The video is not available now, please try again later!";
    public const string AdTimesOut = "Run out of ADs today, come back tomorrow!";

    public void Show(string text) { }

    public void ShowAdNotAvailable() => Show(AdNotAvailable);

    public void ShowAdTimesOut() => Show(AdTimesOut);
}
