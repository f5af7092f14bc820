using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The nodes of the map as they are made, gathered for the component that binds them to the progress.</summary>
public sealed class MapData
{
    private readonly List<LevelController>[] levels =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];

    public List<BoundsLevelController> Bonuses { get; } = [];

    public void Add(int world, LevelController node) => levels[world].Add(node);

    public void Fill(GameDataController controller)
    {
        controller.levelControllers00 = [.. levels[0]];
        controller.levelControllers01 = [.. levels[1]];
        controller.levelControllers02 = [.. levels[2]];
        controller.levelControllers03 = [.. levels[3]];
        controller.levelControllers04 = [.. levels[4]];
        controller.levelControllers05 = [.. levels[5]];
        controller.boundsInfos = [.. Bonuses];
    }
}
