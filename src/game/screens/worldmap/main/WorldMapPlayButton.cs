using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The main panel's big "Play": it opens the level-entry panel of the furthest unlocked level, so that Enter alone
/// leads from the map into the newest level.
/// </summary>
public sealed class WorldMapPlayButton : Behaviour
{
    public void PlayClick()
    {
        var head = HeadManager.GetInstance();
        if (NewestRecord(head.GetCurrentWorld(), head.GetCurrentLevel(), out var world) is { } record)
            WorldMapUiControllers.OnCanvas()?.ChangeToLeveInfoUi(world, record);
    }

    /// <summary>
    /// The record of the furthest unlocked level. Past the last level of the last world (everything won) it is the
    /// last level there is.
    /// </summary>
    public static LeveInfo? NewestRecord(int world, int level, out int recordWorld)
    {
        var worlds = WorldInfoManager.Instance.worlds.worldInfos;
        recordWorld = Math.Clamp(world, 0, worlds.Length - 1);
        if (worlds.Length == 0)
            return null;
        var levels = worlds[recordWorld].leveInfos;
        if (levels.Length == 0)
            return null;
        var index = world >= worlds.Length ? levels.Length - 1 : Math.Clamp(level - 1, 0, levels.Length - 1);
        return levels[index];
    }
}
