namespace Quobb.Tool;

/// <summary>
/// How quick and how long a pilot's presses are: how long it holds a jump, how long it waits before pressing again,
/// and how far ahead it looks for walls and gaps. Each seed is one such player; seed 0 is the plain quick player.
/// </summary>
public sealed record PilotTiming(int HoldJumpFrames, int FramesBetweenPresses, float WallLook, float GapLook)
{
    public static readonly PilotTiming Plain = new(16, 12, 1.1f, 1.2f);

    private static readonly PilotTiming[] Seeds =
    [
        Plain,
        new(12, 12, 1.1f, 1.0f),
        new(20, 14, 1.3f, 1.4f),
        new(16, 10, 0.9f, 0.9f),
        new(10, 16, 1.5f, 1.6f),
        new(18, 12, 1.2f, 0.7f),
    ];

    /// <summary>How many different players the proof tries before it calls a level failed.</summary>
    public static int SeedCount => Seeds.Length;

    public static PilotTiming ForSeed(int seed) => Seeds[seed % Seeds.Length];
}
