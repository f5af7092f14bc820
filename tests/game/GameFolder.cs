using Quobb.ContentBuild;

namespace Quobb.Game.Tests;

/// <summary>
/// A player's install on a temporary folder: a data folder that survives restarts and a content folder holding the
/// shipped documents. Each <see cref="Start"/> is a fresh launch of the game on it.
/// </summary>
public sealed class GameFolder : IDisposable
{
    private readonly string root;

    public GameFolder()
    {
        root = Directory.CreateTempSubdirectory("quobb-game-test-").FullName;
        var builtIn = Path.Combine(ContentFolder, "GameData");
        Directory.CreateDirectory(builtIn);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "GameData"), "*.json"))
            File.Copy(file, Path.Combine(builtIn, Path.GetFileName(file)));
        var map = ShippedMap;
        for (var world = 0; world < WorldMapSource.WorldCount; world++)
            WriteBuiltIn(Documents.WorldLevelPos + world, map.MarkerDocument(world));
    }

    /// <summary>The world map's node places as shipped.</summary>
    public static WorldMapSource ShippedMap =>
        WorldMapSource.Read(Path.Combine(AppContext.BaseDirectory, "map", "nodes.txt"));

    public string DataFolder => Path.Combine(root, "data");

    public string ContentFolder => Path.Combine(root, "content");

    /// <summary>The stored copy of a document in the data folder.</summary>
    public string StoredPath(string document) => Path.Combine(DataFolder, "kwat", document + ".json");

    public void WriteStored(string document, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StoredPath(document))!);
        File.WriteAllText(StoredPath(document), text);
    }

    /// <summary>Replaces a shipped document before the game starts.</summary>
    public void WriteBuiltIn(string document, string text) =>
        File.WriteAllText(Path.Combine(ContentFolder, "GameData", document + ".json"), text);

    /// <summary>Launches the game; it is the current game of this thread until disposed.</summary>
    public App Start(
        IReadOnlyDictionary<string, string>? overrides = null,
        Catalog? catalog = null,
        string? firstScene = null
    ) =>
        new(
            new AppOptions
            {
                DataFolder = DataFolder,
                ContentFolder = ContentFolder,
                Catalog = catalog ?? new Catalog(),
                StrictCallbacks = true,
                FirstScene = firstScene,
                Overrides = overrides ?? new Dictionary<string, string>(),
            }
        );

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException) { }
    }
}
