using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The bonus level's pause panel: how far the attempt has come, back to play, or off to the world map.</summary>
public sealed class BoundsLevelPauseUi : BaseUi
{
    public Image? progressImage;
    public Text? progressText;

    /// <summary>Over the dim background, with the banner up while the pause lasts.</summary>
    public override void InitViewInfo()
    {
        ShowBackground();
        BonusProgress.Show(progressImage, progressText);
        AdPlayManager.Instance.ShowBannerAd();
    }

    public void ContinueGame() => ShowGame();

    public void ToWorldMap() => ToWorldMapScene();
}
