using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>
/// What the host calls, on its own thread, when the application returns to the foreground: the game hands the
/// return-to-foreground interstitial to the main thread.
/// </summary>
public sealed class ApplicationStateListener : HostProxy
{
    public const string HostInterface = "cn.ostrelle.game.android.ApplicationStateListener";
    public const string ForegroundMethod = "onForeground";
    public const string Position = "Comeback";

    /// <summary>The one return-to-foreground action, queued once for each notice.</summary>
    private static readonly Action ShowComebackAd = static () =>
    {
        if (AdManager.Instance is { } ads && ads.canShowInterstitialAd())
            ads.ShowInterstitialWithKey(new AdShowListener(), Position);
    };

    private readonly App app;

    /// <summary>Made on the main thread, so that the host's thread knows which game it speaks to.</summary>
    public ApplicationStateListener()
        : base(HostInterface) => app = App.Current;

    public override void Invoke(string method, object?[] args)
    {
        if (method != ForegroundMethod)
            throw new MissingMethodException(HostInterface, method);
        onForeground();
    }

    public void onForeground() => app.WithCurrent(static () => MainThreadDispatcher.Instance?.Enqueue(ShowComebackAd));
}
