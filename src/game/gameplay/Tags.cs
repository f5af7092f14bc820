namespace Quobb.Game;

/// <summary>The tags by which gameplay tells contacts apart.</summary>
public static class Tags
{
    /// <summary>The hero's body.</summary>
    public const string Player = "Player";

    /// <summary>The hero's foot trigger, a child of the hero.</summary>
    public const string Foot = "foot";

    /// <summary>Terrain that enemy probes accept as ground.</summary>
    public const string Map = "Map";

    /// <summary>Coins lying in the level.</summary>
    public const string Coins = "Coins";

    /// <summary>Weapons lying in the level, to be picked up.</summary>
    public const string Weapons = "Weapons";

    /// <summary>A weapon the hero has thrown.</summary>
    public const string Wepon = "wepon";

    /// <summary>A water volume.</summary>
    public const string Water = "water";

    /// <summary>An enemy's body.</summary>
    public const string Enemy = "Enemy";
}

/// <summary>The physics layers that gameplay names.</summary>
public static class LayerNames
{
    public const string Player = "Player";
    public const string Platform = "Platform";
    public const string AttackWeapon = "AttackWeapon";
}
