using System.Collections;
using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The winning panel: it lights the stars of the pots lit in this attempt one after the other, counts the score up
/// from 0 with a ticking sound, and offers the world map, the next level, a replay and diamonds for a rewarded video.
/// The panel's clip drives it: its events light each star and start the count.
/// </summary>
public sealed class WinningUiController : Behaviour
{
    public const string RewardAdTag = "WinPlayAdRewards";

    /// <summary>The count-up never adds less than this a frame.</summary>
    public const int LeastScoreStep = 333;

    /// <summary>A bigger score is counted up in about this many frames.</summary>
    public const int CountFrames = 120;

    /// <summary>Seconds of game time between two ticks of the count.</summary>
    public const float TickSeconds = 0.05f;

    private const float SoundVolume = 0.15f;

    /// <summary>The three star images, in the order of the level's star pots.</summary>
    public Image[] pots = [];

    public Text? scoreText;

    private int score;
    private bool countScoreFlag;
    private Routine? cor;

    protected override void BecameEnabled() => scoreText?.Content = "0";

    /// <summary>Pops the star of the given pot (1 to 3); it shows only when that pot was lit in this attempt.</summary>
    public void LightSingleStart(int index)
    {
        if (index < 1 || index > pots.Length)
            return;
        var star = pots[index - 1];
        star.GetComponent<ClipPlayer>()?.Play();
        var lit = PlayerManager.GetInstance().GetLightingPots();
        star.Enabled = index - 1 < lit.Length && lit[index - 1];
    }

    /// <summary>Starts counting the score up, ticking as it goes.</summary>
    public void CountScores()
    {
        countScoreFlag = true;
        StopRoutine(cor);
        cor = StartRoutine(Tick());
    }

    protected override void Frame() => CountScore();

    private void CountScore()
    {
        if (!countScoreFlag)
            return;
        var total = ScoreManager.GetInstance().GetScore();
        var step = Math.Max(LeastScoreStep, total / CountFrames);
        if (score + step > total)
        {
            StopRoutine(cor);
            cor = null;
            Show(total);
            countScoreFlag = false;
            return;
        }
        score += step;
        Show(score);
    }

    public void ToWordMap() => LevelExits.ToWorldMap();

    /// <summary>
    /// Back to the world map, asking it to move on to the next level only when the level just won is the one the
    /// map's marker stands on; a replayed older level leaves the marker where it is.
    /// </summary>
    public void ToNextLevel()
    {
        var entry = SceneInitInfoManager.GetInstance();
        var marker = HeadManager.GetInstance();
        entry.ToNext = entry.World == marker.GetWorld() && entry.Level == marker.GetLevel();
        ToWordMap();
    }

    public void RePlay() => LevelExits.RePlay(SceneObject);

    public void GetDiamonds() => PlayeAd();

    /// <summary>A rewarded video, then the reward prompt over this panel.</summary>
    public void PlayeAd() =>
        AdPlayManager.Instance.PlayRewardAd(
            () => ChaneUiControllers.OnCanvas()?.ChangeToPromptUi01(SceneObject),
            RewardAdTag,
            true
        );

    private void Show(int value) => scoreText?.Content = value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_scorecount, null, SoundVolume, 0f, 1f);
        }
    }
}
