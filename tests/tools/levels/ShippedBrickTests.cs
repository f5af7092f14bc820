using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The bricks a level source puts together, as the hero meets them in a shipped level.</summary>
public sealed class ShippedBrickTests : IDisposable
{
    private const string Level = "world0-3";

    /// <summary>The middle of the first brick of the level's first brick row, three cells over the ground.</summary>
    private static readonly Vector2 FirstBrick = new(70.5f, 6.5f);

    private readonly LevelRunner runner = new();

    [Fact]
    public void A_brick_looks_as_big_as_the_cell_it_blocks_and_a_head_butt_from_below_breaks_it()
    {
        runner.Load(Level);
        // Items are built around the view, so the hero goes there first, under the brick.
        runner.Do(() =>
        {
            var found = SceneObject.FindWithTag(Tags.Player)!;
            found.GetComponent<Rigidbody2D>()!.Position = new Vector2(FirstBrick.X, FirstBrick.Y - 2.5f);
            return found;
        });
        runner.Step(60);
        var whole = runner.Do(() =>
        {
            var bricks = new List<BricksBreakController>();
            SceneObject.FindObjectsOfType(bricks);
            return bricks.MinBy(b => Vector2.Distance(FirstBrick, Flat(b.Transform.Position)))!.SceneObject;
        });
        Assert.Equal(FirstBrick, runner.Do(() => Flat(whole.Transform.Position)));
        Assert.True(runner.Do(() => whole.ActiveInHierarchy));
        var drawn = runner.Do(() => whole.GetComponent<SpriteRenderer>()!.Bounds.Size);
        Assert.InRange(drawn.X, 0.9f, 1.1f);
        Assert.InRange(drawn.Y, 0.9f, 1.1f);

        runner.App.Input.KeyDown(Key.Up);
        runner.Step(30);
        runner.App.Input.KeyUp(Key.Up);

        Assert.False(runner.Do(() => whole.ActiveInHierarchy), "the brick still stands");
        // It bursts into the clay brick's own shards, which fly out close by rather than off the screen.
        var pieces = runner.Do(() =>
        {
            var found = new List<SpriteRenderer>();
            whole.Transform.Parent!.Find("remains")!.GetComponentsInChildren(found);
            return found.Select(piece => (piece.Sprite!.Name, At: Flat(piece.Transform.Position))).ToList();
        });
        Assert.Equal(
            BrickShards.All.Select(shard => Sprites.Bricks.BrickPiece + shard.Suffix),
            pieces.Select(p => p.Name)
        );
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(FirstBrick, piece.At), 0.2f, 3f));
        Assert.Empty(runner.Errors);
    }

    private static Vector2 Flat(Vector3 at) => new(at.X, at.Y);

    public void Dispose() => runner.Dispose();
}
