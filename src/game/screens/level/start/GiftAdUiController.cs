using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The gift offer inside the level-start panel: the level's title over a gift that a video wins.</summary>
public sealed class GiftAdUiController : Behaviour
{
    public Text? leveinfoText;

    public void Init()
    {
        leveinfoText?.Content = LevelTitle.Of(LevelTitle.OfferSeparator);
        AdPlayManager.Instance.ShowBannerAd();
    }

    /// <summary>The offer's close button: on to play without a gift.</summary>
    public void Close()
    {
        Transform.Parent?.SceneObject.GetComponent<LoadingUiController>()?.StartGame();
        AdPlayManager.Instance.HideBannerAd();
    }
}
