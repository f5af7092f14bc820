using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The revive offer after a lost attempt: how far the attempt came, the revive for diamonds (10, then 20, then 30
/// each time until the next visit to the world map) or free in a no-gift level, the revive after a rewarded video, and
/// the two ways on to the defeat panel.
/// </summary>
public sealed partial class FailureUiController : Behaviour, IProgressPanel
{
    /// <summary>The stored cost of the last revive; the world map sets it back to 0 whenever it starts.</summary>
    public const string RelifeDiamondsKey = "relife_diamonds_num";

    public const string NotEnoughDiamonds = "Diamond is not enough !";
    public const string RelifeAdTag = "ToRelife";
    public const string FailureAdTag = "FailToPlayAd";

    /// <summary>Each revive costs this many diamonds more than the last one, up to <see cref="MostRelifeDiamonds"/>.</summary>
    public const int RelifeDiamondsStep = 10;

    public const int MostRelifeDiamonds = 30;

    public Text? progressText;
    public Image? progresssImage;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public bool isNoRespawnLevel;

    public Text? relifeDiamondsText;
    public SceneObject? diamondImageObj;
    public SceneObject? relifeTextObjUnNeedDiamonds;
    public SceneObject? relifeTextObjNeedDiamonds;

    private float progress;
    private int relifeDiamonds;

    /// <summary>Raised during every revive, before play goes on.</summary>
    public event Action? OnRelifeEvent;

    /// <summary>The cost the revive button asks for now, worked out when the panel opened.</summary>
    public int RelifeDiamonds => relifeDiamonds;

    public void Init(float progress)
    {
        progressText?.Content = CountText.Percent(progress);
        relifeDiamondsText?.Content = GetRelifeDiamondStr();
        progresssImage?.FillAmount = progress;
        this.progress = progress;
    }

    /// <summary>Works out the revive's cost, shows the paid or the free captions, and answers the cost's text.</summary>
    public string GetRelifeDiamondStr()
    {
        if (LevelManager.Instance is { noGiftAdLevel: true })
        {
            relifeDiamonds = 0;
            ShowCost(paid: false);
            return "";
        }
        ShowCost(paid: true);
        var last = App.Settings.GetInt(RelifeDiamondsKey, 0);
        if (last == 0)
            last = relifeDiamonds;
        relifeDiamonds = Math.Min(last + RelifeDiamondsStep, MostRelifeDiamonds);
        return "-" + relifeDiamonds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The revive for diamonds, refused with a toast while the player has too few.</summary>
    public void OnResurrectionButtonClick()
    {
        var diamonds = DiamondsManager.GetInstance();
        if (diamonds.GetDiamonds() < relifeDiamonds)
        {
            BubbleManager.Instance?.Show(NotEnoughDiamonds);
            return;
        }
        diamonds.CutDiamonds(relifeDiamonds);
        Relife();
        DataReportManager.Instance.Report(MyType.Operation.RelifeByDiamonds);
    }

    /// <summary>The revive after a rewarded video; a refused or unavailable video leaves the offer as it is.</summary>
    public void AdButtonClick() =>
        AdPlayManager.Instance.PlayRewardAd(
            () =>
            {
                Relife();
                DataReportManager.Instance.Report(MyType.Operation.RelifeByAd);
            },
            RelifeAdTag,
            true
        );

    /// <summary>On to the defeat panel, after the failure interstitial when the ad policy allows one.</summary>
    public void ChangeToDieUi()
    {
        var ads = AdPlayManager.Instance;
        if (ads.CanPlayFailureAd())
            ads.PlayInterstitialAd(FailureAdTag, MyType.AdType.Failure, false, null);
        ChaneUiControllers.OnCanvas()?.ChangeToDieUi(progress, SceneObject);
    }

    /// <summary>On to the defeat panel without an interstitial.</summary>
    public void OnGiveUp() => ChaneUiControllers.OnCanvas()?.ChangeToDieUi(progress, SceneObject);

    private void ShowCost(bool paid)
    {
        diamondImageObj?.SetActive(paid);
        relifeTextObjNeedDiamonds?.SetActive(paid);
        relifeTextObjUnNeedDiamonds?.SetActive(!paid);
    }
}
