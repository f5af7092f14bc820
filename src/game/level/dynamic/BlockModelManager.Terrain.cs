namespace Quobb.Game;

public sealed partial class BlockModelManager
{
    /// <summary>
    /// A copy of the map's terrain for the block builder: the same header and components, and a new tile map with the
    /// same settings and tiles. The copy, the level's blocks and their count go to the dynamic builder.
    /// </summary>
    public MapItemsModel? BlockTileMap(MapModel map)
    {
        if (map.mapItemsModel is not { } terrain)
            return null;
        var copy = new MapItemsModel
        {
            isActive = terrain.isActive,
            name = terrain.name,
            tag = terrain.tag,
            layer = terrain.layer,
            position = terrain.position,
            localEulerAngles = terrain.localEulerAngles,
            localScale = terrain.localScale,
            tileMapRendererModel = terrain.tileMapRendererModel,
            tileMapColliderModel = terrain.tileMapColliderModel,
            rigBodyModel = terrain.rigBodyModel,
            polygonColliderModel = terrain.polygonColliderModel,
        };
        if (terrain.tileMapModel is { } tiles)
            copy.tileMapModel = new TileMapModel
            {
                animationFrameRate = tiles.animationFrameRate,
                orientation = tiles.orientation,
                tileAnchor = tiles.tileAnchor,
                color = tiles.color,
                origin = tiles.origin,
                size = tiles.size,
                tileModels = tiles.tileModels is { Length: > 0 } some ? [.. some] : null,
            };
        DynamicBuilder.Instance.SetModels([copy], BlockModel(), BlockCount);
        return copy;
    }
}
