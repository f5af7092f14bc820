using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A held move button of the game panel: it sends its direction to the hero when pressed and again at every physics
/// step while held, so the running speed is restored each step, and a stop when released.
/// </summary>
public abstract class HeldMoveButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public PlayerControllers? _playerControllers;
    public bool _pointerDown;

    /// <summary>Which way the button moves the hero.</summary>
    protected abstract Vector2 Direction { get; }

    protected abstract Key[] KeysFor(Platform platform);

    protected override void Woken()
    {
        ControlKeys.Bind(SceneObject, KeysFor(App.Platform));
        // An arrow held while a panel stood over the controls walks on when the panel goes.
        GetComponent<KeyBinding>()!.PressWhileHeld = true;
    }

    protected override void Started() => _playerControllers = SceneObject.FindObjectOfType<PlayerControllers>();

    // The level builds its hero after the panel has started; a button pressed then finds it at the press.
    private PlayerControllers? Hero => _playerControllers ??= SceneObject.FindObjectOfType<PlayerControllers>();

    protected override void BecameEnabled() => _pointerDown = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        _pointerDown = true;
        if (!GameProgressManager.Instance.VecOrOver())
            Hero?.PlayerMove(Direction);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        if (!GameProgressManager.Instance.VecOrOver())
            Hero?.PlayerMove(Vector2.Zero);
    }

    protected override void PhysicsStep()
    {
        if (_pointerDown && !GameProgressManager.Instance.VecOrOver())
            Hero?.PlayerMove(Direction);
    }
}

/// <summary>The game panel's left button.</summary>
public sealed class LeftBtn : HeldMoveButton
{
    protected override Vector2 Direction => new(-1f, 0f);

    protected override Key[] KeysFor(Platform platform) => ControlKeys.Left(platform);
}

/// <summary>The game panel's right button.</summary>
public sealed class RightBtn : HeldMoveButton
{
    protected override Vector2 Direction => new(1f, 0f);

    protected override Key[] KeysFor(Platform platform) => ControlKeys.Right(platform);
}
