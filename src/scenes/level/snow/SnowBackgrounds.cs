using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind a snow level, which the level camera doubles and lets trail it: the far one (a pale winter
/// sky, a low sun and snowy mountains) follows more closely than the near one (snowy pines and drifts), so the
/// mountains seem farther. Each is one sprite, as a level file carries it.
/// </summary>
public static class SnowBackgrounds
{
    public const string Far = SnowScenery.Folder + "background01";
    public const string Near = SnowScenery.Folder + "background02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddSnowBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Snow.Mountains, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Snow.Pines, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
