using Quobb.Engine;

namespace Quobb.Game;

/// <summary>One segment of the road leading to a node: faint until the node is reached, then fading in.</summary>
public sealed class Road : Behaviour
{
    /// <summary>How faint a segment of a road not yet travelled is.</summary>
    public const float FaintAlpha = 0.5f;

    /// <summary>Seconds a segment takes to fade in from nothing to full opacity.</summary>
    public const float FadeSeconds = 3f;

    public bool passed;
    public SpriteRenderer? spr;

    /// <summary>Whether the segment is fading in.</summary>
    public bool change;

    protected override void Started()
    {
        spr = GetComponent<SpriteRenderer>();
        if (spr is not null)
            spr.Color = spr.Color with { A = passed ? 1f : FaintAlpha };
    }

    public void SetPassed()
    {
        passed = true;
        change = true;
    }

    protected override void Frame()
    {
        if (!change || spr is null)
            return;
        var alpha = spr.Color.A + App.Time.DeltaTime / FadeSeconds;
        if (alpha >= 1f)
        {
            alpha = 1f;
            change = false;
        }
        spr.Color = spr.Color with { A = alpha };
    }
}
