namespace Quobb.Engine;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that a transition using it sets back to false.</summary>
    Trigger,
}

/// <summary>A named value the transitions of a controller test.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0f)
{
    public int NameHash { get; } = Animator.StringToHash(Name);
}

/// <summary>
/// A state machine for animators, written in code: parameters, and layers of states joined by transitions.
/// <code>
/// var c = new AnimatorController("door");
/// c.AddTrigger("open");
/// var shut = c.AddState("shut", shutClip);
/// var open = c.AddState("open", openClip);
/// shut.To(open).Trigger("open");
/// open.To(shut).AfterExitTime(1f);
/// </code>
/// Animators share a controller; each makes its own copies of the state behaviours.
/// </summary>
public sealed class AnimatorController(string name = "controller")
{
    private readonly List<AnimatorControllerLayer> layers = [];
    private readonly List<AnimatorParameter> parameters = [];

    public string Name => name;

    public IReadOnlyList<AnimatorControllerLayer> Layers => layers;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The first layer, made on first use.</summary>
    public AnimatorControllerLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer("Base Layer");

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var layer = new AnimatorControllerLayer(layerName);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip = null) => BaseLayer.AddState(stateName, clip);

    public AnimatorController AddFloat(string parameter, float value = 0f) =>
        AddParameter(parameter, AnimatorParameterType.Float, value);

    public AnimatorController AddInt(string parameter, int value = 0) =>
        AddParameter(parameter, AnimatorParameterType.Int, value);

    public AnimatorController AddBool(string parameter, bool value = false) =>
        AddParameter(parameter, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController AddTrigger(string parameter) =>
        AddParameter(parameter, AnimatorParameterType.Trigger, 0f);

    private AnimatorController AddParameter(string parameter, AnimatorParameterType type, float value)
    {
        if (FindParameter(Animator.StringToHash(parameter)) is not null)
            throw new InvalidOperationException($"The controller '{Name}' already has a parameter '{parameter}'");
        parameters.Add(new AnimatorParameter(parameter, type, value));
        return this;
    }

    public AnimatorParameter? FindParameter(int hash)
    {
        foreach (var p in parameters)
            if (p.NameHash == hash)
                return p;
        return null;
    }

    /// <summary>Checks the wiring once, so that a mistake shows when an animator takes the controller.</summary>
    internal void Validate()
    {
        foreach (var layer in layers)
        {
            if (layer.States.Count == 0)
                throw new InvalidOperationException($"The layer '{layer.Name}' of '{Name}' has no states");
            foreach (var transition in layer.AnyStateTransitions)
                Validate(layer, "any state", transition);
            foreach (var state in layer.States)
            foreach (var transition in state.Transitions)
                Validate(layer, state.Name, transition);
        }
    }

    private void Validate(AnimatorControllerLayer layer, string from, AnimatorTransition transition)
    {
        var what = $"The transition of '{Name}' from {from} to {transition.Destination.Name}";
        if (!layer.States.Contains(transition.Destination))
            throw new InvalidOperationException($"{what} leads to a state of another layer");
        if (transition.Conditions.Count == 0 && !transition.HasExitTime)
            throw new InvalidOperationException($"{what} has neither a condition nor an exit time");
        foreach (var condition in transition.Conditions)
        {
            var parameter =
                FindParameter(Animator.StringToHash(condition.Parameter))
                ?? throw new InvalidOperationException($"{what} tests '{condition.Parameter}', which is no parameter");
            var fits = condition.Mode switch
            {
                AnimatorConditionMode.If or AnimatorConditionMode.IfNot => parameter.Type
                    is AnimatorParameterType.Bool
                        or AnimatorParameterType.Trigger,
                AnimatorConditionMode.Greater or AnimatorConditionMode.Less => parameter.Type
                    is AnimatorParameterType.Float
                        or AnimatorParameterType.Int,
                _ => parameter.Type is AnimatorParameterType.Int,
            };
            if (!fits)
                throw new InvalidOperationException(
                    $"{what} tests the {parameter.Type} '{parameter.Name}' with {condition.Mode}"
                );
        }
    }

    public override string ToString() => Name;
}

/// <summary>One layer of a controller: states, the one it starts in, and transitions from any state.</summary>
public sealed class AnimatorControllerLayer(string name)
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];

    public string Name => name;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state the layer starts in; the first added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => field ?? (states.Count > 0 ? states[0] : null);
        set;
    }

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        if (FindState(Animator.StringToHash(stateName)) is not null)
            throw new InvalidOperationException($"The layer '{Name}' already has a state '{stateName}'");
        var state = new AnimatorState(stateName, clip, Animator.StringToHash(Name + "." + stateName));
        states.Add(state);
        return state;
    }

    /// <summary>A transition tried before the current state's own, whatever that state is.</summary>
    public AnimatorTransition FromAnyState(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        anyState.Add(transition);
        return transition;
    }

    /// <summary>The state by the hash of its name or of "layer.state".</summary>
    public AnimatorState? FindState(int hash)
    {
        foreach (var state in states)
            if (state.NameHash == hash || state.FullPathHash == hash)
                return state;
        return null;
    }

    public override string ToString() => Name;
}
