using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;

namespace Quobb.Tool;

/// <summary>
/// One busy moment of each setting: a small level written for the picture (<c>screens/showcase/NAME.level</c>, beside the
/// tool) is built, played as the game plays a level, and caught a moment after play has begun, as
/// <c>level-NAME.png</c>.
/// </summary>
public static class ShowcaseStaging
{
    public const string Folder = "screens/showcase";

    /// <summary>Frames after the level-start panel has handed over, for the enemies and plants to get going.</summary>
    public const int PlayFrames = 90;

    /// <summary>The showcase levels beside the tool, by name, in name order.</summary>
    public static IEnumerable<ScreenShot> Screens()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, Folder);
        if (!Directory.Exists(folder))
            return [];
        return Directory
            .GetFiles(folder, "*" + LevelSourceReader.LevelExtension)
            .Order(StringComparer.Ordinal)
            .Select(file => new ScreenShot(
                "level-" + Path.GetFileNameWithoutExtension(file),
                Quobb.Scenes.SplashScene.Name,
                PlayFrames,
                app => Play(app, file)
            ));
    }

    private static void Play(App app, string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        byte[] bytes;
        using (var build = new LevelBuild(app.Resources.ContentFolder, Quobb.Scenes.GameCatalog.Create()))
            bytes = build.CompileToFile(file);
        if (!LevelStage.Play(app, name, bytes))
            throw new InvalidOperationException($"the showcase '{name}' could not be played");
        // Play begins once the level-start panel hands over.
        for (var frame = 0; frame < LevelStage.MostFrames && SceneObject.Find("gameUI") is null; frame++)
            app.Step();
    }
}
