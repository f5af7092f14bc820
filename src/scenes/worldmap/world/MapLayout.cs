using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The world map's layout as the content build writes it from the map's node file: the rectangle the camera keeps
/// to, the lands, the road in its order with the level nodes on it, and the bonus nodes.
/// </summary>
public sealed class MapLayout
{
    public const string Path = "GameData/worldMapLayout";

    public float minX;
    public float minY;
    public float maxX;
    public float maxY;
    public MapLand[] lands = [];

    /// <summary>The road's points in order; a level node names its world and level, a bend has world −1.</summary>
    public MapStop[] road = [];
    public MapBonusNode[] bonuses = [];

    public static MapLayout Load() =>
        App.Current.Resources.Load<TextAsset>(Path) is { } asset
            ? GameJson.Parse<MapLayout>(asset.Text) ?? new MapLayout()
            : throw new InvalidDataException($"The map layout '{Path}' is not in the built content");
}

/// <summary>One land's strip of the map.</summary>
public sealed class MapLand
{
    public int world;
    public float left;
    public float right;
}

/// <summary>A point of the road: a level node, or a bend (world −1).</summary>
public sealed class MapStop
{
    public float x;
    public float y;
    public int world;
    public int level;

    public bool IsLevel => world >= 0;
}

/// <summary>A bonus node and the level (10 or 20) of its world that it follows.</summary>
public sealed class MapBonusNode
{
    public int world;
    public int maxLevel;
    public float x;
    public float y;
}
