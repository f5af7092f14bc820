using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>What the command line asked for, with the folders not yet looked for.</summary>
public sealed record LaunchOptions
{
    public const string DefaultScene = "Splash";

    public string? DataFolder { get; init; }

    public string? ContentFolder { get; init; }

    public string Scene { get; init; } = DefaultScene;

    public bool Developer { get; init; }

    /// <summary>The level to start in instead of a scene, for developers.</summary>
    public string? Level { get; init; }

    public int? Seed { get; init; }

    /// <summary>Which of the game's editions to run as, 1 to 3; it chooses the application identifier.</summary>
    public int Edition { get; init; } = 1;

    /// <summary>The address pattern of the remote configuration, in place of the shipped one.</summary>
    public string? ConfigUrl { get; init; }

    /// <summary>The data folder asked for, or the user's application-data folder + "/Quobb".</summary>
    public string ResolveDataFolder() =>
        DataFolder
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "Quobb"
        );

    /// <summary>
    /// The content folder asked for if it exists, or the built content (a folder with the sprite index) found beside
    /// the program or in artifacts/content above it or above the current folder; null when there is none.
    /// </summary>
    public string? ResolveContentFolder() =>
        ResolveContentFolder(AppContext.BaseDirectory, Directory.GetCurrentDirectory());

    internal string? ResolveContentFolder(string programFolder, string currentFolder)
    {
        if (ContentFolder is not null)
            return Directory.Exists(ContentFolder) ? Path.GetFullPath(ContentFolder) : null;
        var beside = Path.Combine(programFolder, "content");
        if (ContentCheck.HasIndex(beside))
            return beside;
        foreach (var start in (string[])[programFolder, currentFolder])
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                var built = Path.Combine(folder.FullName, "artifacts", "content");
                if (ContentCheck.HasIndex(built))
                    return built;
            }
        return null;
    }

    public AppOptions ToAppOptions(string dataFolder, string contentFolder, Catalog catalog, TimeProvider clock) =>
        new()
        {
            DataFolder = dataFolder,
            ContentFolder = contentFolder,
            Catalog = catalog,
            Platform = Developer ? Platform.Desktop : Platform.Phone,
            Seed = Seed ?? Random.Shared.Next(),
            Clock = clock,
            Version = Program.Version,
            Identifier = Quobb.Game.Editions.Identifier(Edition),
            // A level is reached through the level loader, from no scene at all.
            FirstScene = Level is null ? Scene : null,
            UrlOpener = static address => Browser.Open(address, App.Current.Log),
            Overrides = ConfigUrl is null
                ? new Dictionary<string, string>()
                : new Dictionary<string, string> { [Quobb.Game.GameConfigManager.ConfigUrlOverride] = ConfigUrl },
        };
}
