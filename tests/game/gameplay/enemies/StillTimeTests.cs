namespace Quobb.Game.Tests;

public sealed class StillTimeTests
{
    [Fact]
    public void Patrols_crawlers_and_platforms_stand_still_while_the_game_stands_still()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        MoverScene.Camera(0, 0);
        MoverScene.Box(-10, -1, 10, 0);
        var snail = new SceneObject("snail");
        MoverScene.Sprite(snail);
        snail.AddComponent<EnemyMoving>();
        var hedgehog = new SceneObject("hedgehog").AddComponent<HedgehogMoveController>();
        hedgehog.pathLists = MoverScene.Nodes(0, 3, 4, 3);
        hedgehog.Transform.Position = new Vector3(0, 3, 0);
        var platform = MoverScene.Platform(0, -3, MoverScene.Nodes(0, 0, 4, 0), [0, 0]);
        game.Step(2);
        var before = (snail.Transform.Position, hedgehog.Transform.Position, platform.Transform.Position);

        game.Time.TimeScale = 0f;
        game.Run(1f);
        Assert.Equal(before, (snail.Transform.Position, hedgehog.Transform.Position, platform.Transform.Position));

        game.Time.TimeScale = 1f;
        game.Run(0.5f);
        Assert.NotEqual(before.Item1, snail.Transform.Position);
        Assert.NotEqual(before.Item2, hedgehog.Transform.Position);
        Assert.NotEqual(before.Item3, platform.Transform.Position);
    }

    [Fact]
    public void Movers_given_empty_paths_or_lists_stand_still_without_failing()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var hedgehog = new SceneObject("hedgehog").AddComponent<HedgehogMoveController>();
        hedgehog.pathLists = [];
        var bug = new SceneObject("bug");
        bug.Transform.Position = new Vector3(2, 2, 0);
        var source = bug.AddComponent<AudioSource>();
        source.Clip = new AudioClip("Sound/buzz", "buzz.ogg", 0.75f, 1, 44100);
        var mover = bug.AddComponent<moving_platform_y>();
        (mover.localNodes, mover.waitTimes) = (MoverScene.Nodes(0, 0), []);
        bug.AddComponent<MoveEnemySoundSetter>();
        var platform = MoverScene.Platform(0, -3, MoverScene.Nodes(0, 0), []);

        game.Run(0.5f);

        Assert.Equal(Vector3.Zero, hedgehog.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 0), bug.Transform.Position);
        Assert.Equal(1f, source.Pitch);
        Assert.Equal(new Vector3(0, -3, 0), platform.Transform.Position);
    }
}
