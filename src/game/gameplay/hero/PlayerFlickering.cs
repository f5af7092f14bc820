using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Makes the hero blink while it is switched on: the hero switches it on for its time of invulnerability.</summary>
public sealed class PlayerFlickering : Behaviour
{
    private const float BlinkSeconds = 0.15f;

    public bool fick;

    /// <summary>The part of the hero that blinks.</summary>
    public SceneObject? armature;

    private Routine? blinking;

    protected override void BecameEnabled() => blinking = StartRoutine(Blink());

    protected override void BecameDisabled()
    {
        armature?.SetActive(true);
        StopRoutine(blinking);
        blinking = null;
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            armature?.SetActive(!armature.ActiveSelf);
        }
    }
}
