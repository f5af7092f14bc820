using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Every object of one game: creation, switching on and off, the wake, enable and start notices, the per-frame
/// callback lists, destruction at the end of the frame, and finding by name, tag and type.
/// </summary>
internal sealed class ObjectTable(App app)
{
    private readonly List<SceneObject> all = [];
    private readonly List<SceneObject> pendingWake = [];
    private readonly Queue<Behaviour> pendingStart = new();
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<(double At, SceneObject? Target, Component? Part)> delayedDestroys = [];
    private readonly CallbackList frame = new();
    private readonly CallbackList lateFrame = new();
    private readonly CallbackList physicsStep = new();
    private readonly CallbackList applicationNotices = new();
    private int suspended;

    public IReadOnlyList<SceneObject> All => all;

    public void Created(SceneObject target)
    {
        all.Add(target);
        app.Scenes.AdoptNew(target);
        if (suspended > 0)
            pendingWake.Add(target);
        else
            RefreshActive(target);
    }

    public void ComponentAdded(Component component)
    {
        var owner = component.SceneObject;
        if (suspended > 0)
        {
            if (!pendingWake.Contains(owner))
                pendingWake.Add(owner);
            return;
        }
        if (owner.ActiveInHierarchy)
            Activate(component);
    }

    /// <summary>Holds back wake notices until the returned scope ends, so that a whole tree is built first.</summary>
    public WakeScope HoldWake()
    {
        suspended++;
        return new WakeScope(this);
    }

    internal void ReleaseWake()
    {
        if (--suspended > 0)
            return;
        var batch = pendingWake.ToArray();
        pendingWake.Clear();
        foreach (var target in batch)
            if (!target.IsDestroyed)
                RefreshActive(target);
    }

