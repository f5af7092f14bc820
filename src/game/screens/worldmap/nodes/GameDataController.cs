using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Binds every level node of the world map to its stored record when the map opens, and starts the revive price
/// over, so that each visit to the map shows the progress as it now stands.
/// </summary>
public sealed class GameDataController : Behaviour
{
    /// <summary>The stored cost of the last revive, which starts again at every visit to the map.</summary>
    public const string ReviveCostKey = "relife_diamonds_num";

    public LevelController?[] levelControllers00 = [];
    public LevelController?[] levelControllers01 = [];
    public LevelController?[] levelControllers02 = [];
    public LevelController?[] levelControllers03 = [];
    public LevelController?[] levelControllers04 = [];
    public LevelController?[] levelControllers05 = [];
    public BoundsLevelController?[] boundsInfos = [];
    public WorldsInfo? worldsInfo;
    public WordLevelPosition? wordLevelPosition;
    public BoundsInfos? boundsInfoss;
    public LevelController?[] currentLevelControllers = [];

    protected override void Started() => InitData();

    public void InitData()
    {
        RespawnPointManager.GetInstance().Reset();
        App.Settings.SetInt(ReviveCostKey, 0);
        foreach (var world in WorldInfoManager.Instance.worlds.worldInfos)
            InitWorldInfo(world.world, world.leveInfos);
    }

    /// <summary>Binds the nodes of one world to its level records.</summary>
    public void InitWorldInfo(int world, LeveInfo[] infos)
    {
        SetCurrentLevelController(world);
        foreach (var node in currentLevelControllers)
            if (node is not null)
                node.SetInfo(infos[node.level - 1]);
    }

    /// <summary>Selects the node array of a world (0 to 5); another world selects none.</summary>
    public void SetCurrentLevelController(int world) =>
        currentLevelControllers = world switch
        {
            0 => levelControllers00,
            1 => levelControllers01,
            2 => levelControllers02,
            3 => levelControllers03,
            4 => levelControllers04,
            5 => levelControllers05,
            _ => [],
        };
}
