/*
 * Tracks the game's objects and moves their components between active and inactive, sending the
 * matching notices. Created, ComponentAdded and changes of hierarchy state lead to RefreshActive
 * or Activate, which wake a behaviour once and then hand over to SetLive. SetLive keeps the
 * callback lists and the start queue in step with IsLive; RunStarts and the Run methods consume
 * them. While a WakeScope is open, affected objects are only noted in pendingWake, and the last
 * scope to close refreshes them.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Every object of one game: creation and switching on and off, with the wake and enable notices. The callback lists,
/// destruction and finding live in the other parts of this class.
/// </summary>
internal sealed partial class ObjectTable(App app)
{
    private readonly List<SceneObject> all = [];
    /// <summary>
    /// Keeps the order in which objects were held back; pendingWakeSet holds the same objects to
    /// keep out duplicates, so the two must change together.
    /// </summary>
    private readonly List<SceneObject> pendingWake = [];
    private readonly HashSet<SceneObject> pendingWakeSet = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Behaviour> pendingStart = new();
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    /// <summary>
    /// Each entry has either a Target or a Part, and the other is null.
    /// </summary>
    private readonly List<(double At, SceneObject? Target, Component? Part)> delayedDestroys = [];
    private readonly CallbackList frame = new();
    private readonly CallbackList lateFrame = new();
    private readonly CallbackList physicsStep = new();
    private readonly CallbackList applicationNotices = new();
    private readonly Snapshots<Component> componentSnapshots = new();
    private readonly Snapshots<Transform> childSnapshots = new();
    private readonly Snapshots<SceneObject> objectSnapshots = new();
    /// <summary>
    /// The number of open wake scopes; notices go out only at zero.
    /// </summary>
    private int suspended;

    public IReadOnlyList<SceneObject> All => all;

    public void Created(SceneObject target)
    {
        all.Add(target);
        // Comes before the refresh, so the object already has its scene when Woken runs.
        app.Scenes.AdoptNew(target);
        if (suspended > 0)
            HoldBack(target);
        else
            RefreshActive(target);
    }

    public void ComponentAdded(Component component)
    {
        var owner = component.SceneObject;
        if (suspended > 0)
        {
            // Noting the owner is enough: its refresh finds components that were not activated
            // yet.
            HoldBack(owner);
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
        // Scopes nest. An Instantiate during a scene build takes the count from 1 to 2 and back to
        // 1, so nothing wakes until the build's own scope closes.
        if (--suspended > 0)
            return;
        // The batch is taken and the pending lists cleared before any notice goes out, because a
        // notice may open a scope of its own and fill them again.
        var batch = objectSnapshots.Take(pendingWake);
        pendingWake.Clear();
        pendingWakeSet.Clear();
        foreach (var target in batch)
            if (!target.IsDestroyed)
                RefreshActive(target);
        objectSnapshots.Return(batch);
    }

    private void HoldBack(SceneObject target)
    {
        if (pendingWakeSet.Add(target))
            pendingWake.Add(target);
    }

    public SceneObject Instantiate(Template template, Transform? parent)
    {
        SceneObject made;
        // Parent and pose are set inside the scope, so Woken sees the final placement. If an outer
        // scope is open, the returned object has not woken yet.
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
            HoldBack(target);
            return;
        }
        var now = target.ComputeActiveInHierarchy();
        if (now != target.ActiveInHierarchy)
        {
            // The new state is stored before the notices, so code they call reads the current
            // value.
            target.SetActiveInHierarchy(now);
            if (!now)
            {
                var parts = componentSnapshots.Take(target.Components);
                foreach (var component in parts)
                    Deactivate(component);
                componentSnapshots.Return(parts);
                app.Routines.StopAllOn(target);
            }
        }
        // Runs even when the state did not change, because components added during a wake scope
        // are still waiting for activation.
        if (now)
        {
            target.HasWoken = true;
            // A notice may add components or switch the object off again: take a snapshot and check as we go.
            var parts = componentSnapshots.Take(target.Components);
            foreach (var component in parts)
                if (target.ActiveInHierarchy && component.IsAlive && NeedsActivation(component))
                    Activate(component);
            componentSnapshots.Return(parts);
        }
        var children = childSnapshots.Take(target.Transform.Children);
        // Children are visited even if this object's state stayed the same, as each has its own
        // state to bring up to date. One that is already current gets no second notice.
        foreach (var child in children)
            RefreshActive(child.SceneObject);
        childSnapshots.Return(children);
    }

    /// <summary>A behaviour's enabled switch changed on an active object.</summary>
    public void RefreshLive(Behaviour behaviour)
    {
        var live = behaviour.Enabled && behaviour.SceneObject.ActiveInHierarchy && behaviour.IsAlive;
        if (live == behaviour.IsLive)
            return;
        SetLive(behaviour, live);
    }

    /// <summary>
    /// A behaviour needs activation if it never woke, even when disabled, since waking does not
    /// depend on Enabled. Once woken, it needs it only when enabled but not live.
    /// </summary>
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
            // Set before the call, so a refresh triggered from within Woken cannot wake it twice.
            behaviour.HasWoken = true;
            Call(behaviour, "Woken", static b => b.Woken());
            // Woken may have destroyed the behaviour or switched its object off, and then it must
            // not go live.
            if (!behaviour.IsAlive || !behaviour.SceneObject.ActiveInHierarchy)
                return;
        }
        // Enabled is read after Woken, so a behaviour that disables itself there gets no
        // BecameEnabled. If Woken already caused it to go live, IsLive stops a second notice.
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
        // Set first, so that a BecameEnabled which sets Enabled to false is seen as a real change
        // and takes the behaviour off the lists again.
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
            // Going off and on before the first start can queue a behaviour twice; RunStarts skips
            // the second entry through HasStarted.
            if (!behaviour.HasStarted)
                pendingStart.Enqueue(behaviour);
            Call(behaviour, "BecameEnabled", static b => b.OnLiveChanged(true));
        }
        else
        {
            // Removing from a list that does not hold the behaviour does nothing, so the flags
            // need no check. During a walk the removal leaves a gap, which keeps the walk's
            // positions valid.
            frame.Remove(behaviour);
            lateFrame.Remove(behaviour);
            physicsStep.Remove(behaviour);
            applicationNotices.Remove(behaviour);
            Call(behaviour, "BecameDisabled", static b => b.OnLiveChanged(false));
        }
    }
}

/// <summary>Releases held wake notices when disposed.</summary>
internal readonly struct WakeScope(ObjectTable table) : IDisposable
{
    /// <summary>
    /// Lowers the count by one per call, so each scope must be disposed exactly once.
    /// </summary>
    public void Dispose() => table.ReleaseWake();
}
