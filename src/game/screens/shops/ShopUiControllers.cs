using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The diamond shop: its prop buttons work on their own; this grants diamonds for a watched video.</summary>
public sealed class ShopUiControllers : Behaviour, IDiamondShopPanel
{
    public const string AdTag = "ShopRewards";

    /// <summary>Called when the world map opens the shop; the shop has only the one page.</summary>
    public void ChangeToDiamonds() { }

    public void AddDiamonds() => PlayeAd();

    /// <summary>Diamonds for a watched video: the scene's reward prompt opens over the shop and grants them.</summary>
    public void PlayeAd() => AdPlayManager.Instance.PlayRewardAd(Rewarded, AdTag, true);

    private void Rewarded() => CanvasSwitchers.LevelFirst().ChangeToPromptUi01(SceneObject, toMainUi: true);
}
