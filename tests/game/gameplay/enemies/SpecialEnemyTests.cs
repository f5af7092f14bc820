namespace Quobb.Game.Tests.Gameplay;

public sealed class SpecialEnemyTests
{
    private static readonly string[] FlowerAnimations = ["newAnimation", "newAnimation_1"];

    /// <summary>A flower whose shots fly at the given speed and hurt what they hit; counts the shots it makes.</summary>
    private sealed class Flower
    {
        public Flower(float x, Vector2 shotVelocity)
        {
            var o = new SceneObject("flower");
            o.Transform.Position = new Vector3(x, 0.5f, 0f);
            var data = new SkeletonData("flower").Bone("body");
            foreach (var name in FlowerAnimations)
                data.Animation(name, 0.2f);
            Component = o.AddComponent<EnemyFlower>();
            Component.armatureComponent = o.AddComponent<Armature>();
            Component.armatureComponent.Build(data);
            Component.attackObj = () =>
            {
                Made++;
                var shot = new SceneObject("shot") { Layer = EnemyLevel.EnemyLayer };
                var body = shot.AddComponent<Rigidbody2D>();
                (body.GravityScale, body.Velocity) = (0f, shotVelocity);
                shot.AddComponent<CircleCollider2D>().Radius = 0.2f;
                shot.AddComponent<EnemyAttack>().canTread = false;
                shot.AddComponent<FlowerAttackObJ>();
                return shot;
            };
        }

        public EnemyFlower Component { get; }

        public int Made { get; private set; }

        public static int Flying => SceneObject.Find("shot") is null ? 0 : 1;
    }

    [Fact]
    public void A_flower_spits_every_four_and_a_half_seconds_and_a_shot_that_hits_the_hero_hurts_it_and_is_gone()
    {
        using var level = new EnemyLevel();
        var flower = new Flower(12f, new Vector2(-6f, 0f));

        level.Run(4.7f);
        Assert.Equal(0, flower.Made);
        Assert.Equal("newAnimation_1", flower.Component.armatureComponent!.LastAnimationName);
        level.Run(0.3f);
        Assert.Equal(1, flower.Made);
        Assert.Equal("newAnimation", flower.Component.armatureComponent.LastAnimationName);

        level.Run(1.5f);
        Assert.Equal(2, EnemyLevel.Hearts);
        Assert.Equal(0, Flower.Flying);
        level.Run(3f);
        Assert.Equal(2, flower.Made);
    }

    [Fact]
    public void A_shot_that_hits_nothing_is_gone_after_eight_seconds_and_a_still_game_stops_the_flower()
    {
        using var level = new EnemyLevel();
        var flower = new Flower(12f, new Vector2(0f, 1f));
        flower.Component.speedTime = 100f;
        flower.Component.time = 100f;
        level.Step();
        Assert.Equal(0, flower.Made);
        level.Run(0.35f);
        Assert.Equal(1, flower.Made);

        level.Run(7.8f);
        Assert.Equal(1, Flower.Flying);
        level.Run(0.2f);
        Assert.Equal(0, Flower.Flying);

        flower.Component.time = 100f;
        level.App.Time.TimeScale = 0f;
        level.Run(2f);
        Assert.Equal(1, flower.Made);
    }

    [Fact]
    public void A_frog_leaps_every_three_seconds_once_the_hero_has_come_within_fifteen_units_and_never_stops()
    {
        using var level = new EnemyLevel();
        var o = new SceneObject("frog") { Layer = EnemyLevel.EnemyLayer };
        o.Transform.Position = new Vector3(25f, 0.5f, 0f);
        var body = o.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        o.AddComponent<BoxCollider2D>();
        var frog = o.AddComponent<EnemyFlogYellowController>();
        frog.speed = -2f;

        level.Run(4f);
        Assert.False(frog.startMove);
        Assert.Equal(25f, o.Transform.Position.X, 0.01f);

        level.DropHero(10.5f, HeroGround.HalfHeight + 0.02f);
        level.Run(0.1f);
        Assert.True(frog.startMove);
        level.Run(2.8f);
        Assert.Equal(25f, o.Transform.Position.X, 0.01f);
        level.Run(0.2f);
        Assert.True(body.Velocity.Y > 5f);

        level.DropHero(5f, HeroGround.HalfHeight + 0.02f);
        level.Run(3f);
        Assert.True(body.Velocity.Y > 5f);
        Assert.True(o.Transform.Position.X < 24f);
    }

    [Theory]
    [InlineData(5f, 3f, 12f)]
    [InlineData(5f, 6f, -6f)]
    public void A_spider_thread_stretches_down_to_its_spider_and_turns_over_when_the_spider_is_above(
        float threadY,
        float spiderY,
        float scaleY
    )
    {
        using var level = new EnemyLevel();
        var spider = new SceneObject("spider");
        var thread = new SceneObject("thread");
        thread.Transform.Position = new Vector3(10f, threadY, 0f);
        thread.Transform.LocalScale = new Vector3(0.5f, 1f, 2f);
        var line = thread.AddComponent<Enemy_SpiderLine>();
        line.Spider = spider.Transform;
        spider.Transform.Position = new Vector3(10f, threadY - 1f, 0f);
        level.Step();

        spider.Transform.Position = new Vector3(10f, spiderY, 0f);
        level.Step();

        Assert.Equal(new Vector3(0.5f, scaleY, 2f), thread.Transform.LocalScale);
    }
}
