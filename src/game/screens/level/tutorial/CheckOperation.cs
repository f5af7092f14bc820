using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level's idle watch: when nobody has touched the screen (or held a key) for a while, the pause panel opens.
/// Every touch starts the wait again.
/// </summary>
public sealed class CheckOperation : Behaviour
{
    /// <summary>What the watch waits beyond <see cref="checkTime"/>, in scaled seconds.</summary>
    public const float GraceSeconds = 1f;

    /// <summary>Seconds before the watch begins.</summary>
    public float startTime;

    /// <summary>Seconds of idleness before the pause panel opens (one more second passes first).</summary>
    public float checkTime;

    public ChaneUiControllers? chaneUiControllers;

    private bool isChecking;
    private bool canCheck;
    private Routine? watch;

    protected override void Started() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        yield return Wait.Seconds(startTime);
        canCheck = true;
    }

    protected override void Frame()
    {
        if (!canCheck)
            return;
        var input = App.Input;
        if (!input.AnyKey && !isChecking)
        {
            isChecking = true;
            watch = StartRoutine(Watch());
        }
        if (input.AnyKey || input.AnyKeyDown)
        {
            StopRoutine(watch);
            watch = null;
            isChecking = false;
        }
    }

    private IEnumerator Watch()
    {
        yield return Wait.Seconds(checkTime + GraceSeconds);
        var outcome = GameProgressManager.Instance;
        if (!outcome.gameOver && !outcome.vectory)
            chaneUiControllers?.ChangeToPauseUi();
    }
}
