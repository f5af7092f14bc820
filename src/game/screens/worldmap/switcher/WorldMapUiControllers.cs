using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The world map's panel switcher on "Canvas": the main panel with the map's own buttons, and the panels that open
/// over it (level entry, bonus entry, the two shops, settings, the reward prompt and the free-diamond prompt), each
/// over the dim background. Every operation shows and hides exactly the panels it names, with no check of what is
/// open.
/// </summary>
public sealed partial class WorldMapUiControllers : Behaviour
{
    public const string CanvasName = "Canvas";

    public SceneObject? backGround;
    public SceneObject? mainUi;
    public SceneObject? levelInfoUi;
    public SceneObject? shopUi;
    public SceneObject? settingUi;
    public SceneObject? immediateShopUi;
    public SceneObject? prompt1Ui;
    public SceneObject? boundsInfoUi;
    public SceneObject? prompt2Ui;

    /// <summary>The panel on top: the settings panel at first, then the panel the last opening made current.</summary>
    public SceneObject? currentUi;
    public SceneObject? immediateShopLastUi;
    public SceneObject? shopLastUi;
    public SceneObject? abovePromptUi;

    /// <summary>The switcher of the world map in view, or none.</summary>
    public static WorldMapUiControllers? OnCanvas() =>
        SceneObject.Find(CanvasName)?.GetComponent<WorldMapUiControllers>();

    protected override void Started() => currentUi = settingUi;

    public void ChangeToMainUi()
    {
        Hide(levelInfoUi);
        Hide(shopUi);
        Hide(settingUi);
        Hide(immediateShopUi);
        Hide(prompt1Ui);
        Hide(boundsInfoUi);
        Hide(prompt2Ui);
        Hide(backGround);
        Show(mainUi);
        Ads.ShowBannerAd();
    }

    public void ChangeToLeveInfoUi(int world, LeveInfo leveInfo)
    {
        levelInfoUi?.GetComponent<ILevelEntryPanel>()?.Init(world, leveInfo);
        Show(backGround);
        Hide(mainUi);
        ShowWithClip(levelInfoUi);
        currentUi = levelInfoUi;
        Ads.ShowBannerAd();
    }

    public void ChangeToBounsInfoUi(BoundsInfo boundsInfo)
    {
        boundsInfoUi?.GetComponent<IBonusEntryPanel>()?.Init(boundsInfo);
        Show(backGround);
        Hide(mainUi);
        ShowWithClip(boundsInfoUi);
        currentUi = boundsInfoUi;
        Ads.ShowBannerAd();
    }

    public void ChangeToShopUi(SceneObject? panel)
    {
        Show(backGround);
        Hide(panel);
        shopUi?.GetComponent<IDiamondShopPanel>()?.ChangeToDiamonds();
        ShowWithClip(shopUi);
        shopLastUi = panel;
        currentUi = shopUi;
        Ads.HideBannerAd();
    }

    public void ChangeToShopLastUi()
    {
        Hide(shopUi);
        ShowWithClip(shopLastUi);
        currentUi = shopLastUi;
    }

    public void ChangeToSettingUi()
    {
        Show(backGround);
        Hide(mainUi);
        Show(settingUi);
        currentUi = settingUi;
        Ads.HideBannerAd();
    }

    public void ChangeToImmediateShopUi(SceneObject? panel, MyType.GoodsType goodsType)
    {
        InitImmediateShopUi(goodsType);
        Hide(panel);
        Show(backGround);
        ShowWithClip(immediateShopUi);
        currentUi = immediateShopUi;
        immediateShopLastUi = panel;
        Ads.HideBannerAd();
    }

    public void InitImmediateShopUi(MyType.GoodsType goodsType) =>
        immediateShopUi?.GetComponent<IGoodsPanel>()?.Init(goodsType);

    public void ImmediateShopChangeToLastUi()
    {
        Hide(immediateShopUi);
        levelInfoUi?.GetComponent<ILevelEntryPanel>()?.Init();
        ShowWithClip(immediateShopLastUi);
        currentUi = immediateShopLastUi;
    }

    private static void Show(SceneObject? panel) => panel?.SetActive(true);

    private static void Hide(SceneObject? panel) => panel?.SetActive(false);

    /// <summary>Switches the panel on and plays its opening clip, when it has one.</summary>
    private static void ShowWithClip(SceneObject? panel)
    {
        Show(panel);
        PlayClip(panel);
    }

    private static void PlayClip(SceneObject? panel) => panel?.GetComponent<ClipPlayer>()?.Play();

    private static AdPlayManager Ads => AdPlayManager.Instance;
}
