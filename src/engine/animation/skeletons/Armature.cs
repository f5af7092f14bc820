using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// A cut-out skeleton on its object: a child object for each bone (nested like the bones) and, under its bone, one
/// for each slot with a <see cref="SpriteRenderer"/>. It plays one animation at a time by name and a play count, moves
/// by scaled time in the animation phase, and can be mirrored and have its pose copied.
/// </summary>
public sealed class Armature : Behaviour, IAnimated
{
    private readonly Dictionary<SkeletonAnimation, (int[] Bones, int[] Slots)> bound = [];
    private readonly Dictionary<SkeletonAnimation, ArmatureAnimationState> states = [];
    private ArmatureBone[] bones = [];
    private ArmatureSlot[] slots = [];
    private ArmaturePose? scratch;
    private ArmatureAnimationState? current;

    public SkeletonData? Data { get; private set; }

    public IReadOnlyList<ArmatureBone> Bones => bones;

    public IReadOnlyList<ArmatureSlot> Slots => slots;

    /// <summary>Multiplies the speed of every animation.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Mirrors the skeleton left to right.</summary>
    public bool FlipX
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Mirrors the skeleton top to bottom.</summary>
    public bool FlipY
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public string SortingLayerName
    {
        get;
        set
        {
            field = value;
            foreach (var slot in slots)
                slot.Renderer.SortingLayerName = value;
        }
    } = SortingLayers.Default;

