namespace Quobb.Engine;

/// <summary>
/// An animation of a skeleton: bone timelines that move, turn and scale bones from their rest pose (offsets added to
/// the rest place and turn, factors on the rest scale), and slot timelines that swap attachments and tint.
/// </summary>
public sealed class SkeletonAnimation
{
    internal SkeletonAnimation(string name, float duration, int playTimes)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(
                nameof(duration),
                duration,
                "an animation lasts zero or more seconds"
            );
        Name = name;
        Duration = duration;
        PlayTimes = Math.Max(0, playTimes);
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Its own number of plays; 0 loops for ever.</summary>
    public int PlayTimes { get; }

    public List<BoneTimeline> BoneTimelines { get; } = [];

    public List<SlotTimeline> SlotTimelines { get; } = [];

    public SkeletonAnimation Translate(string bone, AnimationCurve? x, AnimationCurve? y)
    {
        var timeline = BoneTimeline(bone);
        timeline.X = x;
        timeline.Y = y;
        return this;
    }

    /// <summary>Degrees added to the rest turn.</summary>
    public SkeletonAnimation Rotate(string bone, AnimationCurve degrees)
    {
        BoneTimeline(bone).Rotation = degrees;
        return this;
    }

    public SkeletonAnimation Scale(string bone, AnimationCurve? x, AnimationCurve? y)
    {
        var timeline = BoneTimeline(bone);
        timeline.ScaleX = x;
        timeline.ScaleY = y;
        return this;
    }

    /// <summary>Swaps the slot's attachment at the times; a null name hides the slot.</summary>
    public SkeletonAnimation Attachments(string slot, params (float Time, string? Attachment)[] keys)
    {
        var timeline = SlotTimeline(slot);
        timeline.AttachmentKeys = [.. keys];
        Array.Sort(timeline.AttachmentKeys, static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Tints the slot, blending in a straight line between the keys.</summary>
    public SkeletonAnimation Colors(string slot, params (float Time, Color Color)[] keys)
    {
        var timeline = SlotTimeline(slot);
        timeline.ColorKeys = [.. keys];
        Array.Sort(timeline.ColorKeys, static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    private BoneTimeline BoneTimeline(string bone)
    {
        foreach (var timeline in BoneTimelines)
            if (timeline.Bone == bone)
                return timeline;
        var made = new BoneTimeline(bone);
        BoneTimelines.Add(made);
        return made;
    }

    private SlotTimeline SlotTimeline(string slot)
    {
        foreach (var timeline in SlotTimelines)
            if (timeline.Slot == slot)
                return timeline;
        var made = new SlotTimeline(slot);
        SlotTimelines.Add(made);
        return made;
    }

    public override string ToString() => Name;
}

public sealed class BoneTimeline(string bone)
{
    public string Bone => bone;
    public AnimationCurve? X { get; set; }
    public AnimationCurve? Y { get; set; }
    public AnimationCurve? Rotation { get; set; }
    public AnimationCurve? ScaleX { get; set; }
    public AnimationCurve? ScaleY { get; set; }
}

public sealed class SlotTimeline(string slot)
{
    public string Slot => slot;
    public (float Time, string? Attachment)[] AttachmentKeys { get; set; } = [];
    public (float Time, Color Color)[] ColorKeys { get; set; } = [];

    /// <summary>Whether the keys hold an attachment at the time, and which (the last key at or before it).</summary>
    internal bool TryAttachment(float time, out string? attachment)
    {
        attachment = null;
        var found = false;
        foreach (var (at, name) in AttachmentKeys)
        {
            if (at > time)
                break;
            attachment = name;
            found = true;
        }
        return found;
    }

    internal bool TryColor(float time, out Color color)
    {
        color = Color.White;
        if (ColorKeys.Length == 0)
            return false;
        if (time <= ColorKeys[0].Time)
        {
            color = ColorKeys[0].Color;
            return true;
        }
        for (var i = 1; i < ColorKeys.Length; i++)
            if (time < ColorKeys[i].Time)
            {
                var (t0, c0) = ColorKeys[i - 1];
                var (t1, c1) = ColorKeys[i];
                color = Color.Lerp(c0, c1, (time - t0) / (t1 - t0));
                return true;
            }
        color = ColorKeys[^1].Color;
        return true;
    }
}
