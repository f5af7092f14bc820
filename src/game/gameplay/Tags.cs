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

    /// <summary>Water objects of a level.</summary>
    public const string Water = "water";
}

/// <summary>The physics layers that gameplay names.</summary>
public static class LayerNames
{
    public const string Player = "Player";
    public const string Platform = "Platform";
}
