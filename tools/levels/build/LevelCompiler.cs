using System.Globalization;
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

/// <summary>
/// Turns a level source into the level model the game reads: the terrain with its edge tiles and traced outline,
/// the ledges, the items in their groups, the goal, the hero, the camera, the backgrounds and the level flags, each
/// object with the header the game finds it by. Every resource named is checked against the game's.
/// </summary>
public sealed partial class LevelCompiler(LevelSource level, ILevelResources resources, bool allowMissing = false)
{
    public const int StarPots = 3;

    /// <summary>How far below the lowest ground the kill zone lies, and how thick it is, in units.</summary>
    private const float KillZoneDepth = 4f;
    private const float KillZoneThickness = 2f;

    /// <summary>How far the kill zone reaches past each end of the level, in units.</summary>
    private const float KillZoneMargin = 20f;

    /// <summary>How high a ledge's one-way surface is, in units, below the top of its cell.</summary>
    private const float LedgeThickness = 0.3f;

    private const float CameraDepth = -10f;

    /// <summary>How far above the hero's start the camera opens, in units.</summary>
    private const float CameraLift = 2f;

    private const int DefaultHearts = 3;
    private const int DefaultAcorns = 3;

    private readonly LevelLayout layout = LevelLayout.Of(level);

    /// <summary>The missing resources found, when they are allowed; the level is built without them.</summary>
    public List<LevelSourceException> MissingResources { get; } = [];

    public static SceneDataModel Compile(LevelSource level, ILevelResources resources) =>
        new LevelCompiler(level, resources).Compile();

    /// <summary>The level model; a missing resource fails it unless missing ones are allowed.</summary>
    public SceneDataModel Build() => Compile();

    private void Missing(SourceSpot spot, string message)
    {
        var mistake = Mistake(spot, "missing resource: " + message);
        if (!allowMissing)
            throw mistake;
        // Each missing resource is told once, where it is first named.
        if (!MissingResources.Any(m => m.Message == mistake.Message))
            MissingResources.Add(mistake);
    }

    private SceneDataModel Compile()
    {
        if (level.Setting.Length == 0)
            throw Mistake(new SourceSpot(level.File, 1, 1), "the level names no setting ('setting NAME')");
        if (level.Maps.Count == 0)
            throw Mistake(new SourceSpot(level.File, 1, 1), "the level lays out no map");

        var hero = Single('@', "hero start ('@')");
        var goal = Single('G', "goal ('G')");
        // The level's own lines first, so that a missing resource is told where it is named.
        foreach (var line in level.Lines.Values.Where(l => l.Word != "music").OrderBy(l => l.Spot.Line))
            Look(line.Path!, line.PathSpot);
        var model = new SceneDataModel
        {
            mapModel = Map(goal),
            characterModel = Hero(hero),
            cameraModel = Camera(hero),
            canvasModel = Canvas(),
            coinsModel = Group(
                new CoinsModel(),
                "coins",
                ItemKinds.Coin,
                (c, p) => Item(new CoinModel { prePath = p }, c, "coin", p),
                out var coins
            ),
        };
        model.coinsModel!.coinModels = [.. coins.Cast<CoinModel>()];
        model.weaponsModel = Group(
            new WeaponsModel(),
            "weapons",
            ItemKinds.Weapon,
            (c, p) => Item(new WeaponModel { prePath = p }, c, "weapon", p),
            out var weapons
        );
        model.weaponsModel!.weaponModels = [.. weapons.Cast<WeaponModel>()];
        model.spikesModel = Group(
            new SpikesModel(),
            "spikes",
            ItemKinds.Spike,
            (c, p) => Item(new SpikeModel { prePath = p }, c, "spike", p),
            out var spikes
        );
        model.spikesModel!.spikeModels = [.. spikes.Cast<SpikeModel>()];
        model.respawnPointsModel = Group(
            new RespawnPointsModel(),
            "respawnpoints",
            ItemKinds.Checkpoint,
            (c, _) => Checkpoint(c),
            out var points
        );
        model.respawnPointsModel!.respawnPointModels = [.. points.Cast<RespawnPointModel>()];
        model.enemyModel = Group(new EnemyModel(), "enemys", ItemKinds.Enemy, Enemy, out var enemies);
        model.enemyModel!.enemyItemModels = [.. enemies.Cast<EnemyItemModel>()];
        model.bricksModel = Group(new BricksModel(), "bricks", ItemKinds.Brick, Brick, out var bricks);
        model.bricksModel!.brickModels = [.. bricks.Cast<BrickModel>()];
        model.potsModel = Pots();
        CheckGridCells(model);
        return model;
    }

