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
    }
}
