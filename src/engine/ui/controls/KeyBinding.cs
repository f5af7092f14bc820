using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Makes keys fingers on its element: holding one of the keys is a touch on the element (down, held, up, and a click
/// on release), each key its own finger, so two keys can hold two elements at once. Like a finger at its centre, the
/// key reaches the element only while it is shown and nothing else is in front of it there: a panel opened over a
/// button bound to Escape takes the key from it.
/// </summary>
public sealed class KeyBinding : Behaviour
{
    private PointerEventData[] pointers = [];

    public Key[] Keys
    {
        get;
        set
        {
            ReleaseAll();
            field = value ?? [];
            pointers = new PointerEventData[field.Length];
            for (var i = 0; i < field.Length; i++)
                pointers[i] = new PointerEventData(UiSystem.KeyPointerBase + (int)field[i]);
        }
    } = [];

    /// <summary>
    /// Whether a key already held when the element can be reached presses it too, not only a key that goes down then:
    /// a move button held through a panel over it carries on once the panel goes.
    /// </summary>
    public bool PressWhileHeld { get; set; }

    internal PointerEventData PointerFor(int index) => pointers[index];

    /// <summary>The element's centre on the screen: where a key's finger "touches".</summary>
    internal Vector2 ScreenCentre()
    {
        if (Transform is not RectTransform rect || GetComponentInParent<Canvas>() is not { } canvas)
            return default;
        return UiSystem.ScreenBounds(rect, canvas, canvas.ScreenCamera).Center;
    }

    private void ReleaseAll()
    {
        foreach (var data in pointers)
            if (data.IsPressed)
                App.Ui.Cancel(data);
    }

    protected internal override void BecameEnabled() => App.Ui.Register(this);

    protected internal override void BecameDisabled()
    {
        App.Ui.Unregister(this);
        ReleaseAll();
    }
}
