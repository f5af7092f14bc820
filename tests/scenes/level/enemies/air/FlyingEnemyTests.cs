/*
 * Checks how the flying enemies move, face and die, using the helpers of AirEnemyPlay to place
 * them and to find their living picture. Each test starts a game of its own, makes the enemy
 * inside WithCurrent and then runs frames; where a path is flown, the spans follow from its speed
 * and waiting times, with checks between them. A negative X scale on the picture means facing
 * right and a positive one facing left, for the bee and the raven alike.
 */
using Quobb.Game;
using static Quobb.Scenes.Tests.Level.Enemies.Air.AirEnemyPlay;

namespace Quobb.Scenes.Tests.Level.Enemies.Air;

public sealed class FlyingEnemyTests
{
    [Fact]
    public void A_single_bee_flies_its_one_way_path_facing_its_way_and_dies_at_its_end()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject bee = null!;
        game.App.WithCurrent(() =>
        {
            bee = Place(game, AirEnemyTemplates.BeeSingle, new Vector3(0f, 0f, 0f));
            var path = new MovingPlatformModel
            {
                platformType = 2,
                isMovingAtStart = true,
                speed = 3f,
                localNodes = [Vector3.Zero, new Vector3(3f, 0f, 0f)],
                waitTimes = [0f, 0f],
            };
            ComponentsBuilder.Instance.BuildMovingPlatform(bee, path, bee.GetComponent<MovingPlatform>());
        });
        var death = bee.GetComponent<EnemyBeeSingleDie>()!;

        // The 3 units at speed 3 take one second: after 0.5 the bee is near 1.5, after 1.1 it has
        // arrived and died, and after 1.5 it is gone.
        game.Run(0.5f);
        Assert.InRange(bee.Transform.Position.X, 1f, 2f);
        Assert.False(death.isDie);
        Assert.True(Picture(bee).Transform.LossyScale.X < 0f, "the bee flying right faces right");

        game.Run(0.6f);
        Assert.Equal(3f, bee.Transform.Position.X, 0.01f);
        Assert.True(death.isDie);
        AssertShowsItsDeath(bee);

        game.Run(0.4f);
        Assert.False(bee.IsAlive);
    }

    [Fact]
    public void The_spider_lets_itself_down_its_thread_and_climbs_back_and_the_thread_always_reaches_it()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        const float anchor = 4f;
        SceneObject spider = null!;
        game.App.WithCurrent(() => spider = Place(game, AirEnemyTemplates.Spider, new Vector3(0f, anchor, 0f)));
        var body = spider.Transform.Find("body")!;
        var thread = spider.Transform.Find("thread")!;
        var lowest = float.MaxValue;
        var worstGap = 0f;

        game.Run(
            3.5f,
            () =>
            {
                lowest = MathF.Min(lowest, body.Position.Y);
                // The thread's lower end is taken at the anchor less a sixth of its Y scale: a
                // scale of 12 gives 4 - 2 = 2, and the gap is how far the body is from there.
                var reach = thread.LossyScale.Y / 6f;
                worstGap = MathF.Max(worstGap, MathF.Abs(anchor - reach - body.Position.Y));
            }
        );
        // The body's height at rest; it drops SpiderDrop below this within the first 3.5 seconds
        // and is back after 5.
        var start = anchor - AirEnemyTemplates.SpiderHang;
        Assert.Equal(start - AirEnemyTemplates.SpiderDrop, lowest, 0.05f);
        Assert.InRange(worstGap, 0f, 0.05f);

        game.Run(1.5f);
        Assert.Equal(start, body.Position.Y, 0.05f);
        Assert.Equal(0f, body.Position.X, 0.001f);
    }

    [Fact]
    public void A_raven_the_level_places_faces_as_the_level_says_until_it_flies_its_path_and_then_faces_its_way()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        game.App.WithCurrent(() =>
            ResourceLoadPool.Instance!.LoadResourcesAsync([AirEnemyTemplates.Raven], null, null)
        );
        // The load is asynchronous, so frames run before the builder is asked for the raven.
        game.Run(0.1f);
        SceneObject raven = null!;
        game.App.WithCurrent(() =>
        {
            var entry = new EnemyItemModel
            {
                prePath = AirEnemyTemplates.Raven,
                armatureComponentModel = new ArmatureComponentModel { flipX = true },
                movingPlatformModel = new MovingPlatformModel
                {
                    platformType = 1,
                    isMovingAtStart = true,
                    speed = 4f,
                    localNodes = [Vector3.Zero, new Vector3(-2f, 0f, 0f)],
                    waitTimes = [0.5f, 0f],
                },
            };
            raven = new EnemyItemBuilder().Build(entry, null)!;
            raven.Transform.Position = new Vector3(0f, 1f, 0f);
        });

        // At 0.4 seconds the raven is still in its first wait of 0.5, so flipX decides its facing.
        game.Run(0.4f);
        Assert.True(Picture(raven).Transform.LossyScale.X < 0f, "the raven waiting faces right as the level says");
        Assert.Equal(0f, raven.Transform.Position.X, 0.001f);

        // Now 0.8 seconds in, it has flown for about 0.3 at speed 4, to near -1.2.
        game.Run(0.4f);
        Assert.True(raven.Transform.Position.X < -0.5f);
        Assert.True(Picture(raven).Transform.LossyScale.X > 0f, "the raven flying left faces left");

        // It reached -2 at about 1.0 and turned at once, the second wait being 0, so at 1.4 it is
        // near -0.4 on the way back.
        game.Run(0.6f);
        Assert.True(Picture(raven).Transform.LossyScale.X < 0f, "the raven flying back faces right");
    }

    [Theory]
    [InlineData(AirEnemyTemplates.Spider)]
    [InlineData(AirEnemyTemplates.BeeSingle)]
    [InlineData(AirEnemyTemplates.BigBee)]
    [InlineData(AirEnemyTemplates.Raven)]
    [InlineData(AirEnemyTemplates.Fish1)]
    [InlineData(AirEnemyTemplates.Fish3)]
    [InlineData(AirEnemyTemplates.Jelly)]
    public void Each_kind_keeps_moving_where_it_stands_through_several_pictures(string path)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject enemy = null!;
        game.App.WithCurrent(() => enemy = Place(game, path, Vector3.Zero));
        var skeleton = enemy.GetComponentInChildren<Armature>()!;
        var art = skeleton.Slots[0].Renderer;
        var bone = Picture(enemy).Transform;
        var pictures = new HashSet<Sprite>();
        var poses = new HashSet<(float, float)>();

        game.Run(
            1.2f,
            () =>
            {
                pictures.Add(art.Sprite!);
                // The pose is the bone's local height and tilt, so moving the whole enemy adds
                // nothing, and rounding keeps tiny float differences from counting as new poses.
                poses.Add((MathF.Round(bone.LocalPosition.Y, 3), MathF.Round(bone.LocalEulerAngles.Z, 1)));
            }
        );

        Assert.InRange(pictures.Count, 3, 8);
        Assert.True(poses.Count > 10, "the body bobs or sways");
    }
}