    public SceneObject Instantiate(Template template, Transform? parent)
    {
        SceneObject made;
        using (HoldWake())
        {
            made = template();
            if (parent is not null)
                made.Transform.SetParent(parent, false);
        }
        return made;
    }

    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        SceneObject made;
        using (HoldWake())
        {
            made = template();
            if (parent is not null)
                made.Transform.SetParent(parent, false);
            made.Transform.Position = position;
            made.Transform.Rotation = rotation;
        }
        return made;
    }

    /// <summary>Brings a subtree's hierarchy state up to date and sends the notices of what changed, parents first.</summary>
    public void RefreshActive(SceneObject target)
    {
        if (suspended > 0)
        {
            if (!pendingWake.Contains(target))
                pendingWake.Add(target);
            return;
        }
        var now = target.ComputeActiveInHierarchy();
        if (now != target.ActiveInHierarchy)
        {
            target.SetActiveInHierarchy(now);
            if (!now)
            {
                foreach (var component in target.Components.ToArray())
                    Deactivate(component);
                app.Routines.StopAllOn(target);
            }
        }
        if (now)
        {
            target.HasWoken = true;
            // A notice may add components or switch the object off again: take a snapshot and check as we go.
            foreach (var component in target.Components.ToArray())
                if (target.ActiveInHierarchy && component.IsAlive && NeedsActivation(component))
                    Activate(component);
        }
        foreach (var child in target.Transform.Children.ToArray())
            RefreshActive(child.SceneObject);
    }

    /// <summary>A behaviour's enabled switch changed on an active object.</summary>
    public void RefreshLive(Behaviour behaviour)
    {
        var live = behaviour.Enabled && behaviour.SceneObject.ActiveInHierarchy && behaviour.IsAlive;
        if (live == behaviour.IsLive)
            return;
        SetLive(behaviour, live);
    }

    private static bool NeedsActivation(Component component) =>
        component is Behaviour behaviour
            ? !behaviour.HasWoken || (behaviour.Enabled && !behaviour.IsLive)
            : !component.IsActivated;

    private void Activate(Component component)
    {
        if (component is not Behaviour behaviour)
        {
            component.IsActivated = true;
            component.OnLiveChanged(true);
            return;
        }
        if (!behaviour.HasWoken)
        {
            behaviour.HasWoken = true;
            Call(behaviour, "Woken", static b => b.Woken());
            if (!behaviour.IsAlive || !behaviour.SceneObject.ActiveInHierarchy)
                return;
        }
        if (behaviour.Enabled && !behaviour.IsLive)
            SetLive(behaviour, true);
    }

    private void Deactivate(Component component)
    {
        if (component is Behaviour behaviour)
        {
            if (behaviour.IsLive)
                SetLive(behaviour, false);
        }
        else if (component.IsActivated)
        {
            component.IsActivated = false;
            component.OnLiveChanged(false);
        }
    }

    private void SetLive(Behaviour behaviour, bool live)
    {
        behaviour.IsLive = live;
        var callbacks = behaviour.Callbacks;
        if (live)
        {
            if (callbacks.Frame)
                frame.Add(behaviour);
            if (callbacks.LateFrame)
                lateFrame.Add(behaviour);
            if (callbacks.PhysicsStep)
                physicsStep.Add(behaviour);
            if (callbacks.ApplicationNotices)
                applicationNotices.Add(behaviour);
            if (!behaviour.HasStarted)
                pendingStart.Enqueue(behaviour);
            Call(behaviour, "BecameEnabled", static b => b.OnLiveChanged(true));
        }
        else
        {
            frame.Remove(behaviour);
            lateFrame.Remove(behaviour);
            physicsStep.Remove(behaviour);
            applicationNotices.Remove(behaviour);
            Call(behaviour, "BecameDisabled", static b => b.OnLiveChanged(false));
        }
    }

    /// <summary>Calls Started on every live behaviour that has not started yet, including ones those starts create.</summary>
    public void RunStarts()
    {
        while (pendingStart.TryDequeue(out var behaviour))
        {
            if (behaviour.HasStarted || !behaviour.IsLive)
                continue;
            behaviour.HasStarted = true;
            Call(behaviour, "Started", static b => b.Started());
        }
    }

    public void RunFrame() => Run(frame, "Frame", static b => b.Frame());

    public void RunLateFrame() => Run(lateFrame, "LateFrame", static b => b.LateFrame());

    public void RunPhysicsStep() => Run(physicsStep, "PhysicsStep", static b => b.PhysicsStep());

    public void Notify(Action<Behaviour> notice, string name) => Run(applicationNotices, name, notice);

    private void Run(CallbackList list, string name, Action<Behaviour> callback)
    {
        RunStarts();
        var count = list.Count;
        list.Iterating++;
        for (var i = 0; i < count; i++)
            if (list[i] is { IsLive: true, HasStarted: true } behaviour)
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

    public void Destroy(SceneObject target, float delay)
    {
        if (target.IsDestroyed)
            return;
        if (delay > 0f)
        {
            delayedDestroys.Add((app.Time.ScaledClock + delay, target, null));
            return;
        }
        if (!target.DestroyPending)
        {
            target.DestroyPending = true;
            destroyQueue.Add(target);
        }
    }

    public void Destroy(Component component, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((app.Time.ScaledClock + delay, null, component));
            return;
        }
        if (!componentDestroyQueue.Contains(component))
            componentDestroyQueue.Add(component);
    }

    /// <summary>Carries out the destructions asked for this frame and the delayed ones that are due.</summary>
    public void FlushDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (at, target, part) = delayedDestroys[i];
            if (app.Time.ScaledClock + 1e-7 < at)
                continue;
            delayedDestroys.RemoveAt(i);
            if (target is not null)
                Destroy(target, 0f);
            if (part is not null)
                Destroy(part, 0f);
        }
        while (componentDestroyQueue.Count > 0 || destroyQueue.Count > 0)
        {
            var parts = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var part in parts)
                RemoveComponent(part);
            var targets = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in targets)
                DestroyNow(target);
        }
    }

    /// <summary>Destroys an object and its subtree at once; scene unloading uses this.</summary>
    public void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
            return;
        target.Dying = true;
        RefreshActive(target);
        DestroyTree(target);
        if (target.Transform.Parent is { } parent)
            target.Transform.SetParent(null, false);
        app.Scenes.Forget(target);
    }

    private void DestroyTree(SceneObject target)
    {
        foreach (var child in target.Transform.Children.ToArray())
            DestroyTree(child.SceneObject);
        foreach (var component in target.Components)
        {
            if (component is Behaviour { HasWoken: true } behaviour)
                Call(behaviour, "Destroyed", static b => b.Destroyed());
        }
        foreach (var component in target.Components)
        {
            component.IsRemoved = true;
            component.OnRemoved();
        }
        app.Routines.StopAllOn(target);
        target.Dying = true;
        target.IsDestroyed = true;
        target.SetActiveInHierarchy(false);
        all.Remove(target);
    }

    private void RemoveComponent(Component component)
    {
        if (component.IsRemoved)
            return;
        Deactivate(component);
        if (component is Behaviour { HasWoken: true } behaviour)
        {
            Call(behaviour, "Destroyed", static b => b.Destroyed());
            app.Routines.StopAll(behaviour);
        }
        component.IsRemoved = true;
        component.OnRemoved();
        component.SceneObject.Detach(component);
    }

    public SceneObject? FindActive(string name)
    {
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Name == name)
                return o;
        return null;
    }

    public SceneObject? FindActiveWithTag(string tag)
    {
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Tag == tag)
                return o;
        return null;
    }

    public void FindAllActiveWithTag(string tag, List<SceneObject> results)
    {
        results.Clear();
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Tag == tag)
                results.Add(o);
    }

    public T? FindComponent<T>(bool includeInactive)
        where T : class
    {
        foreach (var o in all)
            if ((includeInactive || o.ActiveInHierarchy) && o.Scene is not null && o.GetComponent<T>() is { } found)
            {
                if (includeInactive || found is not Behaviour { Enabled: false })
                    return found;
            }
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive)
        where T : class
    {
        results.Clear();
        var buffer = new List<T>();
        foreach (var o in all)
        {
            if ((!includeInactive && !o.ActiveInHierarchy) || o.Scene is null)
                continue;
            o.GetComponents(buffer);
            foreach (var found in buffer)
                if (includeInactive || found is not Behaviour { Enabled: false })
                    results.Add(found);
        }
    }

    /// <summary>Sends a notice to every live behaviour that listens for application events.</summary>
    public void ForEachLive(Action<Behaviour> action, string name) => Notify(action, name);
}

/// <summary>Releases held wake notices when disposed.</summary>
internal readonly struct WakeScope(ObjectTable table) : IDisposable
{
    public void Dispose() => table.ReleaseWake();
}
