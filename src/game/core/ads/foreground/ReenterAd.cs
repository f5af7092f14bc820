using Ostrelle.BuildTools.Config;
using Ostrelle.Singleton;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>
/// The return-to-foreground ad: registers with the host, which then tells the game each time the application comes
/// back, and an interstitial "Comeback" shows when one is ready.
/// </summary>
public sealed class ReenterAd : SingletonComponent<ReenterAd>
{
    private ApplicationStateListener? stateListener;

    public void Init() { }

    protected override void Started()
    {
        DontDestroyOnLoad();
        // Made here, on the main thread, before the host can call back from its own.
        var dispatcher = MainThreadDispatcher.Instance;
        dispatcher?.Enqueue(static () => { });
        dispatcher?.Enqueue(static () => { });
        stateListener = new ApplicationStateListener();
        _ = AppConfig.Instance;
        HostBridge.Current.CallStatic(HostBridge.ApplicationClass, HostApplication.SetStateListener, stateListener);
    }
}
