namespace Quobb.Game.Tests.Gameplay;

public sealed class HeroStateTests
{
    [Fact]
    public void Standing_grips_with_the_side_material_and_a_stop_while_standing_only_walks_in_place()
    {
        using var level = new HeroGround();
        var capsule = level.Hero.GetComponent<CapsuleCollider2D>()!;
        var observer = level.Hero.GetComponent<ColliderObserver>()!;
        Assert.Same(observer.m_SideMaterial, capsule.SharedMaterial);

        // A zero move toggles between the two standing states: the first call goes from Idle to
        // Walk and drops the side material, the second returns to Idle and takes it up again.
        // Neither gives the body any speed.
        level.Hero.PlayerMove(Vector2.Zero);
        Assert.Same(level.States.Walk, level.State);
        Assert.Same(observer.m_NormalMaterial, capsule.SharedMaterial);
        Assert.Equal(0f, level.Body.Velocity.X);

        level.Hero.PlayerMove(Vector2.Zero);
        Assert.Same(level.States.Idle, level.State);
        Assert.Same(observer.m_SideMaterial, capsule.SharedMaterial);
    }

    [Fact]
    public void A_stop_in_the_air_over_a_low_step_leaves_the_hero_standing_and_gripping_once_it_is_down()
    {
        const float StepTop = 0.3f;
        const float StepEnd = 10f;
        using var level = new HeroGround(
            start: new Vector2(StepEnd - 1f, StepTop + HeroGround.HalfHeight + 0.02f),
            beforeHero: () =>
            {
                // The box is centred at x = 5 with width 10, so it spans 0 to 10, and its centre
                // at half its height puts the top at 0.3. The hero starts one unit before the
                // right end.
                var step = new SceneObject("low step") { Layer = HeroGround.PlatformLayer };
                step.Transform.Position = new Vector3(StepEnd - 5f, StepTop / 2f, 0f);
                step.AddComponent<BoxCollider2D>().Size = new Vector2(10f, StepTop);
            }
        );
        var observer = level.Hero.GetComponent<ColliderObserver>()!;
        level.App.Input.KeyDown(Key.Right);
        // The loop ends on the first step without ground contact. The limit of 60 keeps a hero
        // that never leaves the step from hanging the test, and the assertion below tells the two
        // endings apart.
        for (var i = 0; i < 60 && observer.m_IsGrounded; i++)
            level.Step();
        Assert.False(observer.m_IsGrounded);

        // The stop comes while the hero drops the few tenths off the step, too short a flight for a landing.
        level.Release(Key.Right);
        Assert.Same(level.States.Walk, level.State);
        // A drop of 0.3 at 49.05 takes about 0.11 seconds, or seven steps, so 20 steps leave time
        // to land and settle into Idle.
        level.Step(20);

        Assert.Equal(0f, level.Feet, 1);
        Assert.Same(level.States.Idle, level.State);
        Assert.Same(observer.m_SideMaterial, level.Hero.GetComponent<CapsuleCollider2D>()!.SharedMaterial);
    }

    [Fact]
    public void Running_off_a_ledge_keeps_the_stride_state_and_shows_the_fall_until_the_landing()
    {
        using var level = new HeroGround(start: new Vector2(25f, HeroGround.OneWayTop + HeroGround.HalfHeight + 0.1f));

        level.Press(Key.Right);
        var fell = false;
        for (var i = 0; i < 40; i++)
        {
            level.Step();
            // Only the middle of the fall is checked; half a unit at either end is left out, where
            // the ledge or the ground may still decide the animation. The flag proves that at
            // least one step fell inside this band, since otherwise the inner assertions would
            // never have run.
            if (level.Feet < HeroGround.OneWayTop - 0.5f && level.Feet > 0.5f)
            {
                fell = true;
                Assert.Same(level.States.Walk, level.State);
                Assert.Equal("jumpchixu", level.Hero.aniNameDoing);
            }
        }
        Assert.True(fell);
        Assert.Equal(0f, level.Feet, 1);
        Assert.Same(level.States.Walk, level.State);
        Assert.Equal("run", level.Hero.aniNameDoing);
    }

    [Fact]
    public void Clinging_to_a_wall_slows_the_fall_and_a_jump_from_it_is_a_first_jump()
    {
        using var level = new HeroGround(start: new Vector2(39.5f, 15f));
        // The cling is forced instead of reached by jumping, so the checks below concern only what
        // entering the state does: speed goes to zero and gravity drops from 5 to 0.5.
        level.States.ShiftTo(level.States.Climb01, false);

        Assert.Equal(Vector2.Zero, level.Body.Velocity);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);
        Assert.Equal("paqiangstart", level.Hero.aniNameDoing);
        level.Step(10);
        Assert.Equal("paqiangchixu", level.Hero.aniNameDoing);

        level.Tap(Key.Space);
        Assert.Same(level.States.Jump01, level.State);
        Assert.Equal(5f, level.Body.GravityScale);
        // The limit is below 15 because a step of restored gravity may already have acted: 15 −
        // 0.82 is about 14.18.
        Assert.True(level.Body.Velocity.Y > 14f);

