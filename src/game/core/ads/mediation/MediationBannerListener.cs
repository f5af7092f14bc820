using Quobb.Services;
using static Quobb.Game.MediationReports;

namespace Quobb.Game;

/// <summary>Shows or hides the banner once it has loaded, and has a failed load tried again.</summary>
public sealed class MediationBannerListener
{
    public const string ClickEvent = "Mediation_BannerClick";

    private MediationAdAdapter? _adAdapter;

    public void Init(MediationAdAdapter adapter)
    {
        _adAdapter = adapter;
        var events = MediationService.Current.Events;
        events.BannerLoaded += Loaded;
        events.BannerLoadFailed += LoadFailed;
        events.BannerClicked += Clicked;
        events.BannerScreenPresented += () => Note("BannerScreenPresented");
        events.BannerScreenDismissed += () => Note("BannerScreenDismissed");
        events.BannerLeftApplication += () => Note("BannerLeftApplication");
    }

    private void Loaded()
    {
        Note("BannerLoaded");
        if (!IssuedTheLoad())
            return;
        var service = MediationService.Current;
        if (_adAdapter?.NeedShowBanner == true)
            service.DisplayBanner();
        else
            service.HideBanner();
    }

    private void LoadFailed(MediationError error)
    {
        Note($"BannerLoadFailed {error.Code} {error.Description}");
        if (IssuedTheLoad())
            _adAdapter!.ReloadBanner();
    }

    // Every network record listens to the one service, but only the adapter that asked for the banner may show,
    // hide or reload it: another one would hide the banner the first has just put up.
    private bool IssuedTheLoad() => _adAdapter is { BannerInitialized: true };

    private void Clicked()
    {
        Note("BannerClicked");
        DataTrackingManager.Instance?.trackEvent(ClickEvent);
    }
}
