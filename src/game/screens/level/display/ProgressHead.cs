using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The hero's head that rides on the progress bar, as far along it as the bar is filled.</summary>
public sealed class ProgressHead : Behaviour
{
    public RectTransform? rect;
    public RectTransform? progressRect;
    public Image? progressImage;

    private Vector2 position;
    private float lenth;
    private float positionX;

    protected override void Started()
    {
        if (rect is null || progressRect is null)
            return;
        position = rect.AnchoredPosition;
        positionX = position.X;
        lenth = progressRect.SizeDelta.X;
    }

    protected override void Frame()
    {
        if (rect is null || progressImage is null)
            return;
        position.X = positionX + lenth * progressImage.FillAmount;
        rect.AnchoredPosition = position;
    }
}
