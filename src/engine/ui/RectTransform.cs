using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// The transform of an interface element: a rectangle anchored in its parent's rectangle. The anchors (0 to 1 of the
/// parent) give the corners it follows, the pivot (0 to 1 of itself) the point that sits at the anchored position,
/// and the size delta how much larger than the anchors' span it is. The local position follows from these at once
/// and again at every layout pass, so a parent that changes size carries its children along.
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public Vector2 AnchorMin
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(0.5f, 0.5f);

    public Vector2 AnchorMax
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(0.5f, 0.5f);

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Place();
        }
    } = new(0.5f, 0.5f);

    /// <summary>Where the pivot sits relative to the anchors, in the canvas's reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(100, 100);

    /// <summary>The size worked out from the parent's rectangle, the anchors and the size delta.</summary>
    public Vector2 Size => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in local space: the pivot is at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SetLayout(AnchoredPosition + change * (Vector2.One - Pivot), SizeDelta - change);
        }
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SetLayout(AnchoredPosition + change * Pivot, SizeDelta + change);
        }
    }

    /// <summary>Makes the rectangle this wide or tall, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentSize;
        var delta = SizeDelta;
        if (axis == Axis.Horizontal)
            delta.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        else
            delta.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Fills the four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorld;
        for (var i = 0; i < 4; i++)
            corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>Fills the four corners in local space: lower left, upper left, upper right, lower right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("four corners need a span of four", nameof(corners));
        var r = Rect;
        corners[0] = new(r.XMin, r.YMin, 0);
        corners[1] = new(r.XMin, r.YMax, 0);
        corners[2] = new(r.XMax, r.YMax, 0);
        corners[3] = new(r.XMax, r.YMin, 0);
    }

    private Vector2 ParentSize => Parent is RectTransform p ? p.Size : Vector2.Zero;

    private void SetLayout(Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
    }

    /// <summary>Places this rectangle and, since its size may have changed, everything below it.</summary>
    private void Resized()
    {
        Place();
        PlaceBelow(this);

        static void PlaceBelow(Transform parent)
        {
            for (var i = 0; i < parent.ChildCount; i++)
            {
                var child = parent.GetChild(i);
                if (child is RectTransform rect)
                    rect.Place();
                PlaceBelow(child);
            }
        }
    }

    /// <summary>Puts the local position where the anchors and pivot say; a canvas root places itself.</summary>
    internal void Place()
    {
        if (Parent is not RectTransform parent || IsPlacedByCanvas)
            return;
        var parentRect = parent.Rect;
        var anchorMin = parentRect.Min + parentRect.Size * AnchorMin;
        var anchorMax = parentRect.Min + parentRect.Size * AnchorMax;
        var reference = Vector2.Lerp(anchorMin, anchorMax, Pivot);
        var position = reference + AnchoredPosition;
        var current = LocalPosition;
        if (current.X != position.X || current.Y != position.Y)
            LocalPosition = new(position, current.Z);
    }

    /// <summary>Set on a root canvas, whose place and size come from the screen rather than a parent.</summary>
    internal bool IsPlacedByCanvas { get; set; }
}
