namespace Quobb.Engine;

/// <summary>
/// The game's screen: always 1920 × 1080 to the game, whatever the window. Screen positions are in these pixels with
/// the origin at the lower left and y up; the window scales the picture and adds bars at the sides.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
}
