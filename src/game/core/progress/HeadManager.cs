using System.Globalization;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Where the world-map marker stands, how far the player has unlocked, and the marker position of every level.
/// The two places are stored settings read anew at every call.
/// </summary>
public sealed class HeadManager
{
    private readonly SettingsStore settings;
    private readonly Vector2[][] positions;

    private HeadManager()
    {
        settings = App.Current.Settings;
        positions = new Vector2[Documents.WorldCount][];
        for (var world = 0; world < Documents.WorldCount; world++)
        {
            var name = Documents.WorldLevelPos + world.ToString(CultureInfo.InvariantCulture);
            var document = FileUtil.ReadDocument<WordLevelPosition>(name, Documents.HasEveryPosition);
            positions[world] = Array.ConvertAll(document.positions, p => new Vector2(p.x, p.y));
        }
    }

    public static HeadManager GetInstance() => App.Current.Instances.GetOrCreate(() => new HeadManager());

    /// <summary>The marker positions of every level, by world.</summary>
    public static Vector2[][] levePostions => GetInstance().positions;

    public int GetWorld() => settings.GetInt(SettingKeys.MarkerWorld, 0);

    public int GetLevel() => settings.GetInt(SettingKeys.MarkerLevel, 1);

    public int GetCurrentWorld() => settings.GetInt(SettingKeys.UnlockedWorld, 0);

    public int GetCurrentLevel() => settings.GetInt(SettingKeys.UnlockedLevel, 1);

    public Vector2 GetPostion(int word, int level) => positions[word][level - 1];

    public void SaveWorldAndLevel(int world, int level)
    {
        settings.SetInt(SettingKeys.MarkerWorld, world);
        settings.SetInt(SettingKeys.MarkerLevel, level);
    }

    /// <summary>Unlocks the level after one just won, unless the marker already stands past it.</summary>
    public void SaveCurrentWorldAndLevel(int world, int level)
    {
        var markerWorld = GetWorld();
        if (markerWorld > world || (markerWorld == world && GetLevel() > level))
            return;
        if (level < positions[world].Length)
        {
            settings.SetInt(SettingKeys.UnlockedWorld, world);
            settings.SetInt(SettingKeys.UnlockedLevel, level + 1);
        }
        else
        {
            settings.SetInt(SettingKeys.UnlockedWorld, world + 1);
            settings.SetInt(SettingKeys.UnlockedLevel, 1);
        }
    }
}
