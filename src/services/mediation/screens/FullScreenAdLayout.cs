using System.Numerics;

namespace Quobb.Services;

/// <summary>Where the full-screen ad's parts sit, in the 1920 × 1080 reference units of its canvas.</summary>
internal static class FullScreenAdLayout
{
    /// <summary>Above everything the game draws, its own screens and toasts included.</summary>
    public const int SortingOrder = 32000;

    public static readonly Vector2 CardSize = new(1240, 880);
    public static readonly Vector2 PictureSize = new(1160, 580);
    public const float PictureTop = 40f;

    public static readonly Vector2 HeadlineSize = new(1120, 96);
    public const float HeadlineBottom = 148f;
    public const int HeadlineFont = 66;

    public static readonly Vector2 LineSize = new(1120, 64);
    public const float LineBottom = 72f;
    public const int LineFont = 38;

    public static readonly Vector2 CloseSize = new(128, 128);

    /// <summary>How far the close button's centre sits inside the card's top right corner.</summary>
    public static readonly Vector2 CloseInset = new(-28, -28);

    public static readonly Vector2 AdTagSize = new(132, 68);
    public const int AdTagFont = 40;

    public static readonly Vector2 CountdownSize = new(460, 112);
    public const int CountdownFont = 46;
    public static readonly Vector2 GlintSize = new(92, 92);

    /// <summary>How long the card takes to spring open, in real seconds.</summary>
    public const float OpenSeconds = 0.28f;

    /// <summary>The card's scale when it starts to spring open.</summary>
    public const float OpenFromScale = 0.8f;
}
