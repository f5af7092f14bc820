using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Levels;

/// <summary>
/// Builds every level source into the built content: each <c>NAME.level</c> becomes
/// <c>SceneConfigData/NAME.bytes</c>, written by the game's own level exporter. Levels are built in a game of
/// their own on the built content, so that the templates, tiles and sprites they name are checked against the game.
/// </summary>
public sealed class LevelBuild : IDisposable
{
    public const string OutputFolder = "SceneConfigData";

    /// <summary>The empty scene in which templates are looked at.</summary>
    public const string WorkScene = "LevelBuild";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quobb-levels-");

    public LevelBuild(string contentFolder, Catalog? catalog = null)
    {
        App = new App(
            new AppOptions
            {
                DataFolder = data.FullName,
                ContentFolder = contentFolder,
                Catalog = (catalog ?? GameCatalog.Create()).Scene(WorkScene, _ => { }),
            }
        );
        App.WithCurrent(() => App.Scenes.Load(WorkScene));
        App.Step();
        Resources = new GameResources(App);
    }

    public App App { get; }

    public ILevelResources Resources { get; }

    /// <summary>The level model of a source file.</summary>
    public SceneDataModel Compile(string file)
    {
        return LevelCompiler.Compile(LevelSourceReader.ReadFile(file), Resources);
    }

    /// <summary>A source file built into the bytes of its level file.</summary>
    public byte[] CompileToFile(string file) => FileOf(Compile(file));

    /// <summary>A level model as the bytes of its level file, written by the game's own exporter.</summary>
    public byte[] FileOf(SceneDataModel model)
    {
        using var bytes = new MemoryStream();
        App.WithCurrent(() => Quobb.Proto.LevelFile.Write(model.ToMessage(), bytes));
        return bytes.ToArray();
    }

    /// <summary>Builds each level of the folder into the content's level folder, which is made anew.</summary>
    public int BuildAll(string levelsFolder)
    {
        var output = Path.Combine(App.Resources.ContentFolder, OutputFolder);
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        var files = Directory.Exists(levelsFolder)
            ? Directory.GetFiles(levelsFolder, "*" + LevelSourceReader.LevelExtension)
            : [];
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var model = Compile(file);
            App.WithCurrent(() => model.ParseModel(Path.GetFileNameWithoutExtension(file), output));
        }
        return files.Length;
    }

    public void Dispose()
    {
        App.Dispose();
        data.Delete(recursive: true);
    }
}
