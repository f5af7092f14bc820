using System.Runtime.InteropServices;
using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Takes the mouse from SDL's event watch, which sees every button change as it is queued: polling once a frame
/// would lose a click shorter than a frame. Positions become screen pixels; a press in the bars is ignored.
/// </summary>
internal sealed class MouseWatch : IDisposable
{
    private readonly InputSystem input;
    private readonly Func<Letterbox> placement;
    private readonly Sdl.EventFilter filter;
    private readonly IntPtr filterPointer;
    private bool held;

    public MouseWatch(InputSystem input, Func<Letterbox> placement)
    {
        this.input = input;
        this.placement = placement;
        filter = OnEvent;
        filterPointer = Marshal.GetFunctionPointerForDelegate(filter);
        Sdl.AddEventWatch(filterPointer, IntPtr.Zero);
    }

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            Handle(sdlEvent);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // An exception must not cross back into SDL; a lost mouse event is the lesser harm.
        }
        return 1;
    }

    private void Handle(IntPtr e)
    {
        switch (Sdl.EventType(e))
        {
            case Sdl.MouseButtonDown when Sdl.ButtonOf(e) == Sdl.LeftButton:
            {
                var (x, y) = Sdl.PositionOf(e);
                if (placement().ToScreen(x, y) is { } screen)
                {
                    held = true;
                    input.PointerDown(InputSystem.MousePointer, screen);
                }
                break;
            }
            case Sdl.MouseButtonUp when Sdl.ButtonOf(e) == Sdl.LeftButton && held:
            {
                var (x, y) = Sdl.PositionOf(e);
                held = false;
                input.PointerUp(InputSystem.MousePointer, placement().ToScreenClamped(x, y));
                break;
            }
            case Sdl.MouseMotion:
            {
                var (x, y) = Sdl.PositionOf(e);
                input.PointerMove(InputSystem.MousePointer, placement().ToScreenClamped(x, y));
                break;
            }
            case Sdl.MouseWheel:
                input.Wheel(Sdl.WheelY(e));
                break;
        }
    }

    public void Dispose() => Sdl.DelEventWatch(filterPointer, IntPtr.Zero);
}
