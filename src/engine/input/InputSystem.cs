using System.Numerics;

namespace Quobb.Engine;

/// <summary>One finger on the screen (the mouse is one more finger).</summary>
public readonly record struct Touch(int PointerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>How far the finger moved since the last frame.</summary>
    public Vector2 DeltaPosition { get; init; }
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
}

/// <summary>
/// Keys and pointers as the window reports them, applied at the start of each frame. A press and a release that
/// arrive between two frames are spread over two frames, so that the shortest tap is still seen as held once.
/// </summary>
public sealed class InputSystem
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int MousePointer = 0;

    private readonly App app;
    private readonly Lock gate = new();
    private readonly List<InputEvent> queued = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressedThisFrame = [];
    private readonly HashSet<Key> releasedThisFrame = [];
    private readonly Dictionary<int, Touch> touches = [];
    private readonly List<Touch> touchList = [];
    private readonly List<int> endedPointers = [];
    private readonly List<int> pointerIds = [];
    private readonly HashSet<Key> changedKeys = [];
    private readonly HashSet<int> changedPointers = [];
    private readonly HashSet<int> movedLater = [];
    private readonly List<InputEvent> keep = [];

    internal InputSystem(App app) => this.app = app;

    /// <summary>The last position of the mouse, in screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Wheel movement this frame, in notches; positive is away from the player.</summary>
    public float WheelDelta { get; private set; }

    public bool AnyKey => held.Count > 0 || touches.Count > 0;

    public bool AnyKeyDown { get; private set; }

    public int TouchCount => touchList.Count;

    public IReadOnlyList<Touch> Touches => touchList;

    public Touch GetTouch(int index) => touchList[index];

    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => pressedThisFrame.Contains(key);

    public bool GetKeyUp(Key key) => releasedThisFrame.Contains(key);

    /// <summary>Whether the finger or mouse button is down (the mouse is pointer 0).</summary>
    public bool IsPointerDown(int pointerId) =>
        touches.TryGetValue(pointerId, out var t) && t.Phase != TouchPhase.Ended;

    /// <summary>
    /// Whether the game should read fingers: true while it reports itself as a phone, where the mouse is one more
    /// finger; a desktop reads the mouse instead.
    /// </summary>
    public bool TouchSupported => app.Platform == Platform.Phone;

    /// <summary>
    /// Whether the primary button is held: the mouse's left button, or else the first finger. Only button 0 exists.
    /// </summary>
    public bool GetMouseButton(int button) => button == 0 && Primary() is { Phase: not TouchPhase.Ended };

    public bool GetMouseButtonDown(int button) => button == 0 && Primary() is { Phase: TouchPhase.Began };

    public bool GetMouseButtonUp(int button) => button == 0 && Primary() is { Phase: TouchPhase.Ended };

    private Touch? Primary() => touchList.Count > 0 ? touchList[0] : null;

    /// <summary>
    /// A named axis from -1 to 1: "Horizontal" (← → or A D), "Vertical" (↓ ↑ or S W), "Jump" (Space, 0 or 1), and
    /// "Mouse ScrollWheel" (this frame's wheel notches). The value follows the keys at once, with no easing.
    /// </summary>
    public float GetAxis(string name) =>
        name switch
        {
            Axes.Horizontal => Pair(Key.Left, Key.A, Key.Right, Key.D),
            Axes.Vertical => Pair(Key.Down, Key.S, Key.Up, Key.W),
            Axes.Jump => GetKey(Key.Space) ? 1f : 0f,
            Axes.MouseScrollWheel => WheelDelta,
            _ => throw new ArgumentException($"There is no input axis named '{name}'", nameof(name)),
        };

    private float Pair(Key negative, Key negativeToo, Key positive, Key positiveToo) =>
        (GetKey(positive) || GetKey(positiveToo) ? 1f : 0f) - (GetKey(negative) || GetKey(negativeToo) ? 1f : 0f);

    // What the window reports. These may come from the window's thread between frames.

    public void KeyDown(Key key) => Enqueue(new(InputEventKind.KeyDown, key, 0, default, 0));

    public void KeyUp(Key key) => Enqueue(new(InputEventKind.KeyUp, key, 0, default, 0));

    public void PointerDown(int pointerId, Vector2 screen) =>
        Enqueue(new(InputEventKind.PointerDown, Key.None, pointerId, screen, 0));

    public void PointerMove(int pointerId, Vector2 screen) =>
        Enqueue(new(InputEventKind.PointerMove, Key.None, pointerId, screen, 0));

    public void PointerUp(int pointerId, Vector2 screen) =>
        Enqueue(new(InputEventKind.PointerUp, Key.None, pointerId, screen, 0));

    public void Wheel(float notches) => Enqueue(new(InputEventKind.Wheel, Key.None, 0, default, notches));

    private void Enqueue(InputEvent e)
    {
        lock (gate)
            queued.Add(e);
    }

    internal void BeginFrame()
    {
        pressedThisFrame.Clear();
        releasedThisFrame.Clear();
        AnyKeyDown = false;
        WheelDelta = 0;
        foreach (var id in endedPointers)
            touches.Remove(id);
        endedPointers.Clear();
        pointerIds.Clear();
        pointerIds.AddRange(touches.Keys);
        foreach (var id in pointerIds)
            touches[id] = touches[id] with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };

        lock (gate)
        {
            // Once a key or pointer has pressed or released this frame, its next change waits for the next frame.
            changedKeys.Clear();
            changedPointers.Clear();
            movedLater.Clear();
            keep.Clear();
            foreach (var e in queued)
            {
                var deferred = e.Kind switch
                {
                    InputEventKind.KeyDown or InputEventKind.KeyUp => !changedKeys.Add(e.Key),
                    InputEventKind.PointerDown or InputEventKind.PointerUp => !changedPointers.Add(e.PointerId),
                    InputEventKind.PointerMove => movedLater.Contains(e.PointerId),
                    _ => false,
                };
                if (deferred)
                {
                    keep.Add(e);
                    if (e.Kind is not (InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.Wheel))
                        movedLater.Add(e.PointerId);
                }
                else
                    Apply(e);
            }
            queued.Clear();
            queued.AddRange(keep);
        }

        touchList.Clear();
        foreach (var t in touches.Values)
            touchList.Add(t);
        touchList.Sort(static (a, b) => a.PointerId.CompareTo(b.PointerId));
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                if (held.Add(e.Key))
                {
                    pressedThisFrame.Add(e.Key);
                    AnyKeyDown = true;
                }
                break;
            case InputEventKind.KeyUp:
                if (held.Remove(e.Key))
                    releasedThisFrame.Add(e.Key);
                break;
            case InputEventKind.PointerDown:
                touches[e.PointerId] = new Touch(e.PointerId, e.Position, TouchPhase.Began);
                AnyKeyDown = true;
                if (e.PointerId == MousePointer)
                    MousePosition = e.Position;
                break;
            case InputEventKind.PointerMove:
                if (e.PointerId == MousePointer)
                    MousePosition = e.Position;
                if (touches.TryGetValue(e.PointerId, out var moving) && moving.Phase != TouchPhase.Ended)
                    touches[e.PointerId] = moving with
                    {
                        Position = e.Position,
                        DeltaPosition = moving.DeltaPosition + (e.Position - moving.Position),
                        Phase = moving.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
                    };
                break;
            case InputEventKind.PointerUp:
                if (touches.TryGetValue(e.PointerId, out var lifted))
                {
                    touches[e.PointerId] = new Touch(e.PointerId, e.Position, TouchPhase.Ended)
                    {
                        DeltaPosition = lifted.DeltaPosition + (e.Position - lifted.Position),
                    };
                    endedPointers.Add(e.PointerId);
                }
                break;
            case InputEventKind.Wheel:
                WheelDelta += e.Amount;
                break;
        }
    }

    private enum InputEventKind
    {
        KeyDown,
        KeyUp,
        PointerDown,
        PointerMove,
        PointerUp,
        Wheel,
    }

    private readonly record struct InputEvent(
        InputEventKind Kind,
        Key Key,
        int PointerId,
        Vector2 Position,
        float Amount
    );
}
