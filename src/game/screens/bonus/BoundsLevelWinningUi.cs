using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus level's victory panel: the star pots light one by one as its clip reaches them, then the level score
/// counts up from 0; a video for a reward, and the way back to the world map.
/// </summary>
public sealed class BoundsLevelWinningUi : BaseUi
{
    public const string AdTag = "WinPlayAdRewards";

    /// <summary>The smallest step of the count, so that a small score still counts quickly.</summary>
    public const int MinCountStep = 333;

    /// <summary>A large score counts up in this many steps.</summary>
    public const int CountSteps = 120;

    private const float SoundVolume = 0.15f;

    public Image?[] pots = [];
    public Text? scoreText;

    /// <summary>The count shown so far.</summary>
    public int score;

    /// <summary>The count is running.</summary>
    public bool countScoreFlag;

    public override void InitViewInfo()
    {
        ShowBackground();
        scoreText?.Content = "0";
    }

    /// <summary>Plays the clip of pot 1 to 3 and lights it when the hero lit that pot in the level.</summary>
    public void LightSingleStar(int index)
    {
        if (index < 1 || index > pots.Length || pots[index - 1] is not { } pot)
            return;
        pot.GetComponent<ClipPlayer>()?.Play();
        var lit = PlayerManager.GetInstance().GetLightingPots();
        pot.Enabled = index - 1 < lit.Length && lit[index - 1];
    }

    /// <summary>Starts the count of the level score.</summary>
    public void CountScores() => countScoreFlag = true;

    protected override void Frame()
    {
        if (!countScoreFlag)
            return;
        var total = ScoreManager.GetInstance().GetScore();
        var step = Math.Max(MinCountStep, total / CountSteps);
        if (total < score + step)
        {
            ShowScore(total);
            countScoreFlag = false;
            return;
        }
        score += step;
        ShowScore(score);
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_scorecount, null, SoundVolume, 0f, 1f);
    }

    public void PlayeAd() =>
        AdPlayManager.Instance.PlayRewardAd(() => Registry?.prompt1Ui?.Show(SceneObject), AdTag, true);

    public void ToWordMap() => ToWorldMapScene();

    private void ShowScore(int shown) => scoreText?.Content = shown.ToString(CultureInfo.InvariantCulture);
}
