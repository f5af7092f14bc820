using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind a castle level, found by name by the level camera, which doubles them and lets them trail
/// it: the far one (the dusk sky, the moon and far castles over the lava's glow) follows more closely than the near
/// one (the battlements, towers and banners), so it seems farther. Each is one sprite, two repeats of its scene wide,
/// enough to cover a wide view along a level of 600 tiles.
/// </summary>
public static class CastleBackgrounds
{
    public const string Folder = CastleScenery.Folder;
    public const string Far = Folder + "background01";
    public const string Near = Folder + "background02";

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddCastleBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Castle.Sky, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Castle.Battlements, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name)
            .At(ForestBackgrounds.StartBeyondView, ForestBackgrounds.StartBeyondView)
            .Sprite(sprite, order);
}
