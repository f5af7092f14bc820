/*
 * Advances one layer of an animator at a time. StepLayer runs for each layer from Update and works
 * on that layer's LayerRun, whose times are kept in seconds, while offsets and exit times count
 * passes of the state and are scaled by its Length. During a timed transition Current stays the
 * old state and Next runs beside it, until Continue makes Next the Current. Jump, Begin and
 * Continue change these fields and tell the state behaviours through Call, while clip events go
 * out through FireClipEvents and return to FireClipEvent.
 */
namespace Quobb.Engine;

/// <summary>
/// How a layer moves in one update: a pending <see cref="Play(int, int, float)"/> first, then time, then the
/// transition under way or the first transition that may be taken, then the state behaviours, then the pose.
/// </summary>
public sealed partial class Animator
{
    private void StepLayer(int index, float delta, bool apply)
    {
        var run = layers[index];
        // True when a state was entered in this call: its time then stays at the starting point,
        // events lying exactly there still fire, and its behaviours get no update call until the
        // next step.
        var fresh = false;
        if (run.Pending is { } pending)
        {
            run.Pending = null;
            fresh = Jump(index, run, pending, run.PendingTime);
        }
        // Jump also sets Entered, so a Play made before the first update replaces the default
        // state instead of following it.
        if (!run.Entered)
        {
            run.Entered = true;
            if (run.Layer.DefaultState is { } first)
                Enter(index, run, first, 0f);
            fresh = true;
        }
        if (run.Current is not { } current)
            return;

        var before = run.Time;
        if (!fresh)
            run.Time += delta * current.Speed;
        FireClipEvents(current, before, run.Time, fresh);

        // While a transition is under way no other is considered, not even one from any state.
        if (run.Transition is { } under)
            Continue(index, run, under, delta);
        else if (Choose(run, current, before / current.Length, run.Time / current.Length, fresh) is { } taken)
            Begin(index, run, taken);
        else if (!fresh)
            Call(index, current, run.Time, Phase.Update);

        // Current is read again because the steps above may have replaced it, and a callback may
        // have ended this animator. Only Current is posed, so there is no blend: the destination
        // shows once the transition completes.
        if (apply && run.Current is { } shown && IsAlive)
            Show(shown, run.Time);
    }

    private bool Jump(int index, LayerRun run, AnimatorState state, float normalizedTime)
    {
        // Negative infinity or NaN means no time was given. A state already playing then goes on
        // untouched, but if it is in a transition it is cancelled and restarted at 0.
        var keep = float.IsNegativeInfinity(normalizedTime) || float.IsNaN(normalizedTime);
        if (keep && run.Current == state && run.Transition is null)
            return false;
        CancelTransition(index, run);
        if (run.Current is { } old)
            Call(index, old, run.Time, Phase.Exit);
        run.Entered = true;
        Enter(index, run, state, keep ? 0f : normalizedTime);
        return true;
    }

    private void Enter(int index, LayerRun run, AnimatorState state, float normalizedTime)
    {
        run.Current = state;
        run.Time = normalizedTime * state.Length;
        Call(index, state, run.Time, Phase.Enter);
    }

    private void CancelTransition(int index, LayerRun run)
    {
        if (run.Transition is null || run.Next is not { } next)
            return;
        // Cleared before the call, so a behaviour that asks during its exit sees no transition.
        run.Transition = null;
        run.Next = null;
        Call(index, next, run.NextTime, Phase.Exit);
    }

    private AnimatorTransition? Choose(LayerRun run, AnimatorState current, double before, double now, bool fresh)
    {
        // Exit times are not consulted here, only conditions. The self check keeps a condition
        // that stays true from restarting the same state at every update.
        foreach (var transition in run.Layer.AnyStateTransitions)
            if ((transition.CanTransitionToSelf || transition.Destination != current) && CanTake(transition))
                return transition;
        foreach (var transition in current.Transitions)
            if (IsDue(transition, current, before, now, fresh) && CanTake(transition))
                return transition;
        return null;
    }

    private bool CanTake(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
            if (!Holds(condition))
                return false;
        return true;
    }

