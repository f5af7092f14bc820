/*
 * Checks how 2D rigid bodies fall, rest, turn and leave the world, by running short simulations
 * and comparing the outcome with numbers worked out by hand. A test makes its TestGame first,
 * builds bodies with the Stage helpers, then advances time with Step or Run, at sixty steps to the
 * second. Nested behaviours push, turn or overwrite a body from inside PhysicsStep. Values that
 * must be exact, such as the velocity of a body at rest, are compared without a tolerance, while
 * integrated ones get a small one.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class BodyTests
{
    [Fact]
    public void A_body_dropped_on_the_floor_comes_to_rest_on_it_with_exactly_zero_velocity()
    {
        using var game = new TestGame();
        Stage.Floor();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 3f), new(1f, 1f)));

        // A drop of 2.5 units takes about 0.71 s, so after 0.5 s the crate is still in the air at
        // nearly 5 u/s, and two more seconds leave it time to settle.
        game.Run(0.5f);
        Assert.True(crate.Velocity.Y < -1f, "it falls first");
        game.Run(2f);

        Assert.Equal(Vector2.Zero, crate.Velocity);
        Assert.Equal(0f, crate.AngularVelocity);
        // The solver keeps bodies a skin's width above what they stand on.
        Assert.InRange(crate.Position.Y, 0.5f, 0.5f + 0.02f);
    }

    [Fact]
    public void A_body_sliding_on_level_ground_has_a_vertical_speed_of_exactly_zero()
    {
        using var game = new TestGame();
        Stage.Floor(width: 200f);
        var skater = Stage.Capsule(new(0f, 0.05f), "skater");
        skater.GetComponent<CapsuleCollider2D>()!.SharedMaterial = new PhysicsMaterial2D("ice", friction: 0f);
        game.Run(0.5f);

        skater.Velocity = new Vector2(3f, 0f);
        // Two seconds at 3 u/s cover 6 units, well inside the 200 unit floor. Y is checked exactly
        // after each step, so one step of bounce or sinking speed fails the test.
        for (var i = 0; i < 120; i++)
        {
            // Pushed off once, then for the second second held at its speed as a run button does.
            if (i >= 60)
                skater.Velocity = new Vector2(3f, skater.Velocity.Y);
            game.Step();
            Assert.Equal(0f, skater.Velocity.Y);
            Assert.Equal(3f, skater.Velocity.X, 1e-3f);
        }
    }

    /// <summary>
    /// Pushes its body gently each step: along the floor by a force or by adding to its velocity, both at 2 u/s²; up
    /// off the floor by a force 2 u/s² stronger than gravity; or along the floor by setting a creeping 0.03 u/s.
    /// </summary>
    private sealed class GentlePush : Behaviour
    {
        public const float Acceleration = 2f;
        public const float Creep = 0.03f;
        public string How = "";

        protected internal override void PhysicsStep()
        {
            // The forces are scaled by the mass, so the acceleration does not depend on it. A lift
            // of 9.81 + 2 leaves 2 u/s² upwards once gravity is taken off. A How that matches none
            // of the three names ends in the creep, which sets the velocity outright and so builds
            // up no speed.
            var rb = GetComponent<Rigidbody2D>()!;
            if (How == "force")
                rb.AddForce(new Vector2(rb.Mass * Acceleration, 0f));
            else if (How == "lift")
                rb.AddForce(new Vector2(0f, rb.Mass * (9.81f + Acceleration)));
            else if (How == "velocity")
                rb.Velocity += new Vector2(Acceleration * App.Time.DeltaTime, 0f);
            else
                rb.Velocity = new Vector2(Creep, 0f);
        }
    }

    /// <summary>Writes its body's velocity back every step with no run input, as the hero's controller does.</summary>
    private sealed class IdleController : Behaviour
    {
        protected internal override void PhysicsStep()
        {
            var rb = GetComponent<Rigidbody2D>()!;
            // X is forced to zero while Y is handed back as read, so a false vertical speed would
            // be fed into the next step.
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
        }
    }

    [Theory]
    [InlineData("force")]
    [InlineData("velocity")]
    [InlineData("lift")]
    [InlineData("creep")]
    [InlineData("icy slope")]
    public void A_body_started_gently_gets_going_instead_of_being_held_at_rest(string how)
    {
        using var game = new TestGame();
        var ice = new PhysicsMaterial2D("ice", friction: 0f);
        var slope = how == "icy slope" ? 5f : 0f;
        var floor = Stage.Box("floor", Vector2.Zero, new(40f, 1f));
        floor.Transform.Rotation = Mathf.RotationZ(slope);
        // With no friction on either surface, a box that fails to start moving can't be blamed on
        // grip.
        floor.GetComponent<BoxCollider2D>()!.SharedMaterial = ice;
        // The floor's normal: straight up when level, about (-0.087, 0.996) at 5 degrees. On the
        // level, 1.01 along it is half of each unit-thick box plus a gap of 0.01.
        var up = new Vector2(-MathF.Sin(slope * Mathf.Deg2Rad), MathF.Cos(slope * Mathf.Deg2Rad));
        var box = Stage.Body(Stage.Box("box", up * 1.01f, new(1f, 1f)));
        box.GetComponent<BoxCollider2D>()!.SharedMaterial = ice;
        // Held in place until it has settled, then let go on the slope or pushed.
        box.Constraints = RigidbodyConstraints2D.FreezeAll;
        game.Run(1f);
        Assert.Equal(Vector2.Zero, box.Velocity);
        var start = box.Position;

        box.Constraints = RigidbodyConstraints2D.FreezeRotation;
        if (how != "icy slope")
            box.SceneObject.AddComponent<GentlePush>().How = how;
        game.Run(1f);

        // Each step adds a * dt to the speed before the move, so after n steps the body has gone a * dt^2 * n(n+1)/2.
        var a = how == "icy slope" ? 9.81f * MathF.Sin(slope * Mathf.Deg2Rad) : GentlePush.Acceleration;
        // The run lasts one second, so the final speed has the same number as the acceleration: 2
        // for the pushes, 0.855 on the 5 degree slope. The distances come to 2 / 3600 * 1830 =
        // 1.017 and 0.435, and to 0.03 for the creep. A push that lost two of its sixty steps
        // would end 3.3% too slow, outside the 3% allowed.
        var speed = how == "creep" ? GentlePush.Creep : a;
        var distance = how == "creep" ? GentlePush.Creep : a * GameTime.Step * GameTime.Step * 60f * 61f / 2f;
        Assert.Equal(distance, Vector2.Distance(start, box.Position), distance * 0.03f);
        Assert.Equal(speed, box.Velocity.Length(), speed * 0.03f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(20f, false)]
    [InlineData(20f, true)]
    public void A_capsule_standing_on_a_slope_it_can_hold_reports_exactly_zero_velocity(float slope, bool controlled)
    {
        using var game = new TestGame();
        var ground = Stage.Box("ground", Vector2.Zero, new(40f, 1f));
        ground.Transform.Rotation = Mathf.RotationZ(slope);
        var up = new Vector2(-MathF.Sin(slope * Mathf.Deg2Rad), MathF.Cos(slope * Mathf.Deg2Rad));
        var hero = Stage.Capsule(Vector2.Zero);
        // Dropped from a little above, so that it lands and settles.
        hero.Position = up * 1.3f;
        if (controlled)
            hero.SceneObject.AddComponent<IdleController>();

        game.Run(0.5f);
        var settled = hero.Position;
        for (var i = 0; i < 60; i++)
        {
            // Checked sixty times in a row, since a body that is nudged and caught again by turns
            // could pass a single check.
            game.Step();
            Assert.Equal(Vector2.Zero, hero.Velocity);
        }

        // The solver still eases it out to its skin's width, by a few hundred-thousandths.
        Assert.True(Vector2.Distance(settled, hero.Position) < 1e-3f, "it stays put");
    }

    [Fact]
    public void Gravity_pulls_at_9_81_times_the_gravity_scale()
    {
        using var game = new TestGame();
        var normal = Stage.Body(Stage.Box("normal", new(0f, 100f), new(1f, 1f)));
        var heavy = Stage.Body(Stage.Box("heavy", new(5f, 100f), new(1f, 1f)));
        var floating = Stage.Body(Stage.Box("floating", new(10f, 100f), new(1f, 1f)));
        heavy.GravityScale = 3f;
        floating.GravityScale = 0f;

        game.Run(1f);

        // Sixty steps of 9.81 / 60 add up to 9.81, and to 29.43 at a scale of 3. A scale of 0 adds
        // nothing, so the floating body is compared exactly.
        Assert.Equal(-9.81f, normal.Velocity.Y, 0.01f);
        Assert.Equal(-3f * 9.81f, heavy.Velocity.Y, 0.05f);
        Assert.Equal(0f, floating.Velocity.Y);
        Assert.Equal(100f, floating.Position.Y);
    }

    [Fact]
    public void A_push_in_force_mode_acts_for_one_step_and_an_impulse_at_once()
    {
        using var game = new TestGame();
        var pushed = Stage.Body(Stage.Box("pushed", new(0f, 0f), new(1f, 1f)));
        var kicked = Stage.Body(Stage.Box("kicked", new(5f, 0f), new(1f, 1f)));
        pushed.GravityScale = kicked.GravityScale = 0f;
        pushed.Mass = kicked.Mass = 10f;
        game.Step();

        pushed.AddForce(new Vector2(5000f, 0f));
        kicked.AddForce(new Vector2(50f, 0f), ForceMode2D.Impulse);
        // One step of the force gives 5000 / 60 / 10 = 8.33 u/s; if it stayed on for these three
        // steps the speed would reach 25. The impulse is divided by the mass alone, 50 / 10 = 5.
        game.Step(3);

        Assert.Equal(5000f * GameTime.Step / 10f, pushed.Velocity.X, 0.01f);
        Assert.Equal(5f, kicked.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turning_push_spins_a_body_alike_whether_its_box_is_solid_or_only_senses(bool senses)
    {
        using var game = new TestGame();
        var spun = Stage.Body(Stage.Box("spun", new(0f, 0f), new(1f, 1f)));
        spun.GetComponent<BoxCollider2D>()!.IsTrigger = senses;
        (spun.GravityScale, spun.Mass) = (0f, 6f);
        game.Step();

        // A torque of 60 over 1/60 s at an inertia of 1 gives 1 rad/s, which reads as 57.3 because
        // AngularVelocity is in degrees. A sensing box has to lend its body the same inertia as a
        // solid one.
        spun.AddTorque(60f);
        game.Step();

        // A unit square of mass 6 turns with an inertia of 6 * 2 / 12 = 1.
        Assert.Equal(60f * GameTime.Step * Mathf.Rad2Deg, spun.AngularVelocity, 0.5f);
    }

    [Fact]
    public void Constraints_hold_the_frozen_axes()
    {
        using var game = new TestGame();
        var rail = Stage.Body(Stage.Box("rail", new(0f, 5f), new(1f, 1f)));
        rail.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        var pinned = Stage.Body(Stage.Box("pinned", new(5f, 5f), new(1f, 1f)));
        pinned.Constraints = RigidbodyConstraints2D.FreezeAll;

        // Unfrozen, the rail would drift 1.5 units and turn 45 degrees in the half second. Its
        // fall is left free and takes it about 1.27 units down, from 5 to below 4.
        rail.Velocity = new Vector2(3f, 0f);
        rail.AngularVelocity = 90f;
        game.Run(0.5f);

        Assert.Equal(0f, rail.Position.X);
        Assert.True(rail.Position.Y < 4f);
        Assert.Equal(0f, rail.Rotation);
        Assert.Equal(new Vector2(5f, 5f), pinned.Position);
    }

    [Fact]
    public void Moving_a_transform_moves_the_body_and_its_colliders()
    {
        using var game = new TestGame();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 0f), new(1f, 1f)), RigidbodyType2D.Kinematic);
        var child = new SceneObject("sensor");
        child.Transform.SetParent(crate.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        child.AddComponent<CircleCollider2D>().Radius = 0.25f;
        game.Step();

        // No step follows, so the body's Position and the queries must take up the moved transform
        // by themselves. The circle has no body of its own: it hangs 2 above the crate and belongs
        // to the crate's body.
        crate.Transform.Position = new Vector3(10f, 0f, 0f);

        Assert.Equal(new Vector2(10f, 0f), crate.Position);
        Assert.NotNull(game.App.Physics2D.OverlapPoint(new Vector2(10f, 2f)));
        Assert.Null(game.App.Physics2D.OverlapPoint(new Vector2(0f, 2f)));
        Assert.Equal(crate, child.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
    }

    [Fact]
    public void An_unsimulated_body_stands_outside_the_world_until_switched_on()
    {
        using var game = new TestGame();
        Stage.Floor();
        var fragment = Stage.Body(Stage.Box("fragment", new(0f, 3f), new(0.5f, 0.5f)));
        // While switched off, the body neither falls nor shows up in queries. Switched on, it
        // drops 2.75 units in about 0.75 s and rests at its half height of 0.25 plus the skin.
        fragment.Simulated = false;
        game.Run(0.5f);

        Assert.Equal(3f, fragment.Position.Y);
        Assert.Null(game.App.Physics2D.OverlapPoint(new Vector2(0f, 3f)));

        fragment.Simulated = true;
        game.Run(1.5f);
        Assert.InRange(fragment.Position.Y, 0.25f, 0.27f);
    }

    [Fact]
    public void A_trigger_body_falls_through_the_floor_until_it_is_made_solid()
    {
        using var game = new TestGame();
        Stage.Floor();
        var drop = Stage.Body(Stage.Box("drop", new(0f, 1f), new(0.5f, 0.5f)));
        var box = drop.GetComponent<BoxCollider2D>()!;
        box.IsTrigger = true;
        game.Run(0.6f);
        Assert.True(drop.Position.Y < 0f);

        drop.Transform.Position = new Vector3(0f, 1f, 0f);
        // Clears the speed of about 5.9 u/s gathered in the first fall, so that the second starts
        // from rest.
        drop.Velocity = Vector2.Zero;
        box.IsTrigger = false;
        game.Run(1f);
        Assert.InRange(drop.Position.Y, 0.25f, 0.27f);
    }

    [Fact]
    public void Colliders_follow_the_scale_turn_and_offset_of_their_objects()
    {
        using var game = new TestGame();
        var tile = Stage.Box("tile", new(4f, 0f), new(1f, 1f));
        tile.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        // The offset is scaled with the tile: 0.5 * 2 = 1 moves the collider's centre from x 4 to
        // 5.
        tile.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0.5f, 0f);
        var body = Stage.Body(new SceneObject("body"), RigidbodyType2D.Kinematic);
        body.Transform.Position = new Vector3(-4f, 0f, 0f);
        body.Transform.Rotation = Mathf.RotationZ(90f);
        var arm = new SceneObject("arm");
        // The arm takes on its parent's quarter turn: 2 along the body's x becomes 2 upwards, at
        // (-4, 2), and the edge stands upright from y 1.5 to 2.5. The ray from (-3, 2) therefore
        // meets it after 1 unit.
        arm.Transform.SetParent(body.Transform, false);
        arm.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        var edge = arm.AddComponent<EdgeCollider2D>();
        edge.Points = [new(-0.5f, 0f), new(0.5f, 0f)];

        var flat = Stage.Box("flat", new(0f, 10f), new(1f, 1f));
        // A scale of zero leaves the box no area; the step must cope with that and queries must
        // not find it.
        flat.Transform.LocalScale = Vector3.Zero;
        Stage.Body(flat).GravityScale = 0f;
        game.Step();
        Assert.Null(game.App.Physics2D.OverlapPoint(new Vector2(0f, 10f)));

        var bounds = tile.GetComponent<BoxCollider2D>()!.Bounds;
        Assert.Equal(new Vector3(5f, 0f, 0f), bounds.Center);
        Assert.Equal(2f, bounds.Size.X, 1e-5f);
        Assert.Equal(3f, bounds.Size.Y, 1e-5f);
        var hit = game.App.Physics2D.Raycast(new Vector2(-3f, 2f), -Vector2.UnitX, 5f);
        Assert.Equal(edge, hit.Collider);
        Assert.Equal(1f, hit.Distance, 1e-4f);
        Assert.Equal(body, hit.Rigidbody);
    }

    [Fact]
    public void Destroying_a_body_or_its_object_takes_it_out_of_the_world()
    {
        using var game = new TestGame();
        Stage.Floor();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 0.52f), new(1f, 1f)));
        var barrel = Stage.Body(Stage.Box("barrel", new(3f, 0.52f), new(1f, 1f)));
        game.Run(0.5f);

        // Destroying the component spares the object and its box, while destroying the object
        // takes the box as well.
        Component.Destroy(crate);
        SceneObject.Destroy(barrel.SceneObject);
        game.Step();
        // With a body still attached, the crate would fall about 1.27 units in the half second and
        // no longer cover (0, 5).
        crate.SceneObject.Transform.Position = new Vector3(0f, 5f, 0f);
        game.Run(0.5f);

        // The crate's box now stands where its object is, as any collider without a body does.
        Assert.Equal("crate", game.App.Physics2D.OverlapPoint(new Vector2(0f, 5f))?.Name);
        Assert.Null(crate.SceneObject.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Null(game.App.Physics2D.OverlapPoint(new Vector2(3f, 0.5f)));
    }

    /// <summary>Turns its kinematic body a little each step, as a swinging platform does.</summary>
    private sealed class Turner : Behaviour
    {
        public float Target;

        protected internal override void PhysicsStep() => GetComponent<Rigidbody2D>()!.MoveRotation(Target);
    }

    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(-45f, 315f)]
    [InlineData(350f, 350f)]
    public void A_kinematic_turn_reaches_its_angle_in_one_step_and_leaves_no_spin(float target, float seen)
    {
        using var game = new TestGame();
        var gate = Stage.Body(Stage.Box("gate", new(0f, 0f), new(3f, 0.2f)), RigidbodyType2D.Kinematic);
        gate.SceneObject.AddComponent<Turner>().Target = target;

        game.Step();

        // AngleZ counts in degrees from 0 up, so a turn to -45 is seen as 315.
        Assert.Equal(seen, gate.Transform.Rotation.AngleZ(), 0.01f);
        Assert.Equal(0f, gate.AngularVelocity);
    }
}
