using Quobb.Engine;
using Quobb.Game;
using Quobb.Proto;
using Quobb.Scenes;

namespace Quobb.Levels;

/// <summary>What checking one level file found: whether it is sound, and one line that says so or why not.</summary>
public readonly record struct CheckResult(bool Sound, string Line);

/// <summary>
/// Checks level files: a level source is built as the content build builds it, a built file is read as it is; then
/// each is played in a fresh game without a window, and any error the game logs while it builds the whole scene, a
/// hero or goal that is not there, or a pool that does not fill its pit makes it unsound.
/// </summary>
public static class LevelCheck
{
    public static CheckResult Check(string file, string contentFolder, Func<Catalog>? catalog = null)
    {
        var make = catalog ?? GameCatalog.Create;
        var name = Path.GetFileNameWithoutExtension(file);
        var shown = Path.GetFileName(file);
        if (!File.Exists(file))
            return new(false, $"{shown}: there is no such file");
        byte[] bytes;
        try
        {
            bytes = file.EndsWith(LevelSourceReader.LevelExtension, StringComparison.Ordinal)
                ? Built(file, contentFolder, make())
                : File.ReadAllBytes(file);
        }
        catch (LevelSourceException mistake)
        {
            return new(false, $"{mistake.Spot}: {mistake.Message}");
        }
        return Play(shown, name, bytes, contentFolder, LevelStage.WithLevelScene(make()));
    }

    private static byte[] Built(string file, string contentFolder, Catalog catalog)
    {
        using var build = new LevelBuild(contentFolder, catalog);
        return build.CompileToFile(file);
    }

    private static CheckResult Play(string shown, string name, byte[] bytes, string contentFolder, Catalog catalog)
    {
        var data = Directory.CreateTempSubdirectory("quobb-check-");
        try
        {
            using var app = new App(
                new AppOptions
                {
                    DataFolder = data.FullName,
                    ContentFolder = contentFolder,
                    Catalog = catalog,
                }
            );
            var errors = new List<string>();
            app.Log.AddSink(entry =>
            {
                if (entry.Level >= LogLevel.Error)
                    errors.Add(entry.Message.ReplaceLineEndings(" "));
            });
            if (!LevelStage.Play(app, name, bytes))
                return new(false, $"{shown}: {(errors.Count > 0 ? errors[0] : "the level scene was not built")}");
            if (errors.Count > 0)
                return new(
                    false,
                    $"{shown}: {errors[0]}{(errors.Count > 1 ? $" (and {errors.Count - 1} more errors)" : "")}"
                );
            string? missing = null;
            var summary = "";
            app.WithCurrent(() =>
            {
                if (SceneObject.FindWithTag(Tags.Player) is null)
                    missing = "the level has no hero";
                else if (SceneObject.Find(FinalPointModelName) is null)
                    missing = "the level has no goal";
                else if (Built() is var (built, items) && built != items)
                    missing = $"only {built} of its {items} items were built";
                else if (Blank() is { } blank)
                    missing = $"'{blank}' shows no picture";
                else if (PoolFit.Misfit(WaterPoolManager.Instance.GetPools(), Terrain()) is { } misfit)
                    missing = misfit;
                summary = Summary(LoadingSceneManager.Instance.GetSceneDataModel());
            });
            return missing is null ? new(true, $"{shown}: sound ({summary})") : new(false, $"{shown}: {missing}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The name by which the game finds the goal.</summary>
    public const string FinalPointModelName = "final point";

    /// <summary>The groups the items are built under, by the names the game gives them.</summary>
    private static readonly string[] ItemGroups =
    [
        "coins",
        "weapons",
        "bricks",
        "pots",
        "liquids",
        "enemys",
        "spikes",
        "respawnpoints",
    ];

    /// <summary>How many items stand under their groups, and how many the level's model holds.</summary>
    private static (int Built, int Items) Built()
    {
        var built = ItemGroups.Sum(group => SceneObject.Find(group)?.Transform.ChildCount ?? 0);
        return (built, LoadingSceneManager.Instance.GetSceneDataModel()?.DynamicItems().Count ?? 0);
    }

    /// <summary>The first object of the level that has a sprite renderer without a sprite, or none.</summary>
    private static string? Blank()
    {
        var renderers = new List<SpriteRenderer>();
        SceneObject.FindObjectsOfType(renderers);
        return renderers.FirstOrDefault(renderer => renderer.Sprite is null)?.SceneObject.Name;
    }

    /// <summary>The tiles of the level's terrain, the ground the hero stands on, as its file holds them.</summary>
    private static TileModel[] Terrain() =>
        LoadingSceneManager.Instance.GetSceneDataModel()?.mapModel?.mapItemsModel?.tileMapModel?.tileModels ?? [];

    private static string Summary(SceneDataModel? level)
    {
        var size = level?.mapModel?.mapItemsModel?.tileMapModel?.size ?? default;
        return $"{size.X} × {size.Y} cells, {level?.coinsModel?.coinModels?.Length ?? 0} coins, "
            + $"{level?.potsModel?.potModels?.Length ?? 0} pots, {level?.enemyModel?.enemyItemModels?.Length ?? 0} enemies";
    }
}
