using System.Collections;

namespace Quobb.Engine;

/// <summary>Resumes the timed routines of one game in their phases of the frame.</summary>
internal sealed class RoutineRunner(App app)
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> batch = [];

    public int Count => running.Count;

    /// <summary>True from the start of this frame's frame callbacks to its end.</summary>
    public bool InFramePhase { get; private set; }

    public void BeginFramePhase() => InFramePhase = true;

    public void EndFrame() => InFramePhase = false;

    public Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.ActiveInHierarchy)
        {
            app.Log.Error($"The routine of {owner} cannot start because its object is switched off");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Advance(app);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    /// <summary>Ends every routine of the behaviours on an object that was switched off or destroyed.</summary>
    public void StopAllOn(SceneObject target)
    {
        foreach (var routine in running)
            if (routine.Owner.SceneObject == target)
                routine.Stop();
    }

    public void Resume(RoutinePhase phase)
    {
        batch.Clear();
        foreach (var routine in running)
            if (
                !routine.IsDone
                && routine.Phase == phase
                && routine.NotBeforeFrame <= app.Time.FrameCount
                && app.Runs(routine.Owner)
            )
                batch.Add(routine);
        foreach (var routine in batch)
        {
            if (routine.IsDone)
                continue;
            if (routine.Waiting is { } wait && wait.KeepWaiting(app))
                continue;
            routine.Waiting = null;
            routine.Advance(app);
        }
        running.RemoveAll(static r => r.IsDone);
    }
}
