namespace Quobb.Game;

/// <summary>The tags by which gameplay tells contacts apart.</summary>
public static class Tags
{
    /// <summary>The hero's body.</summary>
    public const string Player = "Player";

    /// <summary>The hero's foot trigger, a child of the hero.</summary>
    public const string Foot = "foot";
}
