using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A puff of dust that plays its one-shot animation once and then goes.</summary>
public sealed class QuobbJumpFogController : Behaviour
{
    public Animator? animator;

    protected override void Started() => animator = GetComponent<Animator>();

    protected override void Frame()
    {
        if (animator is not null && animator.GetCurrentStateInfo(0).NormalizedTime >= 1f)
            SceneObject.Destroy(SceneObject);
    }
}
