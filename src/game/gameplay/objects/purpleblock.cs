using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A block that crumbles away a while after it is first touched, in real time even while the game is paused.</summary>
public sealed class purpleblock : Behaviour
{
    public float delayTime = 2f;
    public float disappearTime = 1f;
    public SpriteRenderer? sr;
    public bool bHasAction;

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
        SceneObject.Destroy(SceneObject, disappearTime);
    }
}
