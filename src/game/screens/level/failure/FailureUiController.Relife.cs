using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The revive itself, and the two count texts the panel keeps.</summary>
public sealed partial class FailureUiController
{
    /// <summary>The hearts a revived hero has.</summary>
    public const int RelifeBlood = 2;

    /// <summary>The seconds a revive adds to the level's countdown.</summary>
    public const float RelifeSeconds = 50f;

    /// <summary>
    /// Brings the hero back at the respawn point (the planted flag if there is one) with two hearts and more time,
    /// puts back what broke, and returns to play with the defeat panel gone.
    /// </summary>
    public void Relife()
    {
        var hero = PlayerManager.GetInstance();
        hero.SetBlood(RelifeBlood);
        TimerManager.GetInstance().AddTime(RelifeSeconds);
        var respawn = RespawnPointManager.GetInstance().GetRespawnPosition();
        hero.SetPostion(respawn.X, respawn.Y);
        SceneObject.FindWithTag(Tags.Player)?.GetComponent<PlayerControllers>()?.ReLife();
        RecoverObjManager.Instance.Recovery();
        GameProgressManager.Instance.gameOver = false;
        InputManager.GetInstance().ReSet();
        App.Settings.SetInt(RelifeDiamondsKey, relifeDiamonds);
        OnRelifeEvent?.Invoke();
        var switcher = ChaneUiControllers.OnCanvas();
        switcher?.ChangeToGameUi(SceneObject);
        switcher?.CloseDieUi();
    }

    /// <summary>A count padded to three digits: "007", "042", "150".</summary>
    public static string NamberToString(int count) => CountText.NamberToString(count);

    /// <summary>A time of ten seconds or more as it is, one below ten with a leading "0": "07", "42".</summary>
    public static string TimeToStr(int time) =>
        time >= 10 ? time.ToString(CultureInfo.InvariantCulture) : "0" + time.ToString(CultureInfo.InvariantCulture);
}
