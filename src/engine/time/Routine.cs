using System.Collections;

namespace Quobb.Engine;

/// <summary>
/// A timed routine: a sequence of steps that yields waits between them. It belongs to a behaviour, goes on while that
/// behaviour is disabled, and ends when its object is switched off or destroyed. A routine can be yielded to wait
/// for it to finish, and so can a nested sequence.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    internal Wait? Waiting { get; set; }

    internal RoutinePhase Phase { get; set; } = RoutinePhase.Frame;

    public void Stop() => IsDone = true;

    internal override bool KeepWaiting(App app) => !IsDone;

    /// <summary>Runs steps until the routine yields something to wait for, or ends.</summary>
    internal void Advance(App app)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception error)
            {
                IsDone = true;
                app.ReportCallbackError(Owner, "routine", error);
                return;
            }
            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0)
                    IsDone = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Waiting = null;
                    Phase = RoutinePhase.Frame;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait wait:
                    Waiting = wait.Begin(app);
                    Phase = wait.ResumesIn;
                    return;
                case IProgress progress:
                    Waiting = Wait.Until(() => progress.IsDone);
                    Phase = RoutinePhase.Frame;
                    return;
                default:
                    Waiting = null;
                    Phase = RoutinePhase.Frame;
                    return;
            }
        }
    }
}
