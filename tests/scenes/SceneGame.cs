namespace Quobb.Scenes.Tests;

/// <summary>
/// The game's own catalog on a temporary data folder, running strictly, with the shipped documents and stand-in
/// pictures for every sprite; or, asked for, on the whole built content, art and fonts included.
/// </summary>
public sealed class SceneGame : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-scenes-").FullName;

    public SceneGame(string scene, bool builtContent = false)
    {
        var content = builtContent
            ? Path.Combine(RepositoryRoot(), "artifacts", "content")
            : Path.Combine(folder, "content");
        if (!builtContent)
            CopyShippedData(content);
        App = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = content,
                Catalog = GameCatalog.Create(),
                StrictCallbacks = true,
            }
        );
        if (!builtContent)
            App.Resources.AddLoader(new StandInSprites());
        App.WithCurrent(() => App.Scenes.Load(scene));
        App.Step();
    }

    public App App { get; }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quobb.sln")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    /// <summary>The configuration, tables and progress documents the game ships, as the content build copies them.</summary>
    private static void CopyShippedData(string content)
    {
        var shipped = Path.Combine(RepositoryRoot(), "content", "data");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(content, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        // The map's documents are written by the content build from the map's node file.
        var built = Path.Combine(RepositoryRoot(), "artifacts", "content", "GameData");
        if (!Directory.Exists(built))
            return;
        foreach (var file in Directory.EnumerateFiles(built, "world*.json"))
        {
            var target = Path.Combine(content, "GameData", Path.GetFileName(file));
            if (!File.Exists(target))
                File.Copy(file, target);
        }
    }

    public void Run(float seconds, Action? eachFrame = null)
    {
        for (var i = 0; i < MathF.Round(seconds * 60f); i++)
        {
            App.Step();
            eachFrame?.Invoke();
        }
    }

    public SceneObject Find(string name)
    {
        SceneObject? found = null;
        App.WithCurrent(() => found = SceneObject.Find(name));
        return found ?? throw new InvalidOperationException($"'{name}' is not in the scene");
    }

    public SceneObject FindWithTag(string tag)
    {
        SceneObject? found = null;
        App.WithCurrent(() => found = SceneObject.FindWithTag(tag));
        return found ?? throw new InvalidOperationException($"nothing is tagged '{tag}'");
    }

    public void Dispose()
    {
        App.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    /// <summary>A one-pixel sprite for any path, named by it, so that scenes run without built content.</summary>
    private sealed class StandInSprites : IResourceLoader
    {
        public Type Type => typeof(Sprite);

        public object? Load(ResourceStore store, string path) =>
            new Sprite(path, Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0f), 128f);
    }
}
