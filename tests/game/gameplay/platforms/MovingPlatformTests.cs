/*
 * Runs moving platforms in a started game and checks where they are after a known time. Platforms
 * come from MoverScene with nodes relative to their starting point, a list of waits and a speed,
 * and options such as flipping are set before the first step. The game then advances at 60 steps a
 * second, so expected positions follow from speed, leg length and waits. Progress is read from
 * m_Current, the position and the flags on the platform.
 */
using static Quobb.Game.MovingPlatform;

namespace Quobb.Game.Tests;

public sealed class MovingPlatformTests
{
    /// <summary>The nodes a platform reaches, in order, over the time, each once per arrival.</summary>
    private static List<int> NodesReached(App app, MovingPlatform platform, float seconds)
    {
        // The list opens with the node the platform starts at, which is why the expected paths
        // begin with 0.
        var reached = new List<int> { platform.m_Current };
        for (var i = 0; i < (int)(seconds * 60f); i++)
        {
            // Comparing before and after a step records a change once, however long the platform
            // then stays. Two nodes passed within one step would show only the later one, so the
            // legs must be longer than a step's travel.
            var before = platform.m_Current;
            app.Step();
            if (platform.m_Current != before)
                reached.Add(platform.m_Current);
        }
        return reached;
    }

    [Theory]
    [InlineData(MovingPlatformType.BACK_FORTH, new[] { 0, 1, 2, 1, 0, 1, 2 })]
    [InlineData(MovingPlatformType.LOOP, new[] { 0, 1, 2, 0, 1, 2, 0 })]
    [InlineData(MovingPlatformType.ONCE, new[] { 0, 1, 2 })]
    public void A_path_runs_back_and_forth_in_a_loop_or_once(MovingPlatformType type, int[] expected)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Legs of 2, 2 and (back to the start) 2.83 units at 4 units a second.
        var platform = MoverScene.Platform(1, 1, MoverScene.Nodes(0, 0, 2, 0, 2, 2), [0, 0, 0], type, speed: 4);

        var reached = NodesReached(game, platform, 4f);

