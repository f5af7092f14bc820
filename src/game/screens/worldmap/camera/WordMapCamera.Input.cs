using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The frame's work of the map camera: pinch, drag, glide, wheel and the presses on nodes.</summary>
public sealed partial class WordMapCamera
{
    /// <summary>Orthographic size per pixel of change in the distance between two fingers.</summary>
    public const float PinchRate = 0.01f;

    /// <summary>A press that moves the map this far in one frame, in world units, is a drag and not a tap.</summary>
    public const float DragThreshold = 0.02f;

    /// <summary>Only a drag shorter than this, in seconds, glides on after the finger lifts.</summary>
    public const float FlickSeconds = 0.3f;

    /// <summary>How fast a glide slows, in world units a second per second.</summary>
    public const float GlideBraking = 50f;

    /// <summary>A glide stops once it is this slow, in world units a second.</summary>
    public const float GlideStop = 2f;

    /// <summary>The press under way began on an interface element.</summary>
    private bool pressOnInterface;

    protected override void Frame()
    {
        var input = App.Input;
        if (!ReadPointers(input, out var dragPoint))
            return;
        if (dragPoint is { } point)
            Drag(point);
        if (input.TouchSupported && input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Ended)
        {
            moving = false;
            onEndMove();
        }
        Glide();
        zoom(input.GetAxis(Axes.MouseScrollWheel));
    }

    /// <summary>
    /// Reads the fingers or the mouse: false when this frame's work ends here, else the screen point that drags the
    /// map this frame, if any.
    /// </summary>
    private bool ReadPointers(InputSystem input, out Vector3? dragPoint)
    {
        dragPoint = null;
        if (input.TouchCount == 2)
        {
            var a = input.GetTouch(0);
            var b = input.GetTouch(1);
            if (a.Phase is TouchPhase.Began or TouchPhase.Ended || b.Phase is TouchPhase.Began or TouchPhase.Ended)
            {
                moving = false;
                return false;
            }
            var before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
            var now = Vector2.Distance(a.Position, b.Position);
            zoom((now - before) * PinchRate);
            dragPoint = new Vector3((a.Position + b.Position) / 2f, 0f);
            return true;
        }
        var pointer = PointerPosition(input);
        if (input.GetMouseButtonDown(0))
        {
            // A press on a button of the panel over the map is the button's, not the map's: it neither drags the map
            // nor presses the node that lies under the button.
            pressOnInterface = App.Ui.IsPointerOverElement();
            if (pressOnInterface)
                return false;
            mouseDownPosition = pointer;
            OnTouchDown(pointer);
            moving = false;
            return false;
        }
        if (input.GetMouseButtonUp(0))
        {
            if (pressOnInterface)
            {
                pressOnInterface = false;
                return true;
            }
            OnTouchUp();
            if (!moving)
                return true;
            moving = false;
            onEndMove();
            return false;
        }
        if (input.GetMouseButton(0) && !pressOnInterface)
            dragPoint = pointer;
        return true;
    }

    private static Vector3 PointerPosition(InputSystem input) =>
        new(input.TouchCount > 0 ? input.GetTouch(0).Position : input.MousePosition, 0f);

    private void Drag(Vector3 point)
    {
        if (Camera.Main is not { } main)
            return;
        var world = main.ScreenToWorldPoint(point);
        if (moving)
        {
            var d = lastWorldPosition - world;
            main.Transform.Position = lastCameraPosition + d;
            if (d.Length() >= DragThreshold)
                clickMove = true;
            FixCameraPosition();
            lastWorldPosition = main.ScreenToWorldPoint(point);
            lastCameraPosition = main.Transform.Position;
        }
        else
        {
            lastWorldPosition = world;
            moving = true;
            cameraMoveVelocity = Vector3.Zero;
            startTime = App.Time.Time;
            lastCameraPosition = main.Transform.Position;
            startCameraPosition = lastCameraPosition;
        }
    }

    private void Glide()
    {
        if (cameraMoveVelocity.Length() <= GlideStop || Camera.Main is not { } main)
            return;
        var delta = App.Time.DeltaTime;
        main.Transform.Position += cameraMoveVelocity * delta;
        cameraMoveVelocity -= Vector3.Normalize(cameraMoveVelocity) * GlideBraking * delta;
        FixCameraPosition();
    }

    /// <summary>Ends a drag: a quick one glides on at its average speed.</summary>
    public void onEndMove()
    {
        var elapsed = App.Time.Time - startTime;
        cameraMoveVelocity =
            elapsed > FlickSeconds ? Vector3.Zero : (lastCameraPosition - startCameraPosition) / elapsed;
    }

    /// <summary>A press: the node under the pointer, if any, shows its pressed look.</summary>
    public void OnTouchDown(Vector3 screen)
    {
        clickMove = false;
        if (Camera.Main is { } main)
        {
            var world = main.ScreenToWorldPoint(screen);
            var hit = App.Physics2D.Raycast(new Vector2(world.X, world.Y), Vector2.Zero);
            if (hit.Collider is { } collider)
                levelBtn = collider.GetComponent<LevelButton>();
        }
        levelBtn?.OnButtonDown();
    }

    /// <summary>A release: a tap opens the node's panel, a drag only puts its look back.</summary>
    public void OnTouchUp()
    {
        if (levelBtn is not null)
        {
            if (clickMove)
                levelBtn.Recovery();
            else
                levelBtn.OnButtonUp();
        }
        levelBtn = null;
    }

    public void OnTouchMove() => clickMove = true;
}
