using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The main panel of the world map, the map's own buttons: diamonds by advertisement, the diamond shop, the way back
/// to the hero marker and the settings. The map can be dragged and zoomed only while this panel is up.
/// </summary>
public sealed class WorldMapMainUiController : Behaviour
{
    public const string RewardAdTag = "WorldMapRewards";

    /// <summary>The object that carries the map camera.</summary>
    public const string MapCameraName = "Main Camera";

    /// <summary>Hidden whenever the main panel is shown.</summary>
    public SceneObject? background;

    /// <summary>The map camera component, which works only while the main panel is up.</summary>
    public WordMapCamera? wordMapCamera;

    protected override void BecameEnabled()
    {
        if (wordMapCamera is not null)
            wordMapCamera.Enabled = true;
        background?.SetActive(false);
    }

    protected override void BecameDisabled()
    {
        if (wordMapCamera is not null && wordMapCamera.IsAlive)
            wordMapCamera.Enabled = false;
    }

    public void AddDiamondsClick() => PlayeAd();

    public void LookAd() => PlayeAd();

    /// <summary>A rewarded video under the daily cap; the reward prompt opens only once it has granted.</summary>
    public void PlayeAd() => AdPlayManager.Instance.PlayRewardAd(RewardGranted, RewardAdTag, countLimit: true);

    public void ShopClick() => WorldMapUiControllers.OnCanvas()?.ChangeToShopUi(SceneObject);

    public void LocalClick() => SceneObject.Find(MapCameraName)?.GetComponent<WordMapCamera>()?.LootAtQuobb();

    public void SettingClick() => WorldMapUiControllers.OnCanvas()?.ChangeToSettingUi();

    private void RewardGranted() => WorldMapUiControllers.OnCanvas()?.ChangeToPromptUi01(SceneObject, toMainUi: true);
}
