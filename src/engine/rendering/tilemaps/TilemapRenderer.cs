using System.Numerics;

namespace Quobb.Engine;

/// <summary>The corner a tile map starts drawing from; tiles drawn first lie behind.</summary>
public enum TilemapSortOrder
{
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
}

/// <summary>Whether a tile map is drawn in chunks or tile by tile; both draw the cells in view.</summary>
public enum TilemapRenderMode
{
    Chunk,
    Individual,
}

/// <summary>How the culling box of a chunked tile map is found.</summary>
public enum TilemapDetectChunkCullingBounds
{
    Auto,
    Manual,
}

/// <summary>
/// Draws the tile map on its object. Only the cells in a camera's view are visited, so a level hundreds of tiles wide
/// costs what the screen shows; the map sorts with the other renderers as one.
/// </summary>
public sealed class TilemapRenderer : Renderer
{
    /// <summary>Cells beyond the view that are still drawn, for sprites that overhang their cell.</summary>
    private const int CullMargin = 1;

    private Tilemap? map;

    public TilemapSortOrder SortOrder { get; set; }

    public TilemapRenderMode Mode { get; set; }

    public TilemapDetectChunkCullingBounds DetectChunkCullingBounds { get; set; }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    /// <summary>The tile map on the same object, or none.</summary>
    public Tilemap? Tilemap
    {
        get
        {
            if (map is null || !map.IsAlive)
                map = GetComponent<Tilemap>();
            return map;
        }
    }

    internal override bool HasContent => Tilemap is { TileCount: > 0 };

    /// <summary>The world box of the map's cell bounds, right as soon as tiles are set.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Tilemap is not { } tiles)
                return new Bounds(Transform.Position, Vector3.Zero);
            var local = tiles.LocalBounds;
            var m = Transform.LocalToWorld;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? local.Min.X : local.Max.X,
                    (i & 2) == 0 ? local.Min.Y : local.Max.Y,
                    (i & 4) == 0 ? local.Min.Z : local.Max.Z
                );
                var world = Vector3.Transform(corner, m);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }
            return Bounds.MinMax(min, max);
        }
    }

    internal override void Draw(in CameraView view, DrawList list)
    {
        if (Tilemap is not { } tiles)
            return;
        var cells = tiles.CellBounds;
        var range = VisibleCells(view, tiles, cells);
        if (range.IsEmpty)
            return;

        var m = Transform.LocalToWorld;
        var layout = tiles.GetLayout();
        var time = App.Time.Time;
        var fromTop = SortOrder is TilemapSortOrder.TopLeft or TilemapSortOrder.TopRight;
        var fromRight = SortOrder is TilemapSortOrder.BottomRight or TilemapSortOrder.TopRight;
        for (var z = range.ZMax - 1; z >= range.ZMin; z--)
        for (var row = 0; row < range.Size.Y; row++)
        {
            var y = fromTop ? range.YMax - 1 - row : range.YMin + row;
            for (var column = 0; column < range.Size.X; column++)
            {
                var x = fromRight ? range.XMax - 1 - column : range.XMin + column;
                var cell = new Vector3Int(x, y, z);
                if (tiles.TryGetEntry(cell, out var entry))
                    DrawTile(view, list, tiles, layout, cell, entry, m, time);
            }
        }
    }

    /// <summary>The cells in the camera's view, with a margin, within the map's bounds.</summary>
    private BoundsInt VisibleCells(in CameraView view, Tilemap tiles, BoundsInt cells)
    {
        if (tiles.Orientation != TilemapOrientation.XY)
            return cells;
        var world = view.World;
        var a = tiles.WorldToCell(new Vector3(world.XMin, world.YMin, 0f));
        var b = tiles.WorldToCell(new Vector3(world.XMax, world.YMax, 0f));
        var c = tiles.WorldToCell(new Vector3(world.XMin, world.YMax, 0f));
        var d = tiles.WorldToCell(new Vector3(world.XMax, world.YMin, 0f));
        var margin = new Vector3Int(CullMargin, CullMargin, 0);
        var min = Vector3Int.Max(Vector3Int.Min(Vector3Int.Min(a, b), Vector3Int.Min(c, d)) - margin, cells.Min);
        var max = Vector3Int.Min(
            Vector3Int.Max(Vector3Int.Max(a, b), Vector3Int.Max(c, d)) + margin + new Vector3Int(1, 1, 0),
            cells.Max
        );
        min = min with { Z = cells.ZMin };
        max = max with { Z = cells.ZMax };
        return new BoundsInt(min, Vector3Int.Max(max - min, Vector3Int.Zero));
    }

    private void DrawTile(
        in CameraView view,
        DrawList list,
        Tilemap tiles,
        in Tilemap.CellLayout layout,
        Vector3Int cell,
        Tilemap.Entry entry,
        Matrix4x4 localToWorld,
        float time
    )
    {
        if (entry.Tile.SpriteAt(time, tiles.AnimationFrameRate) is not { } sprite)
            return;
        var anchor = tiles.CornerOf(cell, layout) + layout.Anchor;
        var r = sprite.LocalBounds;
        view.AddQuad(
            list,
            sprite.Texture,
            Vector3.Transform(anchor + tiles.Orient(new(r.XMin, r.YMin, 0f)), localToWorld),
            Vector3.Transform(anchor + tiles.Orient(new(r.XMax, r.YMin, 0f)), localToWorld),
            Vector3.Transform(anchor + tiles.Orient(new(r.XMax, r.YMax, 0f)), localToWorld),
            Vector3.Transform(anchor + tiles.Orient(new(r.XMin, r.YMax, 0f)), localToWorld),
            sprite.UvMin,
            sprite.UvMax,
            entry.Color * tiles.Color
        );
    }
}
