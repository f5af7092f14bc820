namespace Quobb.Levels;

/// <summary>What a character of a map stands for, as a legend line gives it.</summary>
public sealed record LegendEntry(
    char Symbol,
    string Kind,
    string? Path,
    IReadOnlyDictionary<string, string> Settings,
    SourceSpot Spot
)
{
    /// <summary>Where the path stands on its line, for mistakes about the resource it names.</summary>
    public SourceSpot PathSpot { get; init; } = Spot;
}

/// <summary>One character map: its rows from the top, where each row stands in its file, and the legend it sees.</summary>
public sealed record MapBlock(
    IReadOnlyList<string> Rows,
    IReadOnlyList<SourceSpot> RowSpots,
    IReadOnlyDictionary<char, LegendEntry> Legend
)
{
    public int Width => Rows.Count == 0 ? 0 : Rows.Max(row => row.Length);

    public int Height => Rows.Count;

    /// <summary>The column at which the map is laid over the level, or none to lay it after the last one.</summary>
    public int? Over { get; init; }

    /// <summary>Whether the map draws walls behind the field: each of its cells that is not air is a wall.</summary>
    public bool Back { get; init; }

    /// <summary>A section's walls behind its map, laid where the map is.</summary>
    public MapBlock? Walls { get; init; }
}

/// <summary>A setting of the whole level, such as its hero or its goal: a word, a resource path and its settings.</summary>
public sealed record LevelLine(string Word, string? Path, IReadOnlyDictionary<string, string> Settings, SourceSpot Spot)
{
    public SourceSpot PathSpot { get; init; } = Spot;
}

/// <summary>A level source as read: its lines of settings and its maps in the order they are laid out.</summary>
public sealed class LevelSource
{
    public required string Name { get; init; }

    public required string File { get; init; }

    public string Idea { get; init; } = "";

    public string Setting { get; set; } = "";

    public SourceSpot SettingSpot { get; set; }

    public HashSet<string> Flags { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, LevelLine> Lines { get; } = new(StringComparer.Ordinal);

    public List<MapBlock> Maps { get; } = [];

    /// <summary>The pilot's route marks, in the rows of the maps (row 0 the bottom); the level file never carries them.</summary>
    public List<RouteMark> Route { get; } = [];

    /// <summary>Whether the level runs downward, as every level does that is neither horizontal nor free.</summary>
    public bool RunsDownward => !Flags.Contains(LevelFlags.Horizontal) && !Flags.Contains(LevelFlags.NotHorAndVer);

    /// <summary>
    /// Where the level's bottom row is laid: on 0, or, for a level that runs downward, as far below 0 as the level is
    /// high, so that its top is at 0 and the hero's way down counts from there as the game measures it.
    /// </summary>
    public int Bottom => RunsDownward ? -Maps.Select(map => map.Height).DefaultIfEmpty(0).Max() : 0;

    /// <summary>The route marks in the cells where the level is laid.</summary>
    public IReadOnlyList<RouteMark> LaidRoute => [.. Route.Select(mark => mark with { Y = mark.Y + Bottom })];
}
