using System.Numerics;
using Quobb.Engine;
using L = Quobb.Services.FullScreenAdLayout;

namespace Quobb.Services;

/// <summary>Springs the ad's card open, a little past its size and back, in real time.</summary>
internal sealed class CardSpring : Behaviour
{
    // The overshoot of an ease-out-back curve.
    private const float Overshoot = 1.70158f;

    private float age;

    public RectTransform? Card { get; set; }

    public void Restart()
    {
        age = 0f;
        Apply();
    }

    protected override void Frame()
    {
        age += App.Time.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (Card is null)
            return;
        var t = Math.Clamp(age / L.OpenSeconds, 0f, 1f) - 1f;
        var eased = 1f + (Overshoot + 1f) * t * t * t + Overshoot * t * t;
        var scale = L.OpenFromScale + (1f - L.OpenFromScale) * eased;
        Card.LocalScale = new Vector3(scale, scale, 1f);
    }
}
