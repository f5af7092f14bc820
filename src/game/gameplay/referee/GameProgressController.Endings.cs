/*
 * Carries out the two endings of an attempt. Frame calls LossStep first and WinStep only when no
 * loss was found; each sets its flag in Outcome, which keeps Frame from judging again. A loss
 * picks the respawn checkpoint at once and shows the failure panel later, while a win runs as a
 * routine that locks input, waits, saves and then opens its panel. Bonus levels use their own
 * panels and choose no checkpoint.
 */
using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class GameProgressController
{
    private const float FailurePanelDelaySeconds = 1f;
    private const float VictoryRunSeconds = 4f;
    private const string WinAdTag = "WinToPlayAd";
    private const float SoundVolume = 0.15f;

    /// <summary>Checkpoints this close above or below the hero count as behind it in a vertical level.</summary>
    private const float SameHeight = 0.3f;

    private void LossStep()
    {
        // Exactly 0 seconds left still plays on, since IsTimeOut needs a value below zero.
        if (!TimerManager.GetInstance().IsTimeOut() && PlayerManager.GetInstance().blood > 0)
            return;
        Outcome.gameOver = true;
        if (AdTimeManager.Instance is { } times)
            times.failTimes++;
        Hero()?.PlayDieAnimation();
        if (Flags is { IsBounsLevel: true })
            ShowBonusPanel(panels => panels.dieUi);
        else
        {
            StartRoutine(FailurePanelLater());
            ChooseRespawnPoint();
        }
        DataReportManager.Instance.Report(MyType.Operation.Fail);
    }

    private IEnumerator FailurePanelLater()
    {
        yield return Wait.Seconds(FailurePanelDelaySeconds);
        chaneUiControllers?.ChangeToFailureUi(Outcome.progress);
    }

    /// <summary>Saves the nearest checkpoint behind the hero (any direction in a level that runs both ways).</summary>
    private void ChooseRespawnPoint()
    {
        var found = new List<SceneObject>();
        SceneObject.FindAllWithTag(Tags.RespawnPoint, found);
        respawnPoints = [.. found];
        if (found.Count == 0)
            return;
        // The field keeps the last search's result, so it must start far away again.
        distance = FarAway;
        var record = PlayerManager.GetInstance();
        var hero = new Vector2(record.GetPositionX(), record.GetPositionY());
        var flags = Flags;
        foreach (var candidate in found)
        {
            if (!candidate.IsAlive || candidate.GetComponent<RespawnPoint>() is not { } point)
                continue;
            var at = point.GetPosition();
            var d = Vector2.Distance(at, hero);
            // Horizontal: with the hero at x 10, a checkpoint at 8 counts and one at 12 does not.
            // Vertical levels treat higher as behind: at y -20, both -15 and -20.2 count, -21 does
            // not.
            var behind =
                flags is null
                || flags.notHorAndVer
                || (flags.isHorizontal ? at.X < hero.X : at.Y > hero.Y || MathF.Abs(at.Y - hero.Y) <= SameHeight);
            if (!behind || d > distance)
                continue;
            distance = d;
            // Each nearer point overwrites the last, so the nearest stays; with a planted flag,
            // Save changes nothing.
            point.Save();
        }
    }

    private void WinStep()
    {
        // Progress is rounded to hundredths, so a share of 0.996 already wins.
        if (Outcome.progress < 1f)
            return;
        // Set before the routine starts, so the next frame cannot start a second one.
        Outcome.vectory = true;
        StartRoutine(Victory());
    }

    private IEnumerator Victory()
    {
        var input = InputManager.GetInstance();
        input.LockInput();
        input.ReSet();
        Hero()?.PlayAniAtVectory();
        yield return Wait.Seconds(VictoryRunSeconds);
        if (AdTimeManager.Instance is { } times)
            times.winTimes++;
        var ads = AdPlayManager.Instance;
        if (ads.CanPlayWinAd())
            ads.PlayInterstitialAd(WinAdTag, MyType.AdType.Win, false, null);
        ProgressFileManager.GetInstance().SaveWinProgress();
        if (Flags is { IsBounsLevel: true })
            ShowBonusPanel(panels => panels.winningUi);
        else
            chaneUiControllers?.ChangeToWinningUi();
        DataReportManager.Instance.Report(MyType.Operation.Win);
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_Winning, null, SoundVolume, 0f, 1f);
    }

    /// <summary>Opens a bonus panel over the bonus level's play panel.</summary>
    private static void ShowBonusPanel(Func<BoundsLevelChangeUiManeger, BaseUi?> which)
    {
        if (BoundsLevelChangeUiManeger.Instance is { } bonus)
            which(bonus)?.Show(bonus.gameUi?.SceneObject);
    }

    private static PlayerControllers? Hero() => SceneObject.FindWithTag(Tags.Player)?.GetComponent<PlayerControllers>();
}
