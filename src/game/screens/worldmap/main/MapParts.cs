namespace Quobb.Game;

/// <summary>The map camera on "Main Camera", as the main panel and the tap routing see it.</summary>
public interface IMapCamera
{
    /// <summary>Centres the view on the hero marker.</summary>
    void LootAtQuobb();
}

/// <summary>A level node of the map: its world and the stored record it is bound to.</summary>
public interface IMapLevelNode
{
    int World { get; }

    LeveInfo? Record { get; }
}

/// <summary>A bonus node of the map and the stored bonus record it is bound to.</summary>
public interface IMapBonusNode
{
    BoundsInfo? Record { get; }
}