        level.States.ShiftTo(level.States.Climb02, false);
        Assert.Equal("baqiang02", level.Hero.aniNameDoing);
        level.RunUntilLanded();
        Assert.Same(level.States.Idle, level.State);
    }

    [Fact]
    public void In_water_every_press_is_a_stroke_of_four_and_a_half_at_a_tenth_of_the_gravity()
    {
        // The level is flagged as a water level before the hero is made, and the hero itself
        // carries the component that answers the swimming questions.
        using var level = new HeroGround(
            beforeHero: () => new SceneObject("GameManagers").AddComponent<LevelManager>().WaterLevel = true,
            dress: hero => hero.AddComponent<Water>()
        );

        // On land the second press would give Jump02 and the third nothing. Here three strokes in
        // a row give Jump01 with the same speed, 15 × 0.3 = 4.5.
        for (var stroke = 0; stroke < 3; stroke++)
        {
            level.Press(Key.Space);
            Assert.Same(level.States.Jump01, level.State);
            Assert.Equal(4.5f, level.Body.Velocity.Y, 3);
            Assert.Equal(0.5f, level.Body.GravityScale, 3);
            Assert.Equal("swim", level.Hero.aniNameDoing);
            level.Release(Key.Space);
            level.Run(0.2f);
        }
        level.Press(Key.Right);
        level.Run(0.2f);
        Assert.Equal(7f * 0.35f, level.Body.Velocity.X, 3);
    }

    [Fact]
    public void Shoes_raise_the_first_jump_and_the_running_speed_for_five_seconds_with_the_trail_and_run_dust()
    {
        // The trail starts disabled, so finding it enabled after the first pickup shows that the
        // pickup switched it on.
        using var level = new HeroGround(dress: hero => hero.AddComponent<Trail>().Enabled = false);
        var trail = level.Hero.GetComponent<Trail>()!;
        var dust = new Dust();
        level.App.Instances.Set<IRunDust>(dust);

        level.Hero.AddJumpHeight(5f);
        Assert.Equal((true, CharacterGhosting.GhostingType.Jump), (trail.Enabled, trail.Mode));
        level.Press(Key.Space);
        Assert.Equal(20f, level.Body.Velocity.Y, 3);
        level.Release(Key.Space);
        level.RunUntilLanded();

        level.Hero.AddVelocityToQuickRun(3f);
        Assert.Equal(CharacterGhosting.GhostingType.QuickRun, trail.Mode);
        level.Press(Key.Right);
        level.Run(1f);
        // The boost adds to the base speed, 7 + 3 = 10, just as the jump above went from 15 to 20.
        Assert.Equal(10f, level.Body.Velocity.X, 3);
        Assert.InRange(dust.Puffs.Count, 4, 5);
        Assert.Equal(level.Position.Y - 0.7f, dust.Puffs[^1].Y, 1);
        level.Release(Key.Right);

        // The jump shoes end first and take the trail with them; each boost takes back only its own amount.
        level.Run(3f);
        Assert.False(trail.Enabled);
        Assert.Equal(15f, level.Hero.JumpHeight01);
        // With the second of running and the three after it, this passes five seconds since the
        // speed pickup, so MaxSpeed is back at its base value.
        level.Run(1f);
        Assert.Equal(7f, level.Hero.MaxSpeed);
    }

    [Fact]
    public void The_magnet_and_the_weight_are_not_lengthened_by_a_second_pickup()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var effect = new SceneObject("magnet");
        effect.SetActive(false);
        level.Hero.attractEffect = effect;

        level.Hero.AttractCoinsAndWeapon();
        level.Hero.AddWeightToCoinsAndWeapons();
        Assert.True(effect.ActiveSelf);
        // The second pickup comes at 4 seconds and the first check at 5.1. The weight is already
        // gone by then, so its time still ran from the first pickup, while the magnet lasts longer
        // and is gone at 10.1.
        level.Run(4f);
        level.Hero.AttractCoinsAndWeapon();
        level.Hero.AddWeightToCoinsAndWeapons();
        level.Run(1.1f);
        Assert.Equal((true, false), (record.Attract, record.Weight));
        level.Run(5f);
        Assert.False(record.Attract);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void The_victory_run_goes_right_until_the_second_goal_then_the_fireworks_start()
    {
        using var level = new HeroGround();
        // The hero is given no reference to the fireworks; the object's name and its
        // IWinningEffect component are the only link, so both must be in place before the run
        // ends.
        var fireworks = new SceneObject(PlayerControllers.WinningEffectName).AddComponent<Fireworks>();
        GameProgressManager.Instance.vectory = true;
        InputManager.GetInstance().LockInput();

        level.Hero.PlayAniAtVectory();
        level.Run(1f);
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        Assert.Equal("run", level.Hero.aniNameDoing);

        // Clearing vecRun ends the run. Within 0.6 seconds the effect must have started exactly
        // once and the state machine must be switched off.
        level.Hero.vecRun = false;
        level.Run(0.6f);
        Assert.Equal(1, fireworks.Shown);
        Assert.False(level.States.Enabled);
        Assert.True(level.Hero.startHappy);
    }

    /// <summary>
    /// Answers as if the hero were permanently in a pool it cannot jump out of, with fixed factors
    /// that scale running to 7 × 0.35 = 2.45 and strokes to 4.5.
    /// </summary>
    private sealed class Water : Behaviour, ISwimming
    {
        public bool inWaterPool() => true;

        public float GetMoveCoeff() => 0.35f;

        public float GetJumpCoeff() => 0.3f;

        public bool canJumpOut() => false;
    }

    private sealed class Trail : Behaviour, IGhostTrail
    {
        /// <summary>
        /// Begins as QuickRun so that the expected change to Jump can only come from the hero's own
        /// call.
        /// </summary>
        public CharacterGhosting.GhostingType Mode = CharacterGhosting.GhostingType.QuickRun;

        public void SetGhostingType(CharacterGhosting.GhostingType type) => Mode = type;
    }

    private sealed class Dust : IRunDust
    {
        public readonly List<Vector3> Puffs = [];

        public void CreateQuobbRunFog(Vector3 position) => Puffs.Add(position);
    }

    private sealed class Fireworks : Behaviour, IWinningEffect
    {
        /// <summary>
        /// A count rather than a flag, so a second start would fail the test as well.
        /// </summary>
        public int Shown;

        public void SetEffectActive() => Shown++;
    }
}
