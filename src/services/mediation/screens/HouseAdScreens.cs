namespace Quobb.Services;

/// <summary>The full-screen ads the service can show.</summary>
public enum HouseAdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>
/// What the mediation service draws over the game: its full-screen house ads and its banner, each made on first use
/// on a persistent canvas of its own.
/// </summary>
public sealed class HouseAdScreens
{
    private readonly MediationService service;
    private FullScreenAd? fullScreen;
    private BannerStrip? banner;

    internal HouseAdScreens(MediationService service) => this.service = service;

    public bool BannerShown => banner?.IsShown == true;

    internal void Open(HouseAdKind kind) => (fullScreen ??= new FullScreenAd(service)).Open(kind);

    internal void Close() => fullScreen?.Close();

    internal void ShowBanner(BannerSize size, int position) =>
        (banner ??= new BannerStrip(service)).Show(size, position);

    internal void HideBanner() => banner?.Hide();
}
