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

    /// <summary>A routine that yields during a frame's frame phase resumes in the next frame's, never the same.</summary>
    internal int NotBeforeFrame { get; private set; }

    public void Stop() => IsDone = true;

    internal override bool KeepWaiting(App app) => !IsDone;

    private void WaitFor(App app, Wait? wait, RoutinePhase phase)
    {
        Waiting = wait;
        Phase = phase;
        var later = phase == RoutinePhase.Frame && app.Routines.InFramePhase;
        NotBeforeFrame = later ? app.Time.FrameCount + 1 : app.Time.FrameCount;
    }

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
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait wait:
                    WaitFor(app, wait.Begin(app), wait.ResumesIn);
                    return;
                case IProgress progress:
                    WaitFor(app, Wait.Until(() => progress.IsDone), RoutinePhase.Frame);
                    return;
                default:
                    WaitFor(app, null, RoutinePhase.Frame);
                    return;
            }
        }
    }
}