    /// <summary>
    /// Whether the exit time allows the transition: once the state has played that far, or, for a looping state and
    /// an exit time under one pass, each time a pass goes by that point.
    /// </summary>
    private static bool IsDue(AnimatorTransition transition, AnimatorState state, double before, double now, bool fresh)
    {
        if (!transition.HasExitTime)
            return true;
        var exit = transition.ExitTime;
        if (!state.Loops || exit >= 1f)
            return now >= exit - 1e-6;
        // The latest exit point at or before now. With exit 0.75, before 1.70 and now 1.80, the
        // mark is 1.75 and was just crossed, so the transition is due. At the next update before
        // is 1.80, so a condition that turns true late waits for 2.75. In the first pass, now 0.2
        // gives -0.25, which is refused.
        var mark = Math.Floor(now - exit + 1e-6) + exit;
        return mark >= 0 && (fresh ? now >= mark - 1e-6 : before < mark - 1e-6 && now >= mark - 1e-6);
    }

    private void Begin(int index, LayerRun run, AnimatorTransition transition)
    {
        // Triggers are spent before any behaviour is called, so one set again during those calls
        // is kept for a later transition.
        ConsumeTriggers(transition);
        var destination = transition.Destination;
        if (transition.Duration <= 0f)
        {
            Call(index, run.Current!, run.Time, Phase.Exit);
            Enter(index, run, destination, transition.Offset);
            FireClipEvents(destination, run.Time, run.Time, true);
            return;
        }
        // With a duration, the destination is entered now but the old state exits only when
        // Continue finishes, so the enter call comes before the exit call.
        run.Transition = transition;
        run.Next = destination;
        run.NextTime = transition.Offset * destination.Length;
        run.Elapsed = 0f;
        Call(index, destination, run.NextTime, Phase.Enter);
        FireClipEvents(destination, run.NextTime, run.NextTime, true);
    }

    private void Continue(int index, LayerRun run, AnimatorTransition transition, float delta)
    {
        var next = run.Next!;
        var before = run.NextTime;
        run.NextTime += delta * next.Speed;
        FireClipEvents(next, before, run.NextTime, false);
        // Elapsed ignores the state speeds. With duration 0.25 and steps of 0.1, the third step
        // reaches 0.3 and ends the transition.
        run.Elapsed += delta;
        Call(index, run.Current!, run.Time, Phase.Update);
        if (run.Elapsed + 1e-6 < transition.Duration)
        {
            Call(index, next, run.NextTime, Phase.Update);
            return;
        }
        var old = run.Current!;
        run.Transition = null;
        run.Next = null;
        run.Current = next;
        // Saved because run.Time now takes over the new state's time, while the exit call must
        // report the old one's.
        var oldTime = run.Time;
        run.Time = run.NextTime;
        Call(index, old, oldTime, Phase.Exit);
    }

    private void Show(AnimatorState state, double time)
    {
        if (state.Clip is not { } clip)
            return;
        var stateRun = stateRuns[state];
        // Bound when the state is first shown and reused until a controller is set again.
        stateRun.Targets ??= clip.Bind(SceneObject);
        clip.Sample(stateRun.Targets, ClipTimeline.LocalTime(clip, time));
    }

    private void FireClipEvents(AnimatorState state, double from, double to, bool includeStart)
    {
        // Time that stands still or runs backwards fires nothing, unless the start is included.
        if (state.Clip is { } clip && (to > from || includeStart))
            ClipTimeline.FireEvents(clip, from, to, includeStart, this);
    }

    private void FireClipEvent(AnimationClip clip, ClipEvent clipEvent)
    {
        var heard = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsAlive: true } behaviour)
                heard |= ClipEventRoutes.TryCall(App, behaviour, clipEvent);
        // Add returns false for a name already stored, so each unheard function is logged once per
        // animator.
        if (!heard && (warned ??= []).Add(clipEvent.Function))
            App.Log.Warning($"The clip '{clip.Name}' calls '{clipEvent.Function}', which '{SceneObject.Name}' lacks");
    }

    private void Call(int layer, AnimatorState state, double time, Phase phase)
    {
        var behaviours = stateRuns[state].Behaviours;
        if (behaviours.Length == 0)
            return;
        var info = Info(state, time);
        foreach (var behaviour in behaviours)
        {
            try
            {
                switch (phase)
                {
                    case Phase.Enter:
                        behaviour.OnStateEnter(this, info, layer);
                        break;
                    case Phase.Update:
                        behaviour.OnStateUpdate(this, info, layer);
                        break;
                    default:
                        behaviour.OnStateExit(this, info, layer);
                        break;
                }
            }
            catch (Exception error) when (error is not CallbackException)
            {
                // The error is reported per behaviour, so if reporting returns, the remaining ones
                // are still called.
                App.ReportCallbackError(this, $"{phase} of {behaviour.GetType().Name} in state {state.Name}", error);
            }
        }
    }

    private enum Phase
    {
        Enter,
        Update,
        Exit,
    }
}
