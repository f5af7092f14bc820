/*
 * Checks how bricks break, what they let out and how a revive restores them, using templates
 * placed on the gallery scene with the built content. Each test makes its own game, places a
 * brick, and breaks it by a hero's jump, by a direct call or by feet standing on it. Lists of
 * shards and their start values are taken before the break, because the checks afterwards compare
 * against them. RecoverObjManager's Recovery plays the part of the revive.
 */
using Quobb.Game;
using Quobb.Scenes.Tests.Level;

namespace Quobb.Scenes.Tests.Level.Bricks;

public sealed class BrickTests
{
    private static readonly Vector2 Overhead = StandIn.Start + new Vector2(0f, 2.5f);

    [Theory]
    [InlineData(BrickTemplates.Brick, 0, true)]
    [InlineData(BrickTemplates.ItemBrick, 1, true)]
    [InlineData(BrickTemplates.PremadeBrick, 0, false)]
    public void A_brick_the_hero_jumps_into_bursts_scores_lets_out_its_coin_and_a_revive_puts_it_back(
        string path,
        int coinsLetOut,
        bool piecesFlyUp
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var brick = StandIn.Place(game, path, Overhead);
        var whole = brick.Transform.GetChild(0).SceneObject;
        var remains = brick.Transform.Find(BrickTemplates.Remains)!.SceneObject;
        var pieces = Pieces(remains);
        // ToArray reads the positions now. A lazy query would read them after the burst and
        // compare the shards with themselves.
        var placed = pieces.Select(piece => piece.Position).ToArray();
        // StandIn.Hero runs Jumper before it adds the hero component, so the collider and state
        // machine are already on the body by then.
        var hero = StandIn.Hero(game, dress: Jumper);
        var score = StandIn.Read(game, () => ScoreManager.GetInstance().GetScore());
        Assert.Equal(0, CoinsShowing(game));

        var body = hero.GetComponent<Rigidbody2D>()!;
        game.App.WithCurrent(() => body.Velocity = new Vector2(0f, 6f));
        var highest = float.MinValue;
        // Shards rise and fall within the run, so the peak is sampled as it goes. It is the
        // highest of all shards, measured from the brick's centre; for a brick whose pieces drop,
        // not one may reach 0.5.
        game.Run(0.6f, () => highest = MathF.Max(highest, pieces.Max(piece => piece.Position.Y) - Overhead.Y));

        Assert.False(whole.ActiveSelf);
        Assert.True(remains.ActiveSelf);
        // The brick has to stop the jump; without gravity, nothing else here would slow the hero.
        Assert.Equal(0f, body.Velocity.Y);
        Assert.Equal(score + BrickBuilder.BrickScore, StandIn.Read(game, () => ScoreManager.GetInstance().GetScore()));
        Assert.All(pieces.Zip(placed), pair => Assert.NotEqual(pair.Second, pair.First.Position));
        if (piecesFlyUp)
            Assert.InRange(highest, 1f, 4f);
        else
            Assert.True(highest < 0.5f, $"the pieces drop, yet rose to {highest}");
        Assert.Equal(coinsLetOut, CoinsShowing(game));
        // Passes on an empty list, so the cases without a coin need no branch; the count was
        // checked just before.
        Assert.All(
            Coins(game),
            coin =>
            {
                Assert.True(coin.Transform.Position.Y > Overhead.Y + 0.5f, "tossed out on top");
                Assert.Equal("DropObj", coin.GetComponent<Rigidbody2D>()!.SharedMaterial?.Name);
                Assert.False(coin.GetComponent<CircleCollider2D>()!.IsTrigger, "a dropped coin lands");
            }
        );

        game.Run(4f);
        // Read serves only to run Recovery in the game's context; the 0 is thrown away.
        StandIn.Read(
            game,
            () =>
            {
                RecoverObjManager.Instance.Recovery();
                return 0;
            }
        );
        game.App.Step();

        Assert.True(brick.ActiveSelf && whole.ActiveSelf);
        Assert.False(remains.ActiveSelf);
        // The shards have to return to exactly where they started, or a second break would begin
        // from scattered pieces.
        Assert.Equal(placed, pieces.Select(piece => piece.Position));
        Assert.All(pieces, piece => Assert.True(piece.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(BrickTemplates.Brick, Sprites.Bricks.BrickPiece)]
    [InlineData(BrickTemplates.ItemBrick, Sprites.Bricks.ItemPiece)]
    [InlineData(BrickTemplates.TreadBrick, Sprites.Bricks.TreadPiece)]
    public void A_broken_brick_bursts_in_dust_into_its_own_shards_that_tumble_out_to_their_sides_and_are_gone_after_their_life(
        string path,
        string shards
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var brick = StandIn.Place(game, path, Overhead);
        game.App.Step();
        var remains = brick.Transform.Find(BrickTemplates.Remains)!.SceneObject;
        var pieces = Pieces(remains);
        var pictures = pieces.Select(piece => piece.GetComponent<SpriteRenderer>()!.Sprite!.Name).ToArray();
        // The side each shard starts on: -1 left of the brick's centre, 1 right of it. A shard
        // that starts at x = 3.8 has to stay left of 4.
        var sides = pieces.Select(piece => MathF.Sign(piece.Position.X - Overhead.X)).ToArray();

        game.App.WithCurrent(() => brick.GetComponentInChildren<BricksBreakController>()!.BrickDestroy());
        // Looked up before any step runs, because the dust is short-lived: it has to be gone 1.4
        // seconds later.
        var dust = StandIn.Read(game, () => SceneObject.Find("brickDust"));
        game.Run(0.4f);

        Assert.Equal(BrickShards.All.Select(shard => shards + shard.Suffix), pictures);
        // Shards must start on both sides, otherwise the comparison below would say little about
        // them flying apart.
        Assert.Contains(-1, sides);
        Assert.Contains(1, sides);
        Assert.NotNull(dust);
        Assert.All(
            pieces.Zip(sides),
            pair =>
            {
                var (piece, side) = pair;
                Assert.Equal(side, MathF.Sign(piece.Position.X - Overhead.X));
                // Folds the angle into the smallest turn from upright in either direction: 330 and
                // -30 both give 30. The range then asks for at least 20 degrees.
                var turned = MathF.Abs(piece.EulerAnglesWorld.Z % 360f);
                Assert.InRange(MathF.Min(turned, 360f - turned), 20f, 180f);
            }
        );
        game.Run(1f);
        Assert.False(dust.IsAlive, "the dust stays");
        game.Run(3f);
        // By now 4.4 seconds have passed since the break. ActiveInHierarchy also accepts a shard
        // that is gone because its parent was switched off.
        Assert.All(pieces, piece => Assert.False(piece.SceneObject.ActiveInHierarchy, "a shard stays"));
    }

    [Fact]
    public void A_tread_brick_cracks_stage_by_stage_under_the_feet_resumes_where_it_was_gives_way_and_comes_back_whole()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var brick = StandIn.Place(game, BrickTemplates.TreadBrick, StandIn.Start);
        var whole = brick.Transform.Find(BrickTemplates.TreadWhole)!.SceneObject;
        SceneObject foot = null!;
        game.App.WithCurrent(() =>
        {
            foot = new SceneObject("feet") { Tag = Tags.Foot };
            // A kinematic body does not fall, so the feet stay where Stand puts them and their
            // trigger can still meet the brick.
            foot.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            var box = foot.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.6f, 0.2f);
            box.IsTrigger = true;
            foot.Transform.Position = new Vector3(StandIn.Start + new Vector2(0f, 3f), 0f);
        });
        game.Run(0.2f);
        Assert.Equal(0, Cracks(whole));

        Stand(game, foot, on: true);
        // After 1.08 seconds on the brick exactly two stages must show; a third would need another
        // span of 0.68, at about 1.46.
        game.Run(0.1f + 0.68f + 0.3f);
        Assert.Equal(2, Cracks(whole));

        Stand(game, foot, on: false);
        // A second without feet may neither crack the brick further nor heal it.
        game.Run(1f);
        Assert.Equal(2, Cracks(whole));

        Stand(game, foot, on: true);
        // 1.26 seconds, just short of 0.1 plus two full spans. The interrupted second stage
        // therefore gets its whole span again: had the 0.3 seconds already spent on it counted,
        // the brick would give way at about 1.16. The further 0.3 seconds take the total to 1.56,
        // past the end.
        game.Run(0.1f + 0.68f * 2f - 0.2f);
        Assert.True(whole.ActiveSelf, "the last stage still holds");
        Assert.Equal(3, Cracks(whole));
        game.Run(0.3f);
        Assert.False(whole.ActiveSelf);

        StandIn.Read(
            game,
            () =>
            {
                RecoverObjManager.Instance.Recovery();
                return 0;
            }
        );
        game.App.Step();
        Assert.True(whole.ActiveSelf);
        Assert.Equal(0, Cracks(whole));
    }

