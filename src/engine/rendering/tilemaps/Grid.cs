using System.Numerics;

namespace Quobb.Engine;

/// <summary>How a grid's cells are shaped; the game's grids are rectangles.</summary>
public enum GridCellLayout
{
    Rectangle,
}

/// <summary>How a grid's axes map to the object's; the game's grids keep x, y and z.</summary>
public enum GridCellSwizzle
{
    XYZ,
}

/// <summary>
/// The cell layout shared by the tile maps on this object and below it: each tile map lays out on the grid of its
/// nearest ancestor-or-self.
/// </summary>
public sealed class Grid : Behaviour
{
    /// <summary>The size of a cell in local units.</summary>
    public Vector3 CellSize { get; set; } = new(1f, 1f, 0f);

    /// <summary>Empty space between neighbouring cells, in local units.</summary>
    public Vector3 CellGap { get; set; }

    public GridCellLayout CellLayout { get; set; }

    public GridCellSwizzle CellSwizzle { get; set; }
}
