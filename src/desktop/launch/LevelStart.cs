using System.Text.RegularExpressions;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Desktop;

/// <summary>
/// <c>--level NAME</c>: a developer's way straight into a level, through the game's own level loader, with no scene
/// opened before it.
/// </summary>
public static partial class LevelStart
{
    /// <summary>What is wrong with the level asked for, or none: it needs the developer mode and a built level file.</summary>
    public static string? Problem(LaunchOptions options, string contentFolder)
    {
        if (options.Level is not { } level)
            return null;
        if (!options.Developer)
            return "--level starts the game in a level for developers only: add --developer";
        // The name becomes part of a resource path, so it may hold no folder steps.
        if (!LevelName().IsMatch(level))
            return $"'{level}' is not a level name (letters, digits, '-' and '_')";
        var folder = Path.Combine(contentFolder, LoadingSceneManager.LevelFolder);
        if (!File.Exists(Path.Combine(folder, level + SceneDataModel.LevelExtension)))
        {
            var known = Directory.Exists(folder)
                ? string.Join(
                    ", ",
                    Directory
                        .GetFiles(folder, "*" + SceneDataModel.LevelExtension)
                        .Select(Path.GetFileNameWithoutExtension)
                        .Order(StringComparer.Ordinal)
                )
                : "";
            return $"there is no level named '{level}' (levels: {(known.Length > 0 ? known : "none")})";
        }
        return null;
    }

    /// <summary>Starts loading the level, as the world map would.</summary>
    public static void Begin(App app, string level) =>
        app.WithCurrent(() => LoadingSceneManager.Instance.AsyncLoadSceneByName(level, LoadSceneMode.Single));

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex LevelName();
}
