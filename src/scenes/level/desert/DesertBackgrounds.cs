using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind a desert level, found by name by the level camera, which doubles them and lets them trail
/// it: the far one (a hot pale sky, the sun and the mesas) follows more closely than the near one (dunes and ruins).
/// Each is one sprite, two repeats of its scene wide.
/// </summary>
public static class DesertBackgrounds
{
    public const string Far = DesertScenery.Folder + "background01";
    public const string Near = DesertScenery.Folder + "background02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddDesertBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Desert.Sky, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Desert.Dunes, NearOrder));

    // Beyond the upper right of any view, like the forest's: the camera pulls a background onto the view.
    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