        // Four seconds at speed 4 cover 16 units. Back and forth needs 6 × 2 = 12 for the expected
        // nodes and the loop about 13.7, so both may reach more and are cut to length. A single
        // run must match exactly, with nothing after the last node.
        Assert.Equal(expected, type == MovingPlatformType.ONCE ? reached : reached[..expected.Length]);
        if (type != MovingPlatformType.ONCE)
            return;
        Assert.True(platform.arrivedFinalPoint);
        // The platform stands at y = 1 and its last node is 2 above that, so it ends at 3.
        // Starting it again must not move it from there.
        Assert.Equal(3f, platform.Transform.Position.Y, 0.001f);
        platform.StartMoving();
        game.Run(0.5f);
        Assert.Equal(3f, platform.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_platform_waits_at_its_nodes_and_passes_a_node_that_has_no_wait()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Node 1 has no wait entry: the platform goes through it to node 2 without stopping.
        var platform = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 1, 0, 3, 0), [0.5f], speed: 2);
        var x = new List<float>();
        // Samples fall at quarter seconds. The half-second wait covers the first two, then speed 2
        // gives 0.5 at 0.75 s, 1.5 at 1.25 s and 2.0 at 1.5 s. A stop at node 1, x = 1, would make
        // the last two fall short.
        for (var i = 0; i < 6; i++)
        {
            game.Run(0.25f);
            x.Add(platform.Transform.Position.X);
        }

        Assert.Equal(0f, x[0]);
        Assert.Equal(0f, x[1], 0.05f);
        Assert.Equal(0.5f, x[2], 0.1f);
        Assert.Equal(1.5f, x[4], 0.1f);
        Assert.Equal(2.0f, x[5], 0.1f);
    }

    [Fact]
    public void A_fast_platform_passes_several_nodes_within_one_step_and_stops_at_a_wait()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // A unit and a half a step: nodes 1 and 2 are passed in the first step, node 3 holds it for a second.
        var platform = MoverScene.Platform(
            0,
            0,
            MoverScene.Nodes(0, 0, 0.5f, 0, 0.5f, 0.5f, 0.9f, 0.5f, 8, 0.5f),
            [0, 0, 0, 1, 0],
            speed: 90
        );
        // The way to node 3 is 0.5 + 0.5 + 0.4 = 1.4 units, less than one step's 1.5. The
        // remaining 0.1 must be dropped at the wait, or the platform would already be heading for
        // x = 8.
        game.Step(3);

        Assert.Equal(3, platform.m_Current);
        Assert.Equal(0.9f, platform.Transform.Position.X, 0.001f);
        Assert.Equal(0.5f, platform.Transform.Position.Y, 0.001f);
        game.Run(0.5f);
        Assert.Equal(0.9f, platform.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void Nodes_on_one_point_without_waits_hold_the_platform_still_instead_of_hanging_the_game()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Neither leg has length or wait, so passing nodes uses up no travel and no time. A mover
        // that went on until its travel was spent would never return from the step.
        var platform = MoverScene.Platform(2, 2, MoverScene.Nodes(0, 0, 0, 0), [0, 0], MovingPlatformType.LOOP);

        game.Run(0.5f);

        Assert.Equal(new Vector2(2, 2), platform.Transform.Position.Xy());
    }

    [Fact]
    public void A_flipping_platform_faces_its_travel_and_a_rotating_one_turns_along_it()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // With the stretched leg of 3 units at speed 4 a leg takes 0.75 s: outward until 0.75,
        // back until 1.5, then outward again.
        var flipper = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 2, 0), [0, 0], speed: 4);
        flipper.m_bFlip = true;
        flipper.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);
        // The scale stretches the local nodes too: node 1 stands 3 units on.
        // The repeated node with a wait is a step of no length: the platform keeps the turn it had.
        var turner = MoverScene.Platform(
            10,
            0,
            MoverScene.Nodes(0, 0, 2, 2, 2, 2, 4, 0),
            [0, 0, 1, 0],
            MovingPlatformType.ONCE,
            speed: 4
        );
        turner.m_bRotate = true;

        // At 0.4 s both are on their first leg. The turner climbs along (2, 2), which is 45
        // degrees, and the flipper keeps its original scale.
        game.Run(0.4f);
        Assert.Equal(1.5f, flipper.Transform.LocalScale.X);
        Assert.Equal(45f, turner.GetComponent<Rigidbody2D>()!.Rotation, 0.5f);
        // At 1.2 s the flipper is on its way back, so X is mirrored with its size of 1.5 kept. The
        // turner reached the repeated node at about 0.71 s and waits there until about 1.71 s.
        game.Run(0.8f);
        Assert.Equal(-1.5f, flipper.Transform.LocalScale.X);
        Assert.Equal(45f, turner.GetComponent<Rigidbody2D>()!.Rotation, 0.5f);
        game.Run(0.6f);
        Assert.Equal(1.5f, flipper.Transform.LocalScale.X);
        // At 2.1 s the turner is on its last leg along (2, -2), hence -45 degrees.
        game.Run(0.3f);
        Assert.Equal(-45f, turner.GetComponent<Rigidbody2D>()!.Rotation, 0.5f);
    }

    [Fact]
    public void A_platform_that_waits_to_be_seen_starts_at_its_first_sight_and_then_runs_out_of_view()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var camera = MoverScene.Camera(40, 0);
        var platform = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 4, 0), [0, 0], speed: 1);
        platform.startMovingOnlyWhenVisible = true;
        // This one is set not to move at start and has no rule about sight. It comes into view
        // together with the other and must still stand until StartMoving is called.
        var idle = MoverScene.Platform(0, 3, MoverScene.Nodes(0, 0, 4, 0), [0, 0]);
        idle.isMovingAtStart = false;

        game.Run(1f);
        Assert.Equal(0f, platform.Transform.Position.X);

        // The camera shows the platform for one second and then leaves. At speed 1 the platform
        // must have covered about 2 units, so losing sight of it does not stop it.
        camera.Transform.Position = new Vector3(0, 0, -10);
        game.Run(1f);
        camera.Transform.Position = new Vector3(40, 0, -10);
        game.Run(1f);
        Assert.InRange(platform.Transform.Position.X, 1.8f, 2.1f);
        Assert.Equal(0f, idle.Transform.Position.X);

        idle.StartMoving();
        game.Run(1f);
        Assert.InRange(idle.Transform.Position.X, 0.9f, 1.1f);
    }

    [Fact]
    public void A_platform_stands_still_with_its_wait_while_the_level_is_initialising()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var level = new SceneObject("GameManagers").AddComponent<LevelManager>();
        var platform = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 4, 0), [0.5f, 0], speed: 2);

        // Two seconds would use up the half-second wait four times over. The wait must still read
        // 0.5, so time does not count while the level is initialising.
        game.Run(2f);
        Assert.Equal(0f, platform.Transform.Position.X);
        Assert.Equal(0.5f, platform.m_WaitTime);

        level.startInitMoment = false;
        game.Run(1f);
        // Of the one second after release, 0.5 goes to the wait and the other 0.5 at speed 2 gives
        // 1 unit.
        Assert.InRange(platform.Transform.Position.X, 0.9f, 1.1f);
    }

    [Fact]
    public void A_floating_board_sounds_its_break_once_when_it_first_moves()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // The board differs from the plain platform by its name and its 0.2 s wait. The check at
        // 0.1 s falls inside that wait and the one at 0.4 s after it.
        var board = MoverScene.Platform(0, 0, MoverScene.Nodes(0, 0, 4, 0), [0.2f, 0], name: "floatboard_1");
        var plain = MoverScene.Platform(0, 3, MoverScene.Nodes(0, 0, 4, 0), [0, 0]);

        game.Run(0.1f);
        Assert.False(board.platformBreakSoundPlayed);
        game.Run(0.3f);
        Assert.True(board.platformBreakSoundPlayed);
        // The plain platform has been moving from the start without a wait, so movement alone does
        // not set the flag.
        Assert.False(plain.platformBreakSoundPlayed);
    }
}
