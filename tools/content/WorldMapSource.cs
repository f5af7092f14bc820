using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quobb.ContentBuild;

/// <summary>A place on the world map, in map units (one world unit each).</summary>
public readonly record struct MapPlace(float X, float Y);

/// <summary>A numbered level node of one world.</summary>
public readonly record struct MapLevel(int World, int Level, MapPlace Place);

/// <summary>The bonus node of a world that opens after its level <see cref="AfterLevel"/> (10 or 20).</summary>
public readonly record struct MapBonus(int World, int AfterLevel, MapPlace Place);

/// <summary>One land's strip of the map, from its left edge to its right edge.</summary>
public readonly record struct MapLand(int World, float Left, float Right);

/// <summary>
/// The world map as its source file lays it out: the rectangle, the lands, the nodes and the road, which runs through
/// the level nodes and the bends in file order (<see cref="Road"/> holds them all in that order).
/// </summary>
public sealed record WorldMapSource(
    MapPlace Min,
    MapPlace Max,
    IReadOnlyList<MapLand> Lands,
    IReadOnlyList<MapLevel> Levels,
    IReadOnlyList<MapBonus> Bonuses,
    IReadOnlyList<MapPlace> Road
)
{
    public const int WorldCount = 6;

    /// <summary>The level nodes of one world, by level number.</summary>
    public IReadOnlyList<MapLevel> LevelsOf(int world) =>
        [.. Levels.Where(l => l.World == world).OrderBy(l => l.Level)];

    public static WorldMapSource Read(string file) => Parse(File.ReadAllLines(file), file);

    public static WorldMapSource Parse(IReadOnlyList<string> lines, string file)
    {
        MapPlace? min = null;
        MapPlace max = default;
        var lands = new List<MapLand>();
        var levels = new List<MapLevel>();
        var bonuses = new List<MapBonus>();
        var road = new List<MapPlace>();
        for (var i = 0; i < lines.Count; i++)
        {
            var hash = lines[i].IndexOf('#');
            var words = (hash < 0 ? lines[i] : lines[i][..hash]).Split(
                (char[]?)null,
                StringSplitOptions.RemoveEmptyEntries
            );
            if (words.Length == 0)
                continue;
            var line = new SourceLine(file, i + 1, words);
            switch (words[0])
            {
                case "map":
                    line.Expect(4);
                    min = new MapPlace(line.Number(1), line.Number(2));
                    max = new MapPlace(line.Number(3), line.Number(4));
                    break;
                case "land":
                    line.Expect(3);
                    lands.Add(new MapLand(line.World(1), line.Number(2), line.Number(3)));
                    break;
                case "level":
                    line.Expect(4);
                    var level = new MapLevel(line.World(1), line.Whole(2), line.Place(3));
                    if (level.Level != levels.Count(l => l.World == level.World) + 1)
                        throw line.Error(
                            $"level {level.World}-{level.Level} is out of turn: a world's levels run 1, 2, 3..."
                        );
                    levels.Add(level);
                    road.Add(level.Place);
                    break;
                case "bonus":
                    line.Expect(4);
                    var bonus = new MapBonus(line.World(1), line.Whole(2), line.Place(3));
                    if (bonus.World < 1 || bonus.AfterLevel is not (10 or 20))
                        throw line.Error("a bonus node follows level 10 or 20 of worlds 1 to 5");
                    if (bonuses.Any(b => b.World == bonus.World && b.AfterLevel == bonus.AfterLevel))
                        throw line.Error($"world {bonus.World} already has the bonus after level {bonus.AfterLevel}");
                    bonuses.Add(bonus);
                    break;
                case "road":
                    line.Expect(2);
                    road.Add(line.Place(1));
                    break;
                default:
                    throw line.Error($"unknown line '{words[0]}': expected map, land, level, bonus or road");
            }
        }
        if (min is null)
            throw new ContentException(file, "the map has no 'map' line giving its rectangle");
        for (var world = 0; world < WorldCount; world++)
            if (!levels.Any(l => l.World == world))
                throw new ContentException(file, $"world {world} has no level nodes");
        return new WorldMapSource(min.Value, max, lands, levels, bonuses, road);
    }

    /// <summary>The marker-position document of one world: every level's node place, in level order.</summary>
    public string MarkerDocument(int world)
    {
        var text = new StringBuilder("{\"positions\":[");
        var first = true;
        foreach (var level in LevelsOf(world))
        {
            if (!first)
                text.Append(',');
            first = false;
            text.Append("{\"x\":")
                .Append(level.Place.X.ToString(CultureInfo.InvariantCulture))
                .Append(",\"y\":")
                .Append(level.Place.Y.ToString(CultureInfo.InvariantCulture))
                .Append('}');
        }
        return text.Append("]}").ToString();
    }

    /// <summary>
    /// The map as the map scene lays it out: the rectangle, the lands, the road in file order with each level node on
    /// it named by world and level (a bend is world −1), and the bonus nodes with the level they follow.
    /// </summary>
    public string LayoutDocument()
    {
        // The level lines put their places on the road in file order, as Levels holds them.
        var next = 0;
        var road = new List<object>();
        foreach (var p in Road)
        {
            if (next < Levels.Count && Levels[next].Place == p)
            {
                var level = Levels[next++];
                road.Add(
                    new
                    {
                        x = p.X,
                        y = p.Y,
                        world = level.World,
                        level = level.Level,
                    }
                );
            }
            else
                road.Add(
                    new
                    {
                        x = p.X,
                        y = p.Y,
                        world = -1,
                        level = 0,
                    }
                );
        }
        var document = new
        {
            minX = Min.X,
            minY = Min.Y,
            maxX = Max.X,
            maxY = Max.Y,
            lands = Lands.Select(l => new
            {
                world = l.World,
                left = l.Left,
                right = l.Right,
            }),
            road,
            bonuses = Bonuses.Select(b => new
            {
                world = b.World,
                maxLevel = b.AfterLevel,
                x = b.Place.X,
                y = b.Place.Y,
            }),
        };
        return JsonSerializer.Serialize(document);
    }

    /// <summary>One line of the source split into words, with what went wrong in it told by its place.</summary>
    private readonly record struct SourceLine(string File, int LineNumber, string[] Words)
    {
        public void Expect(int count)
        {
            if (Words.Length != count + 1)
                throw Error($"'{Words[0]}' takes {count} values, found {Words.Length - 1}");
        }

        public float Number(int index) =>
            float.TryParse(Words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : throw Error($"'{Words[index]}' is not a number");

        public int Whole(int index) =>
            int.TryParse(Words[index], NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
                ? value
                : throw Error($"'{Words[index]}' is not a level number from 1");

        public int World(int index) =>
            int.TryParse(Words[index], NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            && value < WorldCount
                ? value
                : throw Error($"'{Words[index]}' is not a world from 0 to {WorldCount - 1}");

        public MapPlace Place(int index) => new(Number(index), Number(index + 1));

        public ContentException Error(string message) => new(File, message, LineNumber);
    }
}
