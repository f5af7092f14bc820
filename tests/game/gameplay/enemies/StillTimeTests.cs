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
}
