/*
 * Turns touches, bound keys and the wheel into pointer events. ProcessPointers takes touches
 * first, then keys, then the wheel; touches and keys both go through Press and Release, which keep
 * their state in a PointerEventData that outlives the press. Press picks the objects for the press
 * and the drag, Move updates hover and starts drags, and Release sends up, click, end of drag and
 * exit in that order before it clears the state. A key press skips the raycast and aims at its
 * binding's object.
 */
using System.Numerics;

namespace Quobb.Engine;

public sealed partial class UiSystem
{
    /// <summary>Screen pixels a pressed pointer must move before it drags.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Key fingers have pointer ids from here on: this plus the key's number.</summary>
    public const int KeyPointerBase = 1000;

    /// <summary>
    /// Measured from the release that made the last click to the next press, in unscaled time, so a
    /// paused or slowed game does not change it.
    /// </summary>
    private const float MultiClickSeconds = 0.3f;

    private readonly Dictionary<int, PointerEventData> pointers = [];
    private readonly List<KeyBinding> bindings = [];
    private readonly List<KeyBinding> bindingScratch = [];
    private PointerEventData? wheelPointer;

    internal void Register(KeyBinding binding)
    {
        if (!bindings.Contains(binding))
            bindings.Add(binding);
    }

    internal void Unregister(KeyBinding binding) => bindings.Remove(binding);

    /// <summary>Whether the pointer (the mouse by default) is over an interface element that takes raycasts.</summary>
    public bool IsPointerOverElement(int pointerId = InputSystem.MousePointer)
    {
        // A pressed pointer answers from its last raycast. Otherwise only the mouse has a position
        // worth testing, so any other unpressed pointer gives false.
        if (pointers.TryGetValue(pointerId, out var data) && data.IsPressed)
            return data.PointerCurrentRaycast.IsValid;
        if (pointerId == InputSystem.MousePointer)
            return Raycast(app.Input.MousePosition).IsValid;
        return false;
    }

    internal void ProcessPointers()
    {
        var input = app.Input;
        for (var t = 0; t < input.TouchCount; t++)
        {
            var touch = input.GetTouch(t);
            var data = Pointer(touch.PointerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(data, touch.Position, null);
                    break;
                case TouchPhase.Ended:
                    // The move comes first, so that the click test in Release sees what is under
                    // the final position.
                    Move(data, touch.Position, null);
                    Release(data, null);
                    break;
                default:
                    Move(data, touch.Position, null);
                    break;
            }
        }
        ProcessKeys(input);
        if (input.WheelDelta != 0f)
            Scroll(input);
    }

    private PointerEventData Pointer(int id)
    {
        // The data stays in the dictionary after release, because the next press needs its last
        // click to count double clicks.
        if (!pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData(id);
            pointers[id] = data;
        }
        return data;
    }

    private void ProcessKeys(InputSystem input)
    {
        // Handlers called from this loop may register or unregister bindings, which would break an
        // enumeration of the live list.
        bindingScratch.Clear();
        bindingScratch.AddRange(bindings);
        foreach (var binding in bindingScratch)
        {
            var keys = binding.Keys;
            for (var i = 0; i < keys.Length; i++)
            {
                var data = binding.PointerFor(i);
                var key = keys[i];
                // With PressWhileHeld, a key that is already down presses as soon as the element
                // becomes reachable; without it, a key down on an unreachable element is lost
                // until the next one.
                var down = input.GetKeyDown(key) || (binding.PressWhileHeld && input.GetKey(key));
                if (!data.IsPressed && down && Reachable(binding))
                    Press(data, binding.ScreenCentre(), binding.SceneObject);
                else if (data.IsPressed && (!input.GetKey(key) || !binding.IsActiveAndEnabled))
                    Release(data, binding.SceneObject);
            }
        }
    }

    /// <summary>
    /// Whether a finger at the bound element's centre would reach it: it is shown, takes raycasts, and nothing else
    /// (an open panel, say) is in front of it there.
    /// </summary>
    private bool Reachable(KeyBinding binding)
    {
        if (!binding.IsActiveAndEnabled || !CanvasGroup.AllowsRaycasts(binding.SceneObject))
            return false;
        var hit = Raycast(binding.ScreenCentre());
        // Hitting nothing counts as reachable, which lets an element without a raycast graphic be
        // pressed by key. A hit must be the bound element or lie beneath it.
        return !hit.IsValid || hit.SceneObject!.Transform.IsChildOf(binding.Transform);
    }

    /// <summary>Lets go of a key finger whose binding went away while held; no click follows.</summary>
    internal void Cancel(PointerEventData data)
    {
        if (!data.IsPressed)
            return;
        // Must be cleared before Release, which would otherwise send a click.
        data.EligibleForClick = false;
        Release(data, data.PointerPress);
    }

