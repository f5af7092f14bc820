using System.Numerics;

namespace Quobb.Engine;

/// <summary>What a raycast hit: the graphic in front at a screen point, and its canvas.</summary>
public readonly record struct RaycastResult(Graphic? Graphic, Canvas? Canvas, Vector2 ScreenPosition)
{
    public SceneObject? SceneObject => Graphic?.SceneObject;

    public bool IsValid => Graphic is not null;
}

/// <summary>
/// One pointer as the handlers see it: a finger, the mouse (pointer 0) or a bound key. It is kept from press to
/// release, so the press position and the pressed object stay known while it moves.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }

    /// <summary>Where it is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's movement this frame, for scroll handlers.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Clicks in quick succession on the same object, 1 for a single click.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The object that took the press: the nearest one up from the hit that handles downs or clicks.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that takes the drag events.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer that last got an enter notice.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    public RaycastResult PointerCurrentRaycast { get; internal set; }

    public RaycastResult PointerPressRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether the pointer comes from a key bound to a button rather than a screen position.</summary>
    public bool IsKey { get; internal set; }

    /// <summary>Whether the pointer is held down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Cleared when a drag takes over, so that letting go does not click.</summary>
    public bool EligibleForClick { get; internal set; }

    internal float LastClickTime { get; set; } = float.NegativeInfinity;

    internal SceneObject? LastClicked { get; set; }
}
