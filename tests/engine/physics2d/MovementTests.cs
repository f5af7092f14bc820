namespace Quobb.Engine.Tests.Physics2D;

public sealed class MovementTests
{
    /// <summary>Holds the body's horizontal speed, as a run button does, and notes the slowest step.</summary>
    private sealed class Runner : Behaviour
    {
        public const float Speed = 5f;
        public float SlowestAfterStart = float.MaxValue;
        public int Steps;

        protected internal override void PhysicsStep()
        {
            var rb = GetComponent<Rigidbody2D>()!;
            if (Steps++ > 5)
                SlowestAfterStart = MathF.Min(SlowestAfterStart, rb.Velocity.X);
            rb.Velocity = new Vector2(Speed, rb.Velocity.Y);
        }
    }

    /// <summary>Moves a kinematic body towards a point at a steady speed, as the level's moving platforms do.</summary>
    private sealed class Mover : Behaviour
    {
        public Vector2 To;
        public float Speed = 2f;
        public float Delay;

        protected internal override void PhysicsStep()
        {
            if ((Delay -= App.Time.DeltaTime) > 0f)
                return;
            var rb = GetComponent<Rigidbody2D>()!;
            rb.MovePosition(Mathf.MoveTowards(rb.Position, To, Speed * App.Time.DeltaTime));
        }
    }

    /// <summary>Notes whether each contact that begins is solved or let through.</summary>
    private sealed class Crumble : Behaviour
    {
        public readonly List<bool> Began = [];

        protected internal override void CollisionBegan(Collision2D collision) => Began.Add(collision.Enabled);
    }

    /// <summary>
    /// A terrain as the level builder traces it: one outline around a run of tiles, with 45-degree slopes up and down.
    /// </summary>
    private static void Terrain()
    {
        var ground = new SceneObject("terrain");
        var outline = ground.AddComponent<PolygonCollider2D>();
        outline.Points =
        [
            new(-5f, -5f),
            new(230f, -5f),
            new(230f, 0f),
            new(180f, 0f),
            new(176f, 4f),
            new(150f, 4f),
            new(146f, 0f),
            new(90f, 0f),
            new(87f, 3f),
            new(60f, 3f),
            new(57f, 0f),
            new(
                54f,
                -3f
            ) /* a dip */
            ,
            new(40f, -3f),
            new(37f, 0f),
            new(-5f, 0f),
        ];
    }

    [Fact]
    public void A_capsule_runs_200_units_over_joints_and_slopes_without_a_snag()
    {
        using var game = new TestGame();
        Terrain();
        var hero = Stage.Capsule(new(0f, 0.05f));
        var runner = hero.SceneObject.AddComponent<Runner>();

        var frames = 0;
        while (hero.Position.X < 200f && frames < 60 * 80)
        {
            game.Step();
            frames++;
        }

        Assert.True(hero.Position.X >= 200f, $"stopped at x = {hero.Position.X}");
        var seconds = frames * GameTime.Step;
        Assert.InRange(seconds, 200f / Runner.Speed * 0.85f, 200f / Runner.Speed * 1.15f);
        // The deepest dip a player feels is at the foot of a 45-degree rise, and it is the physics of the bump, not a
        // catch on the joint: the run meets the slope at 45 degrees, so the contact takes away the half of the speed
        // that goes into the slope, and friction, pressed by that same impact, takes some of the half that is left.
        // With v the run speed and g * dt the fall gathered in one step, the horizontal speed left is
        // (v - g * dt - friction * (v + g * dt)) / 2. Anything slower is a snag.
        var fall = 9.81f * GameTime.Step;
        var friction = PhysicsMaterial2D.DefaultFriction;
        var bump = (Runner.Speed - fall - friction * (Runner.Speed + fall)) / 2f;
        Assert.True(runner.SlowestAfterStart > bump - 0.01f, $"slowed to {runner.SlowestAfterStart}, below {bump}");
        Assert.InRange(hero.Position.Y, 0.55f, 0.7f);
    }

    [Fact]
    public void A_capsule_jumps_up_through_a_one_way_platform_and_then_stands_on_it()
    {
        using var game = new TestGame();
        Stage.Floor();
        var platform = Stage.Box("ledge", new(0f, 3f), new(4f, 0.4f));
        platform.GetComponent<BoxCollider2D>()!.UsedByEffector = true;
        platform.AddComponent<PlatformEffector2D>().SurfaceArc = 120f;
        var crumble = platform.AddComponent<Crumble>();
        var top = 3.2f;
        var hero = Stage.Capsule(new(0f, 0.02f));
        game.Run(0.5f);

        hero.Velocity = new Vector2(0f, 11f);
        var highest = 0f;
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            highest = MathF.Max(highest, hero.Position.Y);
        }

        Assert.True(highest > top + 0.6f, "it rose above the platform");
        Assert.InRange(hero.Position.Y - 0.6f, top, top + 0.03f);
        Assert.Equal(Vector2.Zero, hero.Velocity);
        Assert.Equal([false, true], crumble.Began);
        // Casts see the platform from below as well.
        var hit = game.App.Physics2D.Raycast(new Vector2(0f, 1f), Vector2.UnitY, 5f);
        Assert.Equal("ledge", hit.Collider?.Name);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)] // long enough for the rider to fall asleep
    public void An_idle_capsule_is_carried_by_a_moving_kinematic_platform(float wait)
    {
        using var game = new TestGame();
        var lift = Stage.Body(Stage.Box("lift", new(0f, 0f), new(3f, 0.5f)), RigidbodyType2D.Kinematic);
        var mover = lift.SceneObject.AddComponent<Mover>();
        mover.To = new Vector2(6f, 2f);
        mover.Delay = wait;
        var hero = Stage.Capsule(new(0f, 0.26f));
        game.Run(wait);
        Assert.Equal(wait > 0f, hero.IsSleeping);

        // The rider slips a little as the lift starts and stops, and friction carries it the rest of the way.
        for (var i = 0; i < 60 * 5; i++)
        {
            var before = lift.Position;
            game.Step();
            var offset = hero.Position - lift.Position;
            Assert.InRange(offset.X, -1f, 1f);
            Assert.InRange(offset.Y, 0.83f, 0.95f);
            // From half a second in until the lift nears its end, the rider moves with it.
            var carried = (lift.Position - before) / GameTime.Step;
            if (i >= 30 && i < 180)
                Assert.True(Vector2.Distance(carried, hero.Velocity) < 1e-3f, $"{hero.Velocity} on {carried}");
        }

        Assert.Equal(new Vector2(6f, 2f), lift.Position);
        Assert.True(hero.Position.X > 5f, "carried to the far end");
        Assert.Equal(Vector2.Zero, hero.Velocity);
        // A kinematic move is a velocity for its step only.
        Assert.Equal(Vector2.Zero, lift.Velocity);
    }
}
