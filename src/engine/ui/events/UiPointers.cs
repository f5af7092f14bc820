using System.Numerics;

namespace Quobb.Engine;

public sealed partial class UiSystem
{
    /// <summary>Screen pixels a pressed pointer must move before it drags.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Key fingers have pointer ids from here on: this plus the key's number.</summary>
    public const int KeyPointerBase = 1000;

    private const float MultiClickSeconds = 0.3f;

    private readonly Dictionary<int, PointerEventData> pointers = [];
    private readonly List<KeyBinding> bindings = [];
    private readonly List<KeyBinding> bindingScratch = [];
    private readonly Stack<List<Component>> componentLists = new();
    private readonly List<Canvas> raycastUnits = [];
    private PointerEventData? wheelPointer;

    private enum PointerEvent
    {
        Down,
        Up,
        Click,
        Enter,
        Exit,
        BeginDrag,
        Drag,
        EndDrag,
        Scroll,
    }

    internal void Register(KeyBinding binding)
    {
        if (!bindings.Contains(binding))
            bindings.Add(binding);
    }

    internal void Unregister(KeyBinding binding) => bindings.Remove(binding);

    /// <summary>Whether the pointer (the mouse by default) is over an interface element that takes raycasts.</summary>
    public bool IsPointerOverElement(int pointerId = InputSystem.MousePointer)
    {
        if (pointers.TryGetValue(pointerId, out var data) && data.IsPressed)
            return data.PointerCurrentRaycast.IsValid;
        if (pointerId == InputSystem.MousePointer)
            return Raycast(app.Input.MousePosition).IsValid;
        return false;
    }

