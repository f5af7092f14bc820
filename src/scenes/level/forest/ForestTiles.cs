using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The forest's tiles, written in code: a ground tile for each set of filled neighbours, and the four parts of a thin
/// one-way ledge. Every tile fills its whole cell for a tile map's collider; a ledge gets its one-way nature from the
/// effector of the map or platform it lies on.
/// </summary>
public static class ForestTiles
{
    public const string Folder = "GameSceneRes/Tiles/forest/";

    /// <summary>The neighbour bits of a ground mask.</summary>
    public const int Up = 1,
        Right = 2,
        Down = 4,
        Left = 8;

    public const int MaskCount = 16;

    public const string OnewayLeft = Folder + "oneway_left";
    public const string OnewayMiddle = Folder + "oneway_middle";
    public const string OnewayRight = Folder + "oneway_right";
    public const string OnewaySingle = Folder + "oneway_single";

    /// <summary>The ledge tiles and the frames they show.</summary>
    public static readonly (string Path, string Frame)[] Ledges =
    [
        (OnewayLeft, "left"),
        (OnewayMiddle, "middle"),
        (OnewayRight, "right"),
        (OnewaySingle, "single"),
    ];

    /// <summary>The ground tile whose filled neighbours are the mask's bits: 1 up, 2 right, 4 down, 8 left.</summary>
    public static string Ground(int mask) =>
        mask is >= 0 and < MaskCount
            ? Folder + "ground_" + mask
            : throw new ArgumentOutOfRangeException(nameof(mask), mask, "a ground mask is 0 to 15");

    public static Catalog AddForestTiles(this Catalog catalog)
    {
        for (var mask = 0; mask < MaskCount; mask++)
        {
            var frame = Sprites.Forest.GroundFrame(mask);
            catalog.Asset(Ground(mask), store => Whole(store, frame));
        }
        foreach (var (path, frame) in Ledges)
        {
            var sprite = Sprites.Forest.OnewayFrame(frame);
            catalog.Asset(path, store => Whole(store, sprite));
        }
        return catalog;
    }

    private static Tile Whole(ResourceStore store, string sprite) =>
        new() { Sprite = store.LoadRequired<Sprite>(sprite), ColliderType = TileColliderType.Grid };
}
