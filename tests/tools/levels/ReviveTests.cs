/*
 * Plays a level through ReviveStage, loses the attempt and checks what reviving costs and
 * restores. Each test builds its own stage and sets the diamonds before the loss, so no purse or
 * stored cost is shared in a field. Most tests lose and revive in one call; those that must look
 * at the panel or the respawn point call Lose alone and go on from there. Engine objects and
 * managers are read through On and changed through Do, while the keys, steps and walks move the
 * game on.
 */
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>Lost attempts revived through the failure panel, in a level played with the real hero.</summary>
public sealed class ReviveTests
{
    /// <summary>
    /// After three earlier revives 10 + 20 + 30 = 60 diamonds are gone, and the fourth still costs
    /// 30, so the starting 200 covers every row.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(3, 30)]
    public void Revives_cost_more_each_time_up_to_thirty_and_the_cost_is_stored(int earlierRevives, int cost)
    {
        using var game = new ReviveStage();
        game.Diamonds = 200;
        for (var i = 0; i < earlierRevives; i++)
            game.LoseAndRevive();
        // Read after the earlier revives, so the difference below is the last cost alone.
        var before = game.Diamonds;

        game.LoseAndRevive();

        Assert.Equal(before - cost, game.Diamonds);
        Assert.Equal(cost, game.StoredCost);
        Assert.True(game.Shown("gameUI"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Once_the_world_map_has_cleared_the_stored_cost_the_first_revive_of_the_next_entry_costs_ten_again()
    {
        using var game = new ReviveStage();
        game.Diamonds = 200;
        game.LoseAndRevive();
        game.LoseAndRevive();
        Assert.Equal(20, game.StoredCost);

        // Within one entry the panel remembers its last cost, so only a fresh entry starts again at ten.
        game.Do(() => game.App.Settings.SetInt(FailureUiController.RelifeDiamondsKey, 0));
        game.Play();
        game.Lose();

        // The price is read from the open panel without paying it. Had the count gone on from the
        // stored 20, it would show 30.
        Assert.Equal(
            "-10",
            game.On(() =>
                SceneObject
                    .Find("failureUi")!
                    .Transform.Find("card/revive/cost")!
                    .SceneObject.GetComponent<Text>()!
                    .Content
            )
        );
    }

    /// <summary>
    /// One diamond short leaves the purse untouched at 9; exactly 10 is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 0, true)]
    public void A_revive_takes_the_diamonds_only_when_there_are_enough(int diamonds, int left, bool revived)
    {
        using var game = new ReviveStage();
        game.Diamonds = diamonds;

        game.LoseAndRevive();

        Assert.Equal(left, game.Diamonds);
        Assert.Equal((revived, !revived), (game.Shown("gameUI"), game.Shown("failureUi")));
        Assert.Equal(!revived, game.On(() => GameProgressManager.Instance.gameOver));
        Assert.Equal(revived ? 1 : 0, game.Reported("RelifeByDiamonds"));
    }

    [Fact]
    public void A_revive_brings_the_hero_back_at_the_checkpoint_with_two_hearts_fifty_seconds_more_and_the_bricks_whole()
    {
        using var game = new ReviveStage();
        game.Diamonds = 50;
        // The brick over the start breaks as a head-butt breaks it, then the hero walks past the checkpoint.
        game.Do(() => WholeBrick()!.GetComponent<BricksBreakController>()!.BrickDestroy());
        game.Steps(30);
        // Without this check, the later one for a whole brick would also pass if it had never
        // broken.
        Assert.False(game.On(() => WholeBrick()!.ActiveSelf), "the brick did not break");
        game.WalkPast(ReviveStage.CheckpointColumn + 3f);

        // The loss chooses the checkpoint behind the hero.
        game.Lose();
        var respawn = game.On(() => RespawnPointManager.GetInstance().GetRespawnPosition());
        Assert.InRange(respawn.X, ReviveStage.CheckpointColumn, ReviveStage.CheckpointColumn + 1f);
        var timeBefore = game.On(() => TimerManager.GetInstance().timeCounter);
        game.Tap(Key.Enter);
        game.Steps(2);

        Assert.Equal(2, game.On(() => PlayerManager.GetInstance().GetBlood()));
        // The timer runs down during the two steps after the key, so the gain may fall up to 0.1
        // short of 50.
        Assert.InRange(game.On(() => TimerManager.GetInstance().timeCounter) - timeBefore, 49.9f, 50f);
        Assert.InRange(Vector2.Distance(respawn, game.HeroAt), 0f, 0.5f);
        Assert.True(game.On(() => WholeBrick()!.ActiveSelf));
        Assert.Equal(
            (true, false, false, false),
            (game.Shown("gameUI"), game.Shown("failureUi"), game.Shown("dieUi"), game.Shown("backGroundUi"))
        );
        Assert.Equal(1f, game.App.Time.TimeScale);

        // Play goes on: the hero walks again.
        var x = game.HeroAt.X;
        game.WalkPast(x + 2f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_planted_flag_is_where_the_hero_comes_back_even_past_a_checkpoint()
    {
        using var game = new ReviveStage();
        game.Diamonds = 50;
        game.WalkPast(5f);
        game.Tap(Key.Digit4);
        game.Steps(10);
        // The hero still stands where the flag was planted, so its position serves as the flag's.
        var flag = game.HeroAt;
        game.WalkPast(ReviveStage.CheckpointColumn + 3f);

        game.LoseAndRevive();

        Assert.InRange(Vector2.Distance(flag, game.HeroAt), 0f, 0.6f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_revive_by_video_takes_no_diamonds_and_stores_the_cost_the_next_paid_one_builds_on()
    {
        using var game = new ReviveStage();
        game.StartAds();
        game.Diamonds = 100;
        game.Lose();

        game.WatchVideoFrom("failureUi/card/video");

        Assert.Equal(100, game.Diamonds);
        Assert.True(game.Shown("gameUI"));
        Assert.Equal(10, game.StoredCost);
        Assert.Equal((1, 0), (game.Reported("RelifeByAd"), game.Reported("RelifeByDiamonds")));

        // The video stored 10 without charging it, so this revive costs 20: 100 - 20 = 80.
        game.LoseAndRevive();
        Assert.Equal(80, game.Diamonds);
    }

    [Fact]
    public void In_a_level_without_gifts_the_revive_is_free_and_stores_nothing()
    {
        using var game = new ReviveStage(noGift: true);
        // With an empty purse a priced revive would be refused, so coming back proves it was free.
        game.Diamonds = 0;

        game.LoseAndRevive();

        Assert.Equal(0, game.Diamonds);
        Assert.Equal(0, game.StoredCost);
        Assert.True(game.Shown("gameUI"));
    }

    private static SceneObject? WholeBrick()
    {
        var bricks = new List<BricksBreakController>();
        // A broken brick is inactive, so a search of active objects alone would miss it.
        SceneObject.FindObjectsOfType(bricks, includeInactive: true);
        return bricks.Count > 0 ? bricks[0].SceneObject : null;
    }
}
