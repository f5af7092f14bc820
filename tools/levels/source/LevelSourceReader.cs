/*
 * Turns a level's text into a level source, one line at a time, choosing by the first word of each
 * line. Map and route blocks swallow the lines up to their 'end' and hand back its index, from
 * which the main loop goes on. Maps and sections only reserve their places during that pass and
 * are made after it, once the level's legend is complete. A mistake throws with its spot, so the
 * caller gets either a whole level or none.
 */
namespace Quobb.Levels;

/// <summary>
/// Reads level sources: a level file (<c>NAME.level</c>) with its settings, legend and maps, and the shared sections
/// (<c>sections/NAME.section</c>) it lays out, each a legend and one map. Every mistake names its file, line and column.
/// </summary>
public static partial class LevelSourceReader
{
    public const string LevelExtension = ".level";
    public const string SectionExtension = ".section";
    public const string SectionFolder = "sections";

    /// <summary>Characters every map knows without a legend.</summary>
    public const string BuiltInSymbols = " .=-/\\@G123";

    /// <summary>The level lines that name one resource, with the settings they take.</summary>
    private static readonly string[] ResourceWords = ["hero", "camera", "goal", "pot", "far", "near", "music"];

    /// <summary>Reads the level file; its sections are looked for in the <c>sections</c> folder beside it.</summary>
    public static LevelSource ReadFile(string file) =>
        Read(Path.GetFileNameWithoutExtension(file), file, File.ReadAllText(file), SectionLoader(file));

    /// <summary>Reads a level from its text; <paramref name="sections"/> gives the text of a shared section by name.</summary>
    public static LevelSource Read(
        string name,
        string file,
        string text,
        Func<string, (string File, string Text)?> sections
    )
    {
        var lines = SplitLines(text);
        // The idea comes from the first line alone, and only if that is a comment: '# A long fall'
        // gives 'A long fall'.
        var level = new LevelSource
        {
            Name = name,
            File = file,
            Idea = lines.Count > 0 && lines[0].TrimStart().StartsWith('#') ? lines[0].TrimStart()[1..].Trim() : "",
        };
        var legend = new Dictionary<char, LegendEntry>();
        // Each entry pairs a way to make a map, given the finished legend, with the index of the
        // slot reserved for it in the level's maps.
        var pending = new List<(Func<IReadOnlyDictionary<char, LegendEntry>, MapBlock> Make, int Index)>();

        for (var i = 0; i < lines.Count; i++)
        {
            var words = Words(lines[i]);
            if (words.Count == 0 || words[0].Text.StartsWith('#'))
                continue;
            var spot = new SourceSpot(file, i + 1, words[0].Column);
            // Reads the loop's index at the moment of the call, so it must be used before a map or
            // route block moves that index on.
            SourceSpot At(int w) => new(file, i + 1, words[w].Column);
            switch (words[0].Text)
            {
                case "setting":
                    Expect(words, 2, spot, "setting NAME");
                    level.Setting = words[1].Text;
                    level.SettingSpot = At(1);
                    break;
                // One line may carry several flags. They go into a set, so repeating one changes
                // nothing.
                case "flags":
                    for (var w = 1; w < words.Count; w++)
                        if (!LevelFlags.Known.Contains(words[w].Text))
                            throw new LevelSourceException(
                                At(w),
                                $"unknown flag '{words[w].Text}' (flags: {string.Join(", ", LevelFlags.Known)})"
                            );
                        else
                            level.Flags.Add(words[w].Text);
                    break;
                case "legend":
                    AddLegend(legend, words, file, i + 1);
                    break;
                case "section":
                {
                    Expect(words, 2, spot, "section NAME");
                    // The section's text is fetched now, so that a missing name is reported at
                    // this line, but it is parsed later, when the level's legend is known.
                    var found =
                        sections(words[1].Text)
                        ?? throw new LevelSourceException(At(1), $"there is no shared section '{words[1].Text}'");
                    var section = found;
                    pending.Add(
                        (levelLegend => ReadSection(section.File, section.Text, levelLegend), level.Maps.Count)
                    );
                    // The empty slot keeps the layout order and moves the count on, so the next
                    // map gets an index of its own. It is filled before the level is returned.
                    level.Maps.Add(null!);
                    break;
                }
                case "map":
                {
                    int? over = null;
                    // Only the four-word form can be a back map: 'map back over 7' expects 'over'
                    // at index 2, 'map over 7' at index 1. A bare 'map back' is refused here,
                    // though a section accepts it. A column that is negative or no number falls
                    // through to the error as well.
                    var back = words.Count == 4 && words[1].Text == "back";
                    var at = back ? 2 : 1;
                    if (
                        words.Count == at + 2
                        && words[at].Text == "over"
                        && int.TryParse(words[at + 1].Text, out var column)
                        && column >= 0
                    )
                        over = column;
                    else if (words.Count != 1)
                        throw new LevelSourceException(
                            spot,
                            "a map starts with 'map', 'map over COLUMN' or 'map back over COLUMN'"
                        );
                    var (rows, spots, next) = MapRows(lines, i, file);
                    // Leaves the index on the 'end' line, and the loop's own increment steps past
                    // it. Without this the rows would be read as level lines.
                    i = next;
                    pending.Add(
                        (
                            levelLegend => new MapBlock(rows, spots, levelLegend) { Over = over, Back = back },
                            level.Maps.Count
                        )
                    );
                    level.Maps.Add(null!);
                    break;
                }
                case "route":
                    // Route marks need no legend, so they are read at once, and they take no slot
                    // among the maps.
                    i = ReadRoute(lines, i, words, spot, file, level.Route);
                    break;
                default:
                    if (!ResourceWords.Contains(words[0].Text))
                        throw new LevelSourceException(spot, $"unknown word '{words[0].Text}'");
                    if (words.Count < 2)
                        throw new LevelSourceException(spot, $"'{words[0].Text}' needs a resource path");
                    // Lines are keyed by their word, so a second 'hero' would otherwise replace
                    // the first without notice.
                    if (level.Lines.ContainsKey(words[0].Text))
                        throw new LevelSourceException(spot, $"'{words[0].Text}' is given twice");
                    level.Lines[words[0].Text] = new LevelLine(
                        words[0].Text,
                        words[1].Text,
                        Settings(words, 2, file, i + 1),
                        spot
                    )
                    {
                        PathSpot = At(1),
                    };
                    break;
            }
        }
        // Maps see the whole level's legend, wherever in the file a legend line stands.
        foreach (var (make, index) in pending)
            level.Maps[index] = make(legend);
        return level;
    }

