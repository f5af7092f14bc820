using Quobb.Game;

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
                var reach = thread.LossyScale.Y / 6f;
                worstGap = MathF.Max(worstGap, MathF.Abs(anchor - reach - body.Position.Y));
            }
        );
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

        game.Run(0.4f);
        Assert.True(Picture(raven).Transform.LossyScale.X < 0f, "the raven waiting faces right as the level says");
        Assert.Equal(0f, raven.Transform.Position.X, 0.001f);

        game.Run(0.4f);
        Assert.True(raven.Transform.Position.X < -0.5f);
        Assert.True(Picture(raven).Transform.LossyScale.X > 0f, "the raven flying left faces left");

        game.Run(0.6f);
        Assert.True(Picture(raven).Transform.LossyScale.X < 0f, "the raven flying back faces right");
    }

    [Theory]
    [InlineData(AirEnemyTemplates.BigBee, true)]
    [InlineData(AirEnemyTemplates.Raven, true)]
    [InlineData(AirEnemyTemplates.Fish1, true)]
    [InlineData(AirEnemyTemplates.Spider, true)]
    [InlineData(AirEnemyTemplates.BeeSingle, true)]
    [InlineData(AirEnemyTemplates.Fish3, false)]
    [InlineData(AirEnemyTemplates.Jelly, false)]
    public void A_stomp_downs_what_can_be_stomped_and_an_acorn_downs_the_rest_and_each_shows_its_death(
        string path,
        bool stompable
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject enemy = null!;
        SceneObject hero = null!;
        game.App.WithCurrent(() =>
        {
            enemy = Place(game, path, new Vector3(0f, 0f, 0f));
            hero = StandInHero(new Vector3(0f, 2f, 0f) + Centre(enemy));
        });
        var heroBody = hero.GetComponent<Rigidbody2D>()!;
        heroBody.Velocity = new Vector2(0f, -3f);
        var death = Death(enemy);
        var rebound = 0f;

        var downed = RunUntilDeathShows(game, death, () => rebound = MathF.Max(rebound, heroBody.Velocity.Y));

        Assert.Equal(stompable, downed);
        if (stompable)
            Assert.Equal(10f, rebound, 0.5f);
        else
        {
            Assert.InRange(rebound, -3.01f, 0f);
            game.App.WithCurrent(() => Acorn(Centre(enemy) + new Vector3(-3f, 0f, 0f), new Vector2(12f, 0f)));
            Assert.True(RunUntilDeathShows(game, death));
        }
        AssertShowsItsDeath(enemy);

        game.Run(0.5f);
        Assert.False(enemy.IsAlive);
    }

    /// <summary>Steps for at most a second until the death picture shows; whether it did.</summary>
    private static bool RunUntilDeathShows(SceneGame game, SceneObject death, Action? eachFrame = null)
    {
        for (var i = 0; i < 60 && !Shown(death); i++)
        {
            game.App.Step();
            eachFrame?.Invoke();
        }
        return Shown(death);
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
                poses.Add((MathF.Round(bone.LocalPosition.Y, 3), MathF.Round(bone.LocalEulerAngles.Z, 1)));
            }
        );

        Assert.InRange(pictures.Count, 3, 8);
        Assert.True(poses.Count > 10, "the body bobs or sways");
    }

    [Theory]
    [InlineData(AirEnemyTemplates.BigBee)]
    [InlineData(AirEnemyTemplates.BeeSingle)]
    [InlineData(AirEnemyTemplates.Spider)]
    public void A_flyer_killed_from_below_is_thrown_up_and_falls_away_showing_its_death(string path)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject enemy = null!;
        game.App.WithCurrent(() => enemy = Place(game, path, Vector3.Zero));
        game.Run(0.1f);
        var start = Centre(enemy).Y;
        var death = enemy.GetComponentInChildren<EnemyController>()!;
        var highest = start;

        game.App.WithCurrent(death.DoBrickDie);
        AssertShowsItsDeath(enemy);
        game.Run(1.5f, () => highest = MathF.Max(highest, Centre(enemy).Y));

        Assert.InRange(highest - start, 1f, 4f);
        Assert.True(Centre(enemy).Y < highest - 1f, "it falls again");
        var picture = Death(enemy).Transform.Find(FacingDeath.DeathPictureName)!.GetComponent<SpriteRenderer>()!;
        Assert.True(picture.Color.A > 0.9f, "it is seen all the way down");
        game.Run(0.6f);
        Assert.False(enemy.IsAlive);
    }

    private static SceneObject Place(SceneGame game, string path, Vector3 at)
    {
        var enemy = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(path));
        enemy.Transform.Position = at;
        return enemy;
    }

    /// <summary>Where the enemy's body is: the spider hangs below the point it is placed at.</summary>
    private static Vector3 Centre(SceneObject enemy) => (enemy.Transform.Find("body") ?? enemy.Transform).Position;

    /// <summary>The object that carries the death kind: the enemy's own, its "enemy" child or the spider's body.</summary>
    private static SceneObject Death(SceneObject enemy) => enemy.GetComponentInChildren<EnemyController>()!.SceneObject;

    /// <summary>The bone of the enemy's skeleton that carries its living picture.</summary>
    private static SceneObject Picture(SceneObject enemy) =>
        enemy.GetComponentInChildren<Armature>()!.FindBone(AirEnemyTemplates.PictureBone)!.SceneObject;

    private static bool Shown(SceneObject death) =>
        death.Transform.Find(FacingDeath.DeathPictureName)!.GetComponent<SpriteRenderer>()!.Enabled;

    private static void AssertShowsItsDeath(SceneObject enemy)
    {
        var death = Death(enemy);
        Assert.True(Shown(death), "the death picture shows");
        Assert.False(Picture(enemy).ActiveSelf, "the living picture is gone");
        if (death.GetComponent<EnemySpiderDie>() is null)
            Assert.False(death.GetComponent<EnemyAttack>()!.Enabled, "a dead enemy hurts no more");
    }

    /// <summary>A hero's body with its foot trigger below it, floating free of gravity.</summary>
    private static SceneObject StandInHero(Vector3 at)
    {
        var hero = new SceneObject("hero") { Tag = Tags.Player };
        hero.Transform.Position = at;
        var body = hero.AddComponent<Rigidbody2D>();
        (body.GravityScale, body.FreezeRotation) = (0f, true);
        hero.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var foot = new SceneObject("foot") { Tag = Tags.Foot };
        foot.Transform.SetParent(hero.Transform, false);
        foot.Transform.LocalPosition = new Vector3(0f, -0.35f, 0f);
        var box = foot.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (new Vector2(0.5f, 0.2f), true);
        return hero;
    }

    /// <summary>A thrown acorn: a "wepon" trigger flying straight.</summary>
    private static void Acorn(Vector3 at, Vector2 velocity)
    {
        var acorn = new SceneObject("acorn") { Tag = Tags.Wepon };
        acorn.Transform.Position = at;
        var body = acorn.AddComponent<Rigidbody2D>();
        (body.GravityScale, body.Velocity) = (0f, velocity);
        var circle = acorn.AddComponent<CircleCollider2D>();
        (circle.Radius, circle.IsTrigger) = (0.15f, true);
    }
}
