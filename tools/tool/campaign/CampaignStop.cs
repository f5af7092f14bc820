using System.Globalization;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// One stop of the campaign: a world's level, or the bonus level that follows level <see cref="Number"/> (10 or 20)
/// of its world.
/// </summary>
public sealed record CampaignStop(int World, int Number, bool IsBonus)
{
    /// <summary>The level's name, as its built file and its source are named.</summary>
    public string Level =>
        IsBonus
            ? BonusNumber.LevelPrefix
                + BonusNumber
                    .Of(new BoundsInfo { world = World, maxLevel = Number })
                    .ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"world{World}-{Number}");

    /// <summary>The name of the level's node on the world map.</summary>
    public string Node =>
        string.Create(CultureInfo.InvariantCulture, $"{(IsBonus ? "bonus" : "level")}{World}-{Number}");

    /// <summary>
    /// Every stop in the order the map offers them, read from the game's own data: the levels as the map's road
    /// passes their nodes, each with its progress record, and each bonus level after the level whose node the bonus
    /// node's road leaves from, each with its bonus record.
    /// </summary>
    public static List<CampaignStop> All()
    {
        var worlds = WorldInfoManager.Instance.worlds.worldInfos;
        var bonusRecords = BoundsInfoManager.Instance.boundsInfos.bounds;
        var layout = MapLayout.Load();
        var stops = new List<CampaignStop>();
        foreach (var stop in layout.road)
        {
            if (!stop.IsLevel)
                continue;
            if (stop.world >= worlds.Length || stop.level < 1 || stop.level > worlds[stop.world].leveInfos.Length)
                throw new InvalidDataException($"the map's node {stop.world}-{stop.level} has no progress record");
            stops.Add(new CampaignStop(stop.world, stop.level, IsBonus: false));
            foreach (var bonus in layout.bonuses)
            {
                if (bonus.world != stop.world || bonus.maxLevel != stop.level)
                    continue;
                if (!Array.Exists(bonusRecords, r => r.world == bonus.world && r.maxLevel == bonus.maxLevel))
                    throw new InvalidDataException(
                        $"the map's bonus node {bonus.world}-{bonus.maxLevel} has no record"
                    );
                stops.Add(new CampaignStop(bonus.world, bonus.maxLevel, IsBonus: true));
            }
        }
        return stops;
    }
}
