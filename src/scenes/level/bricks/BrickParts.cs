using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The parts every brick is made of: the whole part and the remains with its pieces and its dust.</summary>
public static class BrickParts
{
    public const int Order = 4;

    /// <summary>The whole part is drawn and boxed at half size and doubled, as the level's bricks are.</summary>
    public const float WholeScale = 2f;

    private const float HalfSize = 0.5f;

    /// <summary>A thin trigger just under the brick, where the rising hero's head probe meets it.</summary>
    private static readonly (float X, float Y, float Width, float Height) HeadStrip = (0.0021f, -0.255f, 0.5f, 0.08f);

    private const float PieceSize = 0.28f;
    private const float PieceOffset = 0.24f;
    private const float PieceGravity = 2f;

    /// <summary>Heavy enough that the thrower's one-step push (3000) sends a piece up at about 8 units/s.</summary>
    private const float PieceMass = 6f;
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

    /// <summary>The remains: four pieces, one to each quarter of the brick, and a puff of dust that blooms and fades.</summary>
    public static ObjectBuilder Remains(string piece, bool up)
    {
        var remains = Make.Object(BrickTemplates.Remains).With<LocalTransformDuplicator>(thrower => thrower.up = up);
        remains.Holding(Make.Object("burst").Sprite(Sprites.Bricks.Burst, order: Order + 2).Clip(Burst()));
        var i = 0;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f)])
            remains.Holding(Piece(piece, i++, x * PieceOffset, y * PieceOffset));
        return remains;
    }

    /// <summary>
    /// A piece that flies out and falls through whatever is below, out of sight: it only senses, so that it never
    /// knocks the hero about or piles up on the ground.
    /// </summary>
    private static ObjectBuilder Piece(string picture, int index, float x, float y)
    {
        var piece = Make.Object($"piece{index}", LayerMask.NameToLayer(LayerNames.Effect))
            .At(x, y)
            .Turn(90f * index)
            .Sprite(picture, order: Order)
            .Body(RigidbodyType2D.Dynamic, PieceGravity, freezeRotation: false)
            .Box(PieceSize, PieceSize, trigger: true);
        var body = piece.Target.GetComponent<Rigidbody2D>()!;
        body.Mass = PieceMass;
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
