namespace Quobb.Engine.Tests;

/// <summary>A game on a temporary data folder, running strictly so that a failing callback fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private readonly string folder;

    public TestGame(Catalog? catalog = null, int seed = 1, string? firstScene = null)
    {
        folder = Directory.CreateTempSubdirectory("quobb-test-").FullName;
        App = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = Path.Combine(folder, "content"),
                Catalog = catalog ?? new Catalog(),
                Seed = seed,
                StrictCallbacks = true,
                FirstScene = firstScene,
            }
        );
    }

    public App App { get; }

    public string Folder => folder;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>Steps for the given seconds of frames.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60f));

    public void Dispose()
    {
        App.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
