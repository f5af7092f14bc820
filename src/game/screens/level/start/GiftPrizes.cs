namespace Quobb.Game;

/// <summary>
/// The gift's prize table: each row's weight in the draw, the kind of prize (1 weapons, 2 a heart, 3 seconds) and
/// the amount. The weights sum to 50.
/// </summary>
public static class GiftPrizes
{
    public const int Weapons = 1;
    public const int Heart = 2;
    public const int Time = 3;

    public static readonly int[] Weights = [9, 16, 7, 7, 3, 1, 2, 1, 1, 1, 1, 1];
    public static readonly int[] Kinds = [1, 1, 1, 2, 3, 3, 3, 3, 3, 3, 3, 3];
    public static readonly int[] Amounts = [3, 4, 5, 1, 16, 17, 23, 18, 24, 25, 28, 30];
}
