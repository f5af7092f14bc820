namespace Quobb.Game;

/// <summary>The progress of every level of every world (document "worldsInfo"); index w is world w.</summary>
public sealed class WorldsInfo
{
    public WorldInfo[] worldInfos = [];
}

/// <summary>One world's levels; index l − 1 is level l.</summary>
public sealed class WorldInfo
{
    public int world;
    public LeveInfo[] leveInfos = [];
}

/// <summary>One level's progress: won at least once, its best count of lit star pots and which pots show lit.</summary>
public sealed class LeveInfo
{
    public int level;
    public bool passed;
    public int lightStarsNum;
    public bool[] stars = new bool[3];
}

/// <summary>The bonus-level records (document "boundsInfos"), two per world from world 1 on.</summary>
public sealed class BoundsInfos
{
    public BoundsInfo[] bounds = [];
}

/// <summary>A bonus level standing after a group of ten levels, with the stars newly lit in that group.</summary>
public sealed class BoundsInfo
{
    public const int StarsToOpen = 30;

    public int world;
    public int maxLevel;
    public int lightingStarsNum;
    public bool isPlayed;

    /// <summary>Where the record of a world's bonus level after <paramref name="maxLevel"/> stands.</summary>
    public static int IndexOf(int world, int maxLevel) => (maxLevel - 10) / 10 + 2 * world - 2;

    /// <summary>Where the record that a regular level belongs to stands.</summary>
    public static int IndexOfLevel(int world, int level) => (level - 1) / 10 + 2 * world - 2;
}

/// <summary>A marker position on the world map, in map units.</summary>
public struct MapPoint
{
    public float x;
    public float y;
}

/// <summary>The world-map marker positions of one world's levels (documents "worldLevelPos0" to "worldLevelPos5").</summary>
public sealed class WordLevelPosition
{
    public MapPoint[] positions = [];
}
