using System.Numerics;

namespace Quobb.Engine;

/// <summary>Which plane of its object a tile map lies in: the axes its cells' x and y run along.</summary>
public enum TilemapOrientation
{
    XY = 0,
    XZ = 1,
    YX = 2,
    YZ = 3,
    ZX = 4,
    ZY = 5,

    /// <summary>Laid out by <see cref="Tilemap.OrientationMatrix"/>.</summary>
    Custom = 6,
}

/// <summary>
/// Tiles by whole-number cell on the grid of the nearest <see cref="Grid"/> at or above the object. Its cell bounds
/// (<see cref="Origin"/> and <see cref="Size"/>) grow at once as tiles are set, so its bounds are right in the same
/// frame; <see cref="CompressBounds"/> shrinks them to the tiles present.
/// </summary>
public sealed class Tilemap : Behaviour
{
    private static readonly Vector3 DefaultCellSize = new(1f, 1f, 0f);

    private readonly Dictionary<Vector3Int, Entry> tiles = [];
    private Vector3Int origin;
    private Vector3Int size;

    public TilemapOrientation Orientation { get; set; }

    /// <summary>The layout of a map of <see cref="TilemapOrientation.Custom"/> orientation.</summary>
    public Matrix4x4 OrientationMatrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The tint of the whole map, on top of each tile's own.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where a tile's sprite pivot sits in its cell, in fractions of the cell.</summary>
    public Vector3 TileAnchor { get; set; } = new(0.5f, 0.5f, 0f);

    /// <summary>Frames a second of the animated tiles.</summary>
    public float AnimationFrameRate { get; set; } = 1f;

    /// <summary>The lowest cell of the map's bounds.</summary>
    public Vector3Int Origin
    {
        get => origin;
        set
        {
            origin = value;
            Revision++;
        }
    }

