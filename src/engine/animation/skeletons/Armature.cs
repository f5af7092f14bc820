namespace Quobb.Engine;

/// <summary>
/// A cut-out skeleton on its object: a child object for each bone (nested like the bones) and, under its bone, one
/// for each slot with a <see cref="SpriteRenderer"/>. It plays one animation at a time by name and a play count, moves
/// by scaled time in the animation phase, and can be mirrored and have its pose copied.
/// </summary>
public sealed partial class Armature : Behaviour, IAnimated
{
    private readonly Dictionary<SkeletonAnimation, (int[] LineOfBone, int[] Slots)> bound = [];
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
            if (field == value)
                return;
            field = value;
            Mirror(acrossX: true);
        }
    }

    /// <summary>Mirrors the skeleton top to bottom.</summary>
    public bool FlipY
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mirror(acrossX: false);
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

    /// <summary>Builds from the skeleton data of the name in this game's <see cref="SkeletonFactory"/>.</summary>
    public void Build(string skeletonName) =>
        Build(
            App.Animation.Skeletons.GetData(skeletonName)
                ?? throw new ArgumentException($"There is no skeleton named '{skeletonName}'", nameof(skeletonName))
        );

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
}
