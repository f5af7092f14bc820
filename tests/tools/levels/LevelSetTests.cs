/*
 * Reads the level sources in the repository's content/levels folder and holds them against rules
 * for a single level, for the sharing of sections and for whole worlds. Each test gathers its
 * faults in a list and asserts only at the end that the list is empty, so one run names all the
 * faults it found. The first and last tests work on what LevelSourceReader parses, while the
 * section test reads the plain lines of the files.
 */
using System.Text.RegularExpressions;
using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// The rules the shipped level sources keep together (docs/levels.md): each says its idea, has checkpoints and
/// decoration, shares a section with at most four other levels and never twice, and each finished world has its
/// vertical levels, one that runs neither way, its finale and the settings it is set in.
/// </summary>
public sealed partial class LevelSetTests
{
    private const int MostLevelsASectionServes = 5;
    /// <summary>
    /// Serves both as the count at which a world is held to be finished and as the number of its
    /// finale level.
    /// </summary>
    private const int LevelsInAWorld = 20;

    private static readonly string Folder = Path.Combine(LevelWorkshop.RepositoryRoot(), "content", "levels");

    /// <summary>
    /// The settings allowed for each world number. A new world needs its entry before its first
    /// level is added, because the lookup by world number throws for a missing key.
    /// </summary>
    private static readonly Dictionary<int, string[]> Settings = new()
    {
        [0] = ["forest"],
        [1] = ["forest", "cave"],
        [2] = ["desert", "cave"],
        [3] = ["ocean"],
        [4] = ["snow", "icecave"],
        [5] = ["castle"],
    };

    /// <summary>
    /// Ordinal order keeps the fault list the same on every machine; it puts world1-10 before
    /// world1-2.
    /// </summary>
    private static IEnumerable<string> Files() =>
        Directory.GetFiles(Folder, "*" + LevelSourceReader.LevelExtension).Order(StringComparer.Ordinal);

    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    /// <summary>
    /// Takes one digit for the world and one or more for the level: 'world2-13' gives 2 and 13.
    /// Levels with other names are left out of the world rules only.
    /// </summary>
    [GeneratedRegex(@"^world(\d)-(\d+)$")]
    private static partial Regex WorldLevel();

    [Fact]
    public void Every_level_opens_with_its_idea_and_has_checkpoints_and_decoration()
    {
        var faults = new List<string>();
        foreach (var file in Files())
        {
            var level = LevelSourceReader.ReadFile(file);
            var first = File.ReadLines(file).First();
            // The length includes the '# ', so the idea itself needs at least 18 characters.
            if (!first.StartsWith("# ", StringComparison.Ordinal) || first.Length < 20)
                faults.Add($"{level.Name}: the first line does not say the level's idea");
            // Collects the kinds that really stand in the maps: each character is looked up in its
            // own map's legend, and OfType drops the nulls of characters without an entry. A kind
            // declared in a legend but never placed does not count.
            var kinds = level
                .Maps.SelectMany(map => map.Rows.SelectMany(row => row).Select(c => map.Legend.GetValueOrDefault(c)))
                .OfType<LegendEntry>()
                .Select(entry => entry.Kind)
                .ToHashSet();
            // Bonus levels may go without a checkpoint, but not without decoration.
            if (!level.Flags.Contains(LevelFlags.Bonus) && !kinds.Contains(ItemKinds.Checkpoint))
                faults.Add($"{level.Name}: no checkpoint");
            if (!kinds.Contains(ItemKinds.Decor))
                faults.Add($"{level.Name}: no decoration");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void A_section_serves_at_most_five_levels_and_never_twice_in_one()
    {
        var users = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var faults = new List<string>();
        foreach (var file in Files())
        {
            // Only lines of exactly two words beginning with 'section' match, so 'section meadow'
            // gives 'meadow'.
            var sections = File.ReadLines(file)
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(words => words is ["section", _])
                .Select(words => words[1])
                .ToList();
            foreach (var twice in sections.GroupBy(s => s).Where(g => g.Count() > 1))
                faults.Add($"{NameOf(file)} lays out '{twice.Key}' {twice.Count()} times");
            // Distinct counts a level once per section even if it repeats it. The expression takes
            // the section's list, or stores a new one on first use, and adds the level to it.
            foreach (var section in sections.Distinct())
                (users.TryGetValue(section, out var list) ? list : users[section] = []).Add(NameOf(file));
        }
        foreach (var (section, levels) in users.Where(u => u.Value.Count > MostLevelsASectionServes))
            faults.Add($"'{section}' serves {levels.Count} levels: {string.Join(", ", levels)}");
        Assert.Empty(faults);
    }

    [Fact]
    public void Each_world_keeps_to_its_settings_and_a_finished_world_has_its_shapes_and_finale()
    {
        var faults = new List<string>();
        var worlds = Files()
            .Select(file => (file, match: WorldLevel().Match(NameOf(file))))
            .Where(f => f.match.Success)
            .GroupBy(f => int.Parse(f.match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        foreach (var world in worlds)
        {
            var levels = world
                .Select(f =>
                    (
                        number: int.Parse(f.match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture),
                        source: LevelSourceReader.ReadFile(f.file)
                    )
                )
                .ToList();
            // This rule comes before the skip below, so it also covers world 0 and unfinished
            // worlds.
            foreach (var (_, source) in levels.Where(l => !Settings[world.Key].Contains(l.source.Setting)))
                faults.Add($"{source.Name} is set in '{source.Setting}', not in world {world.Key}'s settings");
            // A world with 19 levels is still unfinished and is not asked for its shapes or
            // finale.
            if (world.Key == 0 || levels.Count < LevelsInAWorld)
                continue;
            var flags = levels.Select(l => l.source.Flags).ToList();
            // Vertical has no flag of its own here: a level counts as vertical when it carries
            // neither of these two flags.
            var vertical = flags.Count(f => !f.Contains(LevelFlags.Horizontal) && !f.Contains(LevelFlags.NotHorAndVer));
            if (vertical < 2)
                faults.Add($"world {world.Key} has {vertical} vertical levels");
            if (!flags.Any(f => f.Contains(LevelFlags.NotHorAndVer)))
                faults.Add($"world {world.Key} has no level that runs neither way");
            // Single throws unless exactly one level of the world has the number 20, so a gap or a
            // double there fails the test at once instead of joining the list.
            if (!levels.Single(l => l.number == LevelsInAWorld).source.Flags.Contains(LevelFlags.FinalInLand))
                faults.Add($"world{world.Key}-20 is not marked as the world's finale");
            if (world.Key == 3 && flags.Count(f => f.Contains(LevelFlags.Water)) < 8)
                faults.Add("world 3 has fewer than eight water levels");
        }
        Assert.Empty(faults);
    }
}
