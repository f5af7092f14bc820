/*
 * Checks the older hero's controller and a few detectors that go with it: the jump count, wall
 * clinging, ground and slope probes, and the screen-edge check. Jumps are driven with keys in one
 * test and with the InputSimulator in another, where fields such as bLeft and JumpBtn stay set
 * until the test clears them. Results show up one or more steps later, so steps separate input
 * from assertions. The edge check needs no older hero and uses a plain HeroGround with its own
 * camera.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class LegacyHeroTests
{
    [Fact]
    public void A_held_jump_jumps_once_a_third_press_in_the_air_does_nothing_and_landing_gives_the_jumps_back()
    {
        using var hero = new LegacyHero(12f);
        var level = hero.Level;
        Assert.Same(hero.Object!.Transform, hero.Skeleton.Transform.Parent);
        Assert.Equal("idle", hero.Controller.aniNameDoing);

        level.Press(Key.Space);
        Assert.Equal((1, "jump01"), (hero.Controller.jumpCount, hero.Skeleton.LastAnimationName));
        Assert.True(hero.Body.Velocity.Y > 14f);
        level.Step(10);
        // The key is still down after ten steps and the count is still 1, so holding does not
        // repeat the jump; the falling speed confirms it.
        Assert.Equal(1, hero.Controller.jumpCount);
        Assert.True(hero.Body.Velocity.Y < 14f);

        level.Release(Key.Space);
        level.Press(Key.Space);
        Assert.Equal(2, hero.Controller.jumpCount);
        Assert.True(hero.Body.Velocity.Y > 14f);
        level.Release(Key.Space);
        level.Step(10);
        var before = hero.Body.Velocity.Y;
        level.Press(Key.Space);
        Assert.Equal(2, hero.Controller.jumpCount);
        // Another jump would have raised the speed above 14 again, so a drop shows that the press
        // had no effect even though the count alone would not.
        Assert.True(hero.Body.Velocity.Y < before);
        level.Release(Key.Space);

        level.Run(3f);
        Assert.InRange(hero.Feet, -0.05f, 0.05f);
        Assert.Equal(0, hero.Controller.jumpCount);
    }

    [Fact]
    public void The_stand_in_input_runs_the_hero_which_faces_its_way_clings_to_a_wall_in_the_air_and_jumps_off_it()
    {
        using var hero = new LegacyHero(HeroGround.WallX - 1f);
        var level = hero.Level;
        var simulator = hero.Simulator;
        var capsule = hero.Object!.GetComponent<CapsuleCollider2D>()!;
        // The simulator has to be made active before its fields are set.
        simulator.IsActive = true;

        simulator.bLeft = true;
        level.Step(5);
        // The axis eases towards −1, so after five steps it is strictly between 0 and −1, and the
        // body's speed is likewise short of 5. On release it falls to 0 within one step, and the
        // idle animation follows a step later.
        Assert.InRange(simulator.DirectionAxis, -0.99f, -0.01f);
        Assert.InRange(hero.Body.Velocity.X, -LegacyHero.Speed * 0.99f, -0.01f);
        Assert.Equal("run", hero.Controller.aniNameDoing);
        Assert.True(hero.Object.Transform.LocalScale.X < 0f);
        simulator.bLeft = false;
        level.Step();
        Assert.Equal(0f, simulator.DirectionAxis);
        level.Step();
        Assert.Equal("idle", hero.Controller.aniNameDoing);

        simulator.bRight = true;
        simulator.JumpBtn = true;
        level.Step(2);
        simulator.JumpBtn = false;
        // Waits up to two seconds for the hero to reach the wall. The height check below makes
        // sure it caught the wall in the air and not while standing at its foot.
        for (var i = 0; i < 120 && !hero.Controller.isClimb; i++)
            level.Step();
        Assert.True(hero.Controller.isClimb);
        Assert.True(hero.Object.Transform.LocalScale.X > 0f);
        Assert.Same(hero.Observer.m_SideMaterial, capsule.SharedMaterial);
        Assert.Equal(1, hero.Controller.jumpCount);
        Assert.True(hero.Feet > 0.2f);

        simulator.JumpBtn = true;
        level.Step();
        simulator.JumpBtn = false;
        // The wall jump plays the second jump's animation and sets climbLock, which must have
        // cleared again half a second later.
        Assert.Equal((true, "jump02"), (hero.Controller.climbLock, hero.Skeleton.LastAnimationName));
        Assert.True(hero.Body.Velocity.Y > 14f);
        level.Run(0.5f);
        Assert.False(hero.Controller.climbLock);

        // Lets go of the direction towards the wall so the hero falls to the ground, where the
        // cling, the count and the material are reset.
        simulator.bRight = false;
        level.Run(3f);
        Assert.InRange(hero.Feet, -0.05f, 0.05f);
        Assert.Equal((false, 0), (hero.Controller.isClimb, hero.Controller.jumpCount));
        Assert.Same(hero.Observer.m_NormalMaterial, capsule.SharedMaterial);
    }

    [Fact]
    public void The_slope_probes_read_the_ground_and_the_rise_and_keep_their_state_while_the_hero_is_idle()
    {
        using var hero = new LegacyHero(12f);
        var level = hero.Level;
        var said = new List<string>();
        level.App.Log.AddSink(e => said.Add(e.Message));
        var terrain = hero.Object!.AddComponent<TerrainDetector>();
        level.Step();
        // The detector reports through the log, so the exact message is matched; it gives the
        // current ground angle, 0 on level ground.
        Assert.Equal("当前地面角度 0", said[^1]);
        Assert.Equal(0f, terrain.angle);

        var probe = new SceneObject("rising");
        probe.Transform.Position = new Vector3(0f, 20f, 0f);
        var slope = probe.AddComponent<MovingDetecter>();
        // The slope probe updates its state only while the idle flag is off. The step after this
        // gives it a height to compare the first move with.
        InputManager.GetInstance().isIdle = false;
        level.Step();
        // The state follows the height change in one step: +0.05 is a rise, −0.02 a descent, and
        // 0.005 is too little to count. The last move ends on a rise, so the drop made under the
        // idle flag below would show if it were read.
        foreach (var (dy, state) in new[] { (0.05f, 1), (-0.02f, -1), (0.005f, 0), (0.5f, 1) })
        {
            probe.Transform.Position += new Vector3(0f, dy, 0f);
            level.Step();
            Assert.Equal(state, slope.GetState());
        }
        InputManager.GetInstance().isIdle = true;
        probe.Transform.Position -= new Vector3(0f, 1f, 0f);
        level.Step();
        Assert.Equal(MovingDetecter.UP_HILL, slope.GetState());

        // Lifts the hero five units clear of the ground, after which the detector must log that it
        // is off the ground.
        hero.Body.Position += new Vector2(0f, 5f);
        level.Step();
        Assert.Contains("离地状态", said);
    }

    /// <summary>
    /// With an orthographic size of 6 the view is 12 high, from 94 to 106. An object at 97 is 3
    /// above the lower edge, 3 / 12 = 0.25, and one at 103 is as far below the upper edge. At 91 or
    /// 109 it is beyond the chosen edge and the offset is 0. Along x the object is centred, which
    /// gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, -3f, true, 0.25f)]
    [InlineData(false, false, -9f, false, 0f)]
    [InlineData(false, true, 3f, true, 0.25f)]
    [InlineData(false, true, 9f, false, 0f)]
    [InlineData(true, true, 0f, true, 0.5f)]
    public void The_side_check_tells_whether_an_object_is_inside_one_screen_edge_and_by_how_much(
        bool x,
        bool one,
        float y,
        bool inside,
        float offset
    )
    {
        using var level = new HeroGround();
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(100f, 100f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 6f;
        var watched = new SceneObject("watched");
        watched.Transform.Position = new Vector3(100f, 100f + y, 0f);
        var side = watched.AddComponent<CheckSide>();
        side.x = x;
        side.one = one;

        level.Step();
        Assert.Equal(inside, side.IsSide);
        Assert.Equal(offset, side.OffsetValue, 3);
    }
}
