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
public sealed partial class LevelCompiler(LevelSource level, ILevelResources resources)
{
    public const int StarPots = 3;

    private readonly LevelLayout layout = LevelLayout.Of(level);

    /// <summary>The missing resources found, when they are allowed; the level is built without them.</summary>
    public static SceneDataModel Compile(LevelSource level, ILevelResources resources) =>
        new LevelCompiler(level, resources).Compile();

    private void Missing(SourceSpot spot, string message)
    {
        throw Mistake(spot, "missing resource: " + message);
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
        foreach (var line in level.Lines.Values.OrderBy(l => l.Spot.Line))
        {
            if (line.Word != "music")
                Look(line.Path!, line.PathSpot);
            else if (!resources.HasSound(line.Path!))
                Missing(line.PathSpot, $"the built content has no clip '{line.Path}.ogg' for the level's music");
        }
        var model = new SceneDataModel
        {
            mapModel = Map(goal),
            characterModel = Hero(hero),
            cameraModel = Camera(hero),
            canvasModel = Canvas(),
            coinsModel = Header(new CoinsModel { coinModels = Items(ItemKinds.Coin, Coin) }, "coins"),
            weaponsModel = Header(new WeaponsModel { weaponModels = Items(ItemKinds.Weapon, Weapon) }, "weapons"),
            spikesModel = Header(new SpikesModel { spikeModels = Items(ItemKinds.Spike, Spike) }, "spikes"),
            respawnPointsModel = Header(
                new RespawnPointsModel { respawnPointModels = Items(ItemKinds.Checkpoint, (c, _) => Checkpoint(c)) },
                "respawnpoints"
            ),
            enemyModel = Header(new EnemyModel { enemyItemModels = Items(ItemKinds.Enemy, Enemy) }, "enemys"),
            bricksModel = Header(new BricksModel { brickModels = Items(ItemKinds.Brick, Brick) }, "bricks"),
            potsModel = Pots(),
        };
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
