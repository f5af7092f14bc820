using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The roads of the world map, one group per world.</summary>
public sealed class RoadController : Behaviour
{
    public RoadsGroup?[] roadsGroups = [];
}

/// <summary>The road segments of one world.</summary>
public sealed class RoadsGroup : Behaviour
{
    public Road?[] roads = [];
}

/// <summary>Marks the root of the world map's own objects.</summary>
public sealed class WordMapController : Behaviour;

/// <summary>Marks the map's picture, the lands under the nodes.</summary>
public sealed class MainPanel : Behaviour;
