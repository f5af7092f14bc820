namespace Quobb.Game.Tests.Gameplay;

public sealed class HeroLifeTests
{
    [Fact]
    public void A_hit_takes_hearts_and_makes_the_hero_blink_untouchable_for_a_second_and_a_half()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var skeleton = level.Skeleton.SceneObject;

        level.Hero.UnderAttack(1);
        level.Step();
        Assert.Equal(2, record.GetBlood());
        Assert.True(level.Hero.playerFlickering!.Enabled);
        var seen = new HashSet<bool>();
        for (var i = 0; i < 30; i++)
        {
            level.Step();
            seen.Add(skeleton.ActiveSelf);
        }
        Assert.Equal(2, seen.Count);

        level.Hero.UnderAttack(1);
        Assert.Equal(2, record.GetBlood());

        level.Run(1.1f);
        Assert.False(level.Hero.playerFlickering.Enabled);
        Assert.True(skeleton.ActiveSelf);
        level.Hero.UnderAttack(2);
        Assert.Equal(0, record.GetBlood());
        Assert.False(level.Hero.isUnderAttack);
    }

    [Fact]
    public void A_shield_turns_hits_away_for_five_seconds()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();

        level.Hero.AddShield();
        level.Run(3f);
        level.Hero.AddShield();
        level.Hero.UnderAttack(1);
        Assert.Equal((3, false), (record.GetBlood(), level.Hero.isUnderAttack));

        // Overlapping shields end when the first one does.
        level.Run(2.1f);
        Assert.False(record.Shield);
        level.Hero.UnderAttack(1);
        Assert.Equal(2, record.GetBlood());
    }

    [Fact]
    public void The_dead_hero_is_thrown_up_and_falls_through_the_level_touching_nothing_until_revived()
    {
        using var level = new HeroGround();
        var died = 0;
        var revived = 0;
        level.Hero.OnDieEvent += () => died++;
        level.Hero.OnReLifeEvent += () => revived++;
        var goal = Goal(new Vector2(5f, 3.5f));
        var enemies = new SceneObject(PlayerControllers.EnemiesGroupName);
        var near = Enemy(enemies, new Vector2(5f + 8.4f, 1f));
        var far = Enemy(enemies, new Vector2(5f - 8.6f, 1f));
        var snail = new SceneObject("snail");
        snail.Transform.SetParent(enemies.Transform);
        snail.Transform.Position = new Vector3(5f, 0.5f, 0f);
        var inChild = Enemy(snail, new Vector2(5f, 0.5f));

        GameProgressManager.Instance.gameOver = true;
        level.Hero.PlayDieAnimation();
        Assert.Equal(22f, level.Body.Velocity.Y);
        level.Run(3f);

        Assert.Equal(1, died);
        Assert.False(level.States.Enabled);
        Assert.False(level.Skeleton.SceneObject.ActiveSelf);
        Assert.True(level.DeathSkeleton.ActiveSelf);
        Assert.True(level.Feet < -10f);
        Assert.Equal(0, goal.Count);

        PlayerManager.GetInstance().SetPostion(5f, 1f);
        GameProgressManager.Instance.gameOver = false;
        level.Hero.ReLife();
        level.Body.Position = new Vector2(5f, 1f);
        level.RunUntilLanded();

        Assert.Equal(1, revived);
        Assert.Equal((1, 0, 1), (near.Deaths, far.Deaths, inChild.Deaths));
        Assert.True(level.States.Enabled);
        Assert.Same(level.States.Idle, level.State);
        Assert.True(level.Skeleton.SceneObject.ActiveSelf);
        Assert.False(level.DeathSkeleton.ActiveSelf);
        Assert.Equal(0f, level.Feet, 1);

        // The goal above is within a jump's reach of a living hero.
        Assert.Equal(0, goal.Count);
        level.Tap(Key.Space);
        level.Run(0.5f);
        Assert.Equal(1, goal.Count);
    }

    [Fact]
    public void Props_chosen_before_the_level_take_effect_after_two_point_three_seconds_and_undo_earlier_hits()
    {
        using var level = new HeroGround(beforeHero: () => ChooseEverything(flagAt: new Vector2(12f, 1f)));
        var record = PlayerManager.GetInstance();
        Assert.Equal(12f, level.Position.X, 1);
        Assert.Equal(1, HeroGround.CountShowing(HeroGround.Flag));

        level.Hero.UnderAttack(1);
        Assert.Equal((2, 3), (record.GetBlood(), record.GetWeapon()));
        level.Run(1.85f);
        Assert.Equal((3, 50, true), (record.GetBlood(), record.GetWeapon(), record.Shield));
    }

    [Fact]
    public void A_bonus_level_ignores_the_flag_and_props_of_the_last_regular_level()
    {
        // The regular level's flag stands where the bonus level has rock.
        using var level = new HeroGround(beforeHero: () =>
        {
            new SceneObject("GameManagers").AddComponent<LevelManager>().IsBounsLevel = true;
            ChooseEverything(flagAt: new Vector2(40.5f, 3f));
        });
        var record = PlayerManager.GetInstance();
        Assert.Equal(5f, level.Position.X, 1);
        Assert.Equal(0, HeroGround.CountShowing(HeroGround.Flag));

        level.Hero.UnderAttack(1);
        level.Run(1.85f);
        Assert.Equal((3, 3, false), (record.GetBlood(), record.GetWeapon(), record.Shield));
    }

    private static void ChooseEverything(Vector2 flagAt)
    {
        var respawn = RespawnPointManager.GetInstance();
        respawn.SetRespawnPosition(flagAt.X, flagAt.Y, isFlag: true);
        SceneInitInfoManager.GetInstance().SetInfo(1, 3, true, true, true, null, true, flagAt);
    }

    private static GoalProbe Goal(Vector2 at)
    {
        var o = new SceneObject("goal");
        o.Transform.Position = new Vector3(at, 0f);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f, 1f);
        box.IsTrigger = true;
        return o.AddComponent<GoalProbe>();
    }

    private static Killable Enemy(SceneObject parent, Vector2 at)
    {
        var o = new SceneObject("enemy");
        o.Transform.SetParent(parent.Transform);
        o.Transform.Position = new Vector3(at, 0f);
        return o.AddComponent<Killable>();
    }

    private sealed class GoalProbe : Behaviour
    {
        public int Count;

        protected override void TriggerBegan(Collider2D other)
        {
            if (other.HasTag("Player"))
                Count++;
        }
    }

    private sealed class Killable : Behaviour, IBrickKillable
    {
        public int Deaths;

        public void DoBrickDie() => Deaths++;
    }
}
