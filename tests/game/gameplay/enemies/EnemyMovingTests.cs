/*
 * Tests the EnemyMoving patrol on plain boxes: walking, turning at walls and ledges, falling,
 * waiting to be seen and following a slope. Each test starts a game, sets up a camera and ground,
 * places an enemy through Patrol and compares its position after a known time with speed times
 * time. The camera matters in each of them, since a patrol does not start until it is in view.
 */
namespace Quobb.Game.Tests;

public sealed class EnemyMovingTests
{
    /// <summary>A one-unit enemy standing at the point; a negative scale faces it right.</summary>
    private static EnemyMoving Patrol(float x, float y, bool facingRight = false, float speed = 2f)
    {
        var o = new SceneObject("snail");
        o.Transform.Position = new Vector3(x, y, 0f);
        o.Transform.LocalScale = new Vector3(facingRight ? -1f : 1f, 1f, 1f);
        MoverScene.Sprite(o);
        var patrol = o.AddComponent<EnemyMoving>();
        patrol.speed = speed;
        return patrol;
    }

    [Fact]
    public void A_patrol_turns_when_its_wall_probe_meets_a_step_and_never_climbs_it()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        MoverScene.Camera(0, 2);
        MoverScene.Box(-10, -1, 10, 0);
        MoverScene.Box(4, 0, 6, 1);
        var patrol = Patrol(0, 0, facingRight: true);
        var (furthest, highest) = (0f, 0f);
        for (var i = 0; i < 180; i++)
        {
            game.Step();
            furthest = MathF.Max(furthest, patrol.Transform.Position.X);
            // The absolute value catches sinking into the ground as well as climbing the step.
            highest = MathF.Max(highest, MathF.Abs(patrol.Transform.Position.Y));
        }

        // The probe reaches half a width ahead: it touches the step at x 3.5.
        Assert.InRange(furthest, 3.4f, 3.55f);
        Assert.True(highest < 0.01f);
        Assert.True(patrol.Transform.LocalScale.X > 0f);
        // 180 frames at 2 units a second make 6 units: 3.5 out to the step and 2.5 back, which
        // ends near x 1.
        Assert.InRange(patrol.Transform.Position.X, 0.8f, 1.3f);
        Assert.True(patrol.IsGround);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_patrol_turns_at_a_ledge_when_asked_and_otherwise_walks_off_and_drops(bool turnAtCliff)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        MoverScene.Camera(0, 0);
        MoverScene.Box(-3, -1, 3, 0);
        var patrol = Patrol(0, 0);
        patrol.bTurnAroundTheCliff = turnAtCliff;

        game.Run(3f);

        var at = patrol.Transform.Position;
        if (turnAtCliff)
        {
            Assert.Equal(0f, at.Y, 0.01f);
            // The patrol turns when its leading probe passes the edge at -3, about half a width
            // early, and spends the rest of its 6 units walking back to the right.
            Assert.InRange(at.X, -2.7f, 3f);
            Assert.True(patrol.Transform.LocalScale.X < 0f);
            return;
        }
        // Over the edge once the trailing probe has left the ground, then straight down at 7 units a second.
        Assert.Equal(-3.35f, at.X, 0.1f);
        // Walking to -3.35 takes about 1.7 of the 3 seconds. The 1.3 left at 7 units a second give
        // a fall of about 9.
        Assert.InRange(at.Y, -9.8f, -8.2f);
        Assert.False(patrol.IsGround);
    }

    [Fact]
    public void A_patrol_waits_to_be_seen_and_stands_still_while_the_level_is_initialising()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var camera = MoverScene.Camera(40, 0);
        MoverScene.Box(-10, -1, 10, 0);
        var patrol = Patrol(0, 0);
        // Placed two units above the ground to show that falling waits for the camera too, not
        // just walking.
        var floating = Patrol(3, 2);
        game.Run(1f);
        Assert.Equal(new Vector2(0, 0), patrol.Transform.Position.Xy());
        Assert.Equal(new Vector2(3, 2), floating.Transform.Position.Xy());

        var level = new SceneObject("GameManagers").AddComponent<LevelManager>();
        // The patrols are now in view, so the level's initialising moment is what still holds them
        // in the next second.
        camera.Transform.Position = new Vector3(0, 0, -10);
        game.Run(1f);
        Assert.Equal(new Vector2(0, 0), patrol.Transform.Position.Xy());

        level.startInitMoment = false;
        game.Run(1f);
        // One second at 2 units a second to the left, counted from the moment the level let go.
        Assert.Equal(-2f, patrol.Transform.Position.X, 0.1f);
        // The one left in the air has fallen onto the ground.
        Assert.Equal(0f, floating.Transform.Position.Y, 0.15f);
    }

    [Fact]
    public void On_a_slope_a_patrol_tilts_to_it_and_walks_along_it_at_its_speed()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        MoverScene.Camera(0, 0);
        var slope = MoverScene.Box(-10, -0.5f, 10, 0.5f);
        slope.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        // The slope is a box one unit thick turned by 20 degrees about the origin, so straight
        // above the origin its surface lies at 0.5 / cos 20°, about 0.53.
        var start = new Vector2(0, 0.5f / MathF.Cos(20 * Mathf.Deg2Rad));
        var patrol = Patrol(start.X, start.Y);
        // Lets the patrol settle onto the slope and take its tilt, so that the distance measured
        // afterwards is walking alone.
        game.Step(2);
        var from = patrol.Transform.Position.Xy();

        game.Run(1f);

        Assert.Equal(20f, patrol.Transform.EulerAnglesWorld.Z, 0.5f);
        var walked = patrol.Transform.Position.Xy() - from;
        Assert.Equal(2f, walked.Length(), 0.1f);
        // The walk goes down to the left, so both parts are negated to get the slope's own angle
        // of 20 degrees instead of one turned by 180.
        Assert.Equal(20f, MathF.Atan2(-walked.Y, -walked.X) * Mathf.Rad2Deg, 1f);
        Assert.Equal(
            new Vector2(-MathF.Cos(20 * Mathf.Deg2Rad), -MathF.Sin(20 * Mathf.Deg2Rad)).X,
            patrol.Forward.X,
            0.05f
        );
    }
}