    private void Scroll(InputSystem input)
    {
        // The wheel has its own data, so scrolling does not overwrite the position or raycast of a
        // mouse press in progress.
        wheelPointer ??= new PointerEventData(InputSystem.MousePointer);
        wheelPointer.Position = input.MousePosition;
        wheelPointer.ScrollDelta = new(0, input.WheelDelta);
        var hit = Raycast(input.MousePosition);
        wheelPointer.PointerCurrentRaycast = hit;
        if (Handler(hit.SceneObject, PointerEvent.Scroll) is { } target)
            Send(target, PointerEvent.Scroll, wheelPointer);
    }

    /// <summary>A pointer went down: on whatever is in front, or straight on a key's button.</summary>
    private void Press(PointerEventData data, Vector2 position, SceneObject? keyTarget)
    {
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.IsPressed = true;
        data.IsKey = keyTarget is not null;
        data.EligibleForClick = true;
        data.Dragging = false;
        var hit = keyTarget is null
            ? Raycast(position)
            : new RaycastResult(keyTarget.GetComponent<Graphic>(), keyTarget.GetComponentInParent<Canvas>(), position);
        data.PointerCurrentRaycast = hit;
        data.PointerPressRaycast = hit;
        var target = keyTarget ?? hit.SceneObject;
        Enter(data, target);

        var press = Handler(target, PointerEvent.Down);
        var clickable = Handler(target, PointerEvent.Click);
        // An object that handles only clicks still becomes the pressed object, as Release needs
        // one to click.
        press ??= clickable;
        var now = app.Time.UnscaledTime;
        // The count grows only on the same object and within the time limit: after a click at 1.0
        // s, a press at 1.2 s gives 2, while one at 1.5 s starts again at 1.
        data.ClickCount =
            press is not null && press == data.LastClicked && now - data.LastClickTime < MultiClickSeconds
                ? data.ClickCount + 1
                : 1;
        data.PointerPress = press;
        // A key has no movement, so it gets no drag target.
        data.PointerDrag = keyTarget is null ? Handler(target, PointerEvent.Drag) : null;
        if (press is not null)
            Send(press, PointerEvent.Down, data);
    }

    private void Move(PointerEventData data, Vector2 position, SceneObject? keyTarget)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        if (!data.IsPressed)
            return;
        // A pointer that stays still keeps its old raycast, so an element appearing under it is
        // noticed only once it moves.
        if (keyTarget is null && data.Delta != Vector2.Zero)
        {
            var hit = Raycast(position);
            data.PointerCurrentRaycast = hit;
            Enter(data, hit.SceneObject);
        }
        // The distance is taken from the press position, not per frame: from (100, 100) to (106,
        // 108) is exactly 10 and starts the drag.
        if (
            data.PointerDrag is { } drag
            && !data.Dragging
            && Vector2.Distance(position, data.PressPosition) >= DragThreshold
        )
        {
            data.Dragging = true;
            // When a different object takes the drag, such as a parent of the pressed one, the
            // press no longer clicks. An object that takes both can still click after a drag.
            if (data.PointerPress != drag)
                data.EligibleForClick = false;
            Send(drag, PointerEvent.BeginDrag, data);
        }
        // The frame that begins the drag also sends its first drag event, so the handler gets that
        // movement too.
        if (data.Dragging && data.Delta != Vector2.Zero && data.PointerDrag is { } dragged)
            Send(dragged, PointerEvent.Drag, data);
    }

    private void Release(PointerEventData data, SceneObject? keyTarget)
    {
        var press = data.PointerPress;
        if (press is not null)
            Send(press, PointerEvent.Up, data);
        var clickable = keyTarget ?? data.PointerCurrentRaycast.SceneObject;
        // A click needs the release to lead to the same handler as the press; sliding from one
        // child of a button to another still clicks.
        if (press is not null && data.EligibleForClick && Handler(clickable, PointerEvent.Click) == press)
        {
            data.LastClicked = press;
            data.LastClickTime = app.Time.UnscaledTime;
            Send(press, PointerEvent.Click, data);
        }
        if (data.Dragging && data.PointerDrag is { } drag)
            Send(drag, PointerEvent.EndDrag, data);
        // Hover ends with the press. The fields below are cleared last, so the handlers above
        // still see the pressed and dragged objects.
        Enter(data, null);
        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        data.IsPressed = false;
    }

    /// <summary>Moves the pointer's hover to a new object: exits what it leaves and enters what it reaches.</summary>
    private void Enter(PointerEventData data, SceneObject? target)
    {
        // Without an enter handler the target itself is remembered, so exit handlers above it can
        // still be told later.
        var entered = Handler(target, PointerEvent.Enter) ?? target;
        if (data.PointerEnter == entered)
            return;
        if (data.PointerEnter is { } old && Handler(old, PointerEvent.Exit) is { } exit)
            Send(exit, PointerEvent.Exit, data);
        data.PointerEnter = entered;
        if (entered is not null && Handler(entered, PointerEvent.Enter) is { } enter)
            Send(enter, PointerEvent.Enter, data);
    }
}
