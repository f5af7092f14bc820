using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The tiles of every setting, written in code from the setting's sheets under <c>GameSceneRes/Tiles/SETTING/</c>:
/// the ground and the background walls in every shape of <see cref="TileBlob"/> and its variants, the four parts of a
/// one-way ledge and the two slopes. Ground, ledges and slopes fill their cell for a tile map's collider (a ledge is
/// one-way by the effector of what it lies on); background walls have none.
/// </summary>
public static class SettingTiles
{
    public const string Folder = "GameSceneRes/Tiles/";

    /// <summary>Every setting whose tiles the game has; a level names one with its <c>setting</c> line.</summary>
    public static readonly string[] Settings = ["forest", "desert", "cave", "castle", "icecave", "snow", "ocean"];

    /// <summary>The two tile sets of a setting, the ground the hero stands on and the walls behind the field.</summary>
    public const string Ground = "ground",
        Back = "back";

    public const string Oneway = "oneway",
        Slope = "slope";

    /// <summary>The ledge parts, as tiles <c>oneway_PART</c> and frames of the setting's <c>oneway</c> sheet.</summary>
    public static readonly string[] LedgeParts = ["left", "middle", "right", "single"];

    /// <summary>The slopes, as tiles <c>slope_up</c> (<c>/</c>) and <c>slope_down</c> (<c>\</c>), frames of <c>slope</c>.</summary>
    public const string Rising = "up",
        Falling = "down";

    /// <summary>The tile of a setting by its name, as levels name it: <c>GameSceneRes/Tiles/SETTING/NAME</c>.</summary>
    public static string Path(string setting, string name) => Folder + setting + "/" + name;

    /// <summary>The tile of a shape of a set, e.g. <c>ground_15_9</c> or <c>back_14_v1</c>.</summary>
    public static string Shape(string setting, string set, string shape) => Path(setting, set + "_" + shape);

    /// <summary>The sprite a tile shows: a frame of the setting's sheet.</summary>
    public static string Frame(string setting, string sheet, string frame) =>
        Folder + setting + "/" + sheet + "/" + frame;

    public static Catalog AddSettingTiles(this Catalog catalog)
    {
        foreach (var setting in Settings)
        {
            foreach (var set in new[] { Ground, Back })
            foreach (var (mask, corners) in TileBlob.Shapes())
                for (var variant = 0; variant <= TileBlob.MaxVariants; variant++)
                {
                    var shape = TileBlob.Variant(TileBlob.Name(mask, corners), variant);
                    var sprite = Frame(setting, set, shape);
                    var collider = set == Ground ? TileColliderType.Grid : TileColliderType.None;
                    catalog.Asset(Shape(setting, set, shape), store => Whole(store, sprite, collider));
                }
            foreach (var part in LedgeParts)
            {
                var sprite = Frame(setting, Oneway, part);
                catalog.Asset(Path(setting, Oneway + "_" + part), store => Whole(store, sprite, TileColliderType.Grid));
            }
            foreach (var way in new[] { Rising, Falling })
            {
                var sprite = Frame(setting, Slope, way);
                catalog.Asset(Path(setting, Slope + "_" + way), store => Whole(store, sprite, TileColliderType.Sprite));
            }
        }
        return catalog;
    }

    private static Tile Whole(ResourceStore store, string sprite, TileColliderType collider) =>
        new() { Sprite = store.LoadRequired<Sprite>(sprite), ColliderType = collider };
}
