using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// A collider over the tiles of the tile map on its object: one cell-sized box for every tile that gives a shape.
/// It follows the tile map when tiles are set or cleared.
/// </summary>
public sealed class TilemapCollider2D : Collider2D
{
    private readonly List<Vector3Int> cells = [];
    private int builtRevision = -1;

    protected internal override void PhysicsStep()
    {
        if (GetComponent<Tilemap>() is { } map && map.Revision != builtRevision)
            ShapeChanged();
    }

    internal override void Build(ShapeBuilder builder)
    {
        if (GetComponent<Tilemap>() is not { } map)
            return;
        builtRevision = map.Revision;
        var size = map.CellSize;
        map.GetTileCells(cells);
        foreach (var cell in cells)
        {
            if (map.GetTile(cell) is not { ColliderType: not TileColliderType.None })
                continue;
            var centre = map.CellToLocal(cell) + size / 2f;
            builder.Box(new Vector2(centre.X, centre.Y) + Offset, new Vector2(size.X, size.Y), 0f);
        }
    }
}
