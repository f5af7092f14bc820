namespace Quobb.Game;

/// <summary>The only way by which game code asks for advertisements.</summary>
public sealed class AdPlayManager : Singleton<AdPlayManager>
{
    private AdPlayManager() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }
}
