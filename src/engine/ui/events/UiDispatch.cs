/*
 * Delivers pointer events to the components that take them. Handler walks from an object up its
 * transform parents and returns the nearest active one with an enabled component for the event;
 * Send then calls the matching components on that one object. Finding and calling are separate
 * steps, so the pointer code can keep the object found at press time and send it later events
 * wherever the pointer is. Handles and Dispatch hold the same mapping from event kind to interface
 * and must change together.
 */
namespace Quobb.Engine;

/// <summary>Finding the handler of a pointer event up the parents, and calling it.</summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// Spare lists for Send to copy components into. It is a stack because a handler can cause
    /// another Send while the outer one is still looping, and each needs its own list.
    /// </summary>
    private readonly Stack<List<Component>> componentLists = new();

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

    /// <summary>The nearest object from the start up its parents with an enabled handler of the event.</summary>
    private SceneObject? Handler(SceneObject? start, PointerEvent kind)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var o = t.SceneObject;
            // An inactive object is passed over without ending the walk, so an active parent above
            // it can still take the event.
            if (!o.ActiveInHierarchy)
                continue;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { IsActiveAndEnabled: true } && Handles(components[i], kind))
                    return o;
        }
        return null;
    }

    /// <summary>
    /// Scroll is the fallback arm here and in Dispatch, so a new kind without its own arm would be
    /// treated as a scroll.
    /// </summary>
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
        // The loop runs over a copy, so a handler may add or remove components without breaking
        // the enumeration. Enabled state is checked just before each call, so a component disabled
        // by an earlier handler is skipped.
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
            // Emptied before it goes back, so the spare list does not keep components alive.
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
