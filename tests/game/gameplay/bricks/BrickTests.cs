/*
 * Exercises breakable bricks in three setups: a hero jumping into a row from below, a built brick
 * broken by a direct call, and a manager snapping its children to a grid. Block supplies the plain
 * collider objects, and CustomBrick assembles the larger brick whose break handler swaps the whole
 * part for its fragments. The break test then asks RecoverObjManager to undo that swap, so it
 * needs the break to have happened first. The Enemy component stands in as a killable target and
 * counts the calls it receives.
 */
using Quobb.Game.Tests.Gameplay;

namespace Quobb.Game.Tests;

public sealed class BrickTests
{
    /// <summary>
    /// Counting calls instead of setting a flag lets a test tell one kill from two, and show that a
    /// second enemy got none.
    /// </summary>
    private sealed class Enemy : Behaviour, IBrickKillable
    {
        public int Deaths;

        public void DoBrickDie() => Deaths++;
    }

    private static SceneObject Block(string name, Vector2 at, bool trigger = false)
    {
        var block = new SceneObject(name);
        block.Transform.Position = new Vector3(at, 0f);
        block.AddComponent<BoxCollider2D>().IsTrigger = trigger;
        return block;
    }

    /// <summary>A brick built as the level builder builds one: the brick, its whole part and its inactive remains.</summary>
    private static (BricksBreakController Whole, SceneObject Fragment) CustomBrick(Vector2 at)
    {
        var brick = new SceneObject("brick");
        brick.Transform.Position = new Vector3(at, 0f);
        brick.AddComponent<Brick>();
        var whole = Block("whole", at);
        whole.Transform.SetParent(brick.Transform, worldPositionStays: true);
        var controller = whole.AddComponent<BricksBreakController>();
        var remains = new SceneObject("remains");
        remains.Transform.SetParent(brick.Transform, worldPositionStays: false);
        var thrower = remains.AddComponent<LocalTransformDuplicator>();
        var fragment = Block("fragment", at + new Vector2(0.25f, 0f));
        fragment.AddComponent<Rigidbody2D>().Simulated = false;
        fragment.Transform.SetParent(remains.Transform, worldPositionStays: true);
        remains.SetActive(false);
        // The break event does the swap itself: the whole part goes inactive, the remains holding
        // the fragment come alive, and then AddF throws the fragment. Recovery has to reverse
        // these effects.
        controller.OnBreakEvent += () =>
        {
            whole.SetActive(false);
            remains.SetActive(true);
            thrower.AddF();
            brick.GetComponent<Brick>()!.DropOut();
        };
        return (controller, fragment);
    }

    [Fact]
    public void A_jump_breaks_the_leftmost_brick_above_once_and_stops_the_rise()
    {
        var broken = new List<string>();
        using var ground = new HeroGround(
            start: new Vector2(3.6f, HeroGround.HalfHeight + 0.02f),
            beforeHero: () =>
            {
                // The hero at 3.6 is nearer to the brick at 4 (0.4 away) than to the one at 3
                // (0.6), so a break of "3" shows that the leftmost wins, not the nearest.
                foreach (var x in (float[])[3f, 4f])
                    Block($"bbrick {x}", new(x, 2.6f)).AddComponent<BricksBreakController>().OnBreakEvent += () =>
                        broken.Add($"{x}");
            },
            dress: hero => hero.AddComponent<JumpBreakBricksController>()
        );

        ground.Tap(Key.Space);
        var stopped = false;
        // The loop ends on the step of the first break, so the velocity is sampled in that very
        // step; 60 steps bound the wait.
        for (var frame = 0; frame < 60 && broken.Count == 0; frame++)
        {
            ground.Step();
            stopped = broken.Count > 0 && ground.Body.Velocity.Y <= 0f;
        }
        // A further second gives any second break time to reach the list, which must still hold
        // one entry.
        ground.Run(1f);

        Assert.Equal(["3"], broken);
        Assert.True(stopped, "the rise stops at the brick");
    }

    [Fact]
    public void A_break_kills_the_one_enemy_above_and_a_revive_puts_the_brick_and_its_fragments_back()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Step();
        var (whole, fragment) = CustomBrick(new(10f, 2f));
        var first = Block("snail", new(10f, 6f));
        first.Tag = "Enemy";
        var near = first.AddComponent<Enemy>();
        // Both enemies stand straight above the brick at x = 10, at heights 6 and 9, so only the
        // nearer may be killed.
        var second = Block("snail 2", new(10f, 9f));
        second.Tag = "Enemy";
        var far = second.AddComponent<Enemy>();
        var thrownFrom = fragment.Transform.Position;
        game.Step();

        whole.BrickDestroy();
        game.Steps(30);
        Assert.Equal((1, 0), (near.Deaths, far.Deaths));
        Assert.False(whole.SceneObject.ActiveSelf);
        Assert.NotEqual(thrownFrom, fragment.Transform.Position);

        RecoverObjManager.Instance.Recovery();

        Assert.True(whole.SceneObject.ActiveSelf);
        Assert.Equal(thrownFrom, fragment.Transform.Position);
        Assert.False(fragment.Transform.Parent!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Bricks_under_a_brick_manager_stand_on_the_half_grid_with_halves_to_even()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var manager = new SceneObject("bricks");
        // The manager stays inactive until both children and its component are in place, so the
        // snapping checked below has both bricks to work on.
        manager.SetActive(false);
        var a = new SceneObject("a");
        a.Transform.Position = new Vector3(1.25f, 0.75f, 2f);
        a.Transform.SetParent(manager.Transform, worldPositionStays: true);
        var b = new SceneObject("b");
        b.Transform.Position = new Vector3(1.75f, 0.25f, 0f);
        b.Transform.SetParent(manager.Transform, worldPositionStays: true);
        manager.AddComponent<BrickManager>();

        manager.SetActive(true);

        // Doubling, rounding halves to even and halving gives the result: 1.25 becomes 2.5, 2,
        // then 1, while 1.75 becomes 3.5, 4, then 2. The depth of 2 is flattened to 0.
        Assert.Equal((new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f)), (a.Transform.Position, b.Transform.Position));
    }
}
