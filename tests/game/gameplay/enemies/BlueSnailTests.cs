/*
 * Tests how a blue snail goes from walking to a ball to dead, and what each stage scores, under
 * stomps, thrown weapons, a shielded touch and a brick beneath it. Snail builds the enemy in an
 * EnemyLevel and returns its score component, through which State and SnailX read the death kind
 * and the position. Level time moves on in Run, Hold and RunUntilBounced, so the lengths of those
 * calls decide which timers have run out at each assertion.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class BlueSnailTests
{
    private static readonly string[] Animations = ["walk", "hit", "chixu"];

    /// <summary>A patrolling snail with its skeleton, and its score placed after it.</summary>
    private static EnemyBlueSnailScore Snail(EnemyLevel level, float x, float y = 0f, bool turnAtCliff = false)
    {
        // A patrol stands still until the camera has seen it, so the camera is set up to take in
        // the stretch where the snails are placed.
        MoverScene.Camera(17f, 3f);
        var snail = level.Enemy<EnemyBlueSnailDie>(
            x,
            y,
            enemy =>
            {
                MoverScene.Sprite(enemy);
                var patrol = enemy.AddComponent<EnemyMoving>();
                (patrol.speed, patrol.bTurnAroundTheCliff) = (1f, turnAtCliff);
                var data = new SkeletonData("snail").Bone("body");
                foreach (var name in Animations)
                    data.Animation(name, 0.5f);
                enemy.AddComponent<Armature>().Build(data);
            }
        );
        // The score goes on the child that holds the death kind, not on the moving enemy object,
        // and is linked to it by hand.
        var score = snail.SceneObject.AddComponent<EnemyBlueSnailScore>();
        score.enemyBlueSnailDie = snail;
        return score;
    }

    private static MyType.SnailState State(EnemyBlueSnailScore score) => score.enemyBlueSnailDie!.snailState;

    /// <summary>
    /// EnemyMoving sits on the parent and moves that, so the parent's position says where the snail
    /// has walked to.
    /// </summary>
    private static float SnailX(EnemyBlueSnailScore score) => score.Transform.Parent!.Position.X;

    [Fact]
    public void Bouncing_twice_on_a_snail_curls_it_then_kills_it_scoring_each_stage()
    {
        using var level = new EnemyLevel();
        var score = Snail(level, 10f);
        level.Run(0.5f);

        level.DropHero(SnailX(score), 3.5f);
        level.RunUntilBounced();
        Assert.Equal((MyType.SnailState.Ball, 100), (State(score), EnemyLevel.Score));
        Assert.Equal(0, score.enemyBlueSnailDie!.enemyAttack!.attackValue);
        // The hero is not lifted again: he falls back from the first bounce onto the ball, which
        // has stayed under him.
        level.RunUntilBounced();

        Assert.Equal((MyType.SnailState.Dead, 200), (State(score), EnemyLevel.Score));
        Assert.Equal(3.95f, score.enemyBlueSnailDie.rigidbody2D!.GravityScale);
        // 1.9 and then 0.2 seconds bracket the removal, so the dead snail leaves the group about
        // two seconds after the second stomp.
        level.Run(1.9f);
        Assert.Equal(1, level.Group.Transform.ChildCount);
        level.Run(0.2f);
        Assert.Equal(0, level.Group.Transform.ChildCount);
        Assert.Equal(3, EnemyLevel.Hearts);
    }

    [Fact]
    public void A_shell_stands_still_and_harmless_and_uncurls_after_two_seconds_to_walk_and_hurt_again()
    {
        using var level = new EnemyLevel();
        var score = Snail(level, 10f);
        level.Run(0.5f);
        level.DropHero(SnailX(score), 3.5f);
        level.RunUntilBounced();
        // Sets the hero down well to the left, just above the ground, so that he next meets the
        // shell from the side and not with his foot.
        level.DropHero(5f, HeroGround.HalfHeight + 0.02f);
        var shellAt = SnailX(score);

        level.Hold(Key.Right, 1.2f);
        Assert.Equal(3, EnemyLevel.Hearts);
        Assert.Equal(shellAt, SnailX(score), 0.001f);
        // The shell's two seconds go on running during the holds: 1.2 + 0.5 + 0.5 gives 2.2
        // seconds by the time the state is read as Normal.
        level.Hold(Key.Left, 0.5f);

        level.Run(0.5f);
        Assert.Equal(MyType.SnailState.Normal, State(score));
        level.Hold(Key.Right, 1.5f);
        Assert.Equal(2, EnemyLevel.Hearts);
        Assert.NotEqual(shellAt, SnailX(score));

        // A stomp long after the first makes a shell again, with no second score.
        level.Run(1.6f);
        // The 1.6 seconds before this drop outlast the second and a half in which a hurt hero is
        // still blinking. The snail has walked on, so its position is read afresh.
        level.DropHero(SnailX(score), 3.5f);
        level.RunUntilBounced();
        Assert.Equal((MyType.SnailState.Ball, 100), (State(score), EnemyLevel.Score));
    }

    [Fact]
    public void Thrown_weapons_curl_the_snail_and_then_kill_it()
    {
        using var level = new EnemyLevel();
        var score = Snail(level, 12f);
        level.Hero.attackObj = Acorn.Template;

        level.Ground.Tap(Key.J);
        // At 16 units a second an acorn covers up to 9.6 units in this time, enough to reach the
        // snail before its state is read.
        level.Run(0.6f);
        Assert.Equal(MyType.SnailState.Ball, State(score));
        level.Ground.Tap(Key.J);
        level.Run(0.6f);

        Assert.Equal((MyType.SnailState.Dead, 200), (State(score), EnemyLevel.Score));
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 200)]
    public void A_shielded_touch_kills_the_snail_in_either_state_scoring_both_stages_once(bool shellFirst, int total)
    {
        using var level = new EnemyLevel();
        var score = Snail(level, 10f);
        level.Run(0.5f);
        if (shellFirst)
        {
            level.DropHero(SnailX(score), 3.5f);
            level.RunUntilBounced();
            level.DropHero(5f, HeroGround.HalfHeight + 0.02f);
            Assert.Equal(100, EnemyLevel.Score);
        }
        // The shield comes after the optional stomp. With shellFirst the touch adds the second 100
        // to the 100 already scored; without it the one touch has to score both stages, and both
        // rows end at 200.
        level.Hero.AddShield();

        // The dead snail falls loose, and the hero pushing on touches it again and again.
        level.Hold(Key.Right, 1.5f);

        Assert.Equal(total, EnemyLevel.Score);
        // The death gives the snail a rigid body, so its presence serves here as the sign that it
        // died.
        Assert.NotNull(score.enemyBlueSnailDie!.rigidbody2D);
        level.Run(2f);
        Assert.Equal(0, level.Group.Transform.ChildCount);
    }

    [Theory]
    [InlineData("bbrick", true)]
    [InlineData("rock", false)]
    public void A_snail_that_turns_twice_at_once_on_a_brick_is_struck_from_below(string blockName, bool dies)
    {
        using var level = new EnemyLevel();
        // Narrower than the snail: its side probes miss at once either way, so it turns back every step.
        var block = MoverScene.Box(24.75f, 1.5f, 25.25f, 2f, layer: EnemyLevel.InteractableLayer);
        block.SceneObject.Name = blockName;
        // Feet at y 2 put the snail exactly on top of the block, and turnAtCliff makes the missing
        // ground on both sides matter.
        var score = Snail(level, 25f, 2f, turnAtCliff: true);

        level.Run(1f);

        Assert.Equal(dies, score.enemyBlueSnailDie!.rigidbody2D is not null);
        // Dying also switches cliff turning off, while the snail on the rock keeps it and goes on
        // turning.
        Assert.Equal(!dies, score.enemyBlueSnailDie.enemyMoving!.bTurnAroundTheCliff);
        // Together with the first second this makes 2.5, longer than the two seconds a dead snail
        // stays in the group.
        level.Run(1.5f);
        Assert.Equal(dies ? 0 : 1, level.Group.Transform.ChildCount);
    }
}
