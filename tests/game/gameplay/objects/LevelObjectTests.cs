/*
 * Checks portals, the kill zone, springs and several kinds of moving or vanishing platform in a
 * bare game without a level or a real hero. The constructor starts a game from a temporary
 * GameFolder, Box and Hero build colliders and a tagged hero body, and Run turns seconds into
 * frames. Kinematic heroes are placed by hand to enter and leave triggers at chosen moments, while
 * dynamic ones fall onto or into the object under test. Hearts and shield are held by the shared
 * PlayerManager.
 */
namespace Quobb.Game.Tests;

public sealed class LevelObjectTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public LevelObjectTests()
    {
        game = folder.Start();
        game.Step();
    }

    /// <summary>
    /// Counts 60 frames to the second, so 0.2 becomes 12. Rounding keeps a product slightly under a
    /// whole number from losing a frame.
    /// </summary>
    private void Run(float seconds) => game.Steps((int)MathF.Round(seconds * 60f));

    private static SceneObject Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = new Vector3(at, 0f);
        var collider = box.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return box;
    }

    /// <summary>A hero body with its foot trigger below it.</summary>
    private static Rigidbody2D Hero(Vector2 at, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var hero = Box("hero", at, new(0.8f, 1.2f));
        hero.Tag = Tags.Player;
        var body = hero.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.FreezeRotation = true;
        // The foot is centred on the body's lower edge and 0.1 high, so it sticks out 0.05 below.
        // Its world position is kept when it is attached, since it was already placed in world
        // coordinates.
        var foot = Box("foot", at + new Vector2(0f, -0.6f), new(0.6f, 0.1f), trigger: true);
        foot.Tag = Tags.Foot;
        foot.Transform.SetParent(hero.Transform, worldPositionStays: true);
        return body;
    }

    [Fact]
    public void Two_portals_send_the_hero_across_and_the_partner_waits_until_the_hero_has_left_it()
    {
        var a = Box("portal A", new(0f, 0f), new(1f, 2f), trigger: true).AddComponent<Portal>();
        var b = Box("portal B", new(10f, 0f), new(1f, 2f), trigger: true).AddComponent<Portal>();
        // Attached without keeping the world position, so each marker sits at its portal's centre,
        // and arriving at B means x = 10.
        new SceneObject("arrival B").Transform.SetParent(b.Transform, worldPositionStays: false);
        new SceneObject("arrival A").Transform.SetParent(a.Transform, worldPositionStays: false);
        a.m_AnotherPortal = b;
        b.m_AnotherPortal = a;
        var hero = Hero(new(-5f, 0f), RigidbodyType2D.Kinematic);
        game.Step();

        hero.Transform.Position = Vector3.Zero;
        Run(0.2f);
        // Twelve frames have passed with the hero standing inside B. Had B acted on the arrival,
        // the hero would be back at 0.
        Assert.Equal(10f, hero.Transform.Position.X, 0.01f);

        // x = 14 is well clear of B, which spans 9.5 to 10.5. Leaving makes B ready again, so the
        // next entry sends the hero to A.
        hero.Transform.Position = new Vector3(14f, 0f, 0f);
        Run(0.2f);
        hero.Transform.Position = new Vector3(10f, 0f, 0f);
        Run(0.2f);
        Assert.Equal(0f, hero.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void The_kill_zone_takes_every_heart_even_from_a_shielded_hero()
    {
        Box("kill zone", new(0f, -5f), new(20f, 1f), trigger: true).AddComponent<DiePlatform>();
        var record = PlayerManager.GetInstance();
        record.SetBlood(3);
        record.Shield = true;
        Hero(new(0f, 0f));

        Run(1.5f);

        Assert.True(record.IsDead());
    }

    [Fact]
    public void A_spring_throws_the_hero_up_at_45_again_and_again_while_the_foot_stays_on_it()
    {
        Box("spring", new(0f, 0f), new(2f, 0.6f), trigger: true).AddComponent<springs>();
        var standing = new Vector3(0f, 0.8f, 0f);
        var hero = Hero(new(0f, 0.8f), RigidbodyType2D.Kinematic);
        var throws = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // Speed and position are reset before each frame, so a 45 read after the step was set
            // in that very frame and the foot never leaves the spring. Sixty frames at about five
            // per squash give some twelve throws.
            hero.Velocity = Vector2.Zero;
            hero.Transform.Position = standing;
            game.Step();
            if (hero.Velocity.Y == 45f)
                throws++;
        }

        // A squash from 1 to 0.3 at 8.5 a second takes about 0.08 s, five frames.
        Assert.InRange(throws, 10, 13);
    }

    [Fact]
    public void A_fading_platform_is_solid_while_it_fades_out_and_passable_until_it_has_fully_come_back()
    {
        var platform = Box("platform", new(0f, 0f), new(3f, 0.5f));
        platform.AddComponent<SpriteRenderer>();
        platform.AddComponent<RedPlatform>();
        var collider = platform.GetComponent<BoxCollider2D>()!;
        var passable = new List<bool>();
        // The samples fall at 0.4, 0.6, 3.2, 3.6 and 3.8 seconds. The collider turns into a
        // trigger between the first two and becomes solid again only between the last two.
        foreach (var seconds in (float[])[0.4f, 0.2f, 2.6f, 0.4f, 0.2f])
        {
            Run(seconds);
            passable.Add(collider.IsTrigger);
        }

        Assert.Equal([false, true, true, true, false], passable);
    }

    [Fact]
    public void A_sinking_platform_goes_down_under_the_foot_and_comes_back_to_exactly_its_start()
    {
        var platform = Box("platform", new(0f, 0f), new(3f, 0.5f));
        platform.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var body = platform.AddComponent<MovePlatform>();
        body.canDown = true;
        // The sensor covers heights 0.25 to 0.55. A hero at height 1 has its foot at 0.4, inside
        // it, and being kinematic it stays there while the platform sinks about 2 units in the
        // second.
        var sensor = Box("sensor", new(0f, 0.4f), new(3f, 0.3f), trigger: true);
        sensor.AddComponent<BluePlatform>().movePlatform = body;
        var hero = Hero(new(0f, 5f), RigidbodyType2D.Kinematic);
        game.Step();

        hero.Transform.Position = new Vector3(0f, 1f, 0f);
        Run(1f);
        Assert.InRange(platform.Transform.Position.Y, -2.2f, -1.8f);

        hero.Transform.Position = new Vector3(0f, 8f, 0f);
        Run(2f);
        // Compared without a tolerance: the platform has to end exactly on its start, since a
        // small error would add up over repeated trips.
        Assert.Equal(0f, platform.Transform.Position.Y);
        Assert.False(body.move);
    }

    [Fact]
    public void A_sinking_block_carries_the_hero_only_while_they_touch()
    {
        var block = Box("block", new(0f, 0f), new(2f, 1f));
        block.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var sinking = block.AddComponent<blueblock>();
        var hero = Hero(new(0f, 1.2f));
        Run(0.5f);
        Assert.Same(hero.Transform, sinking.other);

        // Made kinematic and moved away, the hero can change height only if the block still
        // carries it, so staying at 5 shows that the block has let go.
        hero.BodyType = RigidbodyType2D.Kinematic;
        hero.Transform.Position = new Vector3(6f, 5f, 0f);
        Run(0.5f);

        Assert.Null(sinking.other);
        Assert.Equal(5f, hero.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_crumbling_block_touched_before_a_pause_crumbles_on_real_time()
    {
        var block = Box("block", new(0f, 0f), new(2f, 1f));
        block.AddComponent<SpriteRenderer>();
        block.AddComponent<purpleblock>();
        Hero(new(0f, 1.2f));
        Run(0.3f);

        // Steps still advance real time while the time scale is 0. If the pause did not count,
        // only about 1.4 seconds would have passed for the block by the end.
        game.Time.TimeScale = 0f;
        Run(2.1f);
        game.Time.TimeScale = 1f;
        Run(1.1f);

        Assert.False(block.ActiveInHierarchy);
    }

    public void Dispose()
    {
        // The game is shut down before the folder it was started from is removed.
        game.Dispose();
        folder.Dispose();
    }
}
