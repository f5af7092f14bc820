/*
 * Checks the referee of a level, GameProgressController, which turns the hero's place, hearts and
 * time into a win or a loss. The constructor builds a started game with the managers and panels
 * that the referee needs. A test then gives the level a length, writes the hero's state into the
 * player record and steps the game. The outcome is read from GameProgressManager, the panels, the
 * ad counters and the saved worlds.
 */
namespace Quobb.Game.Tests;

public sealed class RefereeTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly LevelPanels panels;
    private readonly GameProgressController referee;

    /// <summary>
    /// The test framework creates a new instance for each test, so each one starts its own game
    /// here. The panels are attached and the player record is filled before the last step.
    /// </summary>
    public RefereeTests()
    {
        game = folder.Start();
        game.Step();
        new SceneObject("startup").AddComponent<AdTimeManager>();
        var managers = new SceneObject("GameManagers");
        managers.AddComponent<LevelManager>();
        referee = managers.AddComponent<GameProgressController>();
        panels = new LevelPanels();
        referee.chaneUiControllers = panels.Switcher;
        SceneInitInfoManager.GetInstance().SetInfo(1, 1, false, false, false, null, false, default);
        // The win test later looks at this same level, the first of world 1, to see that it was
        // saved as passed.
        PlayerManager.GetInstance().ReSetPlayerInfo(1, WorldInfoManager.Instance.worlds.worldInfos[1].leveInfos[0]);
        PlayerManager.GetInstance().InitData(3, 3, 0f, 0f);
        game.Step();
    }

    private static GameProgressManager Outcome => GameProgressManager.Instance;

    /// <summary>A horizontal level whose tiles end at x = 200.</summary>
    private void LevelOfLength200()
    {
        var ground = new SceneObject("ground");
        ground.AddComponent<Grid>();
        var map = ground.AddComponent<Tilemap>();
        map.SetTile(new Vector3Int(0, -1), new Tile());
        // Two tiles are enough to span the level: the cell at 199 ends at x = 200.
        map.SetTile(new Vector3Int(199, -1), new Tile());
        ground.AddComponent<TilemapRenderer>();
        game.Step();
        referee.CaculateOverallLenth();
    }

    /// <summary>
    /// Changes only the player record, from which the referee takes the hero's place. Tests that
    /// need other hearts set them after this call.
    /// </summary>
    private void HeroAt(float x, float y = 0f) => PlayerManager.GetInstance().InitData(3, 3, x, y);

    /// <summary>
    /// Ties make the rounding visible. 3/200 = 0.015 is slightly less as a float and gives 0.01,
    /// 5/200 = 0.025 is slightly more and gives 0.03, and 25/200 = 0.125 is exact and goes to the
    /// even 0.12. At x = 199 the share 0.995 already rounds to 1, which wins.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.01f)]
    [InlineData(5f, 0.03f)]
    [InlineData(25f, 0.12f)]
    [InlineData(27f, 0.14f)]
    [InlineData(98f, 0.49f)]
    [InlineData(199f, 1f)]
    [InlineData(201f, 1f)]
    public void The_progress_is_the_heros_share_of_the_level_in_hundredths(float x, float progress)
    {
        LevelOfLength200();
        HeroAt(x);

        game.Step();

        Assert.Equal(progress, Outcome.progress);
        Assert.Equal(progress == 1f, Outcome.vectory);
    }

    [Fact]
    public void A_win_waits_out_the_victory_run_then_counts_saves_and_opens_the_winning_panel()
    {
        LevelOfLength200();
        HeroAt(199f);
        game.Step();
        Assert.Empty(panels.Shown());

        // Four seconds of 60 steps each, and two steps to spare.
        game.Steps(4 * 60 + 2);

        Assert.Equal(["winning"], panels.Shown());
        Assert.Equal(1, AdTimeManager.Instance!.winTimes);
        Assert.True(WorldInfoManager.Instance.worlds.worldInfos[1].leveInfos[0].passed);
    }

    [Fact]
    public void A_level_without_length_shows_no_progress_but_its_goal_still_wins()
    {
        // There are no tiles, so the length is zero and the progress must stay at 0 instead of
        // counting as complete.
        referee.CaculateOverallLenth();
        HeroAt(50f);
        game.Steps(3);
        Assert.Equal((0f, false), (Outcome.progress, Outcome.vectory));

        var goal = new SceneObject("final point");
        goal.AddComponent<BoxCollider2D>().IsTrigger = true;
        goal.AddComponent<FianlPoint>();
        var hero = new SceneObject("hero") { Tag = Tags.Player };
        hero.AddComponent<BoxCollider2D>();
        // Both objects are at the origin and so overlap. A kinematic body keeps the hero from
        // falling out of the goal.
        hero.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        game.Steps(3);

        Assert.True(Outcome.vectory);
    }

    [Fact]
    public void One_frame_out_of_time_with_no_hearts_at_the_goal_ends_the_attempt_once_as_a_loss()
    {
        LevelOfLength200();
        // The goal, the empty hearts and the expired time all meet in one frame, and the loss must
        // win over the goal. The 120 steps would show a second count or a second panel.
        HeroAt(199f);
        PlayerManager.GetInstance().SetBlood(0);
        TimerManager.GetInstance().SetTimeCounter(-1);

        game.Steps(2 * 60);

        Assert.True(Outcome.gameOver);
        Assert.False(Outcome.vectory);
        Assert.Equal(1, AdTimeManager.Instance!.failTimes);
        Assert.Single(panels.Shown());
        Assert.StartsWith("failure", panels.Shown()[0]);
    }

    /// <summary>
    /// With the hero at 50, a checkpoint at exactly 50 does not count as behind him, so 45 is
    /// taken. With none behind him the result is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40f, 45f }, 45f)]
    [InlineData(new[] { 50f, 45f }, 45f)]
    [InlineData(new[] { 60f, 70f }, 0f)]
    public void A_loss_saves_the_nearest_checkpoint_behind_the_hero(float[] checkpoints, float respawnX)
    {
        LevelOfLength200();
        foreach (var x in checkpoints)
        {
            var point = new SceneObject($"checkpoint {x}") { Tag = Tags.RespawnPoint };
            point.Transform.Position = new Vector3(x, 1f, 0f);
            point.AddComponent<RespawnPoint>();
        }
        HeroAt(50f);
        game.Step();

        PlayerManager.GetInstance().SetBlood(0);
        game.Step();

        Assert.Equal(respawnX, RespawnPointManager.GetInstance().GetRespawnPosition().X);
    }

    public void Dispose()
    {
        // The game goes first, because it was started from the folder.
        game.Dispose();
        folder.Dispose();
    }
}
