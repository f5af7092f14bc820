using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

/// <summary>Stands for the level-entry panel and remembers what it was filled with.</summary>
public sealed class EntryPanelStandIn : Behaviour, ILevelEntryPanel
{
    public int World { get; private set; } = -1;

    public LeveInfo? Record { get; private set; }

    /// <summary>How often the prop rows were filled again.</summary>
    public int Refills { get; private set; }

    public void Init(int world, LeveInfo leveInfo) => (World, Record) = (world, leveInfo);

    public void Init() => Refills++;
}

/// <summary>Stands for the map camera and counts the times it was asked to look at the marker.</summary>
public sealed class MapCameraStandIn : Behaviour, IMapCamera
{
    public int Looks { get; private set; }

    public void LootAtQuobb() => Looks++;
}

/// <summary>A level node of the map, bound to a record.</summary>
public sealed class LevelNodeStandIn : Behaviour, IMapLevelNode
{
    public int World { get; set; }

    public LeveInfo? Record { get; set; }
}

/// <summary>A bonus node of the map, bound to a record.</summary>
public sealed class BonusNodeStandIn : Behaviour, IMapBonusNode
{
    public BoundsInfo? Record { get; set; }
}
