using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The shimmer of a water surface: phases of fading in or out, chosen by chance.</summary>
public sealed class Waterwave : Behaviour
{
    /// <summary>Seconds an alpha changes by one in.</summary>
    private const float FadeSeconds = 1.5f;

    public float time = 2f;
    public SpriteRenderer? spr;
    public bool currentState;
    public Color color;

    protected override void Started()
    {
        spr = GetComponent<SpriteRenderer>();
        color = spr?.Color ?? Color.White;
        StartRoutine(Phases());
    }

    /// <summary>Resets the alpha for the phase that ends and draws whether the next one fades in (4 chances in 10).</summary>
    public void GetNextState()
    {
        color = color with { A = currentState ? 1f : 0f };
        currentState = App.Random.Range(0, 10) > 5;
    }

    private IEnumerator Phases()
    {
        while (true)
        {
            GetNextState();
            yield return Wait.Seconds(time);
        }
    }

    protected override void Frame()
    {
        color = color with { A = color.A + (currentState ? 1f : -1f) * App.Time.DeltaTime / FadeSeconds };
        if (spr is not null)
            spr.Color = color;
    }
}
