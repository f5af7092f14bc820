/*
 * Drives the playable hero with simulated key presses on a small test level and checks running,
 * jumping, falling, landing and the level's left edge against exact numbers. Each test builds its
 * own HeroGround, presses or taps keys, advances time with Step, Run or RunUntilLanded, then reads
 * the body's velocity, the current state object and the animation name. The constructor already
 * carries the hero some way before the first assertion, so a test may begin with a hero that has
 * just landed. States are compared by reference with the instances in level.States.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class HeroMovementTests
{
    [Fact]
    public void Holding_right_runs_at_seven_and_letting_go_stands_the_hero_still()
    {
        using var level = new HeroGround();
        Assert.Same(level.States.Idle, level.State);

        level.Press(Key.Right);
        level.Run(0.5f);
        // Measuring starts after half a second at speed, so the getaway does not count: one second
        // at 7 must cover 7 units.
        var from = level.Position.X;
        level.Run(1f);

        Assert.Equal(7f, level.Position.X - from, 1);
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        Assert.Same(level.States.Walk, level.State);
        Assert.Equal("run", level.Hero.aniNameDoing);
        Assert.False(level.Skeleton.FlipX);

        level.Release(Key.Right);
        level.Step(2);
        Assert.Same(level.States.Idle, level.State);
        Assert.Equal(0f, level.Body.Velocity.X);

        level.Press(Key.A);
        level.Run(0.25f);
        Assert.Equal(-7f, level.Body.Velocity.X, 3);
        Assert.True(level.Skeleton.FlipX);
    }

    [Fact]
    public void A_jump_leaves_at_fifteen_a_second_jump_in_the_air_at_fifteen_and_a_third_does_nothing()
    {
        using var level = new HeroGround();

        level.Press(Key.Space);
        Assert.Equal(15f, level.Body.Velocity.Y, 3);
        Assert.Same(level.States.Jump01, level.State);
        Assert.Equal("jumpstart", level.Hero.aniNameDoing);
        level.Release(Key.Space);
        level.Run(0.3f);
        // Gravity takes about 49.05 × 0.3 = 14.7 off the 15, leaving roughly 0.3. The next press
        // must therefore set the speed to 15 rather than add to what is left.
        Assert.True(level.Body.Velocity.Y < 5f);

        level.Press(Key.Up);
        Assert.Equal(15f, level.Body.Velocity.Y, 3);
        Assert.Same(level.States.Jump02, level.State);
        Assert.Equal(1, HeroGround.CountShowing(HeroGround.JumpPuff));
        level.Release(Key.Up);
        level.Run(0.2f);

        // A third jump would lift the speed back to 15, so a lower speed after the tap proves that
        // only gravity acted.
        var before = level.Body.Velocity.Y;
        level.Tap(Key.Space);
        Assert.True(level.Body.Velocity.Y < before);
        Assert.Same(level.States.Jump02, level.State);

        // The first jump peaks at 15² / (2 × 49.05), about 2.3 above the ground; the second adds as much again.
        level.RunUntilLanded();
        Assert.Same(level.States.Idle, level.State);
        Assert.Equal(0f, level.Feet, 1);
        level.Run(2f);
        Assert.Equal(0, HeroGround.CountShowing(HeroGround.JumpPuff));
    }

    [Fact]
    public void The_fall_is_capped_at_fifteen_while_a_rise_is_never_capped()
    {
        using var level = new HeroGround(start: new Vector2(5f, 60f));
        level.Run(2f);

        // The hero caps its fall at the start of each step; the step's own pull comes on top.
        Assert.Equal(-15f, level.Body.Velocity.Y + HeroGround.GravityPerStep, 3);

        // 45 is three times the fall cap, so a cap that ignored direction would show up here at
        // once.
        level.Body.Velocity = new Vector2(0f, 45f);
        level.Step();
        Assert.Equal(45f - HeroGround.GravityPerStep, level.Body.Velocity.Y, 3);
    }

    [Fact]
    public void Landing_after_a_fall_shows_the_landing_and_raises_dust_that_clears_after_two_seconds()
    {
        // No step is run between building the level and the assertions, because the constructor
        // itself plays out the fall from height 4.
        using var level = new HeroGround(start: new Vector2(5f, 4f));
        Assert.Same(level.States.Idle, level.State);
        Assert.Equal("jumpend", level.Hero.aniNameDoing);
        Assert.Equal(1, HeroGround.CountShowing(HeroGround.LandingDust));
        Assert.Equal(0f, level.Feet, 1);

        level.Run(0.5f);
        Assert.Equal("idle", level.Hero.aniNameDoing);
        level.Run(1.6f);
        Assert.Equal(0, HeroGround.CountShowing(HeroGround.LandingDust));
    }

    [Fact]
    public void A_one_way_platform_lets_the_hero_jump_up_through_it_and_holds_it_from_above()
    {
        // The hero starts on the ground beneath the platform. One jump rises only about 2.3, while
        // a second one 0.2 seconds later brings the total to roughly 4.3.
        using var level = new HeroGround(start: new Vector2(23f, HeroGround.HalfHeight + 0.02f));

        level.Tap(Key.Space);
        level.Run(0.2f);
        level.Tap(Key.Space);
        level.RunUntilLanded();

        Assert.Equal(HeroGround.OneWayTop, level.Feet, 1);
        level.Run(1f);
        Assert.Equal(HeroGround.OneWayTop, level.Feet, 1);
        Assert.Same(level.States.Idle, level.State);

        // One second at 7 carries the hero some seven units, past the end of the platform, so it
        // drops to the ground at 0.
        level.Press(Key.Right);
        level.Run(1f);
        level.Release(Key.Right);
        level.RunUntilLanded();
        Assert.Equal(0f, level.Feet, 1);
    }

    [Fact]
    public void The_level_edge_on_the_left_stops_the_hero_and_it_can_run_right_from_there()
    {
        using var level = new HeroGround(start: new Vector2(3f, HeroGround.HalfHeight + 0.02f));

        // Each step puts the hero back on the edge; the held button's speed then carries it one step past.
        level.Press(Key.Left);
        level.Run(1f);
        var held = level.Position.X;
        level.Run(1f);
        Assert.Equal(held, level.Position.X, 3);
        // One step at 7 covers 7 / 60, about 0.117, so the held position may lie between about
        // 1.563 and 1.69.
        Assert.InRange(held, 1.69f - 7f / 60f - 0.01f, 1.69f);
        level.Release(Key.Left);
        level.Step(2);
        Assert.Equal(0f, level.Body.Velocity.X);

        level.Press(Key.Right);
        level.Run(0.5f);
        Assert.True(level.Position.X > 4f);
    }
}
