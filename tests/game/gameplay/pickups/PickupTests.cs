/*
 * Plays the pickups out in a running level and reads the results from the managers, the hero and
 * the item bodies. A test opens a HeroGround, fetches the managers through GetInstance, lays
 * pickups with the PickupScene builders and then steps the level, so that contact with the hero's
 * body triggers them. Pickups laid at the hero's own position are touched within the two steps
 * that follow. Timed effects are checked shortly after the pickup and again once their time has
 * run out.
 */
using static Quobb.Game.Tests.Gameplay.PickupScene;

namespace Quobb.Game.Tests.Gameplay;

public sealed class PickupTests
{
    [Fact]
    public void The_hero_running_into_a_coin_and_a_weapon_takes_both_and_they_stand_still_where_taken()
    {
        using var level = new HeroGround();
        // The totals are read before the run, so the asserts below compare a gain of one and do
        // not depend on the starting counts.
        var coins = CoinsManager.GetInstance().GetCoins();
        var weapons = PlayerManager.GetInstance().GetWeapon();
        var coin = Item<CoinsPickUpTrigger>(new(7f, 0.5f));
        var weapon = Item<WeaponPickUpTrigger>(new(9f, 0.5f), Tags.Weapons);
        var raised = 0;
        foreach (var item in new[] { coin, weapon })
        {
            // Item puts the trigger component on a child object, so the search goes through the
            // children. An item carries one of the two trigger types, and a null here means it is
            // the weapon.
            var picked = item.GetComponentInChildren<CoinsPickUpTrigger>();
            Action hide = () =>
            {
                raised++;
                // The handler hides the whole item, body and child together, as soon as it is
                // taken. A count of 2 at the end then means one event from the coin and one from
                // the weapon.
                item.SetActive(false);
            };
            if (picked is not null)
                picked.OnPickUp += hide;
            else
                item.GetComponentInChildren<WeaponPickUpTrigger>()!.OnPickUp += hide;
        }

        level.Press(Key.Right);
        level.Run(1f);

        Assert.Equal(2, raised);
        Assert.Equal(coins + 1, CoinsManager.GetInstance().GetCoins());
        // The new total must be in the settings too. The default of -1 tells a missing entry from
        // a stored count.
        Assert.Equal(coins + 1, level.App.Settings.GetInt(SettingKeys.Coins, -1));
        Assert.Equal(weapons + 1, PlayerManager.GetInstance().GetWeapon());
        Assert.All(
            new[] { coin, weapon },
            item => Assert.Equal(RigidbodyConstraints2D.FreezeAll, item.GetComponent<Rigidbody2D>()!.Constraints)
        );
    }

    [Fact]
    public void A_clock_touched_twice_before_it_hides_adds_its_time_twice_and_only_the_hero_takes_it()
    {
        using var level = new HeroGround();
        var timer = TimerManager.GetInstance();
        timer.SetTimeCounter(30);
        var clock = Pickup<TimerPickUpTrigger>(new(15f, level.Position.Y));
        var raised = 0;
        clock.OnPickUpEvent += () => raised++;
        // The stranger overlaps the clock with a body and a box of its own, so the unchanged 30
        // after two steps shows that mere contact is not enough.
        var stranger = new SceneObject("stranger");
        stranger.Transform.Position = new Vector3(15f, level.Position.Y, 0f);
        stranger.AddComponent<Rigidbody2D>().GravityScale = 0f;
        stranger.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        level.Step(2);
        Assert.Equal(30f, timer.timeCounter, 1);

        // The hero is set on the clock, taken off to x = 10 and set on it again, with steps
        // between so that physics sees two separate entries. The handler only counts and leaves
        // the clock in place, which is what makes the second touch possible.
        level.Body.Position = new Vector2(15f, level.Position.Y);
        level.Step(2);
        level.Body.Position = new Vector2(10f, level.Position.Y);
        level.Step(2);
        level.Body.Position = new Vector2(15f, level.Position.Y);
        level.Step(2);

        Assert.Equal(2, raised);
        // Two touches add 50 each: 30 + 50 + 50 = 130.
        Assert.Equal(130f, timer.timeCounter, 1);
    }

    [Fact]
    public void A_shield_pickup_shields_the_hero_for_five_seconds()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var shield = Pickup<ShieldPickUpTrigger>(level.Position);
        var raised = 0;
        shield.OnPickUpEvent += () => raised++;

        level.Step(2);
        // The hit lands while the shield is up, and the blood is read after it in the same assert
        // as the flag.
        level.Hero.UnderAttack(1);
        Assert.Equal((1, true, 3), (raised, record.Shield, record.GetBlood()));

