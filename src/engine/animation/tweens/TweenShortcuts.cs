/*
 * Wraps Tween.To for common component properties, with lambdas that hold the component and read
 * its value when the tween starts. Having the component as target stops the tween once that
 * component is no longer alive, and lets Tween.Kill find it by the component or its scene object.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>Tweens of the usual things, each with its component as the target.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Writes all three axes on each step, so beside a TweenX on the same transform the tween added
    /// later decides x.
    /// </summary>
    public static Tween TweenPosition(this Transform t, Vector3 target, float duration) =>
        Tween.To(() => t.Position, v => t.Position = v, target, duration).SetTarget(t);

    public static Tween TweenLocalPosition(this Transform t, Vector3 target, float duration) =>
        Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, target, duration).SetTarget(t);

    public static Tween TweenScale(this Transform t, Vector3 target, float duration) =>
        Tween.To(() => t.LocalScale, v => t.LocalScale = v, target, duration).SetTarget(t);

    /// <summary>
    /// Drives all axes to one factor, so a mirrored x of -1 passes through 0 on its way to 1 and
    /// loses the mirroring.
    /// </summary>
    public static Tween TweenScale(this Transform t, float target, float duration) =>
        t.TweenScale(new Vector3(target, target, target), duration);

    /// <summary>Moves the world x only.</summary>
    public static Tween TweenX(this Transform t, float target, float duration) =>
        Tween.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, target, duration).SetTarget(t);

    /// <summary>Moves the world y only.</summary>
    public static Tween TweenY(this Transform t, float target, float duration) =>
        Tween.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, target, duration).SetTarget(t);

    /// <summary>Fades the renderer's colour alpha.</summary>
    public static Tween TweenAlpha(this SpriteRenderer r, float target, float duration) =>
        Tween.To(() => r.Color.A, v => r.Color = r.Color with { A = v }, target, duration).SetTarget(r);

    public static Tween TweenAnchoredPosition(this RectTransform t, Vector2 target, float duration) =>
        Tween.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, target, duration).SetTarget(t);
}
