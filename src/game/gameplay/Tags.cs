namespace Quobb.Game;

/// <summary>The tags by which gameplay tells contacts apart.</summary>
public static class Tags
{
    /// <summary>The hero's body.</summary>
    public const string Player = "Player";

    /// <summary>The hero's foot trigger, a child of the hero.</summary>
    public const string Foot = "foot";

    /// <summary>A checkpoint the hero can come back to.</summary>
    public const string RespawnPoint = "respawnPoint";

    /// <summary>Terrain that enemy probes accept as ground.</summary>
    public const string Map = "Map";

    /// <summary>Coins lying in the level.</summary>
    public const string Coins = "Coins";

    /// <summary>Weapons lying in the level, to be picked up.</summary>
    public const string Weapons = "Weapons";

    /// <summary>The hero's thrown weapon, which kills the enemies it meets.</summary>
    public const string Wepon = "wepon";

    /// <summary>A water volume, or the water of a level.</summary>
    public const string Water = "water";

    /// <summary>An enemy's body, which a broken brick looks for above it.</summary>
    public const string Enemy = "Enemy";
}

/// <summary>The physics layers of the game, by name and number.</summary>
public static class LayerNames
{
    public const string Player = "Player";
    public const string Platform = "Platform";
    public const string AttackWeapon = "AttackWeapon";

    /// <summary>Level objects the hero can act on, bricks among them.</summary>
    public const string Interactable = "Interactable";
    public const string UI = "UI";
    public const string Effect = "Effect";

    /// <summary>Walls the hero clings to and slides down.</summary>
    public const string ClimbWall = "ClimbWall";

    /// <summary>Where each layer stands; layers 0 ("Default") and 2 are the engine's own.</summary>
    public static readonly (int Layer, string Name)[] Table =
    [
        (5, UI),
        (8, Player),
        (9, Platform),
        (10, AttackWeapon),
        (11, Interactable),
        (12, Effect),
        (13, ClimbWall),
    ];
}
