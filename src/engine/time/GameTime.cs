namespace Quobb.Engine;

/// <summary>
/// The game's clocks. A frame and a physics step are both exactly 1/60 s; the time scale slows or stops the scaled
/// clock and the physics steps, while frames, input and the unscaled clock go on.
/// </summary>
public sealed class GameTime
{
    /// <summary>Seconds in one frame and in one physics step.</summary>
    public const float Step = 1f / 60f;

    /// <summary>At most this many physics steps run in one frame, however high the time scale.</summary>
    private const int MaxStepsPerFrame = 8;

    private double scaledTime;
    private double unscaledTime;
    private double physicsTime;
    private double stepBacklog;

    /// <summary>Scaled seconds since the last frame, or the step length inside a physics step.</summary>
    public float DeltaTime
    {
        get => InPhysicsStep ? Step : frameDelta;
        private set => frameDelta = value;
    }

    private float frameDelta;

    /// <summary>Real seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime => Step;

    /// <summary>1 is normal speed, 0 stands the game still; never negative.</summary>
    public float TimeScale
    {
        get;
        set => field = value < 0f || float.IsNaN(value) ? 0f : value;
    } = 1f;

    /// <summary>Scaled seconds since the game started, or the physics clock inside a physics step.</summary>
    public float Time => InPhysicsStep ? (float)physicsTime : (float)scaledTime;

    public double TimePrecise => InPhysicsStep ? physicsTime : scaledTime;

    internal double ScaledClock => scaledTime;

    public float UnscaledTime => (float)unscaledTime;

    public double UnscaledTimePrecise => unscaledTime;

    /// <summary>Seconds of play since start, at any time scale: the game's own stand-in for a real-time clock.</summary>
    public float RealtimeSinceStartup => (float)unscaledTime;

    public float FixedTime => (float)physicsTime;

    public int FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    internal void BeginFrame()
    {
        FrameCount++;
        UnscaledDeltaTime = Step;
        DeltaTime = Step * TimeScale;
        unscaledTime += Step;
        scaledTime += DeltaTime;
        stepBacklog += DeltaTime;
    }

    /// <summary>A frame while the game is held: only the frame count and the real-time clock move on.</summary>
    internal void BeginHeldFrame()
    {
        FrameCount++;
        UnscaledDeltaTime = Step;
        DeltaTime = 0f;
        unscaledTime += Step;
    }

    /// <summary>How many physics steps this frame owes; the backlog is dropped beyond the per-frame limit.</summary>
    internal int TakePhysicsSteps()
    {
        var steps = 0;
        while (stepBacklog >= Step - 1e-9 && steps < MaxStepsPerFrame)
        {
            stepBacklog -= Step;
            steps++;
        }
        if (steps == MaxStepsPerFrame)
            stepBacklog = 0;
        return steps;
    }

    internal void EnterPhysicsStep()
    {
        InPhysicsStep = true;
        physicsTime += Step;
    }

    internal void LeavePhysicsStep() => InPhysicsStep = false;
}
