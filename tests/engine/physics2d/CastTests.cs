/*
 * Checks the queries of the 2D physics world, from rays and swept shapes to overlaps, against
 * distances, points and normals worked out by hand. Tests place colliders and then ask the world
 * of their TestGame. Row and CastAll let one test run for five kinds of cast: the first lays out
 * three boxes, the second maps a kind's name to the matching call. Queries that fill an array
 * return how many hits they found, so results are read up to that count. No step is needed before
 * a query, which sees colliders made or changed just before it.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class CastTests
{
    private static Physics2DWorld World(TestGame game) => game.App.Physics2D;

    /// <summary>Three boxes in a row along x at 2, 5 and 8, made out of order.</summary>
    private static void Row()
    {
        // The boxes are made far, near, middle, so hits listed in the order of creation would not
        // pass for sorted ones. The middle one is a trigger, to show whether triggers are
        // reported.
        Stage.Box("far", new(8f, 0f), new(1f, 1f));
        Stage.Box("near", new(2f, 0f), new(1f, 1f));
        Stage.Box("middle", new(5f, 0f), new(1f, 1f)).GetComponent<BoxCollider2D>()!.IsTrigger = true;
    }

    public static TheoryData<string> Kinds => ["ray", "line", "box", "circle", "capsule"];

    /// <summary>
    /// Sends one kind of cast 20 units along +x and returns the number of hits. The box, the circle
    /// and the capsule each reach 0.2 ahead of their centre, so callers can use one figure for the
    /// three. A kind that matches no other name is cast as a capsule.
    /// </summary>
    private static int CastAll(
        Physics2DWorld w,
        string kind,
        Vector2 origin,
        RaycastHit2D[] hits,
        int mask = LayerMask.DefaultQueries
    ) =>
        kind switch
        {
            "ray" => w.RaycastAll(origin, Vector2.UnitX, hits, 20f, mask),
            "line" => w.LinecastAll(origin, origin + new Vector2(20f, 0f), hits, mask),
            "box" => w.BoxCastAll(origin, new(0.4f, 0.4f), 0f, Vector2.UnitX, hits, 20f, mask),
            "circle" => w.CircleCastAll(origin, 0.2f, Vector2.UnitX, hits, 20f, mask),
            _ => w.CapsuleCastAll(
                origin,
                new(0.4f, 0.8f),
                CapsuleDirection2D.Vertical,
                0f,
                Vector2.UnitX,
                hits,
                20f,
                mask
            ),
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Casts_report_every_hit_nearest_first_triggers_included(string kind)
    {
        using var game = new TestGame();
        Row();
        var hits = new RaycastHit2D[8];

        var count = CastAll(World(game), kind, Vector2.Zero, hits);

        Assert.Equal(["near", "middle", "far"], hits.Take(count).Select(h => h.Collider!.Name));
        // The near box begins at x 1.5, so a ray travels 1.5 while a shape stops 0.2 earlier, at
        // 1.3. As fractions of the 20 unit cast these are 0.075 and 0.065.
        var reach = kind is "ray" or "line" ? 0f : 0.2f;
        Assert.Equal(1.5f - reach, hits[0].Distance, 1e-4f);
        // Y is blanked, since a flat front may meet the box's face at more than one height.
        Assert.Equal(new Vector2(1.5f, 0f), hits[0].Point with { Y = 0f });
        Assert.Equal(-Vector2.UnitX, hits[0].Normal);
        Assert.Equal((1.5f - reach) / 20f, hits[0].Fraction, 1e-5f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_cast_that_starts_inside_a_collider_hits_it_at_distance_zero_against_the_cast(string kind)
    {
        using var game = new TestGame();
        Row();
        var hits = new RaycastHit2D[8];

        // The start lies within the near box, which spans x 1.5 to 2.5. Having entered through no
        // surface, the hit carries the reverse of the cast's direction as its normal and the start
        // as its point. The two boxes beyond are still reported.
        var count = CastAll(World(game), kind, new Vector2(2.1f, 0.1f), hits);

        Assert.Equal(3, count);
        Assert.Equal("near", hits[0].Collider!.Name);
        Assert.Equal(0f, hits[0].Distance);
        Assert.Equal(-Vector2.UnitX, hits[0].Normal);
        Assert.Equal(new Vector2(2.1f, 0.1f), hits[0].Point);
    }

    [Fact]
    public void A_hit_on_a_top_is_exactly_at_the_top_edge()
    {
        using var game = new TestGame();
        var ledge = Stage.Box("ledge", new(0.37f, 3.1f), new(4.3f, 0.3f));
        // Read from the collider instead of written as 3.25, because one check below has no
        // tolerance and the rounding of the sum would matter.
        var top = ledge.GetComponent<BoxCollider2D>()!.Bounds.Max.Y;
        var w = World(game);

        // The ledge runs from x -1.78 to 2.52, so even the capsule, 0.7 across, comes down with
        // its whole width on it. The shapes start clear of the top: the box by 0.15, the circle by
        // 0.31, the capsule by 0.1.
        foreach (var x in new[] { -1.3f, 0.123f, 1.77f })
        {
            var box = w.BoxCast(new Vector2(x, top + 0.4f), new(0.35f, 0.5f), 0f, -Vector2.UnitY, 1f);
            var circle = w.CircleCast(new Vector2(x, top + 0.61f), 0.3f, -Vector2.UnitY, 1f);
            var capsule = w.CapsuleCast(
                new Vector2(x, top + 0.7f),
                new(0.7f, 1.2f),
                CapsuleDirection2D.Vertical,
                0f,
                -Vector2.UnitY,
                1f
            );
            var ray = w.Raycast(new Vector2(x, top + 0.33f), -Vector2.UnitY, 1f);
            foreach (var hit in new[] { box, circle, capsule, ray })
            {
                // A point one rounding error below the top already fails here; the next check
                // limits how far above it may lie.
                Assert.True(hit.Point.Y >= top, $"{hit.Point.Y} is below the top {top}");
                Assert.Equal(top, hit.Point.Y, 1e-5f);
                Assert.Equal(Vector2.UnitY, hit.Normal);
            }
        }
    }

    [Fact]
    public void A_ray_of_no_direction_and_point_queries_report_what_contains_the_point()
    {
        using var game = new TestGame();
        var w = World(game);
        var node = Stage.Box("node", new(1f, 1f), new(2f, 2f));
        var tap = new SceneObject("tap");
        tap.Transform.Position = new Vector3(1f, 1f, 0f);
        var circle = tap.AddComponent<CircleCollider2D>();
        circle.Radius = 0.3f;
        var results = new Collider2D[4];

        // The node covers 0 to 2 on both axes, and (0.2, 0.2) is outside the small circle about
        // (1, 1), so just the node can answer. A hit that found nothing converts to false.
        Assert.Equal("node", w.Raycast(new Vector2(0.2f, 0.2f), Vector2.Zero).Collider?.Name);
        Assert.False(w.Raycast(new Vector2(3f, 3f), Vector2.Zero));
        Assert.Equal(2, w.OverlapPointAll(new Vector2(1.1f, 1f), results));
        Assert.True(circle.OverlapPoint(new Vector2(1.2f, 1f)));

        // No step follows, so the queries must notice the switch-off on their own.
        circle.Enabled = false;

        Assert.Equal(1, w.OverlapPointAll(new Vector2(1.1f, 1f), results));
        Assert.Equal(node.GetComponent<BoxCollider2D>(), results[0]);
        Assert.False(circle.OverlapPoint(new Vector2(1.2f, 1f)));
    }

    [Fact]
    public void Overlap_queries_find_colliders_by_shape()
    {
        using var game = new TestGame();
        var w = World(game);
        Row();
        var results = new Collider2D[4];

        // The near box's face at x 1.5 is 0.3 from the circle's centre: a radius of 0.35 reaches
        // it, 0.25 does not.
        Assert.Equal("near", w.OverlapCircle(new Vector2(1.2f, 0f), 0.35f)?.Name);
        Assert.Null(w.OverlapCircle(new Vector2(1.2f, 0f), 0.25f));
        Assert.Equal("middle", w.OverlapBox(new Vector2(5f, 1f), new(0.5f, 1.2f), 0f)?.Name);
        // Turned by 90 degrees, the flat box stands from y 0.4 to 2.4 and dips below the far box's
        // top at 0.5. Unturned, it ends at 1.3 and misses.
        Assert.Equal("far", w.OverlapBox(new Vector2(8f, 1.4f), new(2f, 0.2f), 90f)?.Name);
        Assert.Null(w.OverlapBox(new Vector2(8f, 1.4f), new(2f, 0.2f), 0f));
        Assert.Equal(3, w.OverlapAreaAll(new Vector2(0f, -1f), new Vector2(10f, 1f), results));
        // A box of no size still sweeps, as a ray would.
        Assert.Equal("near", w.BoxCast(Vector2.Zero, Vector2.Zero, 0f, Vector2.UnitX).Collider?.Name);
    }

    [Fact]
    public void Layer_masks_pick_the_layers_and_the_default_leaves_out_the_ignore_raycast_layer()
    {
        using var game = new TestGame();
        var w = World(game);
        // The names must be given before NameToLayer and GetMask look them up.
        w.SetLayerName(9, "Platform");
        w.SetLayerName(10, "Player");
        Stage.Box("hidden", new(2f, 0f), new(1f, 1f), layer: LayerMask.IgnoreRaycastLayer);
        Stage.Box("platform", new(4f, 0f), new(1f, 1f), layer: LayerMask.NameToLayer("Platform"));
        Stage.Box("player", new(6f, 0f), new(1f, 1f), layer: LayerMask.NameToLayer("Player"));

        // The hidden box is first in line, yet the default mask passes over it; Everything, below,
        // brings it back.
        Assert.Equal("platform", w.Raycast(Vector2.Zero, Vector2.UnitX).Collider?.Name);
        Assert.Equal("player", w.Raycast(Vector2.Zero, Vector2.UnitX, 10f, LayerMask.GetMask("Player")).Collider?.Name);
        Assert.Equal("hidden", w.Raycast(Vector2.Zero, Vector2.UnitX, 10f, LayerMask.Everything).Collider?.Name);
        Assert.Equal(1 << 9 | 1 << 10, LayerMask.GetMask("Platform", "Player"));
        // An unknown name gives -1 here but an exception from GetMask.
        Assert.Equal(-1, LayerMask.NameToLayer("Water"));
        Assert.Throws<ArgumentException>(() => LayerMask.GetMask("Water"));
        // The line ends at 3.4, short of the platform's face at 3.5, and the hidden box it does
        // cross is not in the mask.
        Assert.False(w.Linecast(Vector2.Zero, new Vector2(3.4f, 0f), LayerMask.GetMask("Platform")));
    }

    [Fact]
    public void Queries_can_leave_triggers_out_and_an_empty_contact_filter_follows_that_switch()
    {
        using var game = new TestGame();
        var w = World(game);
        Row();
        var hits = new RaycastHit2D[8];

        // An empty filter takes the world's QueriesHitTriggers, so the same call gives 3 hits here
        // and 2 once that is off. SetTriggers(false) drops the middle box while the switch is
        // still on.
        Assert.Equal(3, w.Linecast(Vector2.Zero, new Vector2(20f, 0f), new ContactFilter2D(), hits));
        Assert.Equal(2, w.Linecast(Vector2.Zero, new Vector2(20f, 0f), new ContactFilter2D().SetTriggers(false), hits));
        w.QueriesHitTriggers = false;
        Assert.Equal(["near", "far"], w.RaycastAll(Vector2.Zero, Vector2.UnitX).Select(h => h.Collider!.Name));
        Assert.Equal(2, w.Linecast(Vector2.Zero, new Vector2(20f, 0f), new ContactFilter2D(), hits));
    }

    /// <summary>Moves its object, then casts, all in one physics step.</summary>
    private sealed class MoveThenLook : Behaviour
    {
        /// <summary>
        /// Must be set before the first step, as PhysicsStep uses it without a null check.
        /// </summary>
        public Transform? Target;
        public string? Seen;
        public Vector2 BodySeenAt;

        protected internal override void PhysicsStep()
        {
            Target!.Position = new Vector3(0f, 5f, 0f);
            // Both readings are taken before the step goes on, so they show whether the move above
            // is seen at once.
            Seen = App.Physics2D.Raycast(new Vector2(-3f, 5f), Vector2.UnitX, 10f).Collider?.Name;
            BodySeenAt = Target.GetComponent<Rigidbody2D>()!.Position;
        }
    }

    [Fact]
    public void Casts_see_changes_made_earlier_in_the_same_step()
    {
        using var game = new TestGame();
        var crate = Stage.Body(Stage.Box("crate", new(0f, 0f), new(1f, 1f)));
        crate.GravityScale = 0f;
        var looker = new SceneObject("looker").AddComponent<MoveThenLook>();
        looker.Target = crate.Transform;

        game.Step();

        Assert.Equal("crate", looker.Seen);
        Assert.Equal(new Vector2(0f, 5f), looker.BodySeenAt);
    }

    [Fact]
    public void A_concave_outline_is_solid_inside_for_queries()
    {
        using var game = new TestGame();
        var w = World(game);
        var wall = new SceneObject("wall");
        wall.Transform.Position = new Vector3(10f, 0f, 0f);
        var outline = wall.AddComponent<PolygonCollider2D>();
        outline.PathCount = 2;
        // The path is a block with a V cut into its top, down to (2, 1) in local terms. The wall
        // stands at x 10, so the V's lowest point is at (12, 1) in the world: (10.5, 2) lies in
        // the left arm, (12, 2) in the gap.
        outline.SetPath(0, [new(0f, 0f), new(4f, 0f), new(4f, 4f), new(2f, 1f), new(0f, 4f)]);
        outline.SetPath(1, [new(20f, 0f), new(21f, 0f), new(21f, 1f), new(20f, 1f)]);

        Assert.NotNull(w.OverlapPoint(new Vector2(10.5f, 2f)));
        Assert.Null(w.OverlapPoint(new Vector2(12f, 2f)));
        Assert.NotNull(w.OverlapPoint(new Vector2(30.5f, 0.5f)));
        var down = w.Raycast(new Vector2(12f, 3f), -Vector2.UnitY);
        Assert.Equal(1f, down.Point.Y, 1e-4f);
        Assert.Equal(2f, down.Distance, 1e-4f);
        // Starting inside gives distance 0, which an outline made of bare edges would not.
        Assert.Equal(0f, w.Raycast(new Vector2(10.5f, 0.5f), Vector2.UnitX).Distance);
    }

    [Fact]
    public void A_cast_down_onto_a_long_top_far_from_the_origin_hits_it_wherever_it_comes_down()
    {
        using var game = new TestGame();
        var w = World(game);
        var ground = new SceneObject("ground");
        var outline = ground.AddComponent<PolygonCollider2D>();
        // A terrain's outline: a top three units up running from x 100 to 400, a pit in it from 184 to 187.
        outline.Points =
        [
            new(100f, 0f),
            new(400f, 0f),
            new(400f, 3f),
            new(187f, 3f),
            new(187f, 1f),
            new(184f, 1f),
            new(184f, 3f),
            new(100f, 3f),
        ];

        var missed = new List<float>();
        // Steps of 0.25 are exact in floating point, so x does not drift. The pit is skipped with
        // half a unit on either side, which keeps the 0.6 wide box off its edges. Misses are
        // gathered so that a failure shows where they lie.
        for (var x = 150f; x < 390f; x += 0.25f)
        {
            if (x is > 183.5f and < 187.5f)
                continue;
            var line = w.Linecast(new Vector2(x, 3.2f), new Vector2(x, 1.5f));
            var ray = w.Raycast(new Vector2(x, 4f), -Vector2.UnitY, 2f);
            var box = w.BoxCast(new Vector2(x, 3.5f), new(0.6f, 0.2f), 0f, -Vector2.UnitY, 2f);
            if (
                line.Collider is null
                || ray.Collider is null
                || box.Collider is null
                || MathF.Abs(ray.Point.Y - 3f) > 1e-3f
            )
                missed.Add(x);
        }

        Assert.Empty(missed);
    }

    public static TheoryData<string> DownAndAcross => ["line down", "box down", "circle down", "line across"];

    [Theory]
    [MemberData(nameof(DownAndAcross))]
    public void Casts_onto_a_long_outline_hit_it_all_along_however_far_from_the_origin(string kind)
    {
        using var game = new TestGame();
        var w = World(game);
        var ground = new SceneObject("ground");
        // A floor 600 long with a post 300 tall at its far end.
        ground.AddComponent<PolygonCollider2D>().Points =
        [
            new(0f, 0f),
            new(600f, 0f),
            new(600f, 300f),
            new(599f, 300f),
            new(599f, 3f),
            new(0f, 3f),
        ];
        var misses = new List<float>();

        // The factor 0.998 keeps the downward casts short of the post: the last is at x 598.55,
        // and half a box more is 598.80, below 599. The casts across come from the right at
        // heights up to 299.875, just under the post's top.
        for (var at = 0.25f; at < 600f; at += 0.25f)
        {
            var hit = kind switch
            {
                "line down" => w.Linecast(new Vector2(at * 0.998f, 3.2f), new Vector2(at * 0.998f, 1.5f)),
                "box down" => w.BoxCast(new Vector2(at * 0.998f, 3.5f), new(0.5f, 0.5f), 0f, -Vector2.UnitY, 2f),
                "circle down" => w.CircleCast(new Vector2(at * 0.998f, 3.5f), 0.25f, -Vector2.UnitY, 2f),
                _ => w.Linecast(new Vector2(610f, at / 2f), new Vector2(590f, at / 2f)),
            };
            if (hit.Collider is null)
                misses.Add(at);
        }

        Assert.Empty(misses);
    }
}
