using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus level's defeat panel: how far the attempt came, a video for a reward, and the way back to the world map.
/// </summary>
public sealed class BoundsLevelDieUi : BaseUi
{
    public const string AdTag = "DiePlayAdRewards";

    public Image? progressImage;
    public Text? progressText;

    public override void InitViewInfo()
    {
        ShowBackground();
        BonusProgress.Show(progressImage, progressText);
    }

    /// <summary>A rewarded video; once it has granted its reward the reward prompt opens over this panel.</summary>
    public void PlayAd() =>
        AdPlayManager.Instance.PlayRewardAd(() => Registry?.prompt1Ui?.Show(SceneObject), AdTag, true);

    public void ToWorldMap() => ToWorldMapScene();
}
