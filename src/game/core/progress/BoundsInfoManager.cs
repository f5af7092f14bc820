using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Holds the bonus-level records, read once from "boundsInfos" and rewritten on every change.</summary>
public sealed class BoundsInfoManager
{
    public BoundsInfos boundsInfos;

    private BoundsInfoManager() =>
        boundsInfos = FileUtil.ReadDocument<BoundsInfos>(Documents.BoundsInfos, Documents.HasEveryBonus);

    public static BoundsInfoManager Instance => App.Current.Instances.GetOrCreate(() => new BoundsInfoManager());

    public BoundsInfo GetInfo(int world, int maxLevel) => boundsInfos.bounds[BoundsInfo.IndexOf(world, maxLevel)];

    public void SetInfo(BoundsInfo info)
    {
        boundsInfos.bounds[BoundsInfo.IndexOf(info.world, info.maxLevel)] = info;
        SaveInfo();
    }

    public void SaveInfo() => FileUtil.SaveFile(Documents.BoundsInfos, GameJson.Write(boundsInfos));

    /// <summary>Adds stars newly lit in a regular level to its group's bonus record; world 0 has none.</summary>
    public void SetStars(int world, int level, int lightingCount)
    {
        if (world == 0 || lightingCount < 1)
            return;
        boundsInfos.bounds[BoundsInfo.IndexOfLevel(world, level)].lightingStarsNum += lightingCount;
        SaveInfo();
    }
}
