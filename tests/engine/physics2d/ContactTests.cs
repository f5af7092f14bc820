/*
 * Checks which contact notices bodies and colliders receive, in what order, and what a collision
 * or contact point reports. Nested behaviours are the listeners: one writes lines into a shared
 * list, one counts steps spent in a trigger, one keeps the first collision it hears of. Tests set
 * up a scene with the Stage helpers, run some steps and compare what was heard. Since the list
 * outlives a test, those that use it clear it before adding listeners.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class ContactTests
{
    /// <summary>Writes down every contact notice its object hears.</summary>
    private sealed class Ear : Behaviour
    {
        /// <summary>
        /// Static, so the lines of several objects land in one list in the order the notices came.
        /// That relies on the tests of this class running one after another, as xUnit does by
        /// default.
        /// </summary>
        public static readonly List<string> Heard = [];

        protected internal override void TriggerBegan(Collider2D other) =>
            Heard.Add($"{Name} trigger began {other.Name}");

        protected internal override void TriggerEnded(Collider2D other) =>
            Heard.Add($"{Name} trigger ended {other.Name}");

        protected internal override void CollisionBegan(Collision2D collision) =>
            Heard.Add($"{Name} collision began {collision.Collider.Name}");

        protected internal override void CollisionEnded(Collision2D collision) =>
            Heard.Add($"{Name} collision ended {collision.Collider.Name}");
    }

    [Fact]
    public void In_one_step_the_trigger_notices_come_before_the_collision_notices()
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        Stage.Floor().AddComponent<Ear>();
        // The trigger spans y -0.1 to 0.3 and so straddles the floor's top, which lets the falling
        // hero meet both at about the same time.
        var stomp = Stage.Box("stomp", new(0f, 0.1f), new(2f, 0.4f));
        stomp.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var hero = Stage.Capsule(new(0f, 0.3f));
        hero.SceneObject.AddComponent<Ear>();
        hero.Velocity = new Vector2(0f, -5f);

        game.Step(5);

        // The floor hears of the collision before the hero does, and both come after the trigger.
        // The stomp has no Ear, so its side of the meeting leaves no line.
        Assert.Equal(
            ["hero trigger began stomp", "floor collision began hero", "hero collision began floor"],
            Ear.Heard.Where(h => h.Contains("began")).Take(3)
        );
        Assert.True(Ear.Heard.IndexOf("hero trigger began stomp") < Ear.Heard.IndexOf("hero collision began floor"));
    }

    [Fact]
    public void Notices_reach_the_body_object_of_a_child_collider_but_not_disabled_behaviours()
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        var hero = Stage.Capsule(new(0f, 0f));
        var heroEar = hero.SceneObject.AddComponent<Ear>();
        var foot = new SceneObject("foot");
        foot.Transform.SetParent(hero.Transform, false);
        foot.AddComponent<BoxCollider2D>().IsTrigger = true;
        // A disabled Ear must stay silent, though its collider still takes part and is reported to
        // the hero and the coin.
        foot.AddComponent<Ear>().Enabled = false;
        var coin = Stage.Box("coin", new(0f, 0.6f), new(0.3f, 0.3f));
        coin.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        coin.AddComponent<Ear>();

        game.Step();

        // The body's object hears of both its colliders, the capsule and the foot below it.
        Assert.Equal(
            ["hero trigger began coin", "hero trigger began coin"],
            Ear.Heard.Where(h => h.StartsWith("hero"))
        );
        // Sorted, so the test does not depend on which of the two colliders the coin hears of
        // first.
        Assert.Equal(
            ["coin trigger began foot", "coin trigger began hero"],
            Ear.Heard.Where(h => h.StartsWith("coin")).Order()
        );
        Assert.DoesNotContain(Ear.Heard, h => h.StartsWith("foot"));
        Assert.True(heroEar.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a cast in between takes up the switch-off at once
    public void A_collider_switched_off_and_on_in_one_step_keeps_its_contacts_but_takes_the_new_friction(
        bool castInBetween
    )
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        Stage.Floor(width: 100f).AddComponent<Ear>();
        var slider = Stage.Body(Stage.Box("slider", new(0f, 0.52f), new(1f, 1f)));
        slider.FreezeRotation = true;
        var box = slider.GetComponent<BoxCollider2D>()!;
        box.SharedMaterial = new PhysicsMaterial2D("ice", friction: 0f);
        game.Run(0.5f);
        // Drops the notice of the first landing, so that the list shows just what the switching
        // brings about.
        Ear.Heard.Clear();

        slider.Velocity = new Vector2(6f, 0f);
        game.Run(0.5f);
        Assert.Equal(6f, slider.Velocity.X, 0.01f);

        // The new friction is set before the switch-off, and no step runs until the box is on
        // again. The contacts must live through that without a notice, yet take up the rubber, or
        // the slider would glide on at 6 u/s.
        box.SharedMaterial = new PhysicsMaterial2D("rubber", friction: 1f);
        box.Enabled = false;
        // The ray starts at the slider's centre, where an enabled box would be hit at distance 0,
        // so a miss proves that the switch-off was taken up.
        if (castInBetween)
            Assert.False(game.App.Physics2D.Raycast(slider.Position, Vector2.UnitX, 0.1f));
        box.Enabled = true;
        game.Run(2f);

        Assert.Equal(0f, slider.Velocity.X);
        Assert.Empty(Ear.Heard);
    }

    [Fact]
    public void A_collider_switched_off_for_a_step_ends_its_contacts_and_begins_them_again()
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        Stage.Floor().AddComponent<Ear>();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 0.52f), new(1f, 1f)));
        // Keeps the crate from sinking while its box is off. Held at 0.52, it hovers 0.02 above
        // the floor, and that gap still counts as contact.
        crate.Constraints = RigidbodyConstraints2D.FreezePositionY;
        game.Step(3);
        var box = crate.GetComponent<BoxCollider2D>()!;

        // One whole step passes in this state, which is what sets off the ended notice.
        box.Enabled = false;
        game.Step();
        box.Enabled = true;
        game.Step();

        Assert.Equal(
            ["floor collision began crate", "floor collision ended crate", "floor collision began crate"],
            Ear.Heard
        );
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.07f)]
    [InlineData(0.13f)]
    [InlineData(0.21f)]
    [InlineData(0.26f)]
    public void A_trigger_moving_at_16_units_a_second_never_skips_a_half_unit_trigger(float phase)
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        var gate = Stage.Box("gate", new(10f + phase, 0f), new(0.5f, 0.5f));
        gate.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        gate.AddComponent<Ear>();
        var dart = new SceneObject("dart");
        var tip = dart.AddComponent<CircleCollider2D>();
        tip.Radius = 0.01f;
        tip.IsTrigger = true;
        var rb = Stage.Body(dart, RigidbodyType2D.Kinematic);
        // At 16 u/s the dart moves 0.267 units a step, against a gate 0.5 wide, so at least one
        // step ends inside it. The phases from 0 to 0.26 shift the gate across nearly one step's
        // travel, to try different alignments. In 1.5 s the dart covers 24 units and is well past
        // the gate at 10.
        rb.Velocity = new Vector2(16f, 0f);

        game.Run(1.5f);

        Assert.Equal(["gate trigger began dart", "gate trigger ended dart"], Ear.Heard);
    }

    [Fact]
    public void A_body_teleported_out_of_a_trigger_ends_the_overlap()
    {
        using var game = new TestGame();
        Ear.Heard.Clear();
        var portal = Stage.Box("portal", new(0f, 0f), new(1f, 2f));
        portal.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        portal.AddComponent<Ear>();
        var guest = Stage.Capsule(new(0f, -0.5f), "guest");
        // Without gravity the guest stays in the portal until it is moved, so the ended notice
        // comes from the teleport alone.
        guest.GravityScale = 0f;
        game.Step();

        guest.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Step();

        Assert.Equal(["portal trigger began guest", "portal trigger ended guest"], Ear.Heard);
    }

    [Fact]
    public void The_layer_matrix_lets_ignored_layers_pass_through_each_other()
    {
        using var game = new TestGame();
        var physics = game.App.Physics2D;
        physics.SetLayerName(8, "Ghost");
        var ghostLayer = LayerMask.NameToLayer("Ghost");
        // Set in one order and read back in the other below, as the pair has no direction.
        physics.IgnoreLayerCollision(ghostLayer, 0);
        Stage.Floor();
        var ghost = Stage.Body(Stage.Box("ghost", new(0f, 2f), new(1f, 1f), layer: ghostLayer));
        var crate = Stage.Body(Stage.Box("crate", new(3f, 2f), new(1f, 1f)));

        game.Run(1.5f);

        Assert.True(physics.GetIgnoreLayerCollision(0, ghostLayer));
        // In 1.5 s of free fall the ghost drops about 11 units, far below the floor that stops the
        // crate.
        Assert.True(ghost.Position.Y < -2f);
        Assert.InRange(crate.Position.Y, 0.5f, 0.52f);
    }

    [Fact]
    public void A_body_on_top_of_another_is_seen_below_it_with_a_downward_normal()
    {
        using var game = new TestGame();
        var lift = Stage.Body(Stage.Box("lift", new(0f, 0f), new(3f, 0.5f)), RigidbodyType2D.Kinematic);
        var rider = Stage.Capsule(new(0f, 0.26f), "rider");
        game.Run(0.5f);
        var contacts = new ContactPoint2D[20];

        var count = lift.GetContacts(new ContactFilter2D(), contacts);

        // An empty result would leave contacts[0] at its default, so the count is checked first.
        Assert.True(count > 0);
        // The normal is given from the rider towards the lift, whose contacts these are, and
        // Rigidbody names the rider as the other party.
        Assert.True(Vector2.Dot(contacts[0].Normal, -Vector2.UnitY) > 0.8f);
        Assert.Equal(rider, contacts[0].Rigidbody);
        Assert.True(rider.IsTouching(lift.GetComponent<BoxCollider2D>()!));
    }

    /// <summary>Counts the steps it stays in a trigger.</summary>
    private sealed class Stayer : Behaviour
    {
        public int Stays;

        protected internal override void TriggerStayed(Collider2D other) => Stays++;
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void A_trigger_reports_every_step_while_one_of_the_pair_has_a_moving_body(
        bool withBody,
        bool otherIsTrigger,
        bool reported
    )
    {
        using var game = new TestGame();
        var zone = Stage.Box("zone", new(0f, 0f), new(2f, 2f));
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var stayer = zone.AddComponent<Stayer>();
        var visitor = Stage.Box("visitor", new(0.5f, 0f), new(0.5f, 0.5f));
        visitor.GetComponent<BoxCollider2D>()!.IsTrigger = otherIsTrigger;
        if (withBody)
            Stage.Body(visitor, RigidbodyType2D.Kinematic);

        game.Step(10);

        // The first of the ten steps begins the overlap and the other nine count as stays. With no
        // body on either side nothing is reported, even if both are triggers.
        Assert.Equal(reported ? 9 : 0, stayer.Stays);
    }

    /// <summary>Keeps what the first collision it hears of says.</summary>
    private sealed class Lander : Behaviour
    {
        public string? Other;
        public Rigidbody2D? OtherBody;
        public Vector2 Normal;
        public Vector2 RelativeVelocity;
        public ContactPoint2D[] Points = [];

        protected internal override void CollisionBegan(Collision2D collision)
        {
            // Other doubles as the mark that a collision has been kept, so later ones do not
            // overwrite it.
            if (Other is not null)
                return;
            Other = collision.Collider.Name;
            OtherBody = collision.Rigidbody;
            Normal = collision.Normal;
            RelativeVelocity = collision.RelativeVelocity;
            // Sized by the contact count, since GetContacts fills an array that the caller
            // provides.
            Points = new ContactPoint2D[collision.ContactCount];
            collision.GetContacts(Points);
        }
    }

    [Fact]
    public void A_collision_tells_the_other_collider_the_points_the_normal_and_how_fast_they_met()
    {
        using var game = new TestGame();
        Stage.Floor();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 0.6f), new(1f, 1f)));
        var lander = crate.SceneObject.AddComponent<Lander>();
        // The gap to the floor is 0.1 and the crate covers about 0.083 a step, so they meet within
        // the three steps below.
        crate.Velocity = new Vector2(0f, -5f);

        game.Step(3);

        Assert.Equal("floor", lander.Other);
        // The floor is a collider without a body, so there is none to report.
        Assert.Null(lander.OtherBody);
        Assert.Equal(Vector2.UnitY, lander.Normal);
        // Positive although the crate moves down: the speed is that of the other side as seen from
        // the crate, 0 - (-5) = 5.
        Assert.True(lander.RelativeVelocity.Y > 4f);
        Assert.Equal(2, lander.Points.Length);
        foreach (var point in lander.Points)
        {
            // The two points are the crate's lower corners, at x -0.5 and 0.5 on the floor's top.
            Assert.Equal(0f, point.Point.Y, 0.05f);
            Assert.Equal(0.5f, MathF.Abs(point.Point.X), 0.02f);
            Assert.True(point.Separation < 0.02f);
            // On a point, OtherCollider is the listener's own collider, while the collision's
            // Collider was the floor.
            Assert.Equal("crate", point.OtherCollider.Name);
        }
    }
}
