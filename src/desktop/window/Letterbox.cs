using System.Numerics;
using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Where the 1920 × 1080 game picture sits in a window: scaled to fit, centred, with black bars on the two sides
/// that are left over. Window pixels have their origin at the upper left with y down; screen pixels at the lower
/// left with y up.
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var width = Screen.Width * scale;
        var height = Screen.Height * scale;
        return new((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }

    public float Scale => Width / Screen.Width;

    /// <summary>The screen point under a window point, or null in the bars.</summary>
    public Vector2? ToScreen(float windowX, float windowY)
    {
        var local = ToScreenClamped(windowX, windowY);
        var inside = windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
        return inside ? local : null;
    }

    /// <summary>The screen point nearest to a window point, for a pointer that has wandered into the bars.</summary>
    public Vector2 ToScreenClamped(float windowX, float windowY)
    {
        var x = (windowX + 0.5f - X) / Scale;
        var y = Screen.Height - (windowY + 0.5f - Y) / Scale;
        return new(Math.Clamp(x, 0f, Screen.Width), Math.Clamp(y, 0f, Screen.Height));
    }

    /// <summary>A screen rectangle in whole window pixels (upper left origin), as a scissor wants it.</summary>
    public (int X, int Y, int Width, int Height) ToWindow(Rect screen)
    {
        var left = (int)MathF.Round(X + screen.XMin * Scale);
        var right = (int)MathF.Round(X + screen.XMax * Scale);
        var top = (int)MathF.Round(Y + (Screen.Height - screen.YMax) * Scale);
        var bottom = (int)MathF.Round(Y + (Screen.Height - screen.YMin) * Scale);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
