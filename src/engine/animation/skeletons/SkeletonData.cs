using System.Numerics;

namespace Quobb.Engine;

/// <summary>A bone at rest: its parent (none for a root), and its place, turn in degrees and scale in the parent.</summary>
public sealed record BoneData(string Name, string? Parent, Vector2 Position, float Rotation, Vector2 Scale)
{
    internal int ParentIndex { get; set; } = -1;
}

/// <summary>A slot: a picture carried by a bone, drawn in its place in the draw order, showing one attachment.</summary>
public sealed class SlotData(string name, string bone, int drawOrder)
{
    public string Name => name;

    public string Bone => bone;

    /// <summary>Larger draws in front.</summary>
    public int DrawOrder => drawOrder;

    /// <summary>The pictures the slot can show, by attachment name.</summary>
    public Dictionary<string, Sprite?> Attachments { get; } = [];

    /// <summary>The attachment shown at rest, or none.</summary>
    public string? DefaultAttachment { get; set; }

    public Color Color { get; set; } = Color.White;

    internal int BoneIndex { get; set; }
}

/// <summary>
/// A cut-out skeleton written in code: bones, slots with sprite attachments, and animations by name.
/// <code>
/// var snail = new SkeletonData("snail")
///     .Bone("root")
///     .Bone("shell", parent: "root", position: new(0, 0.4f))
///     .Slot("shell", bone: "shell", ("shell", shellSprite));
/// snail.Animation("walk", duration: 1f).Rotate("shell", AnimationCurve.Smooth((0, -4), (0.5f, 4), (1, -4)));
/// </code>
/// </summary>
public sealed class SkeletonData(string name)
{
    private readonly List<BoneData> bones = [];
    private readonly List<SlotData> slots = [];
    private readonly Dictionary<string, SkeletonAnimation> animations = [];

    public string Name => name;

    public IReadOnlyList<BoneData> Bones => bones;

    public IReadOnlyList<SlotData> Slots => slots;

    public IReadOnlyDictionary<string, SkeletonAnimation> Animations => animations;

    /// <summary>Adds a bone; its parent must be added before it.</summary>
    public SkeletonData Bone(
        string boneName,
        string? parent = null,
        Vector2 position = default,
        float rotation = 0f,
        Vector2? scale = null
    )
    {
        if (FindBone(boneName) >= 0)
            throw new InvalidOperationException($"The skeleton '{Name}' already has a bone '{boneName}'");
        var parentIndex = parent is null ? -1 : FindBone(parent);
        if (parent is not null && parentIndex < 0)
            throw new InvalidOperationException(
                $"The bone '{boneName}' of '{Name}' names an unknown parent '{parent}'"
            );
        bones.Add(
            new BoneData(boneName, parent, position, rotation, scale ?? Vector2.One) { ParentIndex = parentIndex }
        );
        return this;
    }

    /// <summary>Adds a slot drawn in front of those added before; the first attachment shows at rest.</summary>
    public SkeletonData Slot(string slotName, string bone, params (string Name, Sprite? Sprite)[] attachments)
    {
        if (FindSlot(slotName) >= 0)
            throw new InvalidOperationException($"The skeleton '{Name}' already has a slot '{slotName}'");
        var boneIndex = FindBone(bone);
        if (boneIndex < 0)
            throw new InvalidOperationException($"The slot '{slotName}' of '{Name}' names an unknown bone '{bone}'");
        var slot = new SlotData(slotName, bone, slots.Count) { BoneIndex = boneIndex };
        foreach (var (attachment, sprite) in attachments)
            slot.Attachments[attachment] = sprite;
        slot.DefaultAttachment = attachments.Length > 0 ? attachments[0].Name : null;
        slots.Add(slot);
        return this;
    }

    /// <summary>Adds an animation to be filled in; its own play count is used when a play asks for -1 (0 loops).</summary>
    public SkeletonAnimation Animation(string animationName, float duration, int playTimes = 0)
    {
        var made = new SkeletonAnimation(animationName, duration, playTimes);
        if (!animations.TryAdd(animationName, made))
            throw new InvalidOperationException($"The skeleton '{Name}' already has an animation '{animationName}'");
        return made;
    }

    public int FindBone(string boneName)
    {
        for (var i = 0; i < bones.Count; i++)
            if (bones[i].Name == boneName)
                return i;
        return -1;
    }

    public int FindSlot(string slotName)
    {
        for (var i = 0; i < slots.Count; i++)
            if (slots[i].Name == slotName)
                return i;
        return -1;
    }

    public override string ToString() => Name;
}