        level.Run(5.1f);
        Assert.False(record.Shield);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shoes_are_taken_once_and_lift_the_run_or_the_jump_by_eight_for_five_seconds_with_afterimages(bool run)
    {
        using var level = new HeroGround();
        var trail = new Trail();
        // The trail stands in for the hero's afterimages and must be set before the shoes are
        // touched, since the asserts read its flag and type.
        level.Hero.characterGhosting = trail;
        var raised = 0;
        if (run)
            Pickup<RunShoeTrigger>(level.Position).OnPickUpEvent += () => raised++;
        else
            Pickup<JumpShoeTrigger>(level.Position).OnPickUpEvent += () => raised++;
        // Measures the lift above the plain values of 7 for the run and 15 for the jump, so a lift
        // of 8 means a top speed of 15 or a jump height of 23.
        float Lifted() => run ? level.Hero.MaxSpeed - 7f : level.Hero.JumpHeight01 - 15f;

        level.Step(2);
        Assert.Equal((1, 8f, true), (raised, Lifted(), trail.Enabled));
        Assert.Equal(run ? CharacterGhosting.GhostingType.QuickRun : CharacterGhosting.GhostingType.Jump, trail.Type);

        // Stepping off and back on does not give the shoes again.
        var at = level.Position;
        // The starting point was saved before this move, so the return lands on the shoes again. A
        // second taking would show as a count of 2 or a changed lift.
        level.Body.Position = at + new Vector2(4f, 0f);
        level.Step(2);
        level.Body.Position = at;
        level.Step(2);
        Assert.Equal((1, 8f), (raised, Lifted()));

        // The six steps already taken come on top of these five seconds, so the effect has just
        // passed its end.
        level.Run(5f);
        Assert.Equal((0f, false), (Lifted(), trail.Enabled));
    }

    [Fact]
    public void The_magnet_pulls_items_within_six_at_twenty_for_ten_seconds_and_a_second_magnet_is_used_up_in_vain()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var hero = record.GetPosition();
        // Exactly 6 units straight above the hero, so the edge of the range counts as inside. The
        // pull points from the item to the hero, which gives a velocity of (0, -20).
        var near = Item<CoinsPickUpTrigger>(hero + new Vector2(0f, 6f)).GetComponent<Rigidbody2D>()!;
        // At 6.1 units it is just out of range and must keep a velocity of zero.
        var far = Item<WeaponPickUpTrigger>(hero + new Vector2(-6.1f, 0f), Tags.Weapons);
        var onHero = Item<CoinsPickUpTrigger>(hero).GetComponent<Rigidbody2D>()!;
        var first = Pickup<AttractTrigger>(level.Position);

        level.Step(2);
        Assert.True(first.isUsed && record.Attract);
        Assert.Equal(-20f, near.Velocity.Y, 3);
        Assert.Equal(0f, near.Velocity.X, 3);
        Assert.True(near.FreezeRotation);
        Assert.True(near.GetComponent<CircleCollider2D>()!.IsTrigger);
        Assert.Equal(Vector2.Zero, far.GetComponent<Rigidbody2D>()!.Velocity);
        // An item right where the hero stands has nowhere to fly and stays whole.
        Assert.False(float.IsNaN(onHero.Position.X) || float.IsNaN(onHero.Velocity.X));

        level.Run(5f);
        // The second magnet is laid halfway through the first one's ten seconds. It is marked used
        // and raises its event, yet the pull still ends five seconds later, so it neither restarts
        // nor extends the time.
        var second = Pickup<AttractTrigger>(level.Position);
        var raised = 0;
        second.OnPickUpEvent += () => raised++;
        level.Step(2);
        Assert.Equal((true, 1), (second.isUsed, raised));

        level.Run(5f);
        Assert.False(record.Attract);
    }

    [Fact]
    public void The_weight_drops_items_within_four_and_a_half_sideways_whatever_their_height_once()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var x = record.GetPositionX();
        // Both items hang 6 units up, and only the sideways distance decides: 4.5 is still caught,
        // 4.6 is not.
        var near = Item<CoinsPickUpTrigger>(new(x + 4.5f, 6f));
        var far = Item<CoinsPickUpTrigger>(new(x - 4.6f, 6f));
        var weight = Pickup<WeightTrigger>(level.Position);

        level.Step(2);
        Assert.True(weight.isUsed && record.Weight);
        var check = near.GetComponent<CheckWeight>()!;
        var body = near.GetComponent<Rigidbody2D>()!;
        Assert.True(check.isDown);
        // With X and rotation frozen the item can only fall straight down, which is why its X is
        // still x + 4.5 after landing. It also has to stop being a trigger, or it would drop
        // through the ground.
        Assert.Equal(RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation, body.Constraints);
        Assert.False(near.GetComponent<CircleCollider2D>()!.IsTrigger);

        level.Run(2f);
        // The height at rest is the radius of the round collider, 0.3, above ground at zero.
        Assert.Equal(0.3f, near.Transform.Position.Y, 1);
        Assert.Equal(x + 4.5f, near.Transform.Position.X, 3);
        Assert.Equal(6f, far.Transform.Position.Y, 3);
        Assert.False(far.GetComponent<CheckWeight>()!.isDown);

        level.Run(3.1f);
        Assert.False(record.Weight);
    }
}