    /// <summary>The head and the state machine the hero breaks bricks with, on the stand-in's body.</summary>
    private static void Jumper(SceneObject hero)
    {
        hero.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.8f, 1.2f);
        hero.AddComponent<StateManager>();
        hero.AddComponent<JumpBreakBricksController>();
    }

    /// <summary>
    /// The feet's box is 0.2 high, so at 0.55 it spans 0.45 to 0.65 above the brick's centre; at 3
    /// it is well clear. Only the position is set here, so frames must run before the brick
    /// notices.
    /// </summary>
    private static void Stand(SceneGame game, SceneObject foot, bool on) =>
        game.App.WithCurrent(() =>
            foot.Transform.Position = new Vector3(StandIn.Start + new Vector2(0.1f, on ? 0.55f : 3f), 0f)
        );

    /// <summary>
    /// The remains are switched off until the brick breaks, so inactive children have to be
    /// included. Whatever carries a Rigidbody2D counts as a shard.
    /// </summary>
    private static List<Transform> Pieces(SceneObject remains)
    {
        var bodies = new List<Rigidbody2D>();
        remains.GetComponentsInChildren(bodies, includeInactive: true);
        return bodies.Select(body => body.Transform).ToList();
    }

    private static int CoinsShowing(SceneGame game) => Coins(game).Count;

    /// <summary>
    /// Relies on the tag search leaving out a coin still hidden in its brick: the item brick has to
    /// count 0 before the jump and 1 after it.
    /// </summary>
    private static List<SceneObject> Coins(SceneGame game) =>
        StandIn.Read(
            game,
            () =>
            {
                var found = new List<SceneObject>();
                SceneObject.FindAllWithTag(Tags.Coins, found);
                return found;
            }
        );

    /// <summary>
    /// Counts the direct children named "stage..." that are switched on. Stages add up rather than
    /// replace each other, so a brick on its third stage gives 3 and an untouched one 0.
    /// </summary>
    private static int Cracks(SceneObject whole)
    {
        var count = 0;
        for (var i = 0; i < whole.Transform.ChildCount; i++)
            if (whole.Transform.GetChild(i).SceneObject is { ActiveSelf: true } part && part.Name.StartsWith("stage"))
                count++;
        return count;
    }
}
