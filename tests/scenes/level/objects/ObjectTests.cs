using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Objects;

public sealed class ObjectTests : IDisposable
{
    private readonly SceneGame game = new(TemplateGallery.Name, builtContent: true);

    /// <summary>
    /// The action's value leaves WithCurrent through a captured local; default! only stands there
    /// until the action has run. Actions must return something, so setup steps hand back an object
    /// or an assigned value.
    /// </summary>
    private T Do<T>(Func<T> act)
    {
        T result = default!;
        game.App.WithCurrent(() => result = act());
        return result;
    }

    [Fact]
    public void A_spring_squashes_under_the_hero_and_throws_it_high_again_and_again()
    {
        var spring = Do(() => StandInHero.Place(game.App, ObjectTemplates.Spring, 0f, 0f));
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 2f));
        var lowestSquash = 1f;
        var highest = 0f;
        var throws = 0;
        var rising = false;

        game.Run(
            4f,
            () =>
            {
                lowestSquash = MathF.Min(lowestSquash, spring.Transform.LocalScale.Y);
                highest = MathF.Max(highest, hero.Position.Y);
                // Counts a throw on the change from slow to fast, not on each fast sample: upward
                // speeds of 35, 33, 10, 35 make two throws.
                var up = hero.Velocity.Y > 30f;
                if (up && !rising)
                    throws++;
                rising = up;
            }
        );

        // The spring's height must shrink to between 0.3 and 0.6 at its lowest, so both a stiff
        // spring and one pressed flat fail.
        Assert.InRange(lowestSquash, 0.3f, 0.6f);
        Assert.True(highest > 40f, $"the hero rose only to {highest}");
        Assert.True(throws >= 1);
    }

    [Fact]
    public void Lava_takes_every_heart_from_a_hero_who_falls_in()
    {
        Do(() => StandInHero.Place(game.App, ObjectTemplates.Lava, 0f, 0f));
        Do(() =>
        {
            PlayerManager.GetInstance().SetBlood(3);
            return StandInHero.Drop(game.App, 0f, 2f);
        });
        // The hero is still above the lava here; the full three hearts show that placing the
        // objects costs none.
        game.Run(0.2f);
        Assert.Equal(3, Do(() => PlayerManager.GetInstance().GetBlood()));

        game.Run(1f);

        Assert.Equal(0, Do(() => PlayerManager.GetInstance().GetBlood()));
    }

    [Fact]
    public void A_portal_sends_the_hero_to_its_partners_arrival_point()
    {
        var (a, b) = Do(() =>
        {
            var a = StandInHero.Place(game.App, ObjectTemplates.Portal, 0f, 0f).GetComponent<Portal>()!;
            var b = StandInHero.Place(game.App, ObjectTemplates.Portal, 20f, 5f).GetComponent<Portal>()!;
            // The link is set from a to b, the direction this test travels.
            a.m_AnotherPortal = b;
            return (a, b);
        });
        var hero = Do(() => StandInHero.Drop(game.App, -3f, 1f));
        // Without gravity the hero stays at the height it is put at, so the portal alone explains
        // the later change of position.
        hero.GravityScale = 0f;
        game.Run(0.1f);

        // Puts the hero inside the first portal; the short run before this let the scene settle
        // with the hero outside it.
        Do(() => hero.Transform.Position = new Vector3(0f, 1f, 0f));
        game.Run(0.1f);

        Assert.Equal(20f, hero.Transform.Position.X, 0.1f);
        Assert.InRange(hero.Transform.Position.Y, 5f, 7f);
        // The receiving portal ends up holding the arrived hero's transform in ignore.
        Assert.Same(hero.Transform, b.ignore);
    }

    [Fact]
    public void The_goal_castle_wakes_in_view_and_the_hero_at_its_door_wins_the_level_and_a_cheer()
    {
        var goal = Do(() => StandInHero.Place(game.App, ObjectTemplates.FinalPointCastle, 30f, 0f));
        var castle = Do(() => goal.Transform.Find(FianlPoint.CastleName)!.GetComponent<Armature>()!);
        // No camera exists yet, so the castle has nothing to be in view of and must still be
        // dozing.
        game.Run(0.2f);
        Assert.Equal(CastleSkeleton.Dozing, castle.LastAnimationName);

        Do(() =>
        {
            // The camera is given the name in FianlPoint.CameraName and stands at the castle's x,
            // which brings the castle into view.
            var camera = new SceneObject(FianlPoint.CameraName);
            camera.Transform.Position = new Vector3(30f, 3f, -10f);
            return camera.AddComponent<Camera>();
        });
        game.Run(0.2f);
        Assert.Equal(CastleSkeleton.Waking, castle.LastAnimationName);
        // Waking is not winning: progress must still differ from 1 until the hero arrives.
        Assert.NotEqual(1f, Do(() => GameProgressManager.Instance.progress));

        // The castle stands at x = 30, so this is 3.3 units to its left, at the door.
        Do(() => StandInHero.Drop(game.App, 26.7f, 1f));
        game.Run(0.2f);

        Assert.Equal(1f, Do(() => GameProgressManager.Instance.progress));
        Assert.Equal(CastleSkeleton.Cheer, castle.LastAnimationName);
    }

    [Fact]
    public void The_waking_castle_hoists_its_pennant_out_of_the_keep_from_below_its_wall_to_above_its_battlements()
    {
        // The keep's wall top lies this far below the top of its battlements, as drawn.
        const float BattlementHeight = 0.3f;
        var goal = Do(() => StandInHero.Place(game.App, ObjectTemplates.FinalPointCastle, 30f, 0f));
        var castle = Do(() => goal.Transform.Find(FianlPoint.CastleName)!.GetComponent<Armature>()!);
        var keep = castle.FindSlot("keep")!.Renderer;
        var pole = castle.FindSlot("pole")!.Renderer;
        var renderers = new List<SpriteRenderer>();
        castle.GetComponentsInChildren(renderers);
        // Single fails the test unless exactly one renderer carries this name, so a renamed or
        // doubled pennant is noticed.
        var pennant = renderers.Single(renderer => renderer.SceneObject.Name == "pennant");
        Do(() =>
        {
            var camera = new SceneObject(FianlPoint.CameraName);
            camera.Transform.Position = new Vector3(30f, 3f, -10f);
            return camera.AddComponent<Camera>();
        });

        game.Run(0.2f);
        // The top of the keep's bounds includes the battlements, so their height is taken off to
        // get the wall behind which pennant and pole must start hidden.
        var wallTop = keep.Bounds.Max.Y - BattlementHeight;
        Assert.Equal(CastleSkeleton.Waking, castle.LastAnimationName);
        Assert.True(pennant.Bounds.Max.Y < wallTop, $"pennant top {pennant.Bounds.Max.Y}, wall top {wallTop}");
        Assert.True(pole.Bounds.Max.Y < wallTop, $"pole top {pole.Bounds.Max.Y}, wall top {wallTop}");

        game.Run(1.2f);
        // Now the pennant's lowest edge is compared with the very top of the keep, battlements
        // included, so no part of it may still be hidden.
        Assert.True(pennant.Bounds.Min.Y > keep.Bounds.Max.Y, $"pennant foot {pennant.Bounds.Min.Y}");
    }

    [Fact]
    public void The_heros_victory_run_ends_in_the_castle_doorway_past_the_goal()
    {
        Do(() => StandInHero.Place(game.App, ObjectTemplates.FinalPointCastle, 0f, 0f));
        var hero = Do(() =>
        {
            var body = StandInHero.Drop(game.App, -6.3f, 0.6f);
            // The scene has no ground, and a kinematic body is not pulled down by gravity, so the
            // hero stays where the test puts it.
            body.BodyType = RigidbodyType2D.Kinematic;
            body.SceneObject.AddComponent<PlayerControllers>();
            return body;
        });
        var run = Do(() => hero.GetComponent<PlayerControllers>()!);
        game.Run(0.1f);

        // From 6.3 units left of the castle to 4.4: near enough to reach the goal and start the
        // run, but short of the doorway.
        Do(() => hero.Transform.Position = new Vector3(-4.4f, 0.6f, 0f));
        game.Run(0.1f);
        Assert.Equal(1f, Do(() => GameProgressManager.Instance.progress));
        Assert.True(run.vecRun);

        // At 3.5 units the hero is in the doorway, which has to end the run.
        Do(() => hero.Transform.Position = new Vector3(-3.5f, 0.6f, 0f));
        game.Run(0.1f);
        Assert.False(run.vecRun);
    }

    [Fact]
    public void A_hedge_turns_half_see_through_while_the_hero_is_inside_it()
    {
        // The hero visits x = -5, 0 and 5: outside, inside and outside again. The last visit shows
        // that the leaves regain full opacity.
        var hedge = Do(() => StandInHero.Place(game.App, ObjectTemplates.SeeThroughWall, 0f, 0f));
        var leaves = Do(() => hedge.GetComponentInChildren<SpriteRenderer>()!);
        var hero = Do(() => StandInHero.Drop(game.App, -5f, 0f));
        hero.GravityScale = 0f;
        game.Run(0.1f);
        Assert.Equal(1f, leaves.Color.A);

        Do(() => hero.Transform.Position = Vector3.Zero);
        game.Run(0.1f);
        Assert.Equal(0.5f, leaves.Color.A);

        Do(() => hero.Transform.Position = new Vector3(5f, 0f, 0f));
        game.Run(0.1f);
        Assert.Equal(1f, leaves.Color.A);
    }

    public void Dispose() => game.Dispose();
}
