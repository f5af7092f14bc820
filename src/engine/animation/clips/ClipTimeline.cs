namespace Quobb.Engine;

/// <summary>Receives the events a clip meets while it plays.</summary>
internal interface IClipEventSink
{
    void Fire(AnimationClip clip, ClipEvent clipEvent);
}

/// <summary>
/// The arithmetic of a clip's time: the local time of one pass for an unbounded play time, and the events met between
/// two play times, each once per pass (an event at the very end of a pass fires as that pass ends).
/// </summary>
internal static class ClipTimeline
{
    /// <summary>More passes than this in one step fire their events only for the first ones.</summary>
    private const int MaxPassesPerStep = 64;

    /// <summary>The time within a pass that shows at a play time.</summary>
    public static float LocalTime(AnimationClip clip, double time)
    {
        var length = clip.Length;
        if (length <= 0f || time <= 0)
            return 0f;
        if (!clip.IsLooping)
            return (float)Math.Min(time, length);
        var pass = PassOf(time, length);
        var within = (float)Math.Clamp(time - pass * (double)length, 0, length);
        return clip.WrapMode == WrapMode.PingPong && pass % 2 == 1 ? length - within : within;
    }

    /// <summary>Whether a play time is at or past the end of a clip that does not loop.</summary>
    public static bool IsAtEnd(AnimationClip clip, double time) =>
        !clip.IsLooping && time >= clip.Length - 1e-6 * Math.Max(1.0, clip.Length);

    /// <summary>
    /// Fires the events from one play time to a later one: those after <paramref name="from"/>, or also at it when
    /// <paramref name="includeStart"/> (a play just begun), up to and with <paramref name="to"/>.
    /// </summary>
    public static void FireEvents(AnimationClip clip, double from, double to, bool includeStart, IClipEventSink sink)
    {
        var events = clip.SortedEvents;
        if (events.Length == 0 || to < from || (to == from && !includeStart))
            return;
        var length = clip.Length;
        if (!clip.IsLooping || length <= 0f)
        {
            var end = Math.Max(length, 0f);
            FireWindow(clip, events, Math.Min(from, end), Math.Min(to, end), includeStart, reversed: false, sink);
            return;
        }
        var first = PassOf(from, length);
        var last = PassOf(to, length);
        for (var pass = first; pass <= last && pass < first + MaxPassesPerStep; pass++)
        {
            var start = pass == first ? Math.Clamp(from - pass * (double)length, 0, length) : 0;
            var stop = pass == last ? Math.Clamp(to - pass * (double)length, 0, length) : length;
            var inclusive = pass != first || includeStart;
            var reversed = clip.WrapMode == WrapMode.PingPong && pass % 2 == 1;
            FireWindow(clip, events, start, stop, inclusive, reversed, sink);
        }
    }

    private static void FireWindow(
        AnimationClip clip,
        ClipEvent[] events,
        double start,
        double stop,
        bool inclusive,
        bool reversed,
        IClipEventSink sink
    )
    {
        var length = clip.Length;
        for (var k = 0; k < events.Length; k++)
        {
            var e = reversed ? events[events.Length - 1 - k] : events[k];
            var at = reversed ? length - e.Time : e.Time;
            if ((at > start || (inclusive && at >= start)) && at <= stop)
                sink.Fire(clip, e);
        }
    }

    /// <summary>The pass a play time falls in; a time a hair short of a pass end counts as that end.</summary>
    private static long PassOf(double time, float length)
    {
        var passes = time / length;
        var whole = Math.Round(passes);
        if (Math.Abs(passes - whole) < 1e-6)
            passes = whole;
        return (long)Math.Floor(passes);
    }
}
