using System.Collections;
using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level-start panel: the level's title while the level settles, then either play or the gift offer. Its path
/// always ends by handing over to the game panel through the switcher.
/// </summary>
public sealed class LoadingUiController : Behaviour
{
    public const string AdTag = "StartGamePlayAdToGetProp";
    public const string GiftCountSuffix = "popAdGetGift";
    public const string ParticleCanvasName = CanvasAndCameraInitManager.ParticleCanvasName;

    /// <summary>How long the title shows before the panel's clips play, in scaled seconds.</summary>
    public const float TitleSeconds = 2f;

    /// <summary>How long the panel's leaving clip runs before play or the offer, in scaled seconds.</summary>
    public const float LeaveSeconds = 0.36f;

    /// <summary>The offer follows this many starts of a level for sure, later starts half of the time.</summary>
    public const int SureOffers = 10;

    private const int AdTypeReward = 0;
    private const int AdTypeInterstitial = 1;

    public ClipPlayer[] animations = [];
    public ClipPlayer? backgroundAni;
    public Text? wordText;
    public SceneObject? adUi;
    public SceneObject? rewardUi;

    protected override void Started()
    {
        wordText?.Content = LevelTitle.Of(LevelTitle.PanelSeparator);
        StartRoutine(Opening());
    }

    private IEnumerator Opening()
    {
        yield return Wait.Seconds(TitleSeconds);
        foreach (var clip in animations)
            clip.Play();
        if (LevelManager.Instance is { noGiftAdLevel: true } || !CanPopAdGift())
        {
            backgroundAni?.Play();
            yield return Wait.Seconds(LeaveSeconds);
            ChaneUiControllers.OnCanvas()?.ChangeToGameUi(SceneObject);
            yield break;
        }
        yield return Wait.Seconds(LeaveSeconds);
        ChangeToAdUi();
    }

    /// <summary>The stored count of offers of a level, under "1  -  3popAdGetGift" for world 1, level 3.</summary>
    public static string GiftCountKey(int world, int level) =>
        world.ToString(CultureInfo.InvariantCulture)
        + LevelTitle.LevelSeparator
        + level.ToString(CultureInfo.InvariantCulture)
        + GiftCountSuffix;

    /// <summary>Counts this start of the level and answers whether the gift offer opens.</summary>
    public bool CanPopAdGift()
    {
        var entry = SceneInitInfoManager.GetInstance();
        var key = GiftCountKey(entry.World, entry.Level);
        var count = App.Settings.GetInt(key, 0);
        App.Settings.SetInt(key, count + 1);
        return count < SureOffers || App.Random.Range(0, 2) > 0;
    }

    public void ChangeToAdUi()
    {
        adUi?.GetComponent<GiftAdUiController>()?.Init();
        adUi?.SetActive(true);
        adUi?.GetComponent<ClipPlayer>()?.Play();
    }

    public void ChangeToRewardUi()
    {
        adUi?.SetActive(false);
        var reward = rewardUi?.GetComponent<GiftRewardUiController>();
        reward?.Init();
        rewardUi?.SetActive(true);
        reward?.ChangeParent();
    }

    /// <summary>The offer's watch button: the start-of-level ad of the kind the configuration names, if allowed.</summary>
    public void OnPlayAdClick()
    {
        if (!AdPlayManager.Instance.CanPlayGameStartAd(out var type))
            return;
        if (type == AdTypeInterstitial)
            PlayInterstitialAd();
        else if (type == AdTypeReward)
            PlayRewardAd();
    }

    public void PlayInterstitialAd() =>
        AdPlayManager.Instance.PlayInterstitialAd(AdTag, MyType.AdType.StartGame, true, ChangeToRewardUi);

    public void PlayRewardAd() => AdPlayManager.Instance.PlayRewardAd(Rewarded, AdTag, true);

    private void Rewarded()
    {
        App.Time.TimeScale = 1f;
        ChangeToRewardUi();
    }

    /// <summary>Closes the panel and hands over to play; called by both gift panels.</summary>
    public void StartGame() => StartRoutine(Closing());

    private IEnumerator Closing()
    {
        backgroundAni?.Play();
        yield return null;
        ChaneUiControllers.OnCanvas()?.ChangeToGameUi(SceneObject);
        SceneObject.Find(ParticleCanvasName)?.SetActive(false);
    }
}
