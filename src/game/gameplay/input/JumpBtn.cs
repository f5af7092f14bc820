using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The game panel's jump button: each press is one jump, however long it is held.</summary>
public sealed class JumpBtn : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public PlayerControllers? playerControllers;
    public bool pointerDown;
    public float jumpButtonStartTime;
    public bool isJump;

    protected override void Woken() => ControlKeys.Bind(SceneObject, ControlKeys.Jump(App.Platform));

    protected override void Started() => playerControllers = SceneObject.FindObjectOfType<PlayerControllers>();

    // The level builds its hero after the panel has started; a button pressed then finds it at the press.
    private PlayerControllers? Hero => playerControllers ??= SceneObject.FindObjectOfType<PlayerControllers>();

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerDown = true;
        if (!GameProgressManager.Instance.VecOrOver())
            Hero?.SmallJump();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pointerDown = false;
        if (!GameProgressManager.Instance.VecOrOver())
            Hero?.JumpButtonUp();
    }
}
