using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Turns a won level into lasting progress.</summary>
public sealed class ProgressFileManager
{
    private ProgressFileManager() { }

    public static ProgressFileManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() => new ProgressFileManager());

    /// <summary>
    /// Unlocks the next level, marks this one passed with its star flags, adds the newly lit stars to the total and
    /// to the world's bonus record, and rewrites "worldsInfo". A bonus level only adds its stars.
    /// </summary>
    public void SaveWinProgress()
    {
        var levelFlags =
            LevelManager.Instance
            ?? throw new InvalidOperationException("A won level is saved from a level scene, but no level is loaded");
        var player = PlayerManager.GetInstance();
        var bonus = levelFlags.IsBounsLevel;
        var world = player.World;
        var level = 0;

        if (!bonus)
        {
            var played =
                player.Level ?? throw new InvalidOperationException("The hero record names no level being played");
            level = played.level;
            HeadManager.GetInstance().SaveCurrentWorldAndLevel(world, level);
            var record = WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];
            record.passed = true;
            record.stars = player.GetLevelLightingPots();
        }

        var newStars = player.GetLightStarsNum();
        StarManager.GetInstance().AddStar(newStars);
        if (!bonus)
            BoundsInfoManager.Instance.SetStars(world, level, newStars);
        WorldInfoManager.Instance.Save();
    }

    /// <summary>Starts the player again from nothing.</summary>
    public void ReSetData()
    {
        FileUtil.DeleteFile(Documents.WorldsInfo);
        FileUtil.DeleteFile(Documents.BoundsInfos);
        var settings = App.Current.Settings;
        settings.SetInt(SettingKeys.MarkerWorld, 0);
        settings.SetInt(SettingKeys.MarkerLevel, 1);
        settings.SetInt(SettingKeys.UnlockedWorld, 0);
        settings.SetInt(SettingKeys.UnlockedLevel, 1);
        settings.SetInt(SettingKeys.Stars, 0);
        DiamondsManager.GetInstance().ResetDiamonds();
        CoinsManager.GetInstance().ResetCoins();
        AddBloodPropManager.GetInstance().ResetAddBloodProps();
        AddWeaponPropManager.GetInstance().ResetAddWeaponProps();
        ShieldManager.GetInstance().ResetShield();
        FlagManager.GetInstance().ResetFlag();
    }
}
