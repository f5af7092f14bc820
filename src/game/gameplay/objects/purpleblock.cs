using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A block that crumbles away a while after it is first touched, in real time even while the game is paused. A
/// revive puts it back whole, as it does a broken brick, so that a hero brought back before a crumbled bridge can
/// still cross it.
/// </summary>
public sealed class purpleblock : Behaviour, RecoverInterface
{
    public float delayTime = 2f;
    public float disappearTime = 1f;
    public SpriteRenderer? sr;
    public bool bHasAction;

    /// <summary>Raised when a revive has put the block back, for its looks to start over.</summary>
    public event Action? OnRecoverEvent;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected override void Started() => sr = GetComponent<SpriteRenderer>();

    protected override void CollisionBegan(Collision2D collision)
    {
        if (bHasAction || !collision.Enabled)
            return;
        bHasAction = true;
        Tween.DelayedCall(delayTime, Crumble, unscaled: true);
    }

    private void Crumble()
    {
        if (!IsAlive)
            return;
        sr?.TweenAlpha(0f, disappearTime);
        Tween.DelayedCall(disappearTime, Gone);
    }

    private void Gone()
    {
        if (!IsAlive || !SceneObject.ActiveSelf)
            return;
        SceneObject.SetActive(false);
        RecoverObjManager.Instance.StoreObj(this);
    }

    public void RecoverObj()
    {
        bHasAction = false;
        if (sr is not null)
            sr.Color = sr.Color with { A = 1f };
        SceneObject.SetActive(true);
        OnRecoverEvent?.Invoke();
    }
}
