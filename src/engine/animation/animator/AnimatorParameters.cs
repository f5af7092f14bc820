/*
 * Reads and writes parameter values through a shared index: parameterIndex turns a name's hash
 * into a position that serves both values and controller.Parameters, so the two must keep the same
 * order. The name overloads hash and forward to the hash ones, which go through Find for a type
 * check. Holds and ConsumeTriggers serve transitions and look the hash up directly, so they log
 * nothing. A trigger is stored in the same Bool field as a bool; only its declared type sets it
 * apart.
 */
namespace Quobb.Engine;

/// <summary>The parameter values of an animator, by name or by <see cref="StringToHash"/>.</summary>
public sealed partial class Animator
{
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public void SetBool(int hash, bool value)
    {
        if (Find(hash, AnimatorParameterType.Bool) is { } i)
            values[i].Bool = value;
    }

    public bool GetBool(string name) => GetBool(StringToHash(name));

    public bool GetBool(int hash) => Find(hash, AnimatorParameterType.Bool) is { } i && values[i].Bool;

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);

    public void SetInteger(int hash, int value)
    {
        if (Find(hash, AnimatorParameterType.Int) is { } i)
            values[i].Int = value;
    }

    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public int GetInteger(int hash) => Find(hash, AnimatorParameterType.Int) is { } i ? values[i].Int : 0;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public void SetFloat(int hash, float value)
    {
        if (Find(hash, AnimatorParameterType.Float) is { } i)
            values[i].Float = value;
    }

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int hash) => Find(hash, AnimatorParameterType.Float) is { } i ? values[i].Float : 0f;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int hash)
    {
        if (Find(hash, AnimatorParameterType.Trigger) is { } i)
            values[i].Bool = true;
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int hash)
    {
        if (Find(hash, AnimatorParameterType.Trigger) is { } i)
            values[i].Bool = false;
    }

    /// <summary>
    /// Gives the position of a parameter, or null with a warning when the hash is unknown or
    /// declared with another type. Null rather than a number marks the miss because 0 is a valid
    /// position; setters then do nothing and getters return false or 0.
    /// </summary>
    private int? Find(int hash, AnimatorParameterType type)
    {
        // The lookup comes first: controller is dereferenced only on a hit, so a filled index
        // requires a controller.
        if (parameterIndex.TryGetValue(hash, out var i) && controller!.Parameters[i].Type == type)
            return i;
        App.Log.Warning($"The animator of '{SceneObject.Name}' has no {type} parameter {hash}");
        return null;
    }

    private bool Holds(AnimatorCondition condition)
    {
        // An unknown parameter fails the condition in every mode, even IfNot and NotEqual.
        if (!parameterIndex.TryGetValue(condition.ParameterHash, out var i))
            return false;
        var value = values[i];
        var isInt = controller!.Parameters[i].Type == AnimatorParameterType.Int;
        // Equal and the default, NotEqual, read Int whatever the declared type and cut the
        // threshold towards zero, so 2.9 compares as 2.
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value.Bool,
            AnimatorConditionMode.IfNot => !value.Bool,
            AnimatorConditionMode.Greater => isInt
                ? value.Int > condition.Threshold
                : value.Float > condition.Threshold,
            AnimatorConditionMode.Less => isInt ? value.Int < condition.Threshold : value.Float < condition.Threshold,
            AnimatorConditionMode.Equal => value.Int == (int)condition.Threshold,
            _ => value.Int != (int)condition.Threshold,
        };
    }

    /// <summary>
    /// Clears the triggers named in this transition's conditions, whatever their mode; bools and
    /// other triggers keep their values.
    /// </summary>
    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
            if (
                parameterIndex.TryGetValue(condition.ParameterHash, out var i)
                && controller!.Parameters[i].Type == AnimatorParameterType.Trigger
            )
                values[i].Bool = false;
    }
}
