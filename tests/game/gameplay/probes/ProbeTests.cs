/*
 * Checks the probes by which the hero senses ground and walls. The first tests run a complete
 * HeroGround level: they give the hero's body a speed or a height, step the level and read
 * GroundDetecter after each step or at the landing. The later ones build a bare game with a
 * ColliderObserver or a GroundDetecter beside hand-placed colliders, step once, and then call
 * UpdateColliderContext or checkGround directly. Those tests name the platform layer first, and
 * Block and Observer keep the colliders and the side mask on that same layer.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class ProbeTests
{
    /// <summary>
    /// A layer mask holds one bit per layer, so the layer's index has to be shifted into place
    /// before the probes can use it.
    /// </summary>
    private const int Walls = 1 << HeroGround.PlatformLayer;

    /// <summary>
    /// A normal has two tangents, and the one leaning towards the initial direction, here straight
    /// up, is wanted. For the normal (-0.6, 0.8) these are (0.8, 0.6) and (-0.8, -0.6), and the
    /// first wins because it rises. For the flat floor (0, 1) neither tangent rises, and the
    /// expected answer is the one to the right.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(-0.6f, 0.8f, 0.8f, 0.6f)]
    public void The_tangent_along_a_surface_points_the_way_of_the_initial_direction(
        float nx,
        float ny,
        float tx,
        float ty
    ) => Assert.Equal(new Vector2(tx, ty), CState.GetDirectionAlongNormal(Vector2.UnitY, new Vector2(nx, ny)));

    [Fact]
    public void A_hop_shorter_than_a_landing_lands_without_event_sound_or_dust()
    {
        using var level = new HeroGround();
        var probe = level.Hero.GetComponentInChildren<GroundDetecter>()!;

        // A hop of 0.13 that leaves the probe's reach for about 0.07 s.
        level.Body.Velocity = new Vector2(0f, 3.6f);
        // Collects over the steps whether the probe ever lost the ground, because by the end of
        // the loop it is grounded again.
        var left = false;
        for (var i = 0; i < 20; i++)
        {
            level.Step();
            left |= !probe.isGrounded;
        }
        // Without this the checks below would also pass for a hero that never left the ground.
        Assert.True(left);

        Assert.True(probe.isGrounded);
        Assert.Equal(0f, probe.OffTheGroundTime);
        Assert.Equal("idle", level.Hero.aniNameDoing);
        Assert.Equal(0, HeroGround.CountShowing(HeroGround.LandingDust));
    }

    /// <summary>
    /// The platform lets the hero through from below. While he is still rising the probe may call
    /// him grounded only if the platform is a moving one, yet both cases must end with him standing
    /// on its top.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rising_hero_stands_on_a_one_way_platform_only_when_it_moves(bool moving)
    {
        using var level = new HeroGround(start: new Vector2(23f, HeroGround.HalfHeight + 0.02f));
        var probe = level.Hero.GetComponentInChildren<GroundDetecter>()!;
        if (moving)
            level.OneWay.AddComponent<Mover>();

        // Up through the platform from inside it, slowly enough to be seen at its top edge.
        level.Body.Position = new Vector2(23f, 2.7f + HeroGround.HalfHeight);
        level.Body.Velocity = new Vector2(0f, 6f);
        var standingWhileRising = false;
        for (var i = 0; i < 10; i++)
        {
            level.Step();
            // Both conditions must hold in the same step, as being grounded alone is also true
            // after the ordinary landing.
            standingWhileRising |= probe.isGrounded && level.Body.Velocity.Y > 0f;
        }
        level.RunUntilLanded();

        Assert.Equal(moving, standingWhileRising);
        Assert.Equal(HeroGround.OneWayTop, level.Feet, 1);
        Assert.True(probe.isGrounded);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Landing_on_a_moving_platform_raises_no_dust(bool moving, int dust)
    {
        // The callback is handed to the constructor, where the variable level has no value yet, so
        // the platform is looked up by its name. Adding the Mover there also puts it in place
        // before the hero exists.
        using var level = new HeroGround(
            start: new Vector2(23f, 6f),
            beforeHero: () =>
            {
                if (moving)
                    SceneObject.Find("oneway")!.AddComponent<Mover>();
            }
        );
        level.RunUntilLanded();

        Assert.Equal(HeroGround.OneWayTop, level.Feet, 1);
        Assert.Equal(dust, HeroGround.CountShowing(HeroGround.LandingDust));
    }

    [Fact]
    public void The_wall_probe_takes_the_nearer_wall_and_counts_the_rays_that_meet_it()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Physics2D.SetLayerName(HeroGround.PlatformLayer, "Platform");
        var observer = Observer(new Vector2(0f, 5f));
        // The probe is the capsule narrowed to 0.7; the right wall is 0.05 from it, the left one 0.1.
        Block(new Vector2(0.35f + 0.05f + 0.5f, 5f), new Vector2(1f, 4f), 0f);
        Block(new Vector2(-0.35f - 0.1f - 0.5f, 5f), new Vector2(1f, 4f), 0f);
        game.Step();

        observer.UpdateColliderContext();

        Assert.True(observer.m_HasHitSide);
        // A normal pointing left belongs to the wall on the right, which is the nearer one.
        Assert.Equal(new Vector2(-1f, 0f), observer.m_Side_MostValidHit.Normal);
        // The distance is reported less a margin of 0.05, so a gap of 0.05 comes out as 0.
        Assert.Equal(0.05f - 0.05f, observer.m_Distance, 3);
        Assert.Equal(3, observer.m_WallCastCount);

        // Nothing in reach: the flag clears, the last wall is remembered.
        observer.Transform.Position = new Vector3(20f, 5f, 0f);
        // No step is needed after the move, because the update casts from the place the transform
        // has now.
        observer.UpdateColliderContext();
        // The previous result moves into m_LastHitSide before the new one is stored, so the pair
        // reads true, then false.
        Assert.Equal((true, false, 0), (observer.m_LastHitSide, observer.m_HasHitSide, observer.m_WallCastCount));
        Assert.Equal(new Vector2(-1f, 0f), observer.m_Side_MostValidHit.Normal);
    }

    [Fact]
    public void A_slope_met_by_the_wall_probe_is_a_side_but_no_wall_and_the_ground_probe_gives_its_angle()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Physics2D.SetLayerName(HeroGround.PlatformLayer, "Platform");
        var observer = Observer(new Vector2(0f, 5f));

        // A 30° slope whose face lies 0.05 from the probe's lower circle, across the slope.
        var n = new Vector2(-0.5f, MathF.Sqrt(3f) / 2f);
        // The narrowed capsule has a radius of 0.35 and a half height of 0.6, so its lower circle
        // is centred 0.6 - 0.35 = 0.25 below the middle.
        var lowerCircle = new Vector2(0f, 5f - 0.25f);
        // Going against the normal, 0.4 is the radius 0.35 plus the gap 0.05, and the further 1 is
        // half the block's thickness of 2.
        Block(lowerCircle - 0.4f * n - 1f * n, new Vector2(6f, 2f), 30f);
        var probe = new SceneObject(RespawnPointManager.GroundProbeName);
        // The probe's centre is 0.1 above the slope's face. Its upright box reaches about 0.14
        // along the normal, so it overlaps the slope.
        probe.Transform.Position = new Vector3(lowerCircle - 0.3f * n, 0f);
        probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
        probe.AddComponent<GroundDetecter>().GroundLayer = Walls;
        game.Step();

        observer.UpdateColliderContext();

        Assert.True(observer.m_HasHitSide);
        // The slope counts as a side hit, but not one ray is counted as meeting a wall.
        Assert.Equal(0, observer.m_WallCastCount);
        Assert.Equal(30f, probe.GetComponent<GroundDetecter>()!.GetEulerAngles().Z, 1);
    }

    [Fact]
    public void A_one_way_platform_without_a_box_leaves_the_ground_probe_as_it_was_and_says_so()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Physics2D.SetLayerName(HeroGround.PlatformLayer, "Platform");
        var platform = new SceneObject("ledge") { Layer = HeroGround.PlatformLayer };
        platform.AddComponent<CircleCollider2D>().Radius = 1f;
        platform.AddComponent<PlatformEffector2D>();
        var hero = new SceneObject("Quobb");
        // The circle's top is at 1 and the probe's box, centred on the hero, reaches down to 1.05,
        // which leaves a gap of 0.05.
        hero.Transform.Position = new Vector3(0f, 1.1f, 0f);
        var observer = hero.AddComponent<ColliderObserver>();
        var probe = new SceneObject(RespawnPointManager.GroundProbeName);
        probe.Transform.SetParent(hero.Transform, false);
        probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.1f);
        var detecter = probe.AddComponent<GroundDetecter>();
        detecter.GroundLayer = Walls;
        game.Step();
        // Set after the step, so that only the direct call below could change it. A value other
        // than zero makes a reset visible.
        detecter.offTheGroundTime = 0.5f;

        detecter.checkGround();

        Assert.Equal((false, 0.5f), (observer.m_IsGrounded, detecter.OffTheGroundTime));
        // The message is compared whole, so its wording and its double spaces are part of what is
        // checked.
        Assert.Contains(game.Log.Recent(), e => e.Message == "无  BoxCollider2D  at  GroundDetecter 128");
    }

    /// <summary>
    /// Builds a hero with just a capsule and the observer. The caller has to step the game before
    /// it asks for an update.
    /// </summary>
    private static ColliderObserver Observer(Vector2 at)
    {
        var o = new SceneObject("Quobb");
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.8f, 1.2f);
        var observer = o.AddComponent<ColliderObserver>();
        observer.m_SideLayerMask = Walls;
        return observer;
    }

    /// <summary>
    /// Places a box on the platform layer, which the mask Walls selects. The size is measured
    /// before the turn, and the turn is about the centre.
    /// </summary>
    private static void Block(Vector2 centre, Vector2 size, float degrees)
    {
        var o = new SceneObject("rock") { Layer = HeroGround.PlatformLayer };
        o.Transform.Position = new Vector3(centre, 0f);
        o.Transform.Rotation = Mathf.RotationZ(degrees);
        o.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>
    /// Has no behaviour of its own: carrying the interface is enough for a platform to count as
    /// moving, and it stays where it is.
    /// </summary>
    private sealed class Mover : Behaviour, IMovingPlatform;
}
