namespace Quobb.Engine;

/// <summary>
/// A button: a press and release on it raise <see cref="Clicked"/> while it is interactable. A scene can give it keys,
/// and holding one of them is a finger on the button.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click; a scene binds it, as in <c>button.Clicked += pause.RePlay</c>.</summary>
    public event Action? Clicked;

    /// <summary>The keys that press this button; kept on a <see cref="KeyBinding"/> on the same object.</summary>
    public Key[] Keys
    {
        get => GetComponent<KeyBinding>()?.Keys ?? [];
        set => (GetComponent<KeyBinding>() ?? SceneObject.AddComponent<KeyBinding>()).Keys = value;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            Press();
    }

    /// <summary>Clicks the button from code, as a finger would.</summary>
    public void Press() => Clicked?.Invoke();
}
