namespace Quobb.Services;

/// <summary>The full-screen ads the service can show.</summary>
public enum HouseAdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>What the mediation service draws over the game: its full-screen house ads and its banner.</summary>
public sealed class HouseAdScreens
{
    private readonly MediationService service;

    internal HouseAdScreens(MediationService service) => this.service = service;

    public bool BannerShown { get; private set; }

    internal void Open(HouseAdKind kind) { }

    internal void Close() { }

    internal void ShowBanner(BannerSize size, int position) => BannerShown = true;

    internal void HideBanner() => BannerShown = false;
}
