namespace Quobb.Game;

/// <summary>
/// The game's three editions, each its own application with its own identifier. The first is Quobb; the second and
/// third carry the Kestovar title.
/// </summary>
public static class Editions
{
    public const string First = "com.quobb.game";
    public const string Second = "com.quobb.kestovar";
    public const string Third = "com.quobb.kestovar.hd";

    /// <summary>The identifier of edition 1, 2 or 3.</summary>
    public static string Identifier(int edition) =>
        edition switch
        {
            1 => First,
            2 => Second,
            3 => Third,
            _ => throw new ArgumentOutOfRangeException(nameof(edition), edition, "the editions are 1, 2 and 3"),
        };
}