    /// <summary>Reads a <c>route over COLUMN [up ROW]</c> block into marks; gives the line of its <c>end</c>.</summary>
    private static int ReadRoute(
        List<string> lines,
        int start,
        List<Word> words,
        SourceSpot spot,
        string file,
        List<RouteMark> route
    )
    {
        // Stays 0 unless 'up ROW' is given, which the condition below examines only when the line
        // has five words.
        var row = 0;
        if (
            words.Count is not (3 or 5)
            || words[1].Text != "over"
            || !int.TryParse(words[2].Text, out var column)
            || column < 0
            || words.Count == 5 && (words[3].Text != "up" || !int.TryParse(words[4].Text, out row) || row < 0)
        )
            throw new LevelSourceException(
                spot,
                "a route starts with 'route over COLUMN' or 'route over COLUMN up ROW'"
            );
        var (rows, spots, end) = MapRows(lines, start, file);
        for (var r = 0; r < rows.Count; r++)
        for (var c = 0; c < rows[r].Length; c++)
        {
            var symbol = rows[r][c];
            // These two characters leave a cell without a mark.
            if (symbol is '.' or ' ')
                continue;
            // Row spots point at column 1. Leading spaces are kept in a row, so the index plus 1
            // is the mark's true column in the source.
            var at = spots[r] with { Column = c + 1 };
            if (!RouteMark.Symbols.TryGetValue(symbol, out var action))
                throw new LevelSourceException(
                    at,
                    $"unknown route mark '{symbol}' (marks: {string.Join(" ", RouteMark.Symbols.Keys)})"
                );
            // Rows are read from the top but marks count from the bottom. With three rows and 'up
            // 2', the top row gives 2 + 3 - 1 - 0 = 4 and the last gives 2 + 3 - 1 - 2 = 2.
            route.Add(new RouteMark(column + c, row + rows.Count - 1 - r, action, at));
        }
        return end;
    }

