/*
 * Tests two enemy movers: EnemyJumpController, which rests, hops and lands in turn, and
 * HedgehogMoveController, which follows a list of points. Hopper and Crawler build the enemies
 * without an EnemyLevel, on a bare game with just the boxes a test needs. Watch steps the game and
 * turns the hopper's checkJump flag into lists of take-off and landing times, while the crawler
 * test samples currentIndex and the angle frame by frame. Expected times and places follow from
 * the speeds and the path lengths.
 */
namespace Quobb.Game.Tests;

public sealed class HopperAndCrawlerTests
{
    /// <summary>
    /// The animation names have to match the ones that Hopper assigns to the controller, which
    /// plays them by name.
    /// </summary>
    private static SkeletonData HopperSkeleton()
    {
        var data = new SkeletonData("frog").Bone("root");
        data.Animation("takeoff", 0.2f, 1);
        data.Animation("air", 0.2f, 1);
        data.Animation("land", 0.2f, 1);
        data.Animation("rest", 1f);
        return data;
    }

    private static EnemyJumpController Hopper(float x)
    {
        var o = new SceneObject("frog");
        // Half a unit up puts the bottom of the unit box exactly on ground whose top is at y 0, so
        // the hopper starts at rest and not in a fall.
        o.Transform.Position = new Vector3(x, 0.5f, 0f);
        var body = o.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        // The skeleton hangs on a child, so the tests look it up with GetComponentInChildren.
        var look = new SceneObject("look");
        look.Transform.SetParent(o.Transform, worldPositionStays: false);
        look.AddComponent<Armature>().Build(HopperSkeleton());
        var hopper = o.AddComponent<EnemyJumpController>();
        (hopper.jumpStartAniName, hopper.jumpingAniName, hopper.jumpendAniName, hopper.idleAniName) = (
            "takeoff",
            "air",
            "land",
            "rest"
        );
        return hopper;
    }

    /// <summary>The times of the take-offs and landings over the run, in seconds from the start.</summary>
    private static (List<float> TakeOffs, List<float> Landings) Watch(
        App app,
        EnemyJumpController hopper,
        float seconds
    )
    {
        var (takeOffs, landings) = (new List<float>(), new List<float>());
        for (var i = 1; i <= (int)(seconds * 60f); i++)
        {
            // The flag is read on both sides of the step, so a change is booked to the frame in
            // which it happened. Counting from 1 makes frame 60 read as 1.0 second.
            var wasJumping = hopper.checkJump;
            app.Step();
            if (!wasJumping && hopper.checkJump)
                takeOffs.Add(i / 60f);
            if (wasJumping && !hopper.checkJump)
                landings.Add(i / 60f);
        }
        return (takeOffs, landings);
    }

    [Fact]
    public void A_hopper_rests_until_first_seen_then_hops_1_3_seconds_after_each_landing_even_out_of_view()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var camera = MoverScene.Camera(40, 0);
        MoverScene.Box(-20, -1, 20, 0);
        var hopper = Hopper(0);
        var armature = hopper.GetComponentInChildren<Armature>()!;
        game.Run(2f);
        Assert.False(hopper.canJump);
        Assert.Equal("rest", armature.LastAnimationName);
        Assert.Equal(0f, hopper.Transform.Position.X, 0.01f);

        camera.Transform.Position = new Vector3(0, 0, -10);
        // A single frame in view is enough to wake the hopper. The camera then goes away again, so
        // the hops that follow take place out of sight.
        game.Step();
        camera.Transform.Position = new Vector3(40, 0, -10);
        var (takeOffs, landings) = Watch(game, hopper, 6f);