    /// <summary>The element in front at a screen point that takes raycasts, if any.</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        // Overlays draw last, so they are hit first; then the cameras from the top down.
        CollectRaycastUnits();
        for (var i = raycastUnits.Count - 1; i >= 0; i--)
        {
            var canvas = raycastUnits[i];
            var camera = canvas.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : canvas.ScreenCamera;
            RaycastResult hit = default;
            RaycastNode(canvas.Transform, canvas, camera, screen, null, Blocks(canvas.Transform.Parent), true, ref hit);
            if (hit.IsValid)
                return hit;
        }
        return default;
    }

    private void CollectRaycastUnits()
    {
        raycastUnits.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled && canvas.SortsOnItsOwn)
            {
                var at = raycastUnits.Count;
                while (at > 0 && CompareForRaycast(raycastUnits[at - 1], canvas) > 0)
                    at--;
                raycastUnits.Insert(at, canvas);
            }
    }

    /// <summary>The order canvases draw in over the whole frame: by camera depth, overlays last.</summary>
    private int CompareForRaycast(Canvas a, Canvas b)
    {
        var ca = a.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : a.ScreenCamera;
        var cb = b.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : b.ScreenCamera;
        if (ca is null != cb is null)
            return ca is null ? 1 : -1;
        if (ca is not null && cb is not null && ca.Depth != cb.Depth)
            return ca.Depth.CompareTo(cb.Depth);
        return Compare(a, b);
    }

    private static bool Blocks(Transform? from)
    {
        for (var t = from; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.BlocksRaycasts)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        return true;
    }

    /// <summary>Walks a canvas in drawing order; the last graphic under the point is the one in front.</summary>
    private static void RaycastNode(
        Transform node,
        Canvas canvas,
        Camera? camera,
        Vector2 screen,
        Rect? clip,
        bool blocks,
        bool unitRoot,
        ref RaycastResult hit
    )
    {
        var o = node.SceneObject;
        if (!o.ActiveInHierarchy)
            return;
        if (!unitRoot && o.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true })
            return;
        if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        if (node is RectTransform rect)
        {
            if (o.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true })
            {
                clip = Intersect(clip, ScreenBounds(rect, canvas, camera));
                if (!clip.Value.Contains(screen))
                    return;
            }
            if (
                blocks
                && o.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic
                && Covers(rect, canvas, camera, screen)
            )
                hit = new RaycastResult(graphic, canvas, screen);
        }
        for (var i = 0; i < node.ChildCount; i++)
            RaycastNode(node.GetChild(i), canvas, camera, screen, clip, blocks, false, ref hit);
    }

    /// <summary>Whether the rectangle, however turned, covers the screen point.</summary>
    private static bool Covers(RectTransform rect, Canvas canvas, Camera? camera, Vector2 point)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var sign = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = canvas.ToScreen(corners[i], camera);
            var b = canvas.ToScreen(corners[(i + 1) % 4], camera);
            var cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            var side =
                cross > 0 ? 1
                : cross < 0 ? -1
                : 0;
            if (side == 0)
                continue;
            if (sign == 0)
                sign = side;
            else if (side != sign)
                return false;
        }
        return sign != 0;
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
        if (!pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData(id);
            pointers[id] = data;
        }
        return data;
    }

    private void ProcessKeys(InputSystem input)
    {
        bindingScratch.Clear();
        bindingScratch.AddRange(bindings);
        foreach (var binding in bindingScratch)
        {
            var keys = binding.Keys;
            for (var i = 0; i < keys.Length; i++)
            {
                var data = binding.PointerFor(i);
                var key = keys[i];
                if (!data.IsPressed && input.GetKeyDown(key) && binding.IsActiveAndEnabled && Blocks(binding.Transform))
                    Press(data, binding.ScreenCentre(), binding.SceneObject);
                else if (data.IsPressed && (!input.GetKey(key) || !binding.IsActiveAndEnabled))
                    Release(data, binding.SceneObject);
            }
        }
    }

    /// <summary>Lets go of a key finger whose binding went away while held; no click follows.</summary>
    internal void Cancel(PointerEventData data)
    {
        if (!data.IsPressed)
            return;
        data.EligibleForClick = false;
        Release(data, data.PointerPress);
    }

    private void Scroll(InputSystem input)
    {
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
        press ??= clickable;
        var now = app.Time.UnscaledTime;
        data.ClickCount =
            press is not null && press == data.LastClicked && now - data.LastClickTime < MultiClickSeconds
                ? data.ClickCount + 1
                : 1;
        data.PointerPress = press;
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
        if (keyTarget is null && data.Delta != Vector2.Zero)
        {
            var hit = Raycast(position);
            data.PointerCurrentRaycast = hit;
            Enter(data, hit.SceneObject);
        }
        if (
            data.PointerDrag is { } drag
            && !data.Dragging
            && Vector2.Distance(position, data.PressPosition) >= DragThreshold
        )
        {
            data.Dragging = true;
            if (data.PointerPress != drag)
                data.EligibleForClick = false;
            Send(drag, PointerEvent.BeginDrag, data);
        }
        if (data.Dragging && data.Delta != Vector2.Zero && data.PointerDrag is { } dragged)
            Send(dragged, PointerEvent.Drag, data);
    }

    private void Release(PointerEventData data, SceneObject? keyTarget)
    {
        var press = data.PointerPress;
        if (press is not null)
            Send(press, PointerEvent.Up, data);
        var clickable = keyTarget ?? data.PointerCurrentRaycast.SceneObject;
        if (press is not null && data.EligibleForClick && Handler(clickable, PointerEvent.Click) == press)
        {
            data.LastClicked = press;
            data.LastClickTime = app.Time.UnscaledTime;
            Send(press, PointerEvent.Click, data);
        }
        if (data.Dragging && data.PointerDrag is { } drag)
            Send(drag, PointerEvent.EndDrag, data);
        Enter(data, null);
        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        data.IsPressed = false;
    }

    /// <summary>Moves the pointer's hover to a new object: exits what it leaves and enters what it reaches.</summary>
    private void Enter(PointerEventData data, SceneObject? target)
    {
        var entered = Handler(target, PointerEvent.Enter) ?? target;
        if (data.PointerEnter == entered)
            return;
        if (data.PointerEnter is { } old && Handler(old, PointerEvent.Exit) is { } exit)
            Send(exit, PointerEvent.Exit, data);
        data.PointerEnter = entered;
        if (entered is not null && Handler(entered, PointerEvent.Enter) is { } enter)
            Send(enter, PointerEvent.Enter, data);
    }

    /// <summary>The nearest object from the start up its parents with an enabled handler of the event.</summary>
    private SceneObject? Handler(SceneObject? start, PointerEvent kind)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (!o.ActiveInHierarchy)
                continue;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { IsActiveAndEnabled: true } && Handles(components[i], kind))
                    return o;
        }
        return null;
    }

    private static bool Handles(Component c, PointerEvent kind) =>
        kind switch
        {
            PointerEvent.Down => c is IPointerDownHandler,
            PointerEvent.Up => c is IPointerUpHandler,
            PointerEvent.Click => c is IPointerClickHandler,
            PointerEvent.Enter => c is IPointerEnterHandler,
            PointerEvent.Exit => c is IPointerExitHandler,
            PointerEvent.BeginDrag => c is IBeginDragHandler,
            PointerEvent.Drag => c is IDragHandler,
            PointerEvent.EndDrag => c is IEndDragHandler,
            _ => c is IScrollHandler,
        };

    /// <summary>Calls the event on every enabled handler of the object; a handler that throws is reported.</summary>
    private void Send(SceneObject target, PointerEvent kind, PointerEventData data)
    {
        var list = componentLists.Count > 0 ? componentLists.Pop() : [];
        list.Clear();
        list.AddRange(target.Components);
        try
        {
            foreach (var c in list)
                if (c is Behaviour { IsActiveAndEnabled: true } behaviour && Handles(c, kind))
                    try
                    {
                        Dispatch(c, kind, data);
                    }
                    catch (Exception error) when (error is not CallbackException)
                    {
                        app.ReportCallbackError(behaviour, kind.ToString(), error);
                    }
        }
        finally
        {
            list.Clear();
            componentLists.Push(list);
        }
    }

    private static void Dispatch(Component c, PointerEvent kind, PointerEventData data)
    {
        switch (kind)
        {
            case PointerEvent.Down:
                ((IPointerDownHandler)c).OnPointerDown(data);
                break;
            case PointerEvent.Up:
                ((IPointerUpHandler)c).OnPointerUp(data);
                break;
            case PointerEvent.Click:
                ((IPointerClickHandler)c).OnPointerClick(data);
                break;
            case PointerEvent.Enter:
                ((IPointerEnterHandler)c).OnPointerEnter(data);
                break;
            case PointerEvent.Exit:
                ((IPointerExitHandler)c).OnPointerExit(data);
                break;
            case PointerEvent.BeginDrag:
                ((IBeginDragHandler)c).OnBeginDrag(data);
                break;
            case PointerEvent.Drag:
                ((IDragHandler)c).OnDrag(data);
                break;
            case PointerEvent.EndDrag:
                ((IEndDragHandler)c).OnEndDrag(data);
                break;
            default:
                ((IScrollHandler)c).OnScroll(data);
                break;
        }
    }
}
