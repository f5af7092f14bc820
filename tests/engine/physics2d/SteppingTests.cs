/*
 * Checks that physics stepping is repeatable and that it allocates nothing once warm. Both tests
 * use the scene from Build, which takes no game and so is called right after the TestGame it is
 * meant to fill. The hero's Prober casts into a kept buffer and counts contacts and triggers, so
 * queries and callbacks are exercised along with the solver.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class SteppingTests
{
    /// <summary>Probes the ground every step as the hero's ground check does, into a kept buffer.</summary>
    private sealed class Prober : Behaviour
    {
        public readonly RaycastHit2D[] Hits = new RaycastHit2D[8];
        public int Found;

        protected internal override void PhysicsStep() => Probe();

        public void Probe()
        {
            var p = GetComponent<Rigidbody2D>()!.Position;
            // Assigning here restarts the count at each probe. Both casts share Hits, so Found is
            // a sum of counts and not the number of valid entries in the buffer.
            Found = App.Physics2D.BoxCastAll(p, new(0.4f, 0.2f), 0f, -Vector2.UnitY, Hits, 1f);
            Found += App.Physics2D.RaycastAll(p, Vector2.UnitX, Hits, 3f);
        }

        protected internal override void TriggerStayed(Collider2D other) => Found++;

        protected internal override void CollisionStayed(Collision2D collision) => Found += collision.ContactCount;
    }

    /// <summary>A small level: a floor, a pile of crates, a sensor strip and a hero probing the ground.</summary>
    private static Rigidbody2D[] Build()
    {
        Stage.Floor(width: 60f);
        var sensor = Stage.Box("strip", new(0f, 0.5f), new(40f, 1f));
        sensor.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var bodies = new List<Rigidbody2D>();
        for (var i = 0; i < 12; i++)
        {
            // Crates are 0.8 wide and 0.9 apart, so they start clear of each other, from (-6, 1)
            // up to (3.9, 8.7).
            var crate = Stage.Body(Stage.Box($"crate{i}", new(-6f + i * 0.9f, 1f + i * 0.7f), new(0.8f, 0.8f)));
            crate.AngularVelocity = i * 10f;
            bodies.Add(crate);
        }
        var hero = Stage.Capsule(new(3f, 4f));
        hero.SceneObject.AddComponent<Prober>();
        hero.Velocity = new Vector2(2f, 0f);
        // The hero must stay last, because the garbage test finds its Prober through bodies[^1].
        bodies.Add(hero);
        return [.. bodies];
    }

    [Fact]
    public void Two_games_stepping_the_same_scene_end_in_the_same_places()
    {
        using var first = new TestGame();
        var a = Build();
        using var second = new TestGame();
        var b = Build();

        for (var i = 0; i < 180; i++)
        {
            // Stepping the games in turn would let state shared between them show up as a
            // difference in the exact comparison below.
            first.Step();
            second.Step();
        }

        for (var i = 0; i < a.Length; i++)
        {
            Assert.Equal(a[i].Position, b[i].Position);
            Assert.Equal(a[i].Rotation, b[i].Rotation);
        }
    }

    [Fact]
    public void Steps_with_contacts_triggers_and_casts_make_no_garbage()
    {
        using var game = new TestGame();
        var bodies = Build();
        var world = game.App.Physics2D;
        var prober = bodies[^1].GetComponent<Prober>()!;
        game.Run(4f);

        void Steps()
        {
            for (var i = 0; i < 60; i++)
            {
                prober.Probe();
                world.Step(GameTime.Step);
                world.DispatchContacts();
            }
        }

        // The same work runs once unmeasured, so one-time costs such as JIT compilation fall
        // outside the count.
        Steps();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a pass in which nothing was hit. Probe resets Found, so this reflects the
        // last iteration only.
        Assert.True(prober.Found > 0);
        Assert.Equal(0, made);
    }
}
