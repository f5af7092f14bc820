using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

/// <summary>
/// Plays a level's file in a game without a window the way the game does: the loader reads it, preloads what it
/// lists and switches to the level scene, which builds its groups and then every block of items. A game whose catalog
/// has no level scene yet gets a bare one, with only what the level's builders need of it.
/// </summary>
public static class LevelStage
{
    /// <summary>At most this many frames for the cover, the preload, the switch, all blocks and the builder's going.</summary>
    public const int MostFrames = 600;

    public const string BuilderName = "level builder";

    /// <summary>Adds the bare level scene to a catalog that has none.</summary>
    public static Catalog WithLevelScene(Catalog catalog)
    {
        if (!catalog.SceneNames.Contains(LoadingSceneManager.GameScene))
            catalog.Scene(LoadingSceneManager.GameScene, BareLevelScene);
        return catalog;
    }

    private static void BareLevelScene(Scene scene)
    {
        var canvas = new SceneObject(CanvasBuilder.CanvasName);
        var managers = new SceneObject(CanvasBuilder.ManagersName);
        managers.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        managers.AddComponent<LevelManager>();
        managers.AddComponent<GameProgressController>();
        managers.AddComponent<AudioSource>();
        var music = new SceneObject(CanvasBuilder.MusicName);
        music.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        music.AddComponent<AudioSource>();
        new SceneObject(BuilderName).AddComponent<LoadGameScene>();
    }

    /// <summary>
    /// Loads the level file's bytes as the level <paramref name="name"/> and steps the game until the level scene has
    /// built all its blocks. Returns whether it got that far.
    /// </summary>
    public static bool Play(App app, string name, byte[] file)
    {
        app.Resources.AddLoader(new LevelFileLoader(LoadingSceneManager.LevelFolder + name, file));
        app.WithCurrent(() => LoadingSceneManager.Instance.AsyncLoadSceneByName(name, LoadSceneMode.Single));
        // The loader opens the bonus scene for a bonus level and the level scene for the others.
        var scene = name.Contains(LoadingSceneManager.BonusMark, StringComparison.Ordinal)
            ? LoadingSceneManager.BoundsScene
            : LoadingSceneManager.GameScene;
        var reached = false;
        for (var frame = 0; frame < MostFrames; frame++)
        {
            app.Step();
            var built = false;
            app.WithCurrent(() =>
            {
                reached |= app.Scenes.Active.Name == scene;
                built = reached && !LoadingSceneManager.Instance.IsLoading && FindObjectOfType<LoadGameScene>() is null;
            });
            if (built)
                return true;
        }
        return false;
    }

    private static T? FindObjectOfType<T>()
        where T : Component => SceneObject.FindObjectOfType<T>();

    /// <summary>Serves one level file from memory, ahead of the content folder.</summary>
    private sealed class LevelFileLoader(string path, byte[] bytes) : IResourceLoader
    {
        public Type Type => typeof(TextAsset);

        public object? Load(ResourceStore store, string asked) => asked == path ? new TextAsset(path, bytes) : null;
    }
}
