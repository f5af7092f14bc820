using System.Numerics;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>What the pilot saw in one frame of play.</summary>
public readonly record struct PilotState
{
    public bool Ended { get; init; }
    public bool Won { get; init; }
    public bool TimeOut { get; init; }
    public int Hearts { get; init; }
    public int Stars { get; init; }
    public Vector2 At { get; init; }

    /// <summary>The share of the level's length the referee counts as done.</summary>
    public float Progress { get; init; }

    /// <summary>The name of the enemy or spike nearest the hero.</summary>
    public string? Nearest { get; init; }

    /// <summary>The route mark the hero reached in this frame.</summary>
    public RouteAction? Mark { get; init; }

    /// <summary>Whether the pilot presses jump in this frame.</summary>
    public bool Press { get; init; }
}

/// <summary>
/// Keeps what a run needs for its verdict: the last frame seen, what stood nearest when a heart was lost, and whether
/// the hero has stopped getting anywhere.
/// </summary>
public sealed class PilotLog
{
    /// <summary>A hero that has not moved this far in this long is stuck.</summary>
    public const float StuckDistance = 0.5f;
    public const int StuckFrames = Pilot.FramesPerSecond * 10;

    private Vector2 anchor;
    private int anchorFrame;

    public PilotState Last { get; private set; }

    public int Frames { get; private set; }

    /// <summary>What stood nearest the hero when it last lost a heart, if it lost one.</summary>
    public string? LastHit { get; private set; }

    public bool Stuck { get; private set; }

    /// <summary>Where the run is told as it goes, for an author finding out why a level fails; none by default.</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>How often the trace tells where the hero is, besides every press and mark.</summary>
    private const int TraceFrames = Pilot.FramesPerSecond / 4;

    public void Clear()
    {
        (Last, Frames, LastHit, Stuck, anchorFrame) = (default, 0, null, false, 0);
        anchor = new Vector2(float.NaN);
    }

    public void Saw(PilotState state, int frame)
    {
        if (frame > 0 && state.Hearts < Last.Hearts)
            LastHit = state.Nearest ?? LastHit;
        Last = state;
        Frames = frame;
        if (float.IsNaN(anchor.X) || Vector2.Distance(anchor, state.At) > StuckDistance)
            (anchor, anchorFrame) = (state.At, frame);
        Stuck = frame - anchorFrame >= StuckFrames;
        if (Trace is not null && (frame % TraceFrames == 0 || state.Press || state.Mark is not null || state.Ended))
            Trace.WriteLine(
                string.Create(
                    System.Globalization.CultureInfo.InvariantCulture,
                    $"  {frame / (float)Pilot.FramesPerSecond, 6:0.00}s at ({state.At.X:0.00}, {state.At.Y:0.00}) hearts={state.Hearts} stars={state.Stars} progress={state.Progress:0.00}{(state.Press ? " press" : "")}{(state.Mark is { } mark ? " mark " + mark : "")}{(state.Won ? " won" : state.Ended ? " lost" : "")}"
                )
            );
    }
}