    /// <summary>
    /// Runs after the level's own lines have been read, so the legend passed in is complete. Lines
    /// may come in any order, but a second 'map' or second 'map back' fails its null test and ends
    /// in the error.
    /// </summary>
    private static MapBlock ReadSection(string file, string text, IReadOnlyDictionary<char, LegendEntry> levelLegend)
    {
        var lines = SplitLines(text);
        var legend = new Dictionary<char, LegendEntry>();
        MapBlock? map = null;
        MapBlock? walls = null;
        for (var i = 0; i < lines.Count; i++)
        {
            var words = Words(lines[i]);
            if (words.Count == 0 || words[0].Text.StartsWith('#'))
                continue;
            var spot = new SourceSpot(file, i + 1, words[0].Column);
            if (words[0].Text == "legend")
                AddLegend(legend, words, file, i + 1);
            else if (words[0].Text == "map" && words.Count == 1 && map is null)
            {
                var (rows, spots, next) = MapRows(lines, i, file);
                i = next;
                // This legend is provisional: the returned copy of the map gets the merged one
                // instead.
                map = new MapBlock(rows, spots, legend);
            }
            else if (words[0].Text == "map" && words.Count == 2 && words[1].Text == "back" && walls is null)
            {
                var (rows, spots, next) = MapRows(lines, i, file);
                i = next;
                // Shares the dictionary object that later legend lines still fill. The merge with
                // the level's legend below applies to the front map only.
                walls = new MapBlock(rows, spots, legend) { Back = true };
            }
            else
                throw new LevelSourceException(
                    spot,
                    "a section holds legend lines, one map and at most one 'map back' of walls behind it"
                );
        }
        // No line is to blame for something absent, so the mistake points at the start of the
        // section.
        if (map is null)
            throw new LevelSourceException(new SourceSpot(file, 1, 1), "the section has no map");
        // The section's own legend wins over the level's.
        var seen = new Dictionary<char, LegendEntry>(levelLegend);
        // These entries go into a copy. Writing them into the level's legend would change what a
        // character means in the level's other maps.
        foreach (var (symbol, entry) in legend)
            seen[symbol] = entry;
        return map with { Legend = seen, Walls = walls };
    }

    /// <summary>
    /// Collects the raw lines after the opening one until 'end', whose index it returns. Within a
    /// block, blank lines and lines starting with '#' are rows like the others, not skipped or
    /// taken as comments.
    /// </summary>
    private static (List<string> Rows, List<SourceSpot> Spots, int End) MapRows(
        List<string> lines,
        int start,
        string file
    )
    {
        var rows = new List<string>();
        var spots = new List<SourceSpot>();
        for (var i = start + 1; i < lines.Count; i++)
        {
            // Trimmed on both sides, so an indented 'end' closes the block too.
            if (lines[i].Trim() == "end")
            {
                // The start index counts from 0, so adding 1 names the line that opened the block.
                if (rows.Count == 0)
                    throw new LevelSourceException(new SourceSpot(file, start + 1, 1), "the map has no rows");
                return (rows, spots, i);
            }
            // Trailing spaces go, so that they do not widen the map. Leading ones stay, because a
            // character's index is its column.
            rows.Add(lines[i].TrimEnd());
            spots.Add(new SourceSpot(file, i + 1, 1));
        }
        throw new LevelSourceException(new SourceSpot(file, start + 1, 1), "the map has no 'end' line");
    }

    /// <summary>
    /// Works out the folder once and returns a lookup that reads a section's file on each request.
    /// The full path is taken first, so that a bare file name also yields a directory.
    /// </summary>
    private static Func<string, (string, string)?> SectionLoader(string levelFile)
    {
        var folder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(levelFile))!, SectionFolder);
        return name =>
        {
            // A separator or '..' could lead out of the sections folder. Such a name gets the same
            // null as a missing file, which the reader reports as a section that is not there.
            if (
                name.Contains('/', StringComparison.Ordinal)
                || name.Contains('\\', StringComparison.Ordinal)
                || name.Contains("..", StringComparison.Ordinal)
            )
                return null;
            var file = Path.Combine(folder, name + SectionExtension);
            return File.Exists(file) ? (file, File.ReadAllText(file)) : null;
        };
    }
}