    private LaidCell Single(char symbol, string what)
    {
        var found = layout.Cells.Where(c => c.Symbol == symbol).ToList();
        if (found.Count == 0)
            throw Mistake(new SourceSpot(level.File, 1, 1), $"the level has no {what}");
        if (found.Count > 1)
            throw Mistake(found[1].Spot, $"the level has more than one {what}; the first is at {found[0].Spot}");
        return found[0];
    }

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

    private TGroup Group<TGroup>(
        TGroup group,
        string name,
        string kind,
        Func<LaidCell, string, BaseModelUnGeneric> make,
        out List<BaseModelUnGeneric> items
    )
        where TGroup : BaseModelUnGeneric
    {
        items = [];
        foreach (var cell in layout.Cells.Where(c => c.Entry?.Kind == kind))
            items.Add(make(cell, cell.Entry!.Path ?? ""));
        return Header(group, name);
    }

    /// <summary>An item placed from its template: the template's own tag and layer, in the middle of its cell or on its floor.</summary>
    private T Item<T>(T item, LaidCell cell, string name, string path, bool standing = false)
        where T : BaseModelUnGeneric
    {
        var look = Look(path, cell.Entry?.PathSpot ?? cell.Spot);
        Header(item, name, Place(cell, standing || StandsOnFloor(cell.Entry?.Kind)));
        // The header replaces the instance's own, so it carries the template's.
        item.tag = look.Tag;
        item.layer = look.Layer;
        item.localScale = look.Scale;
        item.localEulerAngles = look.Angles;
        return item;
    }

    private static bool StandsOnFloor(string? kind) =>
        kind is ItemKinds.Enemy or ItemKinds.Spike or ItemKinds.Checkpoint or ItemKinds.Lava or ItemKinds.Decor;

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
        if (settings.TryGetValue("walk", out var speed))
            enemy.enemyMovingModel = new EnemyMovingModel
            {
                speed = Number(speed, cell.Entry.Spot),
                bTurnAroundTheCliff = settings.ContainsKey("turn"),
                startMovingOnlyWhenVisible = settings.ContainsKey("visible"),
            };
        return enemy;
    }

    private TemplateLook Look(string path, SourceSpot spot)
    {
        if (resources.Template(path) is { } look)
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

    private static float Number(string text, SourceSpot spot) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Mistake(spot, $"'{text}' is not a number");

    private static int Whole(IReadOnlyDictionary<string, string> settings, string key, int fallback, SourceSpot spot) =>
        !settings.TryGetValue(key, out var text) ? fallback
        : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value
        : throw Mistake(spot, $"'{key}={text}' is not a whole number");

    private static LevelSourceException Mistake(SourceSpot spot, string message) => new(spot, message);

    private static T Header<T>(T model, string name, Vector3 position = default)
        where T : BaseModelUnGeneric
    {
        model.isActive = true;
        model.name = name;
        model.position = position;
        model.localScale = Vector3.One;
        return model;
    }

    private static SpriteRendererModel Picture(string path, string layer, int order, Color color) =>
        new()
        {
            spritePath = path,
            spriteName = Path.GetFileName(path),
            sortingLayerName = layer,
            sortingOrder = order,
            color = color,
        };
}
