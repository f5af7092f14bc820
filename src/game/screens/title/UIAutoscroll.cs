using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Scrolls a scroll view on its own, top to bottom and back again, for ever: credits and the like.</summary>
public sealed class UIAutoscroll : Behaviour
{
    public ScrollRect? scrollRect;

    /// <summary>The seconds of one pass from top to bottom.</summary>
    public float duration = 30f;

    protected override void BecameEnabled() => StartRoutine(Scroll());

    private IEnumerator Scroll()
    {
        var t = 0f;
        while (true)
        {
            t += App.Time.DeltaTime / duration;
            if (scrollRect is not null)
                scrollRect.VerticalNormalizedPosition = 1f - Mathf.PingPong(t, 1f);
            yield return null;
        }
    }
}
