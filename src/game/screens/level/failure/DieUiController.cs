using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The defeat panel: how far the attempt came, and the ways on from a lost level (the world map, a replay through the
/// level-entry panel, and diamonds for a rewarded video).
/// </summary>
public sealed class DieUiController : Behaviour, IProgressPanel
{
    public const string RewardAdTag = "DiePlayAdRewards";

    public Text? progressText;
    public Image? progresssImage;

    public void Init(float progress)
    {
        progressText?.Content = CountText.Percent(progress);
        progresssImage?.FillAmount = progress;
    }

    public void OnGoMainScene() => LevelExits.ToWorldMap();

    public void RePlay()
    {
        LevelExits.RePlay(SceneObject);
        DataReportManager.Instance.Report(MyType.Operation.RePlay);
    }

    /// <summary>A rewarded video, then the reward prompt over this panel.</summary>
    public void GetDiamonds() =>
        AdPlayManager.Instance.PlayRewardAd(
            () => ChaneUiControllers.OnCanvas()?.ChangeToPromptUi01(SceneObject),
            RewardAdTag,
            true
        );
}
