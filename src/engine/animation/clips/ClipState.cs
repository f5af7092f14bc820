namespace Quobb.Engine;

/// <summary>The playback of one clip on a <see cref="ClipPlayer"/>: its time, speed and whether it plays.</summary>
public sealed class ClipState
{
    private double time;

    internal ClipState(AnimationClip clip, string name)
    {
        Clip = clip;
        Name = name;
    }

    public AnimationClip Clip { get; }

    public string Name { get; }

    /// <summary>Seconds played, counting every pass of a looping clip.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = float.IsFinite(value) ? value : 0;
            Fresh = true;
        }
    }

    /// <summary>1 plays at normal speed.</summary>
    public float Speed { get; set; } = 1f;

    public float Length => Clip.Length;

    /// <summary>Passes played: 0 at the start, 1 at the end of the first pass.</summary>
    public float NormalizedTime
    {
        get => Clip.Length > 0f ? (float)(time / Clip.Length) : 0f;
        set => Time = value * Clip.Length;
    }

    public bool IsPlaying { get; internal set; }

    internal double PreciseTime
    {
        get => time;
        set => time = value;
    }

    /// <summary>Set when the time was just started or moved: the next update shows it without advancing.</summary>
    internal bool Fresh { get; set; }

    internal object?[]? Targets { get; set; }

    public override string ToString() => $"{Name} at {Time:0.###} s";
}
