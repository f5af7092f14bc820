using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A button that can be made unusable: it then shows its disabled picture, greys its pictures and texts and ignores
/// the pointer. While usable it darkens as it is held and raises <see cref="OnClickEvent"/> on a click.
/// </summary>
public sealed class ButtonCustom : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _isUseAble = true;

    public Sprite? enableSprite;
    public Sprite? disableSprite;

    /// <summary>Raised by a click while the button is usable; the scene binds it.</summary>
    public event Action? OnClickEvent;

    private readonly List<Image> _images = [];
    private readonly List<Text> _texts = [];

    public Color normalColor = new(1f, 1f, 1f, 1f);
    public Color pressColor = new(0.784f, 0.784f, 0.784f, 1f);
    public Color disableColor = new(0.784f, 0.784f, 0.784f, 0.9f);

    private Image? selfImage;
    private bool collected;

    public bool IsUseAble
    {
        get => _isUseAble;
        set
        {
            _isUseAble = value;
            Apply();
        }
    }

    protected override void Started() => Apply();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_isUseAble)
            Colour(pressColor, includeSelf: true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (_isUseAble)
            Colour(normalColor, includeSelf: true);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_isUseAble)
            OnClickEvent?.Invoke();
    }

    private void Apply()
    {
        Collect();
        if (_isUseAble)
        {
            selfImage?.Sprite = enableSprite;
            Colour(normalColor, includeSelf: true);
        }
        else
        {
            selfImage?.Sprite = disableSprite;
            Colour(disableColor, includeSelf: false);
        }
    }

    private void Collect()
    {
        if (collected)
            return;
        collected = true;
        SceneObject.GetComponentsInChildren(_images, includeInactive: true);
        SceneObject.GetComponentsInChildren(_texts, includeInactive: true);
        selfImage = GetComponent<Image>();
    }

    private void Colour(Color color, bool includeSelf)
    {
        foreach (var image in _images)
            if (includeSelf || !ReferenceEquals(image, selfImage))
                image.Color = color;
        foreach (var text in _texts)
            text.Color = color;
    }
}
