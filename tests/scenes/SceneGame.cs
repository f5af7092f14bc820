namespace Quobb.Scenes.Tests;

/// <summary>The game's own catalog on a temporary data folder, running strictly, with stand-in pictures for every sprite.</summary>
public sealed class SceneGame : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-scenes-").FullName;

    public SceneGame(string scene)
    {
        App = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = Path.Combine(folder, "content"),
                Catalog = GameCatalog.Create(),
                StrictCallbacks = true,
            }
        );
        App.Resources.AddLoader(new StandInSprites());
        App.WithCurrent(() => App.Scenes.Load(scene));
        App.Step();
    }

    public App App { get; }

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
