namespace Quobb.Levels;

/// <summary>One filled cell of a laid-out level: its character, what the legend says of it and where it was written.</summary>
public sealed record LaidCell(int X, int Y, char Symbol, LegendEntry? Entry, SourceSpot Spot);

/// <summary>
/// The maps of a level laid side by side, bottoms aligned, the first at column 0; a map laid "over" a column is
/// drawn on top of what is there. The bottom row lies on <see cref="Bottom"/>: 0, or below 0 for a level that runs
/// downward, whose top is at 0.
/// </summary>
public sealed class LevelLayout
{
    private readonly Dictionary<(int X, int Y), LaidCell> cells = [];
    private readonly HashSet<(int X, int Y)> walls = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The row of the level's bottom cells.</summary>
    public int Bottom { get; private set; }

    public IEnumerable<LaidCell> Cells => cells.Values.OrderBy(c => c.X).ThenBy(c => c.Y);

    /// <summary>The cells of the walls behind the field, from the back maps.</summary>
    public IEnumerable<(int X, int Y)> BackCells => walls.OrderBy(c => c.X).ThenBy(c => c.Y);

    public bool IsGround(int x, int y) => cells.TryGetValue((x, y), out var cell) && cell.Symbol == '=';

    public bool IsLedge(int x, int y) => cells.TryGetValue((x, y), out var cell) && cell.Symbol == '-';

    public static LevelLayout Of(LevelSource level)
    {
        var layout = new LevelLayout();
        var next = 0;
        foreach (var map in level.Maps)
        {
            var left = map.Over ?? next;
            if (map.Back)
                layout.LayWalls(map, left);
            else
                layout.Lay(map, left);
            if (map.Walls is not null)
                layout.LayWalls(map.Walls, left);
            if (map.Over is null)
                next = left + map.Width;
            layout.Width = Math.Max(layout.Width, left + map.Width);
            layout.Height = Math.Max(layout.Height, map.Height);
        }
        layout.Lower(level.Bottom);
        return layout;
    }

    private void Lay(MapBlock map, int left)
    {
        for (var r = 0; r < map.Rows.Count; r++)
        {
            var row = map.Rows[r];
            var y = map.Rows.Count - 1 - r;
            for (var c = 0; c < row.Length; c++)
            {
                var symbol = row[c];
                var spot = map.RowSpots[r] with { Column = c + 1 };
                if (symbol is ' ' or '.')
                    continue;
                LegendEntry? entry = null;
                if (!LevelSourceReader.BuiltInSymbols.Contains(symbol) && !map.Legend.TryGetValue(symbol, out entry))
                    throw new LevelSourceException(spot, $"unknown character '{symbol}': it is not in the legend");
                var at = (left + c, y);
                if (cells.TryGetValue(at, out var there) && IsItem(there) && IsItem(symbol))
                    throw new LevelSourceException(
                        spot,
                        $"two items in one grid cell: '{symbol}' lands on '{there.Symbol}' written at {there.Spot}"
                    );
                cells[at] = new LaidCell(left + c, y, symbol, entry, spot);
            }
        }
    }

    /// <summary>Moves every cell down by <paramref name="bottom"/> rows' worth, so that the bottom row lies there.</summary>
    private void Lower(int bottom)
    {
        Bottom = bottom;
        if (bottom == 0)
            return;
        var laid = cells.Values.ToList();
        cells.Clear();
        foreach (var cell in laid)
            cells[(cell.X, cell.Y + bottom)] = cell with { Y = cell.Y + bottom };
        var back = walls.ToList();
        walls.Clear();
        foreach (var (x, y) in back)
            walls.Add((x, y + bottom));
    }

    private void LayWalls(MapBlock map, int left)
    {
        for (var r = 0; r < map.Rows.Count; r++)
        for (var c = 0; c < map.Rows[r].Length; c++)
            if (map.Rows[r][c] is not (' ' or '.'))
                walls.Add((left + c, map.Rows.Count - 1 - r));
    }

    private static bool IsItem(LaidCell cell) => IsItem(cell.Symbol);

    private static bool IsItem(char symbol) => symbol is not ('=' or '-' or '/' or '\\');
}
