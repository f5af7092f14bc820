namespace Quobb.Scenes;

/// <summary>
/// The four shards every kind of brick breaks into: frames of the sheet <c>GameSceneRes/Bricks/fragments</c>, each
/// cut from that kind's own picture along the same jagged breaks, with the middle of the piece at the middle of its
/// frame. Each shard keeps where its middle lies in the whole brick, so that the pieces fill the brick at the break.
/// </summary>
public static class BrickShards
{
    /// <summary>A shard: its frame's suffix and its middle from the brick's, in units of a brick one unit wide.</summary>
    public readonly record struct Shard(string Suffix, float X, float Y);

    public static readonly Shard[] All =
    [
        new("", -0.194f, 0.233f),
        new("_1", 0.277f, 0.24f),
        new("_2", -0.273f, -0.232f),
        new("_3", 0.191f, -0.231f),
    ];

    /// <summary>The shards' mass: the thrower's one-step push (3000) sends one up at about 8 units/s.</summary>
    public const float Mass = 6f;

    /// <summary>The box a shard senses with, in units.</summary>
    public const float Size = 0.28f;

    public const float GravityScale = 2f;

    /// <summary>The first frame of the shards of a brick's picture, or null for a picture that has none.</summary>
    public static string? Of(string brickPicture) =>
        brickPicture switch
        {
            Sprites.Bricks.Brick => Sprites.Bricks.BrickPiece,
            Sprites.Bricks.ItemBrick => Sprites.Bricks.ItemPiece,
            Sprites.Bricks.PremadeBrick => Sprites.Bricks.StonePiece,
            Sprites.Bricks.TreadBrick => Sprites.Bricks.TreadPiece,
            _ => null,
        };
}
