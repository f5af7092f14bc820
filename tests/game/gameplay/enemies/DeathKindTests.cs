/*
 * Tests the ways in which enemies die beyond the plain stomp: thrown up by the hero's revive,
 * shown by a picture, stomped twice, ended by a path or struck from below. Most cases trigger the
 * death, read the state it leaves at once, and then run past the removal delay to see that the
 * object is gone. Which object is moved and removed depends on where the death component sits, on
 * the enemy itself or on a child, and on haveParent.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class DeathKindTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_throws_the_enemies_near_the_hero_up_and_removes_them_and_leaves_the_far_ones(bool haveParent)
    {
        using var level = new EnemyLevel();
        // 8.4 units to one side and 8.6 to the other bracket the reach of the revive, measured
        // from the hero at x 5.
        var near = level.Enemy<EnemyBigBugDie>(5f + 8.4f);
        near.haveParent = haveParent;
        var far = level.Enemy<EnemyBigBugDie>(5f - 8.6f);
        // haveParent decides whether the death acts on the whole enemy or on the child alone, so
        // the height, gravity and removal are checked on the object chosen here.
        var thrown = haveParent ? near.Transform.Parent!.SceneObject : near.SceneObject;
        var start = thrown.Transform.Position.Y;
        PlayerManager.GetInstance().SetPostion(5f, HeroGround.HalfHeight);

        level.Hero.ReLife();
        var highest = start;
        // Sixty frames make one second, long enough to pass the top of the flight: 10 / (3 × 9.81)
        // is about 0.34 seconds.
        for (var i = 0; i < 60; i++)
        {
            level.Step();
            highest = MathF.Max(highest, thrown.Transform.Position.Y);
        }

        Assert.True(near.isDie);
        Assert.Equal(3f, thrown.GetComponent<Rigidbody2D>()!.GravityScale);
        // 10 units/s up under three times gravity: about 1.7 units.
        Assert.InRange(highest - start, 1.4f, 1.8f);
        Assert.False(far.isDie);
        level.Run(1f);
        Assert.False(thrown.IsAlive);
        Assert.True(far.IsAlive);
    }

    [Fact]
    public void A_rabbit_shows_its_death_picture_facing_the_way_it_faced()
    {
        using var level = new EnemyLevel();
        var rabbit = level.Enemy<RabbitDie>(10f);
        var skeleton = rabbit.SceneObject.AddComponent<Armature>();
        skeleton.Build(new SkeletonData("rabbit").Bone("body"));
        // Turned before the stomp, because the death copies this facing to the picture.
        skeleton.FlipX = true;
        var picture = new SceneObject(FacingDeath.DeathPictureName).AddComponent<SpriteRenderer>();
        // The picture has to be a child of the enemy and carry the name in DeathPictureName to be
        // found when it dies.
        picture.Transform.SetParent(rabbit.Transform, false);

        level.DropHero(10f, 3.5f);
        level.RunUntilBounced();

        Assert.True(rabbit.isDie);
        Assert.True(picture.FlipX);
    }

    // The spider stays alive to contacts while it goes, the other kinds do not.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_stomp_on_a_dying_spider_kills_it_again_and_bounces_the_hero_again(bool spider, int deaths)
    {
        using var level = new EnemyLevel();
        EnemyController enemy = spider ? level.Enemy<EnemySpiderDie>(10f) : level.Enemy<EnemyJellyDie>(10f);
        // Keeps the dying enemy in place long enough for the hero to come down on it a second
        // time.
        enemy.time_die = 1.5f;
        var died = 0;
        enemy.OnDieEvent += () => died++;

        level.DropHero(10f, 3.5f);
        var bounces = 0;
        for (var i = 0; i < 2; i++)
            if (level.RunUntilBounced() > 5f)
                bounces++;

        Assert.Equal((deaths, deaths), (died, bounces));
        level.Run(1.5f);
        Assert.Equal(0, level.Group.Transform.ChildCount);
    }

    [Fact]
    public void A_bee_on_a_one_way_path_dies_once_at_its_end()
    {
        using var level = new EnemyLevel();
        var bee = new SceneObject("bee");
        bee.Transform.SetParent(level.Group.Transform, false);
        bee.Transform.Position = new Vector3(12f, 4f, 0f);
        var path = bee.AddComponent<MovingPlatform>();
        (path.localNodes, path.waitTimes, path.platformType, path.speed) = (
            MoverScene.Nodes(0, 0, 2, 0),
            [0f, 0f],
            MovingPlatform.MovingPlatformType.ONCE,
            4f
        );
        // The death kind goes on the same object as the platform whose end it waits for, and
        // haveParent is off so that the bee itself is removed and not the group above it.
        var death = bee.AddComponent<EnemyBeeSingleDie>();
        death.haveParent = false;
        var died = 0;
        death.OnDieEvent += () => died++;

        // The path is 2 units long at 4 units a second, so it takes 0.5 seconds: the bee is under
        // way after 0.3 and has arrived after 0.8.
        level.Run(0.3f);
        Assert.False(death.isDie);
        level.Run(0.5f);

        Assert.True(death.isDie);
        Assert.Equal(1, died);
        Assert.Equal(14f, bee.Transform.Position.X, 0.01f);
        level.Run(0.4f);
        Assert.False(bee.IsAlive);
    }

    [Theory]
    [InlineData(1.25f, 0.25f, 1f, 0.15f)]
    [InlineData(1.75f, 0.74f, 2f, 0.65f)]
    [InlineData(-0.3f, 1.3f, -0.5f, 1.65f)]
    public void A_common_enemy_snaps_to_the_half_unit_grid_halves_going_to_the_even_line(
        float x,
        float y,
        float snappedX,
        float snappedY
    )
    {
        // Each coordinate is doubled, rounded with halves going to even, and halved, and y then
        // gains 0.15. For the first row 1.25 gives 2.5, then 2, then 1, and 0.25 gives 0.5, then
        // 0, then 0.15. For the third row -0.3 gives -0.6, then -1, then -0.5.
        using var level = new EnemyLevel();
        var o = new SceneObject("worm");
        o.Transform.Position = new Vector3(x, y, 0f);
        // The position is set beforehand because the snap happens as the component is added; no
        // frame is run before the check.
        o.AddComponent<CommonEnemy>();

        Assert.Equal(snappedX, o.Transform.Position.X, 0.0001f);
        Assert.Equal(snappedY, o.Transform.Position.Y, 0.0001f);
    }

    [Fact]
    public void A_common_enemy_struck_from_below_turns_over_stops_and_falls_through_the_ground()
    {
        using var level = new EnemyLevel();
        var worm = new SceneObject("worm");
        worm.Transform.Position = new Vector3(10f, 0f, 0f);
        MoverScene.Sprite(worm);
        var patrol = worm.AddComponent<EnemyMoving>();
        var solid = worm.AddComponent<BoxCollider2D>();
        solid.Offset = new Vector2(0f, 0.5f);
        var part = new SceneObject("look");
        part.Transform.SetParent(worm.Transform, false);
        // The component sits on a child, while the patrol, the collider and the scale it changes
        // belong to the parent.
        var common = part.AddComponent<CommonEnemy>();
        level.Step();

        common.BrickDie();
        level.Run(1f);

        Assert.True(common.Die);
        Assert.False(patrol.Enabled);
        Assert.Equal(-1f, worm.Transform.LocalScale.Y);
        // Without its box nothing holds the worm up, which is why it can sink below the ground's
        // top at y 0.
        Assert.Null(worm.GetComponent<BoxCollider2D>());
        Assert.True(worm.Transform.Position.Y < -3f);
        // 1 + 1.1 seconds see the worm removed about two seconds after the strike.
        level.Run(1.1f);
        Assert.False(worm.IsAlive);
    }
}
