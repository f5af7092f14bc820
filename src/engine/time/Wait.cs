namespace Quobb.Engine;

/// <summary>What a timed routine yields to be resumed later. Yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new Phase(RoutinePhase.PhysicsStep);

    /// <summary>Resumes at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new Phase(RoutinePhase.EndOfFrame);

    internal virtual RoutinePhase ResumesIn => RoutinePhase.Frame;

    /// <summary>Checked once in the phase it resumes in; false resumes the routine.</summary>
    internal virtual bool KeepWaiting(App app) => false;

    /// <summary>Called when the routine starts waiting on this.</summary>
    internal virtual Wait Begin(App app) => this;

    /// <summary>Waits scaled seconds: the wait stands while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new ScaledSeconds(seconds);

    /// <summary>Waits real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new UnscaledSeconds(seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition, true);

    public static Wait While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Phase(RoutinePhase phase) : Wait
    {
        internal override RoutinePhase ResumesIn => phase;
    }

    private sealed class ScaledSeconds(float seconds) : Wait
    {
        private double until;

        internal override Wait Begin(App app) => new ScaledSeconds(seconds) { until = app.Time.ScaledClock + seconds };

        internal override bool KeepWaiting(App app) => app.Time.ScaledClock < until - 1e-7;
    }

    private sealed class UnscaledSeconds(float seconds) : Wait
    {
        private double until;

        internal override Wait Begin(App app) =>
            new UnscaledSeconds(seconds) { until = app.Time.UnscaledTimePrecise + seconds };

        internal override bool KeepWaiting(App app) => app.Time.UnscaledTimePrecise < until - 1e-7;
    }

    private sealed class Condition(Func<bool> condition, bool resumeWhen) : Wait
    {
        internal override bool KeepWaiting(App app) => condition() != resumeWhen;
    }
}

/// <summary>An operation that finishes over several frames, such as a scene or resource load.</summary>
public interface IProgress
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
