using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The sandstone brick that gives way under the hero: each stage of its crumbling shows a longer crack with a
/// shudder, and after the last it breaks; a revive puts it back uncracked.
/// </summary>
public static class TreadBrickTemplate
{
    public const string ShakeClip = "shake";
    private const float ShakeSeconds = 0.2f;
    private const float ShakeReach = 0.04f;

    /// <summary>The strip on the brick's top where the hero's feet are felt.</summary>
    private const float TopY = 0.53f;

    private const float TopHeight = 0.12f;
    private const float TopWidth = 0.96f;

    private static readonly string[] Stages = [Sprites.Bricks.Crack1, Sprites.Bricks.Crack2, Sprites.Bricks.Crack3];

    public static SceneObject Build()
    {
        var brick = BrickTemplates.Assemble(
            BrickTemplates.TreadBrick,
            Sprites.Bricks.TreadBrick,
            Sprites.Bricks.TreadPiece,
            BrickTemplates.TreadWhole
        );
        var whole = brick.Transform.Find(BrickTemplates.TreadWhole)!.SceneObject;
        var shudder = whole.AddComponent<ClipPlayer>();
        shudder.AddClip(Shake());
        var stages = new SceneObject[Stages.Length];
        for (var i = 0; i < Stages.Length; i++)
        {
            var stage = Make.Object($"stage{i + 1}")
                .Sprite(Stages[i], order: BrickParts.Order + 1)
                .With<BrickTreadChange>(change => change.OnEnableEvent += () => shudder.Play(ShakeClip));
            stage.Target.SetActive(false);
            new ObjectBuilder(whole).Holding(stage);
            stages[i] = stage;
        }
        var breaking = whole.GetComponent<BricksBreakController>()!;
        new ObjectBuilder(brick)
            .Box(TopWidth, TopHeight, 0f, TopY, trigger: true)
            .With<BrickTreadBreak>(tread =>
            {
                tread.bricks = stages;
                tread.bricksBreakController = breaking;
                breaking.OnRecoverEvent += () =>
                {
                    tread.Recovery();
                    foreach (var stage in stages)
                        stage.SetActive(false);
                };
            });
        return brick;
    }

    /// <summary>The brick shudders on the spot as a new crack shows.</summary>
    private static AnimationClip Shake() =>
        new(ShakeClip, ShakeSeconds)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    AnimationCurve.Linear(
                        (0f, 0f),
                        (ShakeSeconds * 0.25f, ShakeReach),
                        (ShakeSeconds * 0.5f, -ShakeReach),
                        (ShakeSeconds * 0.75f, ShakeReach * 0.5f),
                        (ShakeSeconds, 0f)
                    ),
                    null
                ),
            },
        };
}
