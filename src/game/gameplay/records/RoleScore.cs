/*
 * Awards points through ScoreManager from the disable callback, so whatever disables the object
 * during a running attempt scores.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Gives the player points when its object disappears during play.</summary>
public sealed class RoleScore : Behaviour
{
    public int score = 100;
    public bool quit;
    public bool show = true;

    protected override void ApplicationQuitting() => quit = true;

    protected override void BecameDisabled()
    {
        var outcome = GameProgressManager.Instance;
        // Leaving the game, a decided attempt or a scene change must not earn points.
        if (quit || outcome.VecOrOver() || outcome.changeScene || Camera.Main is null)
            return;
        ScoreManager.GetInstance().AddScore(score, Transform.Position, show);
    }
}
