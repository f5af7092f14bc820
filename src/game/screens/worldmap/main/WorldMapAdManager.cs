using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The world map's rewarded advertisement for the level-entry panel's add-diamonds button: closing the reward prompt
/// leads back to the level-entry panel.
/// </summary>
public sealed class WorldMapAdManager : Behaviour
{
    public SceneObject? levelInfoUi;

    public void LevelInfoPlayAd() =>
        AdPlayManager.Instance.PlayRewardAd(RewardGranted, WorldMapMainUiController.RewardAdTag, countLimit: true);

    private void RewardGranted() => WorldMapUiControllers.OnCanvas()?.ChangeToPromptUi01(levelInfoUi, toMainUi: false);
}