    /// <summary>The order of the rearmost slot; the others follow in draw order.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            foreach (var slot in slots)
                slot.Renderer.SortingOrder = value + slot.Data.DrawOrder;
        }
    }

    /// <summary>The latest play, finished or not.</summary>
    public ArmatureAnimationState? LastAnimationState => current;

    public string? LastAnimationName => current?.Name;

    public bool IsPlaying => current?.IsPlaying == true;

    /// <summary>Whether the latest play has made all its plays.</summary>
    public bool IsCompleted => current?.IsCompleted == true;

    /// <summary>Raised with the animation's name on the first update of a play.</summary>
    public event Action<Armature, string>? AnimationStarted;

    /// <summary>Raised at the end of every pass, the last one too.</summary>
    public event Action<Armature, string>? LoopCompleted;

    /// <summary>Raised once a play has made all its plays.</summary>
    public event Action<Armature, string>? AnimationCompleted;

    public IEnumerable<string> AnimationNames => Data?.Animations.Keys ?? [];

    public bool HasAnimation(string name) => Data?.Animations.ContainsKey(name) == true;

    /// <summary>Makes the bone and slot objects under this object and shows the rest pose.</summary>
    public void Build(SkeletonData data)
    {
        if (Data is not null)
            throw new InvalidOperationException($"'{SceneObject.Name}' already has its armature built");
        Data = data;
        bones = new ArmatureBone[data.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = data.Bones[i];
            var made = new SceneObject(bone.Name);
            var parent = bone.ParentIndex >= 0 ? bones[bone.ParentIndex].Transform : Transform;
            made.Transform.SetParent(parent, false);
            bones[i] = new ArmatureBone(bone, made);
        }
        slots = new ArmatureSlot[data.Slots.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = data.Slots[i];
            var made = new SceneObject(slot.Name);
            made.Transform.SetParent(bones[slot.BoneIndex].Transform, false);
            var renderer = made.AddComponent<SpriteRenderer>();
            renderer.SortingLayerName = SortingLayerName;
            renderer.SortingOrder = SortingOrder + slot.DrawOrder;
            slots[i] = new ArmatureSlot(slot, made, renderer);
        }
        ShowRest();
    }

    public ArmatureBone? FindBone(string name)
    {
        foreach (var bone in bones)
            if (bone.Name == name)
                return bone;
        return null;
    }

    public ArmatureSlot? FindSlot(string name)
    {
        foreach (var slot in slots)
            if (slot.Name == name)
                return slot;
        return null;
    }

    /// <summary>
    /// Plays an animation from its start: 0 times loops for ever, n plays n times, -1 uses the animation's own count.
    /// None when there is no such animation.
    /// </summary>
    public ArmatureAnimationState? Play(string name, int playTimes = -1)
    {
        if (Data?.Animations.GetValueOrDefault(name) is not { } animation)
        {
            App.Log.Warning($"The armature '{SceneObject.Name}' has no animation '{name}'");
            return null;
        }
        var times = playTimes < 0 ? animation.PlayTimes : playTimes;
        if (!states.TryGetValue(animation, out var state) || state.PlayTimes != times)
            states[animation] = state = new ArmatureAnimationState(animation, times);
        state.CurrentPlayTimes = 0;
        state.Time = 0f;
        state.IsPlaying = true;
        state.IsCompleted = false;
        state.StartSent = false;
        current = state;
        ShowRest();
        Show(state);
        return state;
    }

    /// <summary>Stops where it is, keeping the pose.</summary>
    public void Stop()
    {
        if (current is not null)
            current.IsPlaying = false;
    }

    protected internal override void BecameEnabled() => App.Animation.Armatures.Add(this);

    protected internal override void BecameDisabled() => App.Animation.Armatures.Remove(this);

    void IAnimated.Advance(float scaledDelta, float realDelta)
    {
        if (current is not { IsPlaying: true } state)
            return;
        if (!state.StartSent)
        {
            state.StartSent = true;
            AnimationStarted?.Invoke(this, state.Name);
            if (current != state || !state.IsPlaying)
                return;
        }
        var duration = state.Animation.Duration;
        var time = state.Time + scaledDelta * TimeScale;
        var passes = 0;
        var done = false;
        if (duration <= 0f)
        {
            time = 0f;
            if (state.PlayTimes > 0)
            {
                passes = state.PlayTimes;
                done = true;
            }
        }
        else
        {
            while (time >= duration - 1e-5f && !done)
            {
                passes++;
                if (state.PlayTimes > 0 && state.CurrentPlayTimes + passes >= state.PlayTimes)
                {
                    time = duration;
                    done = true;
                }
                else
                    time = Math.Max(0f, time - duration);
            }
        }
        state.Time = time;
        state.CurrentPlayTimes += passes;
        if (done)
        {
            state.IsPlaying = false;
            state.IsCompleted = true;
        }
        Show(state);
        for (var i = 0; i < passes && current == state; i++)
            LoopCompleted?.Invoke(this, state.Name);
        if (done && current == state)
            AnimationCompleted?.Invoke(this, state.Name);
    }

    /// <summary>Fills the pose with this armature's bones and slots as they are now.</summary>
    public void CapturePose(ArmaturePose pose)
    {
        pose.Fit(bones.Length, slots.Length);
        for (var i = 0; i < bones.Length; i++)
        {
            var t = bones[i].Transform;
            pose.Positions[i] = t.LocalPosition;
            pose.Rotations[i] = t.LocalRotation;
            pose.Scales[i] = t.LocalScale;
        }
        for (var i = 0; i < slots.Length; i++)
        {
            var r = slots[i].Renderer;
            pose.Sprites[i] = r.Sprite;
            pose.Colors[i] = r.Color;
            pose.Shown[i] = r.Enabled;
        }
    }

    /// <summary>Shows a pose taken from an armature of the same skeleton.</summary>
    public void ApplyPose(ArmaturePose pose)
    {
        if (pose.BoneCount != bones.Length || pose.Sprites.Length != slots.Length)
            throw new ArgumentException("the pose was taken from an armature of another skeleton", nameof(pose));
        for (var i = 0; i < bones.Length; i++)
        {
            var t = bones[i].Transform;
            t.LocalPosition = pose.Positions[i];
            t.LocalRotation = pose.Rotations[i];
            t.LocalScale = pose.Scales[i];
        }
        for (var i = 0; i < slots.Length; i++)
        {
            var r = slots[i].Renderer;
            r.Sprite = pose.Sprites[i];
            r.Color = pose.Colors[i];
            r.Enabled = pose.Shown[i];
        }
    }

    /// <summary>Gives another armature of the same skeleton this one's pose, as an afterimage does.</summary>
    public void CopyPoseTo(Armature other)
    {
        CapturePose(scratch ??= new ArmaturePose());
        other.ApplyPose(scratch);
    }

    private void Refresh()
    {
        if (current is not null)
            Show(current);
        else
            ShowRest();
    }

    private void ShowRest()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var rest = bones[i].Data;
            PlaceBone(i, rest.Position, rest.Rotation, rest.Scale);
        }
        foreach (var slot in slots)
        {
            slot.SetAttachment(slot.Data.DefaultAttachment);
            slot.Renderer.Color = slot.Data.Color;
        }
    }

    private void Show(ArmatureAnimationState state)
    {
        var animation = state.Animation;
        var (boneIndex, slotIndex) = Bind(animation);
        var time = state.Time;
        var timelines = animation.BoneTimelines;
        for (var i = 0; i < bones.Length; i++)
        {
            var rest = bones[i].Data;
            PlaceBone(i, rest.Position, rest.Rotation, rest.Scale);
        }
        for (var k = 0; k < timelines.Count; k++)
        {
            var i = boneIndex[k];
            if (i < 0)
                continue;
            var line = timelines[k];
            var rest = bones[i].Data;
            var position = rest.Position + new Vector2(line.X?.Evaluate(time) ?? 0f, line.Y?.Evaluate(time) ?? 0f);
            var rotation = rest.Rotation + (line.Rotation?.Evaluate(time) ?? 0f);
            var scale = rest.Scale * new Vector2(line.ScaleX?.Evaluate(time) ?? 1f, line.ScaleY?.Evaluate(time) ?? 1f);
            PlaceBone(i, position, rotation, scale);
        }
        var slotLines = animation.SlotTimelines;
        for (var k = 0; k < slotLines.Count; k++)
        {
            var i = slotIndex[k];
            if (i < 0)
                continue;
            if (slotLines[k].TryAttachment(time, out var attachment) && attachment != slots[i].Attachment)
                slots[i].SetAttachment(attachment);
            if (slotLines[k].TryColor(time, out var color))
                slots[i].Renderer.Color = color;
        }
    }

    /// <summary>Sets a bone's local pose; a root bone is mirrored by the flips, and its children follow.</summary>
    private void PlaceBone(int i, Vector2 position, float rotation, Vector2 scale)
    {
        if (bones[i].Data.ParentIndex < 0)
        {
            if (FlipX)
                (position.X, rotation, scale.X) = (-position.X, -rotation, -scale.X);
            if (FlipY)
                (position.Y, rotation, scale.Y) = (-position.Y, -rotation, -scale.Y);
        }
        var t = bones[i].Transform;
        t.LocalPosition = new Vector3(position, 0f);
        t.LocalRotation = Mathf.RotationZ(rotation);
        t.LocalScale = new Vector3(scale, 1f);
    }

    private (int[] Bones, int[] Slots) Bind(SkeletonAnimation animation)
    {
        if (bound.TryGetValue(animation, out var found))
            return found;
        var boneIndex = new int[animation.BoneTimelines.Count];
        for (var k = 0; k < boneIndex.Length; k++)
            boneIndex[k] = Data!.FindBone(animation.BoneTimelines[k].Bone);
        var slotIndex = new int[animation.SlotTimelines.Count];
        for (var k = 0; k < slotIndex.Length; k++)
            slotIndex[k] = Data!.FindSlot(animation.SlotTimelines[k].Slot);
        return bound[animation] = (boneIndex, slotIndex);
    }
}
