namespace Quobb.Game;

/// <summary>The half-unit grid that bricks stand on.</summary>
public static class HalfGrid
{
    /// <summary>The nearest half unit: twice the value rounded to a whole number, halves to the even one, halved.</summary>
    public static float Snap(float value) => (int)MathF.Round(2f * value, MidpointRounding.ToEven) * 0.5f;
}
