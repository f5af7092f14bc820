/*
 * Marks objects and components for destruction and removes them when FlushDestroys runs. Requests
 * without a delay set DestroyPending and wait in a queue; delayed ones wait until the scaled clock
 * reaches them and then join the same queues. FlushDestroys drains these through RemoveComponent
 * and DestroyNow. DestroyNow also works on its own, without the queues, which is how SceneManager
 * tears a scene down.
 */
namespace Quobb.Engine;

/// <summary>Destruction at the end of the frame, after a delay, or at once when a scene is torn down.</summary>
internal sealed partial class ObjectTable
{
    public void Destroy(SceneObject target, float delay)
    {
        if (target.IsDestroyed)
            return;
        if (delay > 0f)
        {
            // DestroyPending stays unset until the delay has passed, so the target can still start
            // and run meanwhile.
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
        if (component.DestroyPending)
            return;
        component.DestroyPending = true;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Carries out the destructions asked for this frame and the delayed ones that are due.</summary>
    public void FlushDestroys()
    {
        // Walks backwards because RemoveAt shifts the later entries down.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (at, target, part) = delayedDestroys[i];
            // The small tolerance absorbs rounding in the clock: an entry due at 2.0 is taken at
            // 1.99999995.
            if (app.Time.ScaledClock + 1e-7 < at)
                continue;
            delayedDestroys.RemoveAt(i);
            if (target is not null)
                Destroy(target, 0f);
            if (part is not null)
                Destroy(part, 0f);
        }
        // Destroyed callbacks may ask for more destructions, so each queue is copied and cleared
        // before its pass, and the loop goes on until both stay empty.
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
        // Follows the refresh, so disable notices sent there come before any Destroyed callback.
        DestroyTree(target);
        if (target.Transform.Parent is { } parent)
            target.Transform.SetParent(null, false);
        // Must follow the unparenting: SceneManager.Reparented lists a parentless object as a
        // scene root, and this takes it off again.
        app.Scenes.Forget(target);
    }

    private void DestroyTree(SceneObject target)
    {
        foreach (var child in target.Transform.Children.ToArray())
            DestroyTree(child.SceneObject);
        // Two passes, so that during the Destroyed callbacks no sibling has been marked removed by
        // this teardown yet. A behaviour that never woke gets no callback.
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
        // A queued component may already have gone with its whole object.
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
}
