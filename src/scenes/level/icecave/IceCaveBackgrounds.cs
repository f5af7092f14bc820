using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind an ice cave level: the far one is the vast glowing cavern with its shimmering light, the
/// near one a band of ice pillars and frozen falls. The level camera finds them by name, doubles them and lets them
/// trail it, the far one more closely. Each is one sprite two repeats of its scene wide.
/// </summary>
public static class IceCaveBackgrounds
{
    public const string Folder = IceCaveScenery.Folder;
    public const string Far = Folder + "background01";
    public const string Near = Folder + "background02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddIceCaveBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.IceCave.Cavern, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.IceCave.Pillars, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
