using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A game panel button whose action the scene binds: it raises <see cref="PointerDown"/> once per press.</summary>
public sealed class ControlButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool m_PointerDown;

    public event Action? PointerDown;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (GameProgressManager.Instance.VecOrOver() || m_PointerDown)
            return;
        m_PointerDown = true;
        PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => m_PointerDown = false;

    public void OnClick() { }
}
