using System.Numerics;

namespace Quobb.Engine;

public enum ScrollMovement
{
    /// <summary>The content moves freely.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past its edges and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// A scroll view: dragging or the wheel moves its content inside the viewport, horizontally, vertically or both. Let
/// go, the content glides on and slows (inertia), and pulled past an edge it springs back (elasticity). The
/// normalised position is 0 at the left or bottom and 1 at the right or top.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private Vector2 springVelocity = Vector2.Zero;
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The rectangle the content shows through; this object's own if none is set.</summary>
    public RectTransform? Viewport
    {
        get => field ?? Transform as RectTransform;
        set;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the gliding content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    /// <summary>The content's speed in pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || Viewport is not { } view)
            return;
        Velocity = Vector2.Zero;
        App.Ui.ScreenPointToLocal(view, eventData.PressPosition, out pointerStart);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null || Viewport is not { } view)
            return;
        if (!App.Ui.ScreenPointToLocal(view, eventData.Position, out var local))
            return;
        var position = contentStart + (local - pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var size = ViewBounds().Size;
            if (offset.X != 0)
                position.X -= RubberDelta(offset.X, size.X);
            if (offset.Y != 0)
                position.Y -= RubberDelta(offset.Y, size.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null)
            return;
        var delta = eventData.ScrollDelta;
        if (!Vertical && Horizontal)
            delta = new(delta.Y, 0);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == ScrollMovement.Clamped)
            position += Offset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    protected internal override void LateFrame()
    {
        if (Content is null)
            return;
        var dt = App.Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (MovementType == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    var speed = springVelocity[axis];
                    position[axis] = SmoothDamp(
                        position[axis],
                        position[axis] + offset[axis],
                        ref speed,
                        Elasticity,
                        dt
                    );
                    springVelocity[axis] = speed;
                    if (MathF.Abs(speed) < 1f)
                        springVelocity[axis] = 0;
                    velocity[axis] = 0;
                }
                else if (Inertia)
                {
                    velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(velocity[axis]) < 1f)
                        velocity[axis] = 0;
                    position[axis] += velocity[axis] * dt;
                }
                else
                    velocity[axis] = 0;
            }
            Velocity = velocity;
            if (MovementType == ScrollMovement.Clamped)
                position += Offset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && Inertia && dt > 0)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - previousPosition) / dt,
                MathF.Min(1f, dt * 10f)
            );
        previousPosition = Content.AnchoredPosition;
    }

    private void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal)
            position.X = current.X;
        if (!Vertical)
            position.Y = current.Y;
        if (position == current)
            return;
        content.AnchoredPosition = position;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    private Rect ViewBounds() => Viewport?.Rect ?? default;

    /// <summary>The content's box in the viewport's space, no smaller than the viewport.</summary>
    private Rect ContentBounds()
    {
        if (Content is null || Viewport is not { } view)
            return default;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var toView = view.WorldToLocal;
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new(p.X, p.Y));
            max = Vector2.Max(max, new(p.X, p.Y));
        }
        // Content smaller than the view is treated as filling it, anchored at its pivot.
        var viewSize = ViewBounds().Size;
        var size = max - min;
        var pivot = Content.Pivot;
        for (var axis = 0; axis < 2; axis++)
            if (size[axis] < viewSize[axis])
            {
                var grow = viewSize[axis] - size[axis];
                min[axis] -= grow * pivot[axis];
                max[axis] += grow * (1 - pivot[axis]);
            }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How far the content would have to move back to sit inside the view after moving by delta.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content is null)
            return Vector2.Zero;
        var content = ContentBounds();
        var view = ViewBounds();
        var offset = Vector2.Zero;
        var min = content.Min + delta;
        var max = content.Max + delta;
        if (Horizontal)
        {
            if (min.X > view.XMin)
                offset.X = view.XMin - min.X;
            else if (max.X < view.XMax)
                offset.X = view.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < view.YMax)
                offset.Y = view.YMax - max.Y;
            else if (min.Y > view.YMin)
                offset.Y = view.YMin - min.Y;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        var content = ContentBounds();
        var view = ViewBounds();
        var hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0.001f)
            return view.Min[axis] > content.Min[axis] + 0.001f ? 1f : 0f;
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
            return;
        var content = ContentBounds();
        var view = ViewBounds();
        var hidden = content.Size[axis] - view.Size[axis];
        var wanted = view.Min[axis] - value * hidden;
        var shift = wanted - content.Min[axis];
        if (MathF.Abs(shift) < 0.01f)
            return;
        var position = Content.AnchoredPosition;
        position[axis] += shift;
        Content.AnchoredPosition = position;
        Velocity = Vector2.Zero;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring toward the target, reaching it in about the smooth time.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
