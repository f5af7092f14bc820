namespace Quobb.Engine;

/// <summary>What a clip does when its time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Plays once and stops on its last pose.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, and so on.</summary>
    PingPong,

    /// <summary>Holds its last pose and counts as playing until stopped.</summary>
    ClampForever,
}

/// <summary>
/// A named handler call at a time of a clip: the player calls the method of that name on the behaviours of its
/// object. A handler may take no argument, or one string, int or float, which it is given from here.
/// </summary>
public sealed record ClipEvent(float Time, string Function)
{
    public int Int { get; init; }

    public float Float { get; init; }

    public string? String { get; init; }
}

/// <summary>
/// A piece of animation written in code: a length, a wrap mode, tracks that set values on the object or its children,
/// and events at times.
/// <code>
/// new AnimationClip("open", 0.3f)
/// {
///     Tracks = { Track.UniformScale("panel", AnimationCurve.Smooth((0, 0.6f), (0.2f, 1.08f), (0.3f, 1))) },
///     Events = { new(0.3f, "Opened") },
/// };
/// </code>
/// </summary>
public sealed class AnimationClip
{
    private ClipEvent[]? sortedEvents;

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!float.IsFinite(length) || length < 0f)
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip's length is zero or more seconds");
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; }

    public bool IsLooping => WrapMode is WrapMode.Loop or WrapMode.PingPong;

    public List<Track> Tracks { get; } = [];

    public List<ClipEvent> Events { get; } = [];

    /// <summary>The events in time order, worked out again only when the list has changed in size.</summary>
    internal ClipEvent[] SortedEvents
    {
        get
        {
            if (sortedEvents is null || sortedEvents.Length != Events.Count)
            {
                sortedEvents = [.. Events];
                Array.Sort(sortedEvents, static (a, b) => a.Time.CompareTo(b.Time));
            }
            return sortedEvents;
        }
    }

    /// <summary>Finds each track's target under the root; a missing target is skipped when sampling.</summary>
    internal object?[] Bind(SceneObject root)
    {
        var targets = new object?[Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
            targets[i] = Tracks[i].Bind(root);
        return targets;
    }

    /// <summary>Applies every track at a time of one pass.</summary>
    internal void Sample(object?[] targets, float time)
    {
        var count = Math.Min(targets.Length, Tracks.Count);
        for (var i = 0; i < count; i++)
            if (targets[i] is { } target && IsUsable(target))
                Tracks[i].Apply(target, time);
    }

    private static bool IsUsable(object target) =>
        target switch
        {
            SceneObject o => o.IsAlive,
            Component c => c.IsAlive,
            _ => true,
        };

    public override string ToString() => Name;
}
