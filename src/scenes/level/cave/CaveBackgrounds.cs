using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind a cave level, found by name by the level camera, which doubles them and lets them trail it
/// across: the far one (the deep cavern under its stalactites, a warm glow far off) follows more closely than the near
/// one (a band of rock pillars on the cave floor), so it seems farther. Each is one sprite, two repeats of its scene
/// wide: enough for the slower one to cover a wide view along a level of 600 tiles.
/// </summary>
public static class CaveBackgrounds
{
    public const string Folder = CaveScenery.Folder;
    public const string Far = Folder + "background01";
    public const string Near = Folder + "background02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddCaveBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Cave.Cavern, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Cave.Pillars, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
