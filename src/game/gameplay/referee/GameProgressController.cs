using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level referee: every frame of a running attempt it decides whether the attempt is lost (time out or no
/// hearts), how far the hero has come, and whether the attempt is won, and then runs the loss or the win. An attempt
/// ends once: after a loss neither the progress nor the win is looked at, and a level without a length shows no
/// progress but is still won at its goal.
/// </summary>
public sealed partial class GameProgressController : Behaviour
{
    /// <summary>Where the respawn choice starts: farther than any checkpoint can be.</summary>
    private const float FarAway = 9999f;

    public object? uiControllers;

    /// <summary>The level screen switcher, set in the scene.</summary>
    public ChaneUiControllers? chaneUiControllers;

    public SceneObject[]? respawnPoints;
    public float currentLenth;
    public float overallLenth;
    public float distance = FarAway;

    /// <summary>The referee is off until the level's length has been measured.</summary>
    public bool flag = true;

    private static GameProgressManager Outcome => GameProgressManager.Instance;

    private static LevelManager? Flags => LevelManager.Instance;

    protected override void Started()
    {
        var input = InputManager.GetInstance();
        input.ReSet();
        input.UnLockInput();
        RecoverObjManager.Instance.ReSet();
        Outcome.gameOver = false;
        Outcome.vectory = false;
        Outcome.progress = 0f;
    }

    /// <summary>Measures the level's length over the tile maps of the scene and switches the referee on.</summary>
    public void CaculateOverallLenth()
    {
        flag = false;
        if (Flags is not { } flags || flags.notHorAndVer)
            return;
        var renderers = new List<TilemapRenderer>();
        SceneObject.FindObjectsOfType(renderers);
        var length = 0f;
        foreach (var renderer in renderers)
        {
            var bounds = renderer.Bounds;
            length = flags.isHorizontal
                ? MathF.Max(length, bounds.Max.X)
                : MathF.Max(length, MathF.Max(MathF.Abs(bounds.Min.Y), bounds.Max.Y));
        }
        overallLenth = length;
    }

    protected override void Frame()
    {
        if (flag || Outcome.VecOrOver())
            return;
        LossStep();
        if (Outcome.gameOver)
            return;
        ProgressStep();
        WinStep();
    }

    private void ProgressStep()
    {
        if (Outcome.progress == 1f || Flags is not { } flags || flags.notHorAndVer || overallLenth <= 0f)
            return;
        var hero = PlayerManager.GetInstance();
        currentLenth = flags.isHorizontal ? hero.GetPositionX() : MathF.Abs(hero.GetPositionY());
        // The share is a float quotient; only its rounding to hundredths is done in double precision.
        var progress = Math.Round((double)(currentLenth / overallLenth) * 100d, MidpointRounding.ToEven) / 100d;
        Outcome.progress = (float)Math.Min(progress, 1d);
    }
}
