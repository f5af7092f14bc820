namespace Quobb.Engine;

/// <summary>The starts and the per-frame callback lists, each call guarded so that an error does not stop the frame.</summary>
internal sealed partial class ObjectTable
{
    /// <summary>Calls Started on every live behaviour that has not started yet, including ones those starts create.</summary>
    public void RunStarts()
    {
        while (pendingStart.TryDequeue(out var behaviour))
        {
            // A behaviour or object destroyed before its first frame never starts.
            if (
                behaviour.HasStarted
                || !behaviour.IsLive
                || behaviour.DestroyPending
                || behaviour.SceneObject.DestroyPending
            )
                continue;
            behaviour.HasStarted = true;
            Call(behaviour, "Started", static b => b.Started());
        }
    }

    public void RunFrame() => Run(frame, "Frame", static b => b.Frame(), heldToo: false);

    public void RunLateFrame() => Run(lateFrame, "LateFrame", static b => b.LateFrame(), heldToo: false);

    public void RunPhysicsStep() => Run(physicsStep, "PhysicsStep", static b => b.PhysicsStep(), heldToo: false);

    /// <summary>An application notice reaches every behaviour, also those standing beneath the front.</summary>
    public void Notify(Action<Behaviour> notice, string name) => Run(applicationNotices, name, notice, heldToo: true);

    private void Run(CallbackList list, string name, Action<Behaviour> callback, bool heldToo)
    {
        RunStarts();
        var count = list.Count;
        list.Iterating++;
        for (var i = 0; i < count; i++)
            if (list[i] is { IsLive: true, HasStarted: true } behaviour && (heldToo || app.Runs(behaviour)))
                Call(behaviour, name, callback);
        list.Iterating--;
        list.Compact();
    }

    public void Call(Behaviour behaviour, string name, Action<Behaviour> callback)
    {
        try
        {
            callback(behaviour);
        }
        catch (Exception error)
        {
            app.ReportCallbackError(behaviour, name, error);
        }
    }
}