    /// <summary>The size of the map's bounds in cells.</summary>
    public Vector3Int Size
    {
        get => size;
        set
        {
            if (value.X < 0 || value.Y < 0 || value.Z < 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a tile map's size cannot be negative");
            size = value;
            Revision++;
        }
    }

    public BoundsInt CellBounds => new(origin, size);

    public int TileCount => tiles.Count;

    /// <summary>The grid the map lays out on, or none (cells of one unit).</summary>
    public Grid? LayoutGrid => GetComponentInParent<Grid>(includeInactive: true);

    public Vector3 CellSize => LayoutGrid?.CellSize ?? DefaultCellSize;

    /// <summary>Goes up with every change of tiles or bounds, for whatever is built from the map.</summary>
    internal int Revision { get; private set; }

    /// <summary>Places a tile, replacing what the cell held; none empties the cell.</summary>
    public void SetTile(Vector3Int cell, Tile? tile)
    {
        Revision++;
        if (tile is null)
        {
            tiles.Remove(cell);
            return;
        }
        tiles[cell] = new Entry(tile, tile.Color);
        Grow(cell);
    }

    public Tile? GetTile(Vector3Int cell) => tiles.TryGetValue(cell, out var entry) ? entry.Tile : null;

    public bool HasTile(Vector3Int cell) => tiles.ContainsKey(cell);

    /// <summary>The tint of one cell; it starts as its tile's colour.</summary>
    public Color GetColor(Vector3Int cell) => tiles.TryGetValue(cell, out var entry) ? entry.Color : Color.White;

    /// <summary>Tints one cell; an empty cell stays empty.</summary>
    public void SetColor(Vector3Int cell, Color color)
    {
        if (tiles.TryGetValue(cell, out var entry))
            tiles[cell] = entry with { Color = color };
    }

    /// <summary>Empties every cell; the bounds stay until compressed.</summary>
    public void ClearAllTiles()
    {
        tiles.Clear();
        Revision++;
    }

    /// <summary>Shrinks the bounds to the cells that hold tiles; nothing when the map is empty.</summary>
    public void CompressBounds()
    {
        Revision++;
        if (tiles.Count == 0)
        {
            origin = Vector3Int.Zero;
            size = Vector3Int.Zero;
            return;
        }
        var first = true;
        Vector3Int min = default,
            max = default;
        foreach (var cell in tiles.Keys)
        {
            min = first ? cell : Vector3Int.Min(min, cell);
            max = first ? cell : Vector3Int.Max(max, cell);
            first = false;
        }
        origin = min;
        size = max - min + Vector3Int.One;
    }

    /// <summary>Adds the cells that hold tiles, in no set order; the list is cleared first.</summary>
    public void GetTileCells(List<Vector3Int> results)
    {
        results.Clear();
        foreach (var cell in tiles.Keys)
            results.Add(cell);
    }

    /// <summary>The lower corner of a cell in the map's local space.</summary>
    public Vector3 CellToLocal(Vector3Int cell) => CornerOf(cell, GetLayout());

    /// <summary>The cell that holds a point of the map's local space.</summary>
    public Vector3Int LocalToCell(Vector3 local)
    {
        var step = GetLayout().Step;
        var p = Unorient(local);
        return Vector3Int.FloorOf(new(Divide(p.X, step.X), Divide(p.Y, step.Y), Divide(p.Z, step.Z)));
    }

    /// <summary>The lower corner of a cell in world space.</summary>
    public Vector3 CellToWorld(Vector3Int cell) => Transform.TransformPoint(CellToLocal(cell));

    public Vector3Int WorldToCell(Vector3 world) => LocalToCell(Transform.InverseTransformPoint(world));

    /// <summary>Where a tile's sprite pivot sits in the cell, in the map's local space.</summary>
    public Vector3 GetCellAnchorLocal(Vector3Int cell)
    {
        var layout = GetLayout();
        return CornerOf(cell, layout) + layout.Anchor;
    }

    public Vector3 GetCellCenterWorld(Vector3Int cell) => Transform.TransformPoint(GetCellAnchorLocal(cell));

    /// <summary>The box of the cell bounds in the map's local space.</summary>
    public Bounds LocalBounds
    {
        get
        {
            var gap = LayoutGrid?.CellGap ?? Vector3.Zero;
            var a = CellToLocal(origin);
            var b = CellToLocal(origin + size) - Orient(size.X > 0 || size.Y > 0 ? gap : Vector3.Zero);
            return Bounds.MinMax(Vector3.Min(a, b), Vector3.Max(a, b));
        }
    }

    /// <summary>The cell step and the tile anchor, worked out once for a run of cells.</summary>
    internal CellLayout GetLayout()
    {
        var grid = LayoutGrid;
        var cell = grid?.CellSize ?? DefaultCellSize;
        var anchor = new Vector3(TileAnchor.X * cell.X, TileAnchor.Y * cell.Y, TileAnchor.Z * cell.Z);
        return new CellLayout(cell + (grid?.CellGap ?? Vector3.Zero), Orient(anchor));
    }

    internal Vector3 CornerOf(Vector3Int cell, in CellLayout layout) =>
        Orient(new Vector3(cell.X * layout.Step.X, cell.Y * layout.Step.Y, cell.Z * layout.Step.Z));

    internal readonly record struct CellLayout(Vector3 Step, Vector3 Anchor);

    /// <summary>A vector of the cells' axes in the map's local axes.</summary>
    internal Vector3 Orient(Vector3 v) =>
        Orientation switch
        {
            TilemapOrientation.XZ => new(v.X, v.Z, v.Y),
            TilemapOrientation.YX => new(v.Y, v.X, v.Z),
            TilemapOrientation.YZ => new(v.Z, v.X, v.Y),
            TilemapOrientation.ZX => new(v.Y, v.Z, v.X),
            TilemapOrientation.ZY => new(v.Z, v.Y, v.X),
            TilemapOrientation.Custom => Vector3.Transform(v, OrientationMatrix),
            _ => v,
        };

    private Vector3 Unorient(Vector3 v) =>
        Orientation switch
        {
            TilemapOrientation.XZ => new(v.X, v.Z, v.Y),
            TilemapOrientation.YX => new(v.Y, v.X, v.Z),
            TilemapOrientation.YZ => new(v.Y, v.Z, v.X),
            TilemapOrientation.ZX => new(v.Z, v.X, v.Y),
            TilemapOrientation.ZY => new(v.Z, v.Y, v.X),
            TilemapOrientation.Custom => Matrix4x4.Invert(OrientationMatrix, out var inverse)
                ? Vector3.Transform(v, inverse)
                : v,
            _ => v,
        };

    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    private void Grow(Vector3Int cell)
    {
        var max = Vector3Int.Max(origin + size, cell + Vector3Int.One);
        origin = Vector3Int.Min(origin, cell);
        size = max - origin;
    }

    internal bool TryGetEntry(Vector3Int cell, out Entry entry) => tiles.TryGetValue(cell, out entry);

    internal readonly record struct Entry(Tile Tile, Color Color);
}
