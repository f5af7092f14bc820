using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The parts every brick is made of: the whole part, the remains with its shards, and its dust.</summary>
public static class BrickParts
{
    public const int Order = 4;

    /// <summary>The whole part is drawn and boxed at half size and doubled, as the level's bricks are.</summary>
    public const float WholeScale = 2f;

    private const float HalfSize = 0.5f;

    /// <summary>A thin trigger just under the brick, where the rising hero's head probe meets it.</summary>
    private static readonly (float X, float Y, float Width, float Height) HeadStrip = (0.0021f, -0.255f, 0.5f, 0.08f);

    private const float BurstSeconds = 0.45f;

    /// <summary>The whole part: its picture, its box and head strip, the break and the 200 points it gives.</summary>
    public static ObjectBuilder Whole(string name, string picture) =>
        Make.Object(name, LayerMask.NameToLayer(LayerNames.Interactable))
            .Scale(WholeScale)
            .Sprite(picture, order: Order)
            .Box(HalfSize, HalfSize)
            .Box(HeadStrip.Width, HeadStrip.Height, HeadStrip.X, HeadStrip.Y, trigger: true)
            .With<BricksBreakController>()
            .With<RoleScore>(score => score.score = BrickBuilder.BrickScore);

    /// <summary>The remains: the brick's shards, each where it lay in the whole brick.</summary>
    public static ObjectBuilder Remains(string piece, bool up)
    {
        var remains = Make.Object(BrickTemplates.Remains).With<LocalTransformDuplicator>(thrower => thrower.up = up);
        for (var i = 0; i < BrickShards.All.Length; i++)
        {
            var shard = BrickShards.All[i];
            remains.Holding(Piece(piece + shard.Suffix, i, shard.X, shard.Y));
        }
        return remains;
    }

    /// <summary>The puff of dust a brick breaks in: it blooms and fades where the brick was, and is gone.</summary>
    public static SceneObject BreakDust() =>
        Make.Object("brickDust", LayerMask.NameToLayer(LayerNames.Effect))
            .Sprite(Sprites.Bricks.Burst, order: Order + 2)
            .Clip(Burst())
            .With<PlayOnceAndGo>();

    /// <summary>
    /// A piece that flies out and falls through whatever is below, out of sight: it only senses, so that it never
    /// knocks the hero about or piles up on the ground.
    /// </summary>
    private static ObjectBuilder Piece(string picture, int index, float x, float y)
    {
        var piece = Make.Object($"piece{index}", LayerMask.NameToLayer(LayerNames.Effect))
            .At(x, y)
            .Sprite(picture, order: Order)
            .Body(RigidbodyType2D.Dynamic, BrickShards.GravityScale, freezeRotation: false)
            .Box(BrickShards.Size, BrickShards.Size, trigger: true);
        var body = piece.Target.GetComponent<Rigidbody2D>()!;
        body.Mass = BrickShards.Mass;
        body.Simulated = false;
        return piece;
    }

    private static AnimationClip Burst()
    {
        var seconds = BurstSeconds;
        return new("burst", seconds)
        {
            Tracks =
            {
                Track.UniformScale("", AnimationCurve.EaseInOut(0f, 0.4f, seconds, 1.5f)),
                Track.Float<SpriteRenderer>(
                    "",
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear((0f, 0.95f), (seconds, 0f))
                ),
            },
        };
    }
}
