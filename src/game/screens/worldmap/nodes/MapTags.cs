namespace Quobb.Game;

/// <summary>The tags by which the world map tells its nodes apart.</summary>
public static class MapTags
{
    /// <summary>A numbered level node.</summary>
    public const string Level = "Level";

    /// <summary>A bonus node.</summary>
    public const string BoundsLevel = "BoundsLevel";
}
