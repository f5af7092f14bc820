namespace Quobb.Engine;

/// <summary>The tints an interactive element puts on its target graphic in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new(0.96f, 0.96f, 0.96f),
        new(0.784f, 0.784f, 0.784f),
        new(0.784f, 0.784f, 0.784f, 0.5f)
    );
}

/// <summary>How an interactive element shows its state.</summary>
public enum Transition
{
    None,
    ColorTint,
}

/// <summary>
/// The base of the interactive elements: it can be switched off with <see cref="Interactable"/> (or by a canvas group
/// above it) and tints its target graphic for normal, pressed and disabled.
/// </summary>
public abstract class Selectable
    : Behaviour,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private int pressCount;
    private bool hovered;

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic that shows the state; the one on the same object if none is set.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? GetComponent<Graphic>();
        set;
    }

    /// <summary>Whether it takes presses now: interactable itself and under no group that forbids it.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>Whether some pointer or key holds it down.</summary>
    public bool IsPressed => pressCount > 0;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
            pressCount++;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (pressCount > 0)
            pressCount--;
        ShowState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => hovered = false;

    protected internal sealed override void Frame() => ShowState();

    protected internal sealed override void BecameDisabled()
    {
        pressCount = 0;
        if (TargetGraphic is { } graphic)
            graphic.Tint = Color.White;
    }

    private void ShowState()
    {
        if (Transition != Transition.ColorTint || TargetGraphic is not { } graphic)
            return;
        var colors = Colors;
        graphic.Tint =
            !IsInteractable() ? colors.Disabled
            : IsPressed ? colors.Pressed
            : hovered && !App.Input.IsPointerDown(InputSystem.MousePointer) ? colors.Highlighted
            : colors.Normal;
    }
}
