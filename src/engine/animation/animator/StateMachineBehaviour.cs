namespace Quobb.Engine;

/// <summary>
/// Code that runs with a state of an animator: on entering it, on each update while in it (not on the updates it is
/// entered or left), and on leaving it. Each animator makes its own, so fields belong to one animated object.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The animator this behaviour works for.</summary>
    public Animator Animator { get; internal set; } = null!;

    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}

/// <summary>A state behaviour that works for a component of the animator's object, found on first use.</summary>
public abstract class StateMachineBehaviour<T> : StateMachineBehaviour
    where T : class
{
    private T? owner;

    protected T Owner =>
        owner ??=
            Animator.GetComponent<T>()
            ?? throw new InvalidOperationException($"'{Animator.SceneObject.Name}' has no {typeof(T).Name}");
}

/// <summary>What a layer of an animator is playing.</summary>
public readonly record struct AnimatorStateInfo(
    int ShortNameHash,
    int FullPathHash,
    int TagHash,
    float NormalizedTime,
    float Length,
    bool Loop,
    float Speed
)
{
    /// <summary>Whether the state is the one named, by its own name or by "layer.state".</summary>
    public bool IsName(string name)
    {
        var hash = Animator.StringToHash(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }

    public bool IsTag(string tag) => Animator.StringToHash(tag) == TagHash;
}
