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

    /// <summary>A collider of an enemy, which a broken brick looks for above it.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The hero's thrown weapon, which kills the enemies it meets.</summary>
    public const string Wepon = "wepon";
}

/// <summary>The physics layers that gameplay names.</summary>
public static class LayerNames
{
    public const string Player = "Player";
    public const string Platform = "Platform";

    /// <summary>Level objects the hero can act on, bricks among them.</summary>
    public const string Interactable = "Interactable";
}
