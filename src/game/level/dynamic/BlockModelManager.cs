using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Places a level's dynamic items on a grid of unit cells and cuts the level along its longer axis into blocks: the
/// first about a tenth of its lines, the next 300 the rest in equal shares, so that they are built a block a frame.
/// </summary>
public sealed partial class BlockModelManager
{
    /// <summary>The largest grid a level may ask for; a bigger one means the level's coordinates are broken.</summary>
    public const long MostCells = 4L * 1024 * 1024;

    /// <summary>The most lines a level may have along either axis.</summary>
    public const long MostLines = 64L * 1024;

    /// <summary>The farthest from the origin an item may stand, in units: beyond it the level's coordinates are broken.</summary>
    private const float FarthestPlace = 1_000_000f;

    public int offsetX;
    public int offsetY;
    public BaseModelUnGeneric?[][]? allModels;
    public bool[][]? allModelsBuildInfo;
    public float firstBlockNum = 10f;
    public float nextBlockNum = 300f;
    public int buildRange = 30;
    public bool isHorLevel = true;

    private BlockModelManager() { }

    public static BlockModelManager Instance => App.Current.Instances.GetOrCreate(() => new BlockModelManager());

    /// <summary>The number of blocks every level is cut into.</summary>
    public int BlockCount => (int)(nextBlockNum + 1f);

    /// <summary>
    /// Puts every item into the cell of its truncated position, shifted so that no index is negative. A later item
    /// in a cell takes the place of an earlier one. Items at coordinates that are not finite, or so far apart that
    /// the grid would pass <see cref="MostCells"/>, make the level unreadable.
    /// </summary>
    public void ProcessAllModels(List<BaseModelUnGeneric> models)
    {
        int maxX = int.MinValue,
            maxY = int.MinValue,
            minX = int.MaxValue,
            minY = int.MaxValue;
        foreach (var model in models)
        {
            var (x, y) = Cell(model);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            minX = Math.Min(minX, x);
            minY = Math.Min(minY, y);
        }
        if (models.Count == 0)
            (maxX, maxY, minX, minY) = (-1, -1, 0, 0);
        var shiftX = minX >= 0 ? 0 : -minX;
        var shiftY = minY >= 0 ? 0 : -minY;
        var columns = (long)maxX + shiftX + 1;
        var rows = (long)maxY + shiftY + 1;
        if (columns > MostLines || rows > MostLines || columns * rows > MostCells)
            throw new InvalidDataException(
                $"The level's items span {columns} × {rows} cells, more than a level may have"
            );
        offsetX = shiftX;
        offsetY = shiftY;
        isHorLevel = (long)maxX - minX > (long)maxY - minY;

        allModels = new BaseModelUnGeneric?[columns][];
        allModelsBuildInfo = new bool[columns][];
        for (var c = 0; c < columns; c++)
        {
            allModels[c] = new BaseModelUnGeneric?[rows];
            allModelsBuildInfo[c] = new bool[rows];
        }
        foreach (var model in models)
        {
            var (x, y) = Cell(model);
            allModels[offsetX + x][offsetY + y] = model;
        }
    }

    /// <summary>The level's blocks, always <see cref="BlockCount"/> of them, each listing its items line by line.</summary>
    public List<BaseModelUnGeneric[]> BlockModel()
    {
        var grid = allModels ?? [];
        var columns = grid.Length;
        var rows = columns > 0 ? grid[0].Length : 0;
        var lines = isHorLevel ? columns : rows;
        var across = isHorLevel ? rows : columns;
        var first = (int)MathF.Ceiling(lines / firstBlockNum);
        var per = (int)MathF.Ceiling((lines - first) / nextBlockNum);

        var blocks = new List<BaseModelUnGeneric[]>(BlockCount) { Block(grid, 0, first, across) };
        for (var k = 1; k < BlockCount; k++)
        {
            var start = first + (k - 1) * per;
            blocks.Add(Block(grid, start, Math.Min(start + per, lines), across));
        }
        return blocks;
    }

    private BaseModelUnGeneric[] Block(BaseModelUnGeneric?[][] grid, int fromLine, int toLine, int across)
    {
        var items = new List<BaseModelUnGeneric>();
        for (var line = fromLine; line < toLine; line++)
        for (var i = 0; i < across; i++)
            if ((isHorLevel ? grid[line][i] : grid[i][line]) is { } item)
                items.Add(item);
        return [.. items];
    }

    /// <summary>An item's cell before the offsets: its position truncated toward zero.</summary>
    private static (int X, int Y) Cell(BaseModelUnGeneric model)
    {
        var p = model.position;
        if (
            !float.IsFinite(p.X)
            || !float.IsFinite(p.Y)
            || MathF.Abs(p.X) > FarthestPlace
            || MathF.Abs(p.Y) > FarthestPlace
        )
            throw new InvalidDataException(
                $"The level item '{model.name}' stands at {p}, which is no place in a level"
            );
        return ((int)p.X, (int)p.Y);
    }
}
