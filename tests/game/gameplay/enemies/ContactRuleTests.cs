/*
 * Tests what a contact between hero and enemy does: who dies, who is hurt and whether the hero
 * bounces. The tests set rule flags on the enemy's controller or EnemyAttack, bring the two
 * together by dropping, walking or throwing, and then read isDie, the hearts and the size of the
 * enemy group. Flags must be set before the level runs on to the contact. Enemies stand at x 9 or
 * 10, to the right of the hero, so holding Right leads into them.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class ContactRuleTests
{
    [Fact]
    public void A_stomp_kills_the_enemy_and_bounces_the_hero_unhurt_and_the_enemy_is_gone_after_a_moment()
    {
        using var level = new EnemyLevel();
        var enemy = level.Enemy<HedgehogDie>(10f);
        var deaths = 0;
        enemy.OnDieEvent += () => deaths++;

        level.DropHero(10f, 3.5f);
        var bounce = level.RunUntilBounced();

        // RunUntilBounced returns the upward speed right after the contact, or 0 if no bounce came
        // within two seconds, so this also proves that the stomp landed.
        Assert.Equal(10f, bounce, 0.5f);
        Assert.True(enemy.isDie);
        Assert.False(enemy.GetComponent<EnemyAttack>()!.Enabled);
        Assert.Equal((1, 3), (deaths, EnemyLevel.Hearts));
        // The enemy is still there after 0.3 seconds and gone after 0.4, which pins the default
        // delay between death and removal.
        level.Run(0.3f);
        Assert.Equal(1, level.Group.Transform.ChildCount);
        level.Run(0.1f);
        Assert.Equal(0, level.Group.Transform.ChildCount);
    }

    [Fact]
    public void An_enemy_that_cannot_be_stomped_holds_the_hero_up_unhurt_and_still_dies_to_a_thrown_weapon()
    {
        using var level = new EnemyLevel();
        var enemy = level.Enemy<EnemyController>(10f);
        enemy.canTread_die = false;

        level.DropHero(10f, 3.5f);
        level.Run(1f);

        Assert.False(enemy.isDie);
        // The solid box ends at y 1 (offset 0.5 plus half its height), so a centre near 1.6 means
        // that the hero is resting on it.
        Assert.Equal(1.6f, level.Body.Position.Y, 0.1f);
        Assert.Equal(3, EnemyLevel.Hearts);

        // Takes the hero off the enemy and onto the ground to its left, from where a throw flies
        // level into its body.
        level.DropHero(6f, HeroGround.HalfHeight + 0.02f);
        level.Hero.attackObj = Acorn.Template;
        level.Run(0.5f);
        level.Ground.Tap(Key.J);
        level.Run(1f);
        Assert.True(enemy.isDie);
        Assert.Equal(2, PlayerManager.GetInstance().GetWeapon());
    }

    [Fact]
    public void A_thrown_weapon_passes_an_enemy_that_weapons_cannot_kill()
    {
        using var level = new EnemyLevel();
        var enemy = level.Enemy<EnemyController>(10f);
        enemy.canAttack_die = false;
        level.Hero.attackObj = Acorn.Template;

        level.Ground.Tap(Key.J);
        level.Run(1f);

        Assert.False(enemy.isDie);
        // An acorn destroys itself at its first trigger contact, so a count of zero shows that
        // this one did touch something and is not still on its way.
        Assert.Equal(0, Acorn.Flying);
    }

    [Fact]
    public void Walking_into_an_enemy_hurts_once_and_the_hero_cannot_be_hurt_again_for_a_second_and_a_half()
    {
        using var level = new EnemyLevel();
        level.Enemy<EnemyController>(9f);

        level.Hold(Key.Right, 1f);
        Assert.Equal(2, EnemyLevel.Hearts);
        Assert.True(level.Hero.isUnderAttack);

        // Back off and walk in again while still blinking, then once more after it.
        level.Hold(Key.Left, 0.2f);
        level.Hold(Key.Right, 0.3f);
        Assert.Equal(2, EnemyLevel.Hearts);
        level.Hold(Key.Left, 0.2f);
        // By the end of this run at least 0.2 + 0.3 + 0.2 + 1 = 1.7 seconds have passed since the
        // hurt, more than the second and a half of protection.
        level.Run(1f);
        Assert.False(level.Hero.isUnderAttack);
        level.Hold(Key.Right, 0.4f);
        Assert.Equal(1, EnemyLevel.Hearts);
    }

    // The hero falls onto an enemy whose foot rule is off, or meets a flying one from the side in the air.
    [Theory]
    [InlineData("ground enemy, hero airborne", false, false, false, 3)]
    [InlineData("ground enemy that cannot be stomped at all", false, true, false, 2)]
    [InlineData("ground enemy in a water level", false, false, true, 2)]
    [InlineData("flying enemy met from the side", true, false, false, 2)]
    public void The_tread_rules_decide_whether_a_touch_in_the_air_hurts(
        string what,
        bool flying,
        bool noTread,
        bool water,
        int hearts
    )
    {
        using var level = new EnemyLevel(water);
        var enemy = level.Enemy<EnemyController>(10f, flying ? 3f : 0f);
        // With death by stomping off, the enemy survives the touch and the hearts depend on the
        // tread rules alone.
        enemy.canTread_die = false;
        var attack = enemy.GetComponent<EnemyAttack>()!;
        (attack.isFly, attack.canTread) = (flying, !noTread);

        if (flying)
        {
            level.DropHero(8.5f, 3.5f);
            // The flying enemy's body spans x 9.5 to 10.5 and y 3 to 4. Starting at 8.5, 3.5 with
            // this speed, the hero reaches its side while still in the air.
            level.Body.Velocity = new Vector2(8f, 4f);
        }
        else
            level.DropHero(10f, 3.5f);
        level.Run(0.5f);

        // Assert.True takes a message where Assert.Equal does not, so a failure names the case.
        Assert.True(hearts == EnemyLevel.Hearts, what);
    }

    [Fact]
    public void A_flying_enemy_does_not_hurt_a_hero_whose_foot_is_on_it()
    {
        using var level = new EnemyLevel();
        var enemy = level.Enemy<EnemyController>(10f, 3f);
        enemy.canTread_die = false;
        enemy.GetComponent<EnemyAttack>()!.isFly = true;

        // The enemy's top is at y 4, so the hero falls onto it from above and his foot trigger
        // meets it first.
        level.DropHero(10f, 5.5f);
        level.Run(0.5f);

        Assert.Equal(3, EnemyLevel.Hearts);
        Assert.True(enemy.GetComponent<EnemyAttack>()!.tread);
    }

    [Fact]
    public void In_a_water_level_a_stomp_still_kills_without_a_hurt()
    {
        using var level = new EnemyLevel(waterLevel: true);
        // canTread_die keeps its default here. The water row above turns it off, and there the
        // same fall costs a heart.
        var enemy = level.Enemy<EnemyController>(10f);

        level.DropHero(10f, 3.5f);
        level.Run(0.5f);

        Assert.True(enemy.isDie);
        Assert.Equal(3, EnemyLevel.Hearts);
    }

    [Fact]
    public void A_shielded_hero_walking_into_an_enemy_kills_it_and_keeps_its_hearts()
    {
        using var level = new EnemyLevel();
        var enemy = level.Enemy<EnemyRavenDie>(9f);
        // No stomp is involved: the hero walks into the enemy's side, which without a shield would
        // cost him a heart.
        level.Hero.AddShield();

        level.Hold(Key.Right, 0.8f);

        Assert.True(enemy.isDie);
        Assert.Equal(3, EnemyLevel.Hearts);
        level.Run(0.4f);
        Assert.Equal(0, level.Group.Transform.ChildCount);
    }
}
