/*
 * Builds tweens from a getter, a setter and a target, and registers each with the current game's
 * runner as it is made, so callers only chain settings onto the result. No value is read or
 * written at that point: the base class calls Begin once, after the delay or on an early
 * completion, then Apply with eased progress. Delayed calls take the same path with empty
 * overrides, leaving the work to the completion action.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>Making tweens of values and delayed calls, and killing them by target.</summary>
public abstract partial class Tween
{
    /// <summary>
    /// The blend is not clamped, so an easing that overshoots carries the value past the target:
    /// from 2 to 6, a progress of 1.1 gives 6.4.
    /// </summary>
    public static Tween To(Func<float> getter, Action<float> setter, float target, float duration) =>
        Add(
            new ValueTween<float>(
                getter,
                setter,
                target,
                duration,
                static (a, b, t) => a + (b - a) * t,
                static (a, b) => a + b
            )
        );

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 target, float duration) =>
        Add(
            new ValueTween<Vector2>(
                getter,
                setter,
                target,
                duration,
                static (a, b, t) => a + (b - a) * t,
                static (a, b) => a + b
            )
        );

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 target, float duration) =>
        Add(
            new ValueTween<Vector3>(
                getter,
                setter,
                target,
                duration,
                static (a, b, t) => a + (b - a) * t,
                static (a, b) => a + b
            )
        );

    /// <summary>
    /// A relative target is added channel by channel, alpha too, so an offset that should keep the
    /// opacity needs an alpha of 0.
    /// </summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color target, float duration) =>
        Add(
            new ValueTween<Color>(
                getter,
                setter,
                target,
                duration,
                static (a, b, t) =>
                    new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t),
                static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A)
            )
        );

    /// <summary>Calls the action after the seconds, scaled or, when asked, real ones that run at time scale 0 too.</summary>
    public static Tween DelayedCall(float seconds, Action action, bool unscaled = false) =>
        Add(new CallTween(seconds)).SetUpdate(unscaled).OnComplete(action);

    /// <summary>Kills every tween of the target (for an object, its components' too); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => App.Current.Animation.Tweens.Kill(target, complete);

    /// <summary>Kills every tween of the game.</summary>
    public static int KillAll(bool complete = false) => App.Current.Animation.Tweens.KillAll(complete);

    private static Tween Add(Tween tween)
    {
        App.Current.Animation.Tweens.Add(tween);
        return tween;
    }

    private sealed class ValueTween<T>(
        Func<T> getter,
        Action<T> setter,
        T target,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, T> add
    ) : Tween(duration)
    {
        private T start = default!;
        private T end = default!;

        private protected override void Begin(bool relative)
        {
            // Read once, so later loops start from this same value and do not build on the last
            // end.
            start = getter();
            // With a start of 3 and a target of 2, a relative tween ends at 5 and a plain one at
            // 2.
            end = relative ? add(start, target) : target;
        }

        private protected override void Apply(float progress) => setter(lerp(start, end, progress));
    }

    /// <summary>
    /// The seconds are the duration, not the delay, so the completion runs on the step where the
    /// elapsed time reaches them.
    /// </summary>
    private sealed class CallTween(float seconds) : Tween(seconds)
    {
        private protected override void Begin(bool relative) { }

        private protected override void Apply(float progress) { }
    }
}
