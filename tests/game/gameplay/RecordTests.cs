/*
 * Checks the records kept during an attempt at a level: hearts, respawn point, lit pots, stars,
 * countdown, broken objects and score. Most tests set up a manager in a fresh game, change it
 * through its methods and read the result back without stepping the game. Pots are tied to a level
 * record, which ReSetPlayerInfo hands to the player at the start of an attempt and which then
 * takes part in working out the stars. The last test needs a catalog with a score text template,
 * because scoring also shows a floating text.
 */
namespace Quobb.Game.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// Case one: 2 and 5 would make 7 but stop at 3. Case two cuts 5 from 2 and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 3, 0)]
    [InlineData(2, 0, 3, 2, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Hearts_stay_between_none_and_three(int hearts, int added, int cut, int afterAdd, int afterCut)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var player = PlayerManager.GetInstance();
        player.SetBlood(hearts);

        player.AddBlood(added);
        Assert.Equal(afterAdd, player.GetBlood());
        // Hearts are set back first, so that the cut starts from the given number and not from the
        // result of the adding.
        player.SetBlood(hearts);
        player.CutBlood(cut + hearts);
        Assert.Equal(afterCut, player.GetBlood());
    }

    [Fact]
    public void A_planted_flag_holds_the_respawn_point_until_the_world_map_forgets_it()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var respawn = RespawnPointManager.GetInstance();
        var checkpoint = new SceneObject("checkpoint").AddComponent<RespawnPoint>();
        checkpoint.Transform.Position = new Vector3(8, 1, 0);

        respawn.SetRespawnPosition(2, 3, isFlag: true);
        // While a flag holds the point, neither this plain request nor the checkpoint's save may
        // move it. Only another flag can, as the move to (4, 3) shows.
        respawn.SetRespawnPosition(5, 5, isFlag: false);
        checkpoint.Save();
        Assert.Equal(new Vector2(2, 3), respawn.GetRespawnPosition());

        respawn.SetRespawnPosition(4, 3, isFlag: true);
        Assert.Equal(new Vector2(4, 3), respawn.GetRespawnPosition());

        // Reset drops the flag's hold but not the position, which stays at (4, 3) until the next
        // save is accepted.
        respawn.Reset();
        Assert.Equal(new Vector2(4, 3), respawn.GetRespawnPosition());
        checkpoint.Save();
        Assert.Equal(new Vector2(8, 1), respawn.GetRespawnPosition());
    }

    [Fact]
    public void A_new_attempt_clears_the_pots_and_power_ups_but_keeps_the_reaches()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var player = PlayerManager.GetInstance();
        // Pots are numbered from 1, so pot 2 is the middle entry. Lighting it twice leaves one pot
        // lit but counts two stars.
        player.LightUpPot(2);
        player.LightUpPot(2);
        var litBefore = player.GetLightingPots();
        player.Shield = player.Attract = player.Weight = true;
        Assert.Equal([false, true, false], litBefore);
        Assert.Equal(2, player.lightStarsNum);

        player.ReSetPlayerInfo(1, null);

        Assert.Equal([false, false, false], player.GetLightingPots());
        // The new attempt gets a new array, so one that a caller took earlier keeps its old
        // contents.
        Assert.NotSame(litBefore, player.GetLightingPots());
        Assert.Equal((0, false, false, false), (player.lightStarsNum, player.Shield, player.Attract, player.Weight));
        Assert.Equal((6f, 4.5f, 6f), (player.GetAttractRange(), player.GetWeightRangeX(), player.GetWeightRangeY()));
    }

    /// <summary>
    /// Case one: 3 lit against 2 stored gains 1 and stores 3. In case two fewer are lit, so nothing
    /// is gained and the stored 2 stays. On a bonus level both lit pots count as gained, but the
    /// record isn't touched.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false, 1, 3)]
    [InlineData(2, 1, false, 0, 2)]
    [InlineData(0, 2, true, 2, 0)]
    public void The_stars_gained_are_the_attempts_pots_beyond_the_stored_count(
        int stored,
        int lit,
        bool bonusLevel,
        int gained,
        int storedAfter
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        new SceneObject("GameManagers").AddComponent<LevelManager>().IsBounsLevel = bonusLevel;
        var record = WorldInfoManager.Instance.worlds.worldInfos[1].leveInfos[4];
        record.lightStarsNum = stored;
        var player = PlayerManager.GetInstance();
        player.ReSetPlayerInfo(1, record);
        for (var pot = 1; pot <= lit; pot++)
            player.LightUpPot(pot);

        // Asking for the gain also writes the better count into the record, so the record is
        // checked after this call.
        Assert.Equal(gained, player.GetLightStarsNum());
        Assert.Equal(storedAfter, record.lightStarsNum);
    }

    /// <summary>
    /// The attempt lights one pot. Stored 2 beats it and the record's array is used; stored 1 is a
    /// tie, which goes to the attempt.
    /// </summary>
    [Theory]
    [InlineData(3, "stored3")]
    [InlineData(2, "stored")]
    [InlineData(1, "attempt")]
    public void The_pots_kept_for_a_won_level_are_all_once_it_has_three_else_the_better_attempts(
        int stored,
        string expected
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var record = WorldInfoManager.Instance.worlds.worldInfos[2].leveInfos[0];
        record.lightStarsNum = stored;
        record.stars = [true, false, true];
        var player = PlayerManager.GetInstance();
        player.ReSetPlayerInfo(2, record);
        player.LightUpPot(2);

        var kept = player.GetLevelLightingPots();

        switch (expected)
        {
            case "stored3":
                // With three stars stored, all pots are given as lit, even though the record's own
                // array has a gap in the middle.
                Assert.Equal([true, true, true], kept);
                break;
            case "stored":
                // The record's array itself is returned, not a copy, so a change made by the
                // caller would alter the record.
                Assert.Same(record.stars, kept);
                break;
            default:
                Assert.Same(player.GetLightingPots(), kept);
                Assert.Equal([false, true, false], kept);
                break;
        }
    }

    [Fact]
    public void The_countdown_runs_out_only_below_zero()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var timer = TimerManager.GetInstance();

        // Exactly zero still counts as time left; the smallest step below it ends the countdown.
        timer.SetTimeCounter(0);
        Assert.False(timer.IsTimeOut());
        timer.AddTime(-0.01f);
        Assert.True(timer.IsTimeOut());
    }

    /// <summary>
    /// Notes its name when restored, so the shared list shows the order of the calls.
    /// </summary>
    private sealed class Broken(List<string> restored, string name) : RecoverInterface
    {
        public Vector3 Position { get; set; }

        public void RecoverObj() => restored.Add(name);
    }

    [Fact]
    public void A_revive_restores_the_broken_objects_newest_first_and_forgets_them()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var restored = new List<string>();
        var recover = RecoverObjManager.Instance;
        foreach (var name in (string[])["first", "second", "third"])
            recover.StoreObj(new Broken(restored, name));

        recover.Recovery();
        // The second call must add nothing, since the first one empties the store.
        recover.Recovery();

        Assert.Equal(["third", "second", "first"], restored);
        Assert.Empty(recover.recoverObjLists);
    }

    /// <summary>The floating score's template: a text that the pool fills.</summary>
    private static Catalog WithScoreTexts() =>
        new Catalog().Template(
            ScoreTextObjPool.TemplatePath,
            () =>
            {
                var made = new SceneObject("scoreText", rectTransform: true);
                // The score component needs its text field linked to a text on the same object;
                // ScoresShown reads the content through that link.
                made.AddComponent<ScoreText>().text = made.AddComponent<Text>();
                return made;
            }
        );

    private static string[] ScoresShown()
    {
        var texts = new List<ScoreText>();
        // Inactive objects are included, so a score text that is switched off would also be found.
        SceneObject.FindObjectsOfType(texts, includeInactive: true);
        return [.. texts.Select(text => text.text!.Content)];
    }

    [Fact]
    public void A_scoring_object_that_disappears_during_play_scores_and_after_a_win_does_not()
    {
        using var folder = new GameFolder();
        using var game = folder.Start(catalog: WithScoreTexts());
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var coin = new SceneObject("coin").AddComponent<RoleScore>();
        var quiet = new SceneObject("brick").AddComponent<RoleScore>();
        quiet.score = 200;
        quiet.show = false;
        var late = new SceneObject("enemy").AddComponent<RoleScore>();

        // Switching the object off is what makes it score. The coin keeps the default score of 100
        // and shows it.
        coin.SceneObject.SetActive(false);
        quiet.SceneObject.SetActive(false);
        // The win must be set before the enemy is switched off, as the state at that moment
        // decides whether it scores.
        GameProgressManager.Instance.vectory = true;
        late.SceneObject.SetActive(false);

        // The coin's 100 and the brick's 200 make 300. The brick counts without a text because its
        // show is false, and the enemy adds neither.
        Assert.Equal(300, ScoreManager.GetInstance().GetScore());
        Assert.Equal(["+100"], ScoresShown());
    }
}
