using System.Globalization;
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

    /// <summary>
    /// Starts loading the level as the world map would: a world's level is entered as its entry panel's start enters
    /// it, with no props chosen; a bonus level is entered as its entry panel enters it, then asked for.
    /// </summary>
    public static void Begin(App app, string level) =>
        app.WithCurrent(() =>
        {
            if (EnterWorldLevel(level))
                return;
            EnterBonusLevel(level);
            LoadingSceneManager.Instance.AsyncLoadSceneByName(level, LoadSceneMode.Single);
        });

    /// <summary>Enters and loads a world's level through the entry panel's own start; false for any other name.</summary>
    private static bool EnterWorldLevel(string level)
    {
        if (WorldLevel().Match(level) is not { Success: true } normal)
            return false;
        var world = int.Parse(normal.Groups[1].Value, CultureInfo.InvariantCulture);
        var number = int.Parse(normal.Groups[2].Value, CultureInfo.InvariantCulture);
        var levels = WorldInfoManager.Instance.worlds.worldInfos;
        if (world >= levels.Length || number < 1 || number > levels[world].leveInfos.Length)
            return false;
        LevelInfoUiController.EnterLevel(world, levels[world].leveInfos[number - 1], false, false, false);
        return true;
    }

    /// <summary>What the map's bonus entry panel writes before it asks for a bonus level: the entry record.</summary>
    private static void EnterBonusLevel(string level)
    {
        if (BonusLevel().Match(level) is { Success: true } bonus)
        {
            // Each world from 1 has two bonus levels, after its tenth and its twentieth level.
            var number = int.Parse(bonus.Groups[1].Value, CultureInfo.InvariantCulture);
            if (number is >= 1 and <= BonusLevels)
                SceneInitInfoManager
                    .GetInstance()
                    .SetBoundsInfo(BoundsInfoManager.Instance.GetInfo((number + 1) / 2, number % 2 == 1 ? 10 : 20));
        }
    }

    private const int BonusLevels = 10;

    [GeneratedRegex("^world([0-9])-([0-9]{1,2})$")]
    private static partial Regex WorldLevel();

    [GeneratedRegex("^Bouns([0-9]{1,2})$")]
    private static partial Regex BonusLevel();

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex LevelName();
}
