using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The world map's bonus entry panel: the bonus level's star record, and Start, which sets up a fresh attempt and
/// loads the bonus level. No props are chosen for a bonus level.
/// </summary>
public sealed class WorldMapBoundsLevelUiController : Behaviour, IBonusEntryPanel
{
    /// <summary>Seconds on the countdown as the bonus level is entered.</summary>
    public const int EntrySeconds = 1;

    public Text? titleText;

    /// <summary>Shows the stars lit in the bonus level's block of levels, out of the stars that open it.</summary>
    public Text? recordText;

    public BoundsInfo? boundsInfo;

    /// <summary>The bonus level's number, 1 to 10.</summary>
    public int index;

    public void Init(BoundsInfo boundsInfo)
    {
        this.boundsInfo = boundsInfo;
        index = BonusNumber.Of(boundsInfo);
        recordText?.Content =
            boundsInfo.lightingStarsNum.ToString(CultureInfo.InvariantCulture)
            + "/"
            + BoundsInfo.StarsToOpen.ToString(CultureInfo.InvariantCulture);
    }

    public void OnStartClick()
    {
        if (boundsInfo is not { } info)
            return;
        // Nothing of the last level played (lit pots, power-ups, input, score) carries into the bonus level.
        var hero = PlayerManager.GetInstance();
        hero.ReSetPlayerInfo(hero.World, hero.Level);
        InputManager.GetInstance().ReSet();
        ScoreManager.GetInstance().Reset();
        info.isPlayed = true;
        BoundsInfoManager.Instance.SetInfo(info);
        TimerManager.GetInstance().SetTimeCounter(EntrySeconds);
        SceneInitInfoManager.GetInstance().SetBoundsInfo(info);
        LoadingSceneManager.Instance.AsyncLoadSceneByName(
            BonusNumber.LevelPrefix + index.ToString(CultureInfo.InvariantCulture),
            LoadSceneMode.Single
        );
        DataReportManager.Instance.Report(MyType.Operation.EnterLevel);
    }

    public void CloseClick() => WorldMapUiControllers.OnCanvas()?.ChangeToMainUi();
}
