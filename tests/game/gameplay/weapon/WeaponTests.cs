/*
 * Checks what a thrown weapon does in flight and at its first contact. Level prepares the weapon's
 * layer, Thrown launches an AttackWeapon without the hero's help, and StepUntilUsed runs the level
 * until the weapon's usedFlag reports a contact that counts. The bricks, walls and triggers in its
 * way come from Block or from the level itself. The last test covers WeaponController, a separate
 * weapon that fades out after a hit.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class WeaponTests
{
    /// <summary>
    /// Level names this layer and Weapon puts its objects on it, so both must use the same index.
    /// </summary>
    private const int WeaponLayer = 10;
    private const float Radius = 0.25f;

    /// <summary>
    /// Counts the calls instead of keeping a flag, so that a brick broken twice would show.
    /// </summary>
    private sealed class Brick : Behaviour, IWeaponBreakable
    {
        public int Broken;

        public void BrickDestroy() => Broken++;
    }

    /// <summary>
    /// Turns off contacts between weapon and player, since a throw starts right beside the hero and
    /// could otherwise hit him.
    /// </summary>
    private static HeroGround Level()
    {
        var level = new HeroGround();
        level.App.Physics2D.SetLayerName(WeaponLayer, LayerNames.AttackWeapon);
        level.App.Physics2D.IgnoreLayerCollision(WeaponLayer, HeroGround.PlayerLayer);
        return level;
    }

    /// <summary>The weapon as its template makes it: a weightless spinning body with a round trigger.</summary>
    private static SceneObject Weapon(bool solidPart = false)
    {
        var o = new SceneObject("weapon") { Tag = Tags.Wepon, Layer = WeaponLayer };
        var body = o.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var round = o.AddComponent<CircleCollider2D>();
        round.Radius = Radius;
        round.IsTrigger = true;
        // The component gets its body by hand here, and the tests read the speed and spin through
        // this field.
        o.AddComponent<AttackWeapon>().rigidbody2d = body;
        if (solidPart)
        {
            // The solid circle of 0.1 lies inside the round trigger of 0.25. It is a child without
            // a body of its own, so it moves with the weapon.
            var part = new SceneObject("solid") { Layer = WeaponLayer };
            part.Transform.SetParent(o.Transform, false);
            part.AddComponent<CircleCollider2D>().Radius = 0.1f;
            part.AddComponent<WeaponCollision>();
        }
        return o;
    }

    /// <summary>
    /// Launches to the right from the given point and leaves the hero and his stock of weapons out
    /// of it.
    /// </summary>
    private static AttackWeapon Thrown(Vector2 from, bool solidPart = false)
    {
        var weapon = Weapon(solidPart).GetComponent<AttackWeapon>()!;
        weapon.Init(Vector2.UnitX, from);
        return weapon;
    }

    private static SceneObject Block(string name, Vector2 at, string tag = "Untagged", bool trigger = false)
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = new Vector3(at, 0f);
        var box = o.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        return o;
    }

    private static void StepUntilUsed(HeroGround level, AttackWeapon weapon)
    {
        // The limit of 120 steps turns a weapon that never hits into a failed check instead of an
        // endless loop.
        for (var i = 0; i < 120 && !weapon.usedFlag; i++)
            level.Step();
        Assert.True(weapon.usedFlag);
    }

    [Fact]
    public void The_throw_key_sends_a_weapon_spinning_forward_at_sixteen_from_just_ahead_of_the_hero()
    {
        using var level = Level();
        // The hero calls this factory to get the weapon that he throws.
        level.Hero.attackObj = () => Weapon();
        PlayerManager.GetInstance().SetWeapon(2);
        var hero = level.Position;

        level.Tap(Key.J);
        level.Step();

        var weapon = SceneObject.FindWithTag(Tags.Wepon)!.GetComponent<AttackWeapon>()!;
        var body = weapon.rigidbody2d!;
        Assert.Equal(1, PlayerManager.GetInstance().GetWeapon());
        Assert.Equal(new Vector2(16f, 0f), body.Velocity);
        // The throw gives a spin of about -1000, and the range allows for a little of it to be
        // lost by now.
        Assert.InRange(body.AngularVelocity, -1000f, -990f);
        // The tolerance is wide because the weapon may already have flown for a step, which at a
        // speed of 16 is about 0.27.
        Assert.Equal(hero.X + 0.15f, weapon.Transform.Position.X, 0.3f);
        Assert.Equal(hero.Y - 0.1f, weapon.Transform.Position.Y, 0.05f);
        level.Run(0.5f);
        // Half a second at 16 adds 8 to the starting point.
        Assert.Equal(hero.X + 0.15f + 8f, weapon.Transform.Position.X, 0.5f);
        Assert.False(weapon.usedFlag);
    }

    /// <summary>
    /// The weapon flies at 2.5, between bricks at 2 and 3, and touches both. The second value is
    /// the height of the brick that must break. The name is matched by case, so "bbrick" is passed
    /// over and the upper brick breaks instead.
    /// </summary>
    [Theory]
    [InlineData("BBrick", 2f)]
    [InlineData("bbrick", 3f)]
    public void A_weapon_breaks_only_the_lowest_brick_named_for_it_in_its_way_and_falls_back(string lower, float broken)
    {
        using var level = Level();
        var low = Block(lower, new(10f, 2f)).AddComponent<Brick>();
        var high = Block("BBrick", new(10f, 3f)).AddComponent<Brick>();
        var weapon = Thrown(new(6f, 2.5f));

        StepUntilUsed(level, weapon);
        // Gives a second brick the time to break, which must not happen.
        level.Step(5);

        Assert.Equal((broken == 2f ? 1 : 0, broken == 3f ? 1 : 0), (low.Broken, high.Broken));
    }

    [Fact]
    public void A_weapon_flies_on_through_coins_weapons_other_thrown_weapons_and_water()
    {
        using var level = Level();
        var tags = new[] { Tags.Coins, Tags.Weapons, Tags.Wepon, Tags.Water };
        // Sets the four triggers on the line of flight at x = 8, 9.5, 11 and 12.5.
        for (var i = 0; i < tags.Length; i++)
            Block("thing", new(8f + 1.5f * i, 2f), tags[i], trigger: true);
        var weapon = Thrown(new(6f, 2f));

        level.Run(1f);

        Assert.False(weapon.usedFlag);
        Assert.Equal(new Vector2(16f, 0f), weapon.rigidbody2d!.Velocity);
        // One second at 16 carries the weapon from 6 to about 22, well past the last trigger.
        Assert.True(weapon.Transform.Position.X > 20f);
    }

    [Fact]
    public void A_weapon_hitting_a_wall_bounces_slightly_back_and_drops_spinning_breaking_nothing_beyond_it()
    {
        using var level = Level();
        var beyond = Block("BBrick", new(HeroGround.WallX + 2f, 2f)).AddComponent<Brick>();
        var weapon = Thrown(new(HeroGround.WallX - 4f, 2f));

        StepUntilUsed(level, weapon);
        var body = weapon.rigidbody2d!;

        // The speed of 16 comes back reversed at eight hundredths of its size: 16 × -0.08 = -1.28.
        Assert.Equal(-1.28f, body.Velocity.X, 3);
        // The tolerance leaves room for the fall, which begins as soon as the gravity is switched
        // on.
        Assert.Equal(0f, body.Velocity.Y, 0.2f);
        Assert.Equal(1f, body.GravityScale);
        Assert.Equal(800f, body.AngularVelocity, 2);
        level.Run(1f);
        Assert.Equal(0, beyond.Broken);
        Assert.True(weapon.Transform.Position.Y < 1f);
    }

    /// <summary>
    /// The contact is made by the child, but the parent must go as well, so the check is on the
    /// weapon's own object.
    /// </summary>
    [Fact]
    public void A_weapon_whose_solid_part_bumps_into_something_is_removed_whole()
    {
        using var level = Level();
        var weapon = Thrown(new(HeroGround.WallX - 4f, 2f), solidPart: true);

        level.Run(1f);

        Assert.False(weapon.SceneObject.IsAlive);
    }

    /// <summary>
    /// The number is how many steps after the hit the weapon must be gone: one on an enemy, 45 on
    /// anything else.
    /// </summary>
    [Theory]
    [InlineData(Tags.Enemy, 1)]
    [InlineData("Untagged", 45)]
    public void The_fading_weapon_goes_at_once_on_an_enemy_and_otherwise_drops_and_fades_out(string tag, int frames)
    {
        using var level = Level();
        var weapon = new SceneObject("old weapon");
        weapon.Transform.Position = new Vector3(30f, 2f, 0f);
        var body = weapon.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(8f, 0f);
        var part = new SceneObject("part");
        part.Transform.SetParent(weapon.Transform, false);
        part.AddComponent<CircleCollider2D>().Radius = 0.2f;
        var sprite = part.AddComponent<SpriteRenderer>();
        var fade = part.AddComponent<WeaponController>();
        Block("target", new(32f, 2f), tag);

        // At a speed of 8 the target, 2 units away, is reached in about 15 steps. The loop also
        // ends when the weapon is gone, as it may be after an enemy.
        for (var i = 0; i < 60 && !fade.isCollision && weapon.IsAlive; i++)
            level.Step();
        if (tag != Tags.Enemy)
        {
            Assert.True(fade.destroy);
            Assert.Equal(1f, body.GravityScale);
            level.Step(10);
            Assert.True(sprite.Color.A < 1f);
        }
        // Ten of the 45 steps were already spent on the check of the fading colour, so 35 remain.
        level.Step(frames - (tag == Tags.Enemy ? 0 : 10));
        Assert.False(weapon.IsAlive);
    }
}
