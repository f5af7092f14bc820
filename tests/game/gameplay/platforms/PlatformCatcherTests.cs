namespace Quobb.Game.Tests;

public sealed class PlatformCatcherTests
{
    /// <summary>A character mover that goes where the platform sends it.</summary>
    private sealed class Walker : Behaviour, ICarriedMover
    {
        public Vector2 Carried;

        public void Move(Vector2 displacement)
        {
            // The sum shows how far the catcher has sent the walker, apart from what physics does
            // to it. Moving the body as well keeps the walker on the platform, so it goes on being
            // caught.
            Carried += displacement;
            GetComponent<Rigidbody2D>()!.Position += displacement;
        }
    }

    private sealed class Hero : Behaviour, ICarriedHero
    {
        public int Asked;

        public bool IsJumping()
        {
            // Counts the questions, so a test can tell that the catcher consulted the hero at all.
            // The answer keeps him on the ground.
            Asked++;
            return false;
        }
    }

    private sealed class Input(bool idle) : IIdleInput
    {
        public bool GetIsIdle() => idle;
    }

    private static Rigidbody2D Body(float x, float y, string name = "crate")
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, y, 0f);
        var body = o.AddComponent<Rigidbody2D>();
        // Without friction the moving platform does not drag the body along, so sideways travel on
        // top of it has to come from the catcher.
        body.SharedMaterial = new PhysicsMaterial2D("ice", friction: 0f);
        body.FreezeRotation = true;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        return body;
    }

    private static (MovingPlatform, PlatformCatcher) CarryingPlatform()
    {
        var platform = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 3, 0), [0, 0], speed: 2);
        // The platform must wait for StartMoving, or the riders would be carried while they are
        // still settling and the distances would not fit.
        platform.isMovingAtStart = false;
        return (platform, platform.SceneObject.AddComponent<PlatformCatcher>());
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 0f)]
    public void A_platform_carries_the_movers_on_it_and_on_them_while_the_player_holds_no_move(bool idle, float carried)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Instances.Set<IIdleInput>(new Input(idle));
        var (platform, catcher) = CarryingPlatform();
        var rider = Body(0, 0.26f).SceneObject.AddComponent<Walker>();
        // Stands 0.51 above the rider, just over the box height of 0.5, so it rests on the rider
        // and not on the platform. It must be caught and carried all the same.
        var stacked = Body(0, 0.77f).SceneObject.AddComponent<Walker>();
        game.Run(0.5f);
        Assert.Equal(2, catcher.CaughtObjectCount);
        Assert.True(catcher.HasCaughtObject(stacked.SceneObject));

        platform.StartMoving();
        game.Run(1f);

        // One second at speed 2 gives 2 units when the player is idle and nothing when he is not.
        Assert.Equal(carried, rider.Carried.X, 0.05f);
        Assert.Equal(carried, stacked.Carried.X, 0.05f);
        Assert.Equal(carried, rider.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_body_pushed_from_the_side_is_not_caught_and_a_lifted_one_counts_only_just_above_the_top()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var (platform, catcher) = CarryingPlatform();
        MoverScene.Box(-5, -2, 10, -0.25f, tag: "Untagged");
        // The body's left edge is at 1.05 and the platform's right edge at 1, so the platform runs
        // into it from the side once it moves. Its new position proves the push took place, yet it
        // must not be counted.
        var pushed = Body(1.3f, 0f);
        var rider = Body(0, 0.26f);
        var hero = rider.SceneObject.AddComponent<Hero>();
        game.Run(0.5f);
        platform.StartMoving();
        game.Run(0.5f);

        Assert.True(pushed.Transform.Position.X > 1.5f);
        Assert.Equal(1, catcher.CaughtObjectCount);
        Assert.False(catcher.HasCaughtObject(pushed.SceneObject));
        Assert.True(hero.Asked > 0);
        Assert.Equal(rider.Mass, catcher.CaughtObjectsMass);

        platform.StopMoving();
        // A kinematic body is not pulled down by gravity, so it stays at the exact height it is
        // given.
        rider.BodyType = RigidbodyType2D.Kinematic;
        var top = catcher.m_Collider!.Bounds.Max.Y;
        // 0.25 is half the body's height, which leaves a gap of 0.03 above the top. That still
        // counts as standing on it, while the gap of 0.1 below does not.
        rider.Position = new Vector2(platform.Transform.Position.X, top + 0.25f + 0.03f);
        game.Step(2);
        Assert.Equal(1, catcher.CaughtObjectCount);
        rider.Position = new Vector2(platform.Transform.Position.X, top + 0.25f + 0.1f);
        game.Step(2);
        Assert.Equal(0, catcher.CaughtObjectCount);
    }

    [Fact]
    public void A_catcher_riding_a_platform_moves_its_own_riders_with_the_platform()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var (platform, outer) = CarryingPlatform();
        var cart = new SceneObject("cart");
        cart.Transform.SetParent(platform.Transform, worldPositionStays: false);
        // The cart's underside is at 1.75 and the platform's top at 0.25, so they never touch. The
        // link between the two catchers comes from the transform parent.
        cart.Transform.LocalPosition = new Vector3(0, 2, 0);
        cart.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        cart.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.5f);
        var inner = cart.AddComponent<PlatformCatcher>();
        var rider = Body(0, 2.26f).SceneObject.AddComponent<Walker>();
        game.Run(0.5f);
        Assert.Same(outer, inner.m_ParentCatcher);
        Assert.Equal(1, inner.CaughtObjectCount);

        platform.StartMoving();
        game.Run(0.5f);

        // Half a second at speed 2 gives 1 unit, passed on to a rider that touches the cart but
        // not the platform.
        Assert.Equal(1f, rider.Carried.X, 0.05f);
    }
}
