using System.Numerics;

namespace Quobb.Engine;

public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>
/// Sizes its canvas so that the layout, made for a reference resolution, fits the screen: it matches the width, the
/// height or a blend of the two (0 is width, 1 is height). The game's screen is always 1920 × 1080, so at the default
/// reference the factor is 1.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>0 matches the width, 1 the height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The factor of <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Reference pixels to screen pixels for a screen of this size.</summary>
    public float ScaleFactorFor(Vector2 screen)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
            return ScaleFactor;
        var reference = ReferenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f)
            return 1f;
        // Blending in log space keeps a half-way match symmetric between wider and taller screens.
        var widthLog = MathF.Log2(screen.X / reference.X);
        var heightLog = MathF.Log2(screen.Y / reference.Y);
        var blend = widthLog + (heightLog - widthLog) * Mathf.Clamp01(MatchWidthOrHeight);
        return MathF.Pow(2f, blend);
    }
}
