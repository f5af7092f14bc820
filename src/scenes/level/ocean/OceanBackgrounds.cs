using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The pictures behind an ocean level, two above the water and two under it. The level camera finds a pair by name,
/// doubles their scale and lets them trail it across: the far one (sky, sea and islands; or the deep with its shafts
/// of light) follows more closely than the near one (the beach with its palms; or the reef with its kelp), so it seems
/// farther. A level under water takes the second pair, so that it looks under water from the first glance.
/// </summary>
public static class OceanBackgrounds
{
    public const string Folder = OceanScenery.Folder;
    public const string Far = Folder + "background01";
    public const string Near = Folder + "background02";
    public const string UnderwaterFar = Folder + "underwater01";
    public const string UnderwaterNear = Folder + "underwater02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddOceanBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Ocean.Sky, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Ocean.Beach, NearOrder))
            .Template(UnderwaterFar, () => Band(MoveBackGround.FarBackgroundName, Sprites.Ocean.Deep, FarOrder))
            .Template(UnderwaterNear, () => Band(MoveBackGround.NearBackgroundName, Sprites.Ocean.Reef, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
