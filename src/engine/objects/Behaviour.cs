using System.Collections;

namespace Quobb.Engine;

/// <summary>
/// A component with game logic. The engine calls the overridden callbacks: <see cref="Woken"/> when the object is
/// first active, <see cref="Started"/> before the first frame or physics step, then <see cref="PhysicsStep"/> every
/// physics step, <see cref="Frame"/> and <see cref="LateFrame"/> every frame, and the contact notices after each step.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    /// <summary>Whether the behaviour takes part; a disabled behaviour gets no frames, steps or contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (IsAlive && HasWoken)
                App.Objects.RefreshLive(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAlive && SceneObject.ActiveInHierarchy;

    internal bool HasWoken { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsLive { get; set; }

    internal BehaviourCallbacks Callbacks => BehaviourCallbacks.Of(GetType());

    /// <summary>Once, when the object is first active.</summary>
    protected internal virtual void Woken() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected internal virtual void Started() { }

    /// <summary>Each time the behaviour becomes enabled on an active object.</summary>
    protected internal virtual void BecameEnabled() { }

    /// <summary>Each time the behaviour stops being enabled on an active object.</summary>
    protected internal virtual void BecameDisabled() { }

    protected internal virtual void Frame() { }

    protected internal virtual void LateFrame() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Destroyed() { }

    protected internal virtual void TriggerBegan(Collider2D other) { }

    protected internal virtual void TriggerStayed(Collider2D other) { }

    protected internal virtual void TriggerEnded(Collider2D other) { }

    protected internal virtual void CollisionBegan(Collision2D collision) { }

    protected internal virtual void CollisionStayed(Collision2D collision) { }

    protected internal virtual void CollisionEnded(Collision2D collision) { }

    /// <summary>A renderer of this object came into some camera's view.</summary>
    protected internal virtual void BecameVisible() { }

    /// <summary>No camera sees any renderer of this object any more.</summary>
    protected internal virtual void BecameInvisible() { }

    protected internal virtual void ApplicationQuitting() { }

    protected internal virtual void ApplicationPaused(bool paused) { }

    protected internal virtual void ApplicationFocused(bool focused) { }

    /// <summary>Starts a timed routine; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator steps) => App.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => App.Routines.StopAll(this);

    /// <summary>Calls the action after a delay in scaled seconds, as a routine of this behaviour.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(Delayed(action, delay));

    private static IEnumerator Delayed(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    internal override void OnLiveChanged(bool live)
    {
        if (live)
            BecameEnabled();
        else
            BecameDisabled();
    }
}
