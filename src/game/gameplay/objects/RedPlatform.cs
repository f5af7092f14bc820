using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A platform that fades away and lets the hero fall through, stays gone a while, fades back and holds again: solid
/// while it fades out, passable from the moment it is gone until it has fully come back.
/// </summary>
public sealed class RedPlatform : Behaviour
{
    public float disAppearedTime = 0.5f;
    public float delayTime = 2.65f;
    public SpriteRenderer? spr;
    public Color col;
    public BoxCollider2D? boxCollider2d;
    public bool renew;
    public bool renewChanging;

    /// <summary>How much of a full fade one frame makes.</summary>
    public float step => App.Time.DeltaTime / disAppearedTime;

    protected override void Started()
    {
        spr = GetComponent<SpriteRenderer>();
        boxCollider2d = GetComponent<BoxCollider2D>();
        col = spr?.Color ?? Color.White;
    }

    protected override void Frame()
    {
        if (renewChanging)
            return;
        if (renew)
        {
            col = col with { A = col.A + step };
            if (col.A >= 1f)
                Hold(next: false, passable: false);
        }
        else
        {
            col = col with { A = col.A - step };
            if (col.A <= 0f)
                Hold(next: true, passable: true);
        }
        if (spr is not null)
            spr.Color = col;
    }

    private void Hold(bool next, bool passable)
    {
        if (boxCollider2d is not null)
            boxCollider2d.IsTrigger = passable;
        StartRoutine(Holding(next));
    }

    private IEnumerator Holding(bool next)
    {
        renewChanging = true;
        yield return Wait.Seconds(delayTime);
        renew = next;
        renewChanging = false;
    }
}