        // Guards the indexing below. A take-off at index 1 also implies a landing before it, so
        // landings[0] exists.
        Assert.True(takeOffs.Count >= 2);
        // Watch starts right after the frame in which the hopper was seen, so the first rest is
        // counted from there.
        Assert.Equal(1.3f, takeOffs[0], 0.05f);
        Assert.Equal(landings[0] + 1.3f, takeOffs[1], 0.05f);
        // Three units a second to the left for about two seconds of flight.
        Assert.True(hopper.Transform.Position.X < -5f);
    }

    [Theory]
    [InlineData(MoverScene.PlatformLayer, true)]
    [InlineData(0, false)]
    public void A_hopper_turns_before_its_take_off_when_a_platform_wall_stands_ahead(int wallLayer, bool turns)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // The layers need their names before the hopper looks for a wall, since the two rows
        // differ in nothing but the wall's layer.
        MoverScene.NameLayers(game);
        MoverScene.Camera(0, 0);
        MoverScene.Box(-20, -1, 20, 0);
        // The hopper faces left with its side at x -0.5, so this wall stands 0.7 units ahead of
        // it.
        MoverScene.Box(-1.4f, 0, -1.2f, 3, tag: "Untagged", layer: wallLayer);
        var hopper = Hopper(0);

        // Ends just after the take-off at 1.3 seconds, so the speed read below is that of the
        // first hop.
        game.Run(1.4f);

        Assert.Equal(turns ? 1f : -1f, hopper.dir);
        Assert.Equal(turns, hopper.GetComponentInChildren<Armature>()!.FlipX);
        Assert.Equal(turns ? 3f : -3f, hopper.GetComponent<Rigidbody2D>()!.Velocity.X, 0.5f);
    }

    private static HedgehogMoveController Crawler(bool clockwise, params Vector3[] path)
    {
        var o = new SceneObject("hedgehog");
        o.Transform.Position = path[0];
        var crawler = o.AddComponent<HedgehogMoveController>();
        (crawler.pathLists, crawler.clockwiseRotate, crawler.speed) = (path, clockwise, 2f);
        return crawler;
    }

    [Theory]
    [InlineData(false, new[] { 180f, 180f, 270f, 0f, 90f, 180f })]
    [InlineData(true, new[] { 0f, 0f, 90f, 180f, 270f, 0f })]
    public void A_crawler_runs_round_its_loop_from_point_one_turned_to_its_side(bool clockwise, float[] turns)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Point 0 is the way in; the loop is the square of points 1 to 4, two units a side.
        var crawler = Crawler(
            clockwise,
            new Vector3(-1, 0, 0),
            new Vector3(0, 0, 0),
            new Vector3(2, 0, 0),
            new Vector3(2, 2, 0),
            new Vector3(0, 2, 0)
        );
        var seen = new List<(int Index, float Turn)>();
        // currentIndex is the point being headed for. At 2 units a second the way in takes 0.5
        // seconds and each side 1, so the target becomes 2, 3, 4, 1 and 2 at 0.5, 1.5, 2.5, 3.5
        // and 4.5 seconds, all within the five seconds run. After point 4 comes 1, not 0.
        for (var i = 0; i < 60 * 5; i++)
        {
            game.Step();
            var now = (crawler.currentIndex, crawler.Transform.LocalEulerAngles.Z);
            // Keeps one entry for each leg, with the angle as it stands in the leg's first frame.
            if (seen.Count == 0 || seen[^1].Index != now.currentIndex)
                seen.Add((now.currentIndex, MathF.Round(now.Z)));
        }

        Assert.Equal(clockwise ? -1f : 1f, crawler.Transform.LocalScale.X);
        Assert.Equal([1, 2, 3, 4, 1, 2], seen.Select(s => s.Index));
        // An angle just under a full turn rounds to 360, which is the same direction as 0.
        Assert.Equal(turns, seen.Select(s => s.Turn == 360f ? 0f : s.Turn));
    }

    [Fact]
    public void A_crawler_keeps_its_turn_on_an_up_diagonal_and_one_with_a_single_point_stays()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var crawler = Crawler(false, new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(2, 1, 0));
        var alone = Crawler(false, new Vector3(5, 5, 0));

        // 0.75 seconds at 2 units a second make 1.5 units: 1 along the flat and 0.5 up the
        // diagonal, which lifts the crawler by about 0.35.
        game.Run(0.75f);
        Assert.Equal(2, crawler.currentIndex);
        // 180 is the angle of the flat leg to the right, so the diagonal has not changed it.
        Assert.Equal(180f, crawler.Transform.LocalEulerAngles.Z, 0.5f);
        Assert.True(crawler.Transform.Position.Y > 0.2f);

        // With one point there is no next one to head for, so the crawler stays exactly where it
        // was placed.
        Assert.Equal(new Vector3(5, 5, 0), alone.Transform.Position);
    }
}
