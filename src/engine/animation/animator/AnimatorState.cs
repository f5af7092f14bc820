namespace Quobb.Engine;

/// <summary>A state of a layer: a clip (or none) played at a speed, a tag, transitions and state behaviours.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<Func<StateMachineBehaviour>> behaviours = [];

    internal AnimatorState(string name, AnimationClip? clip, int fullPathHash)
    {
        Name = name;
        Clip = clip;
        NameHash = Animator.StringToHash(name);
        FullPathHash = fullPathHash;
    }

    public string Name { get; }

    public int NameHash { get; }

    public int FullPathHash { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; set; } = 1f;

    public string Tag
    {
        get;
        set
        {
            field = value;
            TagHash = Animator.StringToHash(value);
        }
    } = "";

    public int TagHash { get; private set; } = Animator.StringToHash("");

    /// <summary>Seconds of one pass; a state without a clip counts one second.</summary>
    public float Length => Clip is { Length: > 0f } clip ? clip.Length : 1f;

    public bool Loops => Clip?.IsLooping == true;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal IReadOnlyList<Func<StateMachineBehaviour>> BehaviourFactories => behaviours;

    /// <summary>A transition out of this state, tried in the order added.</summary>
    public AnimatorTransition To(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Gives each animator its own behaviour of the type for this state.</summary>
    public AnimatorState AddBehaviour<T>()
        where T : StateMachineBehaviour, new()
    {
        behaviours.Add(static () => new T());
        return this;
    }

    public AnimatorState AddBehaviour(Func<StateMachineBehaviour> make)
    {
        behaviours.Add(make);
        return this;
    }

    public override string ToString() => Name;
}

public enum AnimatorConditionMode
{
    /// <summary>A bool is true or a trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,

    /// <summary>An int equals the threshold.</summary>
    Equal,
    NotEqual,
}

public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public int ParameterHash { get; } = Animator.StringToHash(Parameter);
}

/// <summary>
/// A way from one state to another: taken when every condition holds and, with an exit time, once the state has
/// played that far (in passes: 0.9 is nine tenths of the clip). It takes <see cref="Duration"/> seconds, during which
/// the old state goes on showing and both get their updates; the new state then goes on from where that left it.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>In passes of the state's clip.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Seconds the change takes.</summary>
    public float Duration { get; set; }

    /// <summary>Where the destination starts, in passes of its clip.</summary>
    public float Offset { get; set; }

    /// <summary>Whether a transition from any state may restart the state the layer is in.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition If(string parameter) => When(parameter, AnimatorConditionMode.If);

    public AnimatorTransition IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    public AnimatorTransition Trigger(string parameter) => When(parameter, AnimatorConditionMode.If);

    public AnimatorTransition Greater(string parameter, float threshold) =>
        When(parameter, AnimatorConditionMode.Greater, threshold);

    public AnimatorTransition Less(string parameter, float threshold) =>
        When(parameter, AnimatorConditionMode.Less, threshold);

    public AnimatorTransition Equal(string parameter, int value) => When(parameter, AnimatorConditionMode.Equal, value);

    public AnimatorTransition NotEqual(string parameter, int value) =>
        When(parameter, AnimatorConditionMode.NotEqual, value);

    public AnimatorTransition AfterExitTime(float passes)
    {
        HasExitTime = true;
        ExitTime = passes;
        return this;
    }

    public AnimatorTransition Over(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition StartingAt(float passes)
    {
        Offset = passes;
        return this;
    }

    public AnimatorTransition NotToSelf()
    {
        CanTransitionToSelf = false;
        return this;
    }

    public override string ToString() => $"to {Destination.Name}";
}
