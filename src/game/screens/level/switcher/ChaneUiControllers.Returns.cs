using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The panels that open over another and bring it back when they close: level entry, shops, reward prompt.</summary>
public sealed partial class ChaneUiControllers
{
    /// <summary>Opens the level-entry panel for a replay of the level being played, over the given panel.</summary>
    public void ChangToLevelInfoUi(SceneObject? currentUi)
    {
        RunTime();
        Switch(backGroundUi, true);
        Hide(currentUi);
        var hero = PlayerManager.GetInstance();
        if (hero.Level is { } level)
            levelInfoUi?.GetComponent<ILevelEntryPanel>()?.Init(hero.World, level);
        ShowWithClip(levelInfoUi);
        lastUi = currentUi;
        Ads.ShowBannerAd();
    }

    /// <summary>
    /// Closes the level-entry panel back to the panel it was opened from. Back on the pause panel the game stands
    /// still again, or the level would play on behind a pause.
    /// </summary>
    public void CloseLevelInfoUi()
    {
        RunTime();
        Hide(levelInfoUi);
        if (lastUi is null)
            return;
        PlayClip(lastUi);
        Switch(lastUi, true);
        if (ReferenceEquals(lastUi, pauseUi))
            PauseGame(FreezeDelaySeconds, pauseUi);
    }

    public void ChangeToShopUi(SceneObject? currentUi)
    {
        RunTime();
        Hide(currentUi);
        Switch(backGroundUi, true);
        ShowWithClip(shopUi);
        shopLastUi = currentUi;
        PauseGame(FreezeDelaySeconds, shopUi);
        Ads.HideBannerAd();
    }

    /// <summary>Closes the full shop back to the panel it was opened from, which then stands the game still again.</summary>
    public void ChangeToShopLastUi()
    {
        RunTime();
        if (shopLastUi is not null)
            ShowWithClip(shopLastUi);
        Switch(backGroundUi, true);
        Hide(shopUi);
        PauseGame(FreezeDelaySeconds, shopLastUi);
    }

    public void ChangeToImmediateShopUi(SceneObject? currentUi, MyType.GoodsType goodsType)
    {
        RunTime();
        InitImmediateShopUi(goodsType);
        Hide(currentUi);
        Switch(backGroundUi, true);
        ShowWithClip(immediateShopUi);
        immediateShopLastUi = currentUi;
        PauseGame(FreezeDelaySeconds, immediateShopUi);
        Ads.HideBannerAd();
    }

    /// <summary>
    /// Closes the quick shop back to the panel it was opened from, with the level-entry prop rows refreshed. Back on
    /// the game panel the dim background goes too, or the level would go on under it.
    /// </summary>
    public void ImmediateShopChangeToLastUi()
    {
        RunTime();
        Hide(immediateShopUi);
        levelInfoUi?.GetComponent<ILevelEntryPanel>()?.Init();
        if (immediateShopLastUi is not null && ReferenceEquals(immediateShopLastUi, gameUi))
            Switch(backGroundUi, false);
        Switch(immediateShopLastUi, true);
        PlayClip(immediateShopLastUi);
    }

    /// <summary>Opens the reward prompt over the given panel, after a rewarded advertisement.</summary>
    public void ChangeToPromptUi01(SceneObject? currentUi)
    {
        RunTime();
        Hide(currentUi);
        Switch(backGroundUi, true);
        ShowWithClip(prompt1Ui);
        this.currentUi = currentUi;
        Ads.HideBannerAd();
    }

    public void ClosePromptUi01()
    {
        RunTime();
        Switch(backGroundUi, true);
        Hide(prompt1Ui);
        ShowWithClip(currentUi);
        Ads.HideBannerAd();
    }

    private void InitImmediateShopUi(MyType.GoodsType goodsType) =>
        immediateShopUi?.GetComponent<IGoodsPanel>()?.Init(goodsType);
}
