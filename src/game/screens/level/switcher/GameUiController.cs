using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The game panel itself: showing it is the start of live play (input unlocked, the hero back at its recorded place,
/// the game running, movers allowed, no banner), and hiding it stands the movers still.
/// </summary>
public sealed class GameUiController : Behaviour
{
    /// <summary>A black cover, hidden whenever the game panel is shown.</summary>
    public SceneObject? blackBackGround;

    protected override void Started() => DataReportManager.Instance.Report(MyType.Operation.StartLevel);

    protected override void BecameEnabled()
    {
        InputManager.GetInstance().UnLockInput();
        var recorded = PlayerManager.GetInstance().GetPosition();
        if (recorded != Vector2.Zero && SceneObject.FindWithTag(Tags.Player) is { } hero)
            hero.Transform.Position = new Vector3(recorded, 0f);
        blackBackGround?.SetActive(false);
        App.Time.TimeScale = 1f;
        if (LevelManager.Instance is { } flags)
            flags.startInitMoment = false;
        AdPlayManager.Instance.HideBannerAd();
    }

    protected override void BecameDisabled()
    {
        if (LevelManager.Instance is { } flags)
            flags.startInitMoment = true;
    }

    /// <summary>Bound to a jump button: a jump for the hero while the attempt is still open.</summary>
    public void Jump()
    {
        var outcome = GameProgressManager.Instance;
        if (outcome.gameOver || outcome.vectory)
            return;
        SceneObject.FindWithTag(Tags.Player)?.GetComponent<StateManager>()?.PlayerJump();
    }
}
