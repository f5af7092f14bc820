using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// The transform of an interface element: a rectangle anchored in its parent's rectangle. The anchors (0 to 1 of the
/// parent) give the corners it follows, the pivot (0 to 1 of itself) the point that sits at the anchored position,
/// and the size delta how much larger than the anchors' span it is.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Where the pivot sits relative to the anchors, in the canvas's reference pixels.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);
}
