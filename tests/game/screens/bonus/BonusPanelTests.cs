/*
 * Exercises the bonus level's panels: entry from the map, the play panel, the victory count, the
 * reward prompt and the prize draw. The constructor starts a game, places the sound shelf, marks
 * the level as a bonus level and builds BonusPanels. Tests then call the panels' own methods and
 * read the outcome from panels.Open(), the panels' fields and the shared managers, which also
 * serve to set up hearts, score, pots and time beforehand.
 */
namespace Quobb.Game.Tests;

public sealed class BonusPanelTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly BonusPanels panels;

    public BonusPanelTests()
    {
        game = folder.Start();
        SoundShelf.Place(game);
        new SceneObject("GameManagers").AddComponent<LevelManager>().IsBounsLevel = true;
        panels = new BonusPanels();
        game.Step();
    }

    [Fact]
    public void Entering_a_bonus_level_from_the_map_marks_it_played_on_disk_and_asks_the_loader_for_it_by_number()
    {
        var record = BoundsInfoManager.Instance.GetInfo(1, 20);
        Assert.False(record.isPlayed);
        var hero = PlayerManager.GetInstance();
        // The lit pot and the score of 900 are there to be wiped: starting the level must leave no
        // pot lit and the score at 0.
        hero.LightUpPot(2);
        ScoreManager.GetInstance().score = 900;
        var entry = new SceneObject("boundsInfoUi").AddComponent<WorldMapBoundsLevelUiController>();
        entry.recordText = new SceneObject("record", rectTransform: true).AddComponent<Text>();
        record.lightingStarsNum = 12;

        entry.Init(record);
        entry.OnStartClick();

        // The record is entry 1 of the list, counted from zero, while the panel and the scene name
        // use number 2.
        Assert.Equal((2, "12/30"), (entry.index, entry.recordText.Content));
        Assert.Equal("Bouns2", LoadingSceneManager.Instance.sceneName);
        Assert.True(BoundsInfoManager.Instance.boundsInfos.bounds[1].isPlayed);
        // Parsing the stored file again shows that the mark was saved and not only set in memory,
        // and that the neighbouring entries stayed unplayed.
        var stored = GameJson.Parse<BoundsInfos>(File.ReadAllText(folder.StoredPath(Documents.BoundsInfos)))!;
        Assert.Equal([false, true, false], stored.bounds.Take(3).Select(b => b.isPlayed));
        Assert.Same(record, SceneInitInfoManager.GetInstance().GetBoundsInfo());
        Assert.Equal(1f, TimerManager.GetInstance().timeCounter);
        Assert.Equal(0, ScoreManager.GetInstance().GetScore());
        Assert.DoesNotContain(true, hero.GetLightingPots());
    }

    [Fact]
    public void Showing_the_play_panel_hides_every_other_panel_and_lets_the_game_run()
    {
        // With the whole set switched on first, hiding the others has to be the work of Show.
        foreach (var panel in panels.All)
            panel.SceneObject.SetActive(true);
        game.Time.TimeScale = 0f;
        InputManager.GetInstance().LockInput();

        panels.Game.Show(null);

        Assert.Equal(["gameUI"], panels.Open());
        Assert.Equal(1f, game.Time.TimeScale);
        Assert.False(LevelManager.Instance!.startInitMoment);
        Assert.False(InputManager.GetInstance().isLock);
    }

    /// <summary>
    /// Only counts from 1 to 3 fill hearts. A count of 4 is not cut down to three but shows them
    /// empty, like 0.
    /// </summary>
    [Theory]
    [InlineData(3, "full full full")]
    [InlineData(2, "full full empty")]
    [InlineData(1, "full empty empty")]
    [InlineData(0, "empty empty empty")]
    [InlineData(4, "empty empty empty")]
    public void The_play_panel_shows_the_heroes_hearts(int hearts, string shown)
    {
        PlayerManager.GetInstance().SetBlood(hearts);
        game.Step();

        Assert.Equal(shown, string.Join(' ', panels.Game.heartImage.Select(image => image!.Sprite!.Name)));
    }

    [Theory]
    [InlineData(30000, 333)]
    [InlineData(120000, 1000)]
    public void The_victory_score_counts_up_in_even_steps_and_ends_on_the_exact_score(int total, int step)
    {
        ScoreManager.GetInstance().score = total;
        panels.Winning.Show(panels.Game.SceneObject);
        Assert.Equal("0", panels.Winning.scoreText!.Content);

        panels.Winning.CountScores();
        var shown = new List<int>();
        var ticks = 0;
        // The 200 frames are a guard against a count that never ends; at 1000 a step, 120000 needs
        // about 120.
        for (var frame = 0; frame < 200 && panels.Winning.countScoreFlag; frame++)
        {
            game.Step();
            shown.Add(int.Parse(panels.Winning.scoreText.Content, System.Globalization.CultureInfo.InvariantCulture));
            ticks += SoundShelf.Started(game).Count(sound => sound.Clip == "UI_scorecount");
        }

        Assert.False(panels.Winning.countScoreFlag);
        Assert.Equal(total, shown[^1]);
        // The last difference is left out because it may be short: 90 steps of 333 make 29970, so
        // 30000 is reached with a final 30.
        Assert.All(shown.Zip(shown.Skip(1)).SkipLast(1), pair => Assert.Equal(step, pair.Second - pair.First));
        Assert.Equal(step, shown[0]);
        // One tick sounds per counting frame except for one, so there is one tick fewer than there
        // are samples.
        Assert.Equal(shown.Count - 1, ticks);
    }

    [Fact]
    public void The_victory_panel_lights_just_the_pots_the_hero_lit()
    {
        panels.Winning.pots =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(i => new SceneObject("pot" + i, rectTransform: true).AddComponent<Image>()),
        ];
        PlayerManager.GetInstance().LightUpPot(1);
        PlayerManager.GetInstance().LightUpPot(3);

        for (var index = 1; index <= 3; index++)
            panels.Winning.LightSingleStar(index);

        Assert.Equal([true, false, true], panels.Winning.pots.Select(pot => pot!.Enabled));
    }

    [Theory]
    [InlineData("winningUi")]
    [InlineData("dieUi")]
    public void Closing_the_reward_prompt_adds_four_diamonds_and_returns_to_the_panel_as_it_was(string under)
    {
        BaseUi panel = under == "dieUi" ? panels.Die : panels.Winning;
        panel.Show(panels.Game.SceneObject);
        // A marker text: showing the victory panel afresh would put the score back to "0", so
        // "777" surviving means the panel was only uncovered.
        panels.Winning.scoreText!.Content = "777";
        var diamonds = DiamondsManager.GetInstance().GetDiamonds();

        panels.Prompt.Show(panel.SceneObject);
        Assert.Equal(["prompt1Ui", "backGroundUi"], panels.Open());
        panels.Prompt.Close();

        Assert.Equal(diamonds + 4, DiamondsManager.GetInstance().GetDiamonds());
        Assert.Equal(new[] { under, "backGroundUi" }.Order(), panels.Open().Order());
        Assert.Equal("777", panels.Winning.scoreText.Content);
    }

    [Fact]
    public void Going_back_from_a_panel_that_covered_none_does_nothing()
    {
        // Switched on without Show, so the prompt has no panel recorded to go back to.
        panels.Prompt.SceneObject.SetActive(true);

        panels.Prompt.ToLastUi();

        Assert.Contains("prompt1Ui", panels.Open());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2024)]
    public void The_prize_draw_always_lands_on_a_row_of_the_prize_table(int seed)
    {
        game.Random.Reseed(seed);
        // Prize kind and amount are paired by position in the two lists, so a draw that mixes a
        // kind with another row's amount fails.
        var rows = panels.AdReward.props.Zip(panels.AdReward.propNums).ToHashSet();
        var kinds = new HashSet<int>();

        for (var draw = 0; draw < 300; draw++)
        {
            // Cleared before each draw, so one that picks nothing leaves kind 0, which the check
            // on kinds below would reject.
            panels.AdReward.getProp = 0;
            panels.AdReward.Lottery();
            Assert.Contains((panels.AdReward.getProp, panels.AdReward.getPropNums), rows);
            kinds.Add(panels.AdReward.getProp);
        }

        Assert.Equal([1, 2, 3], kinds.Order());
    }

    [Theory]
    [InlineData(1, 4, "x 4", 0.8f)]
    [InlineData(2, 1, "x 1", 0.6f)]
    [InlineData(3, 16, "x 16", 0.6f)]
    public void The_prize_is_given_as_the_panel_closes_and_seconds_add_to_the_time_left(
        int kind,
        int amount,
        string text,
        float scale
    )
    {
        var hero = PlayerManager.GetInstance();
        // Starts the hero with one heart and a weapon count of 2, so the first row ends at 2 + 4 =
        // 6 and the second at two hearts.
        hero.InitData(1, 2, 0f, 0f);
        var timer = TimerManager.GetInstance();
        timer.timeCounter = 120.5f;
        panels.AdReward.Show(panels.LookAd.SceneObject);
        (panels.AdReward.probabilitys, panels.AdReward.props, panels.AdReward.propNums) = ([1], [kind], [amount]);
        // The table now has a single row with probability 1, so this call can draw only that
        // prize. It has to follow both Show and the new table.
        panels.AdReward.InitViewInfo();
        Assert.Equal(
            (text, scale),
            (panels.AdReward.giftNumText!.Content, panels.AdReward.giftImage!.Transform.LocalScale.X)
        );

        panels.AdReward.Close();

        // Just one of the three values may change per row; for kind 3 the time becomes 120.5 + 16
        // = 136.5.
        Assert.Equal(
            (kind == 1 ? 2 + amount : 2, kind == 2 ? 2 : 1, kind == 3 ? 120.5f + amount : 120.5f),
            (hero.GetWeapon(), hero.GetBlood(), timer.timeCounter)
        );
        Assert.Equal(["gameUI"], panels.Open());
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
