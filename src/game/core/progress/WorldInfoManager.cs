using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Holds the level progress of every world, read once from "worldsInfo" and changed in place.</summary>
public sealed class WorldInfoManager
{
    private WorldInfoManager() =>
        worlds = FileUtil.ReadDocument<WorldsInfo>(Documents.WorldsInfo, Documents.HasEveryLevel);

    public static WorldInfoManager Instance => App.Current.Instances.GetOrCreate(() => new WorldInfoManager());

    public WorldsInfo worlds { get; }

    /// <summary>Writes the progress of every level to "worldsInfo".</summary>
    public void Save() => FileUtil.SaveFile(Documents.WorldsInfo, GameJson.Write(worlds));
}
