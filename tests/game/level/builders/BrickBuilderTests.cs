/*
 * Checks how a hand-made brick model turns into a scene object, how breaking swaps its whole part
 * for its remains, and what happens when a part is absent. The constructor starts a game on a new
 * folder and steps it once, and xUnit creates a new instance per test, so each test begins with
 * its own game. Dispose ends the game before the folder it was started from.
 */
using static Quobb.Game.Tests.LevelHeaders;

namespace Quobb.Game.Tests;

public sealed class BrickBuilderTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public BrickBuilderTests()
    {
        game = folder.Start();
        game.Step();
    }

    /// <summary>
    /// Gives a new model tree on each call, so a test can null out a part without affecting another
    /// test. The remains also pass through Header, which sets isActive to true, so remains that
    /// come out hidden were hidden by the build and not by their header.
    /// </summary>
    private static BrickModel Assembled()
    {
        var at = new Vector3(6f, 3f, 0f);
        return Header(
            new BrickModel
            {
                brickWholeModel = Header(
                    new BrickWholeModel
                    {
                        BoxColliderModels = [new BoxColliderModel { size = Vector2.One }],
                        spriteRendererModel = new SpriteRendererModel(),
                        isDropBrick = true,
                    },
                    "whole",
                    at
                ),
                brickRemainsModel = Header(
                    new BrickRemainsModel
                    {
                        up = true,
                        brickRemainsItemModels =
                        [
                            Header(
                                new BrickRemainsItemModel { rigBodyModel = new RigBodyModel { mass = 1f } },
                                "piece",
                                at
                            ),
                        ],
                    },
                    "remains",
                    at
                ),
            },
            "bbrick 1",
            at
        );
    }

    [Fact]
    public void An_assembled_brick_has_its_whole_part_and_hidden_remains_and_breaks_into_them_with_a_score()
    {
        var brick = new BrickBuilder().Build(Assembled())!;
        var whole = brick.Transform.Find("whole")!.SceneObject;
        var remains = brick.Transform.Find("remains")!.SceneObject;
        Assert.NotNull(brick.GetComponent<Brick>());
        Assert.Equal(BrickBuilder.BrickScore, whole.GetComponent<RoleScore>()!.score);
        Assert.True(whole.GetComponent<BricksBreakController>()!.isDropBrick);
        Assert.False(remains.ActiveSelf);
        game.Step();

        whole.GetComponent<BricksBreakController>()!.BrickDestroy();

        Assert.False(whole.ActiveSelf);
        Assert.True(remains.ActiveSelf);
        Assert.True(remains.Transform.Find("piece")!.SceneObject.GetComponent<Rigidbody2D>()!.Simulated);
    }

    [Fact]
    public void A_brick_missing_a_part_is_left_out_with_an_error()
    {
        var model = Assembled();
        // The whole part stays in place, so the null result shows that one absent part is enough
        // to drop the entire brick.
        model.brickRemainsModel = null;

        Assert.Null(new BrickBuilder().Build(model));
        // The message has to contain the header name, which is what tells one dropped brick from
        // another in the log.
        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Error && e.Message.Contains("bbrick 1"));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
