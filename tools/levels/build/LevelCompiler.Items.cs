using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    private PotsModel Pots()
    {
        var path = Required("pot", "the star pots' template");
        var pots = new List<PotModel>();
        var seen = new Dictionary<int, LaidCell>();
        foreach (var cell in layout.Cells.Where(c => c.Symbol is '1' or '2' or '3'))
        {
            var index = cell.Symbol - '0';
            if (seen.TryGetValue(index, out var first))
                throw Mistake(cell.Spot, $"not exactly three pots: pot {index} is here and at {first.Spot}");
            seen[index] = cell;
            pots.Add(Item(new PotModel { index = index, prePath = path }, cell, "pot" + index, path, standing: true));
        }
        if (seen.Count != StarPots)
            throw Mistake(
                new SourceSpot(level.File, 1, 1),
                $"not exactly three pots: the level has {seen.Count} of '1', '2' and '3'"
            );
        return Header(new PotsModel { potModels = [.. pots.OrderBy(p => p.index)] }, "pots");
    }

    /// <summary>The items of a kind, in the order of their cells: column by column, bottom up.</summary>
    private T[] Items<T>(string kind, Func<LaidCell, string, T> make) =>
        [.. layout.Cells.Where(c => c.Entry?.Kind == kind).Select(c => make(c, c.Entry!.Path ?? ""))];

    private CoinModel Coin(LaidCell cell, string path) => Item(new CoinModel { prePath = path }, cell, "coin", path);

    private WeaponModel Weapon(LaidCell cell, string path) =>
        Item(new WeaponModel { prePath = path }, cell, "weapon", path);

    private SpikeModel Spike(LaidCell cell, string path) =>
        Item(new SpikeModel { prePath = path }, cell, "spike", path);

    /// <summary>An item placed from its template: the template's own tag and layer, in the middle of its cell or on its floor.</summary>
    private T Item<T>(T item, LaidCell cell, string name, string path, bool standing = false)
        where T : BaseModelUnGeneric
    {
        var look = Look(path, cell.Entry?.PathSpot ?? cell.Spot);
        var stands = standing || StandsOnFloor(cell.Entry?.Kind);
        Header(item, name, Place(cell, stands) + new Vector3(0f, stands ? look.Footing : 0f, 0f));
        // The header replaces the instance's own, so it carries the template's.
        item.tag = look.Tag;
        item.layer = look.Layer;
        item.localScale = look.Scale;
        item.localEulerAngles = look.Angles;
        return item;
    }

    private static bool StandsOnFloor(string? kind) =>
        kind
            is ItemKinds.Enemy
                or ItemKinds.Spike
                or ItemKinds.Checkpoint
                or ItemKinds.Lava
                or ItemKinds.Decor
                or ItemKinds.Portal;

    private static Vector3 Place(LaidCell cell, bool standing) =>
        new(cell.X + 0.5f, cell.Y + (standing ? 0f : 0.5f), 0f);

    private RespawnPointModel Checkpoint(LaidCell cell)
    {
        var point = Header(new RespawnPointModel(), "respawnPoint", Place(cell, standing: true));
        point.tag = Tags.RespawnPoint;
        return point;
    }

    private EnemyItemModel Enemy(LaidCell cell, string path)
    {
        var enemy = Item(new EnemyItemModel { prePath = path }, cell, Path.GetFileName(path), path);
        var settings = cell.Entry!.Settings;
        if (Look(path, cell.Entry.PathSpot).Crawls)
            enemy.hedgehogMoveModel = CrawlOf(cell.Entry, enemy.position);
        else
            enemy.movingPlatformModel = PathOf(cell.Entry);
        if (settings.TryGetValue("walk", out var speed))
            enemy.enemyMovingModel = new EnemyMovingModel
            {
                speed = Number(speed, cell.Entry.Spot),
                bTurnAroundTheCliff = settings.ContainsKey("turn"),
                startMovingOnlyWhenVisible = settings.ContainsKey("visible"),
            };
        return enemy;
    }

    /// <summary>
    /// The portals, each standing on the floor of its cell: a portal's character stands once in the level, and
    /// <c>to=C</c> sends the hero to the portal drawn as <c>C</c> (a pair names each other; without it a portal is
    /// only an arrival).
    /// </summary>
    private PortalsModel Portals()
    {
        var cells = layout.Cells.Where(c => c.Entry?.Kind == ItemKinds.Portal).ToList();
        var indexOf = new Dictionary<char, int>();
        for (var i = 0; i < cells.Count; i++)
            if (!indexOf.TryAdd(cells[i].Symbol, i))
                throw Mistake(
                    cells[i].Spot,
                    $"the portal '{cells[i].Symbol}' stands more than once; the first is at {cells[indexOf[cells[i].Symbol]].Spot}"
                );
        var portals = new PortalModel[cells.Count];
        for (var i = 0; i < cells.Count; i++)
        {
            var entry = cells[i].Entry!;
            var partner = PortalsBuilder.NoPartner;
            if (entry.Settings.TryGetValue("to", out var to))
            {
                if (to.Length != 1 || !indexOf.TryGetValue(to[0], out partner) || to[0] == entry.Symbol)
                    throw Mistake(entry.Spot, $"'to={to}' names no other portal that stands in the level");
            }
            portals[i] = Item(
                new PortalModel
                {
                    prePath = entry.Path,
                    currentIndex = i,
                    anotherIndex = partner,
                },
                cells[i],
                "portal",
                entry.Path!
            );
        }
        return Header(new PortalsModel { portalModels = portals }, "portals");
    }

    private PlatformModel Platform(LaidCell cell, string path)
    {
        var platform = Item(new PlatformModel { prePath = path }, cell, "platform", path);
        // Without a path of its own the template's mover keeps its settings.
        platform.movingPlatformModel = PathOf(cell.Entry!);
        return platform;
    }

    /// <summary>The path mode codes of a path mover, by the word a legend gives.</summary>
    private static readonly Dictionary<string, int> PathModes = new(StringComparer.Ordinal)
    {
        ["loop"] = 0,
        ["backforth"] = 1,
        ["once"] = 2,
    };

    private const float DefaultPathSpeed = 2f;

    /// <summary>
    /// A path from the legend's settings: <c>path=x,y;x,y...</c> nodes in cells from the item's own place,
    /// <c>speed=</c> units a second, <c>wait=</c> seconds at each node, <c>mode=loop|backforth|once</c>, and
    /// <c>visible</c> to start only once seen. None without a path.
    /// </summary>
    private static MovingPlatformModel? PathOf(LegendEntry entry)
    {
        var settings = entry.Settings;
        if (!settings.TryGetValue("path", out var text))
            return null;
        var nodes = new List<Vector3>();
        foreach (var node in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var xy = node.Split(',');
            if (xy.Length != 2)
                throw Mistake(entry.Spot, $"a path node is 'x,y', not '{node}'");
            nodes.Add(new Vector3(Number(xy[0], entry.Spot), Number(xy[1], entry.Spot), 0f));
        }
        if (nodes.Count < 2)
            throw Mistake(entry.Spot, "a path needs at least two nodes");
        var mode = settings.GetValueOrDefault("mode", "backforth");
        if (!PathModes.TryGetValue(mode, out var code))
            throw Mistake(entry.Spot, $"unknown path mode '{mode}' (modes: {string.Join(", ", PathModes.Keys)})");
        var wait = settings.TryGetValue("wait", out var seconds) ? Number(seconds, entry.Spot) : 0f;
        return new MovingPlatformModel
        {
            platformType = code,
            isMovingAtStart = true,
            startMovingOnlyWhenVisible = settings.ContainsKey("visible"),
            speed = settings.TryGetValue("speed", out var speed) ? Number(speed, entry.Spot) : DefaultPathSpeed,
            localNodes = [.. nodes],
            waitTimes = [.. nodes.Select(_ => wait)],
        };
    }

    /// <summary>
    /// A crawler's loop from its path: the nodes as points from where it stands, at the path's speed. It enters the
    /// loop at the first node and then goes round the others, turned to their outside: clockwise when they wind so.
    /// </summary>
    private static HedgehogMoveModel? CrawlOf(LegendEntry entry, Vector3 place)
    {
        if (PathOf(entry) is not { localNodes: { } nodes } path)
            return null;
        var points = nodes.Select(node => place + node).ToArray();
        return new HedgehogMoveModel
        {
            pathLists = points,
            speed = path.speed,
            clockwiseRotate = Winding(points.AsSpan(1)) < 0f,
        };
    }

    /// <summary>Twice the area a closed loop of points encloses, positive when it winds anticlockwise.</summary>
    private static float Winding(ReadOnlySpan<Vector3> loop)
    {
        var sum = 0f;
        for (var i = 0; i < loop.Length; i++)
        {
            var (a, b) = (loop[i], loop[(i + 1) % loop.Length]);
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private TemplateLook Look(string path, SourceSpot spot)
    {
        TemplateLook? look;
        try
        {
            look = resources.Template(path);
        }
        catch (TemplateFailedException failure)
        {
            throw Mistake(spot, failure.Message);
        }
        if (look is not null)
            return look;
        Missing(spot, $"the game has no template '{path}'");
        return new TemplateLook(SceneObject.Untagged, 0, []);
    }

    private string Required(string word, string what)
    {
        if (!level.Lines.TryGetValue(word, out var line))
            throw Mistake(new SourceSpot(level.File, 1, 1), $"the level does not name {what} ('{word} PATH')");
        Look(line.Path!, line.PathSpot);
        return line.Path!;
    }

    /// <summary>
    /// The game builds its items on a grid of unit cells by their truncated positions and keeps one item a cell, so
    /// two items that would share one are refused here.
    /// </summary>
    private void CheckGridCells(SceneDataModel model)
    {
        var taken = new Dictionary<(int, int), BaseModelUnGeneric>();
        foreach (var item in model.DynamicItems())
        {
            var cell = ((int)item.position.X, (int)item.position.Y);
            if (taken.TryGetValue(cell, out var first))
                throw Mistake(
                    SpotOf(item),
                    $"two items in one grid cell: '{item.name}' and '{first.name}' share the cell {cell.Item1},{cell.Item2}"
                );
            taken[cell] = item;
        }
    }

    private SourceSpot SpotOf(BaseModelUnGeneric item)
    {
        var x = (int)MathF.Floor(item.position.X);
        var y = (int)MathF.Floor(item.position.Y);
        return layout.Cells.FirstOrDefault(c => c.X == x && (c.Y == y || c.Y == y - 1))?.Spot
            ?? new SourceSpot(level.File, 1, 1);
    }
}
