namespace Quobb.Engine;

public enum AnimatorUpdateMode
{
    Normal,

    /// <summary>Moves with the physics steps: by scaled time, and not at all while the game stands still.</summary>
    AnimatePhysics,

    /// <summary>Moves on real time, whatever the time scale.</summary>
    UnscaledTime,
}

public enum AnimatorCullingMode
{
    AlwaysAnimate,

    /// <summary>While no camera sees its renderers, the states go on but the pose is not applied.</summary>
    CullUpdateTransforms,

    /// <summary>While no camera sees its renderers, nothing moves.</summary>
    CullCompletely,
}

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: keeps the parameter values, moves each layer's state by
/// its transitions, shows the state's clip and calls the state behaviours. It moves once a frame in the animation
/// phase, or by hand with <see cref="Update"/>.
/// </summary>
public sealed partial class Animator : Behaviour, IAnimated, IClipEventSink
{
    private readonly List<Renderer> renderers = [];
    private LayerRun[] layers = [];
    private Dictionary<AnimatorState, StateRun> stateRuns = [];
    private Dictionary<int, int> parameterIndex = [];
    private ParameterValue[] values = [];
    private AnimatorController? controller;
    private HashSet<string>? warned;

    /// <summary>Hashes a state, tag or parameter name; the same name gives the same number in every run.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over the UTF-16 code units: stable, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ (c & 0xFFu)) * 16777619u;
            hash = (hash ^ ((uint)c >> 8)) * 16777619u;
        }
        return unchecked((int)hash);
    }

    /// <summary>The state machine; setting it starts every layer afresh in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            value?.Validate();
            controller = value;
            Bind();
        }
    }

    public Avatar? Avatar { get; set; }

    /// <summary>Kept for the builders; the game's animation moves no bodies.</summary>
    public bool ApplyRootMotion { get; set; }

    public AnimatorUpdateMode UpdateMode { get; set; }

    public AnimatorCullingMode CullingMode { get; set; }

    /// <summary>Multiplies the speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => layers.Length;

    public int GetLayerIndex(string layerName)
    {
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Layer.Name == layerName)
                return i;
        return -1;
    }

    /// <summary>Whether the layer has a state of the hash (of its name or of "layer.state").</summary>
    public bool HasState(int layer, int stateHash) =>
        layer >= 0 && layer < layers.Length && layers[layer].Layer.FindState(stateHash) is not null;

    /// <summary>
    /// Goes to a state at the next update, at a time in passes of its clip. Without a time, a state already playing
    /// goes on and another starts at its beginning. Layer -1 is the first layer that has the state.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime);

    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
                continue;
            if (layers[i].Layer.FindState(stateHash) is { } state)
            {
                layers[i].Pending = state;
                layers[i].PendingTime = normalizedTime;
                return;
            }
        }
        App.Log.Warning($"The animator of '{SceneObject.Name}' has no state {stateHash} in layer {layer}");
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Current is { } state
            ? Info(state, layers[layer].Time)
            : default;

    /// <summary>The state a transition is going to, or an empty info when none is under way.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Next is { } state
            ? Info(state, layers[layer].NextTime)
            : default;

    public bool IsInTransition(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Transition is not null;

    /// <summary>This animator's own behaviour of the type, on whichever state it sits.</summary>
    public T? GetBehaviour<T>()
        where T : StateMachineBehaviour
    {
        foreach (var run in stateRuns.Values)
        foreach (var behaviour in run.Behaviours)
            if (behaviour is T found)
                return found;
        return null;
    }

    protected internal override void BecameEnabled() => App.Animation.Animators.Add(this);

    protected internal override void BecameDisabled() => App.Animation.Animators.Remove(this);

    void IAnimated.Advance(float scaledDelta, float realDelta)
    {
        if (CullingMode == AnimatorCullingMode.CullCompletely && !IsSeen())
            return;
        Update(UpdateMode == AnimatorUpdateMode.UnscaledTime ? realDelta : scaledDelta);
    }

    /// <summary>Moves every layer by the seconds given, times <see cref="Speed"/>.</summary>
    public void Update(float deltaTime)
    {
        if (controller is null)
            return;
        var apply = CullingMode != AnimatorCullingMode.CullUpdateTransforms || IsSeen();
        for (var i = 0; i < layers.Length && IsAlive; i++)
            StepLayer(i, deltaTime * Speed, apply);
    }

    private bool IsSeen()
    {
        SceneObject.GetComponentsInChildren(renderers);
        var seen = renderers.Count == 0;
        foreach (var renderer in renderers)
            seen |= renderer.IsVisible;
        renderers.Clear();
        return seen;
    }

    private void Bind()
    {
        stateRuns = [];
        parameterIndex = [];
        if (controller is null)
        {
            layers = [];
            values = [];
            return;
        }
        values = new ParameterValue[controller.Parameters.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var p = controller.Parameters[i];
            parameterIndex[p.NameHash] = i;
            values[i] = new ParameterValue(p.Default, (int)p.Default, p.Default != 0f);
        }
        layers = new LayerRun[controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            layers[i] = new LayerRun(layer);
            foreach (var state in layer.States)
            {
                var made = new StateMachineBehaviour[state.BehaviourFactories.Count];
                for (var k = 0; k < made.Length; k++)
                {
                    made[k] = state.BehaviourFactories[k]();
                    made[k].Animator = this;
                }
                stateRuns[state] = new StateRun(made);
            }
        }
    }

    private static AnimatorStateInfo Info(AnimatorState state, double time) =>
        new(
            state.NameHash,
            state.FullPathHash,
            state.TagHash,
            (float)(time / state.Length),
            state.Clip?.Length ?? 1f,
            state.Loops,
            state.Speed
        );

    void IClipEventSink.Fire(AnimationClip clip, ClipEvent clipEvent) => FireClipEvent(clip, clipEvent);

    private sealed class LayerRun(AnimatorControllerLayer layer)
    {
        public AnimatorControllerLayer Layer { get; } = layer;
        public AnimatorState? Current;
        public double Time;
        public bool Entered;
        public AnimatorState? Next;
        public double NextTime;
        public float Elapsed;
        public AnimatorTransition? Transition;
        public AnimatorState? Pending;
        public float PendingTime;
    }

    private sealed class StateRun(StateMachineBehaviour[] behaviours)
    {
        public StateMachineBehaviour[] Behaviours { get; } = behaviours;
        public object?[]? Targets;
    }

    private record struct ParameterValue(float Float, int Int, bool Bool);
}
