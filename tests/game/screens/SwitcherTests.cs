/*
 * Drives the level's panel switcher through chains of named steps and checks which panels are on,
 * what they were filled with and how the game's time scale moves. The constructor builds a started
 * game, a level manager and the panel registry, and xUnit repeats it for each test case. Tests
 * mostly pass step names to Do, which makes the switcher call and then runs one frame; results are
 * read back from panels.On(), panels.Log and TimeScale. Frame counts in the timing tests must
 * therefore include the frame that Do spends.
 */
namespace Quobb.Game.Tests;

public sealed class SwitcherTests : IDisposable
{
    /// <summary>Frames in which a modal panel's opening runs before the game stands still (0.366 s).</summary>
    private const int FreezeFrames = 22;

    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly LevelPanels panels;
    /// <summary>
    /// Kept as a field because tests set noResPawn before a transition and read startInitMoment
    /// after one.
    /// </summary>
    private readonly LevelManager flags;

    public SwitcherTests()
    {
        game = folder.Start();
        flags = new SceneObject("GameManagers").AddComponent<LevelManager>();
        panels = new LevelPanels();
        var record = PlayerManager.GetInstance();
        // The transition table relies on this level: opening the level entry panel is expected to
        // log "levelInfo filled 2-5", for world number 2 and the fifth entry of the list, index 4.
        record.ReSetPlayerInfo(2, WorldInfoManager.Instance.worlds.worldInfos[2].leveInfos[4]);
        // ChangeToPauseUi takes no progress, so the 0.4 in the expected "pause filled 0.4" comes
        // from here, while the failure and defeat steps pass their own.
        GameProgressManager.Instance.progress = 0.4f;
        game.Step();
    }

    private ChaneUiControllers Switcher => panels.Switcher;

    private float TimeScale => game.Time.TimeScale;

    /// <summary>What a player or a panel's button does, by a short name.</summary>
    private void Do(string step)
    {
        var s = Switcher;
        switch (step)
        {
            case "pause":
                s.ChangeToPauseUi();
                break;
            case "resume":
                s.PauseToGame();
                break;
            case "fail":
                s.ChangeToFailureUi(0.4f);
                break;
            case "give up":
                s.ChangeToDieUi(0.4f, panels["failure"]);
                break;
            case "revive":
                // Reviving takes two calls: the first brings the game panel back, the second
                // closes the defeat panel that "give up" opened. Without the second the defeat
                // panel would have nothing here to close it.
                s.ChangeToGameUi(panels["failure"]);
                s.CloseDieUi();
                break;
            case "win":
                s.ChangeToWinningUi();
                break;
            case "replay from pause":
                s.ChangToLevelInfoUi(panels["pause"]);
                break;
            case "replay from defeat":
                s.ChangToLevelInfoUi(panels["defeat"]);
                break;
            case "close level info":
                s.CloseLevelInfoUi();
                break;
            case "quick shop":
                // The panel passed is the one the quick shop covers and later returns to: closing
                // leads back to the game from here, and to the level entry panel in the next case.
                s.ChangeToImmediateShopUi(panels.Game, MyType.GoodsType.Heart);
                break;
            case "quick shop from level info":
                s.ChangeToImmediateShopUi(panels["levelInfo"], MyType.GoodsType.Shield);
                break;
            case "close quick shop":
                s.ImmediateShopChangeToLastUi();
                break;
            case "shop from quick shop":
                s.ChangeToShopUi(panels["quickShop"]);
                break;
            case "shop from pause":
                s.ChangeToShopUi(panels["pause"]);
                break;
            case "close shop":
                s.ChangeToShopLastUi();
                break;
            case "ad reward on defeat":
                s.ChangeToPromptUi01(panels["defeat"]);
                break;
            case "close prompt":
                s.ClosePromptUi01();
                break;
            case "tutorial":
                var trigger = new SceneObject("hint").AddComponent<Instruction>();
                trigger.tips = "jump_tip";
                s.ChangeToInstructionUi(trigger);
                break;
            case "close tutorial":
                s.CloseInstructionUi();
                break;
            default:
                // A misspelt step name in a test row fails here instead of passing as a step that
                // did nothing.
                throw new ArgumentException(step);
        }
        game.Step();
    }

    /// <summary>
    /// A row holds the steps joined by "|", the panels on at the end in no set order, and the log
    /// of the last step alone. Closing the quick shop is expected to refill the level entry panel
    /// even when the game panel is the one returned to.
    /// </summary>
    [Theory]
    [InlineData("pause", "dim pause", "pause filled 0.4, pause, pause clip")]
    [InlineData("pause|resume", "game", "")]
    [InlineData("fail", "dim failure", "failure filled 0.4, failure, failure clip")]
    [InlineData("fail|give up", "dim defeat", "defeat filled 0.4, defeat, defeat clip")]
    [InlineData("fail|give up|revive", "game", "")]
    [InlineData("win", "dim winning", "winning, winning clip")]
    [InlineData("pause|replay from pause", "dim levelInfo", "levelInfo filled 2-5, levelInfo, levelInfo clip")]
    [InlineData("pause|replay from pause|close level info", "dim pause", "pause, pause clip")]
    [InlineData("quick shop", "dim quickShop", "quickShop filled Heart, quickShop, quickShop clip")]
    [InlineData("quick shop|close quick shop", "game", "levelInfo refilled, game clip")]
    [InlineData(
        "pause|replay from pause|quick shop from level info|close quick shop",
        "dim levelInfo",
        "levelInfo refilled, levelInfo, levelInfo clip"
    )]
    [InlineData("quick shop|shop from quick shop", "dim shop", "shop, shop clip")]
    [InlineData("quick shop|shop from quick shop|close shop", "dim quickShop", "quickShop, quickShop clip")]
    [InlineData("fail|give up|ad reward on defeat", "dim prompt", "prompt, prompt clip")]
    [InlineData("fail|give up|ad reward on defeat|close prompt", "dim defeat", "defeat, defeat clip")]
    [InlineData("tutorial", "dim tutorial", "tutorial filled jump_tip, tutorial, tutorial clip")]
    [InlineData("tutorial|close tutorial", "game", "")]
    public void Each_transition_shows_its_panel_filled_and_opening_and_returns_to_the_one_it_came_from(
        string steps,
        string shown,
        string lastStepLog
    )
    {
        var all = steps.Split('|');
        // The steps before the last only build the situation, and clearing the log after them
        // leaves just the last step's entries to compare. With a single step this range is empty.
        foreach (var step in all[..^1])
            Do(step);
        panels.Log.Clear();

        Do(all[^1]);

        Assert.Equal(shown.Split(' ').Order(), panels.On().Order());
        Assert.Equal(lastStepLog, string.Join(", ", panels.Log));
    }

    /// <summary>
    /// The 0.25 given to ChangeToFailureUi must reach whichever panel opens, so the second row
    /// expects it in the defeat panel's log.
    /// </summary>
    [Theory]
    [InlineData(false, "dim failure", "failure filled 0.25, failure, failure clip", true)]
    [InlineData(true, "defeat dim", "defeat filled 0.25, defeat, defeat clip", false)]
    public void A_loss_opens_the_revive_offer_to_its_music_or_without_revive_goes_straight_to_the_defeat_panel(
        bool noRevive,
        string shown,
        string log,
        bool music
    )
    {
        flags.noResPawn = noRevive;
        SoundShelf.Place(game);

        Switcher.ChangeToFailureUi(0.25f);
        game.Step();

        Assert.Equal(shown.Split(' ').Order(), panels.On().Order());
        Assert.Equal(log, string.Join(", ", panels.Log));
        Assert.Equal(music, SoundShelf.Started(game).Any(sound => sound.Clip == "UI_failed"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("tutorial")]
    [InlineData("quick shop")]
    [InlineData("quick shop|shop from quick shop")]
    public void A_modal_panel_lets_the_game_run_for_its_opening_then_stands_it_still(string steps)
    {
        foreach (var step in steps.Split('|'))
            Do(step);

        // Do has already spent one frame, so this reaches frame 21, or 0.35 s, short of the 0.366
        // s wait. Two more frames reach 0.383 s, past it. In the two-step row the count runs from
        // the second panel's opening.
        game.Steps(FreezeFrames - 2);
        Assert.Equal(1f, TimeScale);
        game.Steps(2);
        Assert.Equal(0f, TimeScale);
    }

    [Theory]
    [InlineData("pause|resume")]
    [InlineData("tutorial|close tutorial")]
    [InlineData("quick shop|close quick shop")]
    [InlineData("pause|replay from pause")]
    public void Leaving_a_frozen_panel_lets_the_game_run_at_once_and_it_stays_running(string steps)
    {
        var all = steps.Split('|');
        Do(all[0]);
        game.Steps(FreezeFrames);
        Assert.Equal(0f, TimeScale);

        Do(all[1]);
        Assert.Equal(1f, TimeScale);
        // These 66 frames are three times the wait, enough to expose a freeze still pending from
        // the closed panel or started by the level entry panel in the last row.
        game.Steps(FreezeFrames * 3);
        Assert.Equal(1f, TimeScale);
    }

    [Theory]
    [InlineData("pause|resume")]
    [InlineData("tutorial|close tutorial")]
    [InlineData("quick shop|close quick shop")]
    public void A_panel_closed_before_the_game_stands_still_does_not_freeze_the_game_behind_it(string steps)
    {
        var all = steps.Split('|');
        Do(all[0]);
        // With the frame in Do this is six frames, about 0.1 s, so the panel closes while its
        // freeze is still due.
        game.Steps(5);

        Do(all[1]);
        game.Steps(FreezeFrames * 3);

        Assert.Equal(1f, TimeScale);
    }

    [Fact]
    public void Closing_the_shop_opened_from_the_pause_panel_freezes_the_pause_panel_again()
    {
        Do("pause");
        game.Steps(FreezeFrames);
        Do("shop from pause");
        Assert.Equal(1f, TimeScale);
        game.Steps(FreezeFrames);
        Assert.Equal(0f, TimeScale);

        // Coming back counts as a new opening of the pause panel: time runs first, then stops
        // after the full wait.
        Do("close shop");
        Assert.Equal(1f, TimeScale);
        Assert.Equal(["dim", "pause"], panels.On().Order());
        game.Steps(FreezeFrames);

        Assert.Equal(0f, TimeScale);
    }

    [Fact]
    public void Closing_the_level_entry_panel_back_to_the_pause_panel_stands_the_game_still_again()
    {
        Do("pause");
        game.Steps(FreezeFrames);
        Do("replay from pause");
        Assert.Equal(1f, TimeScale);

        Do("close level info");
        game.Steps(FreezeFrames);

        Assert.Equal(["dim", "pause"], panels.On().Order());
        Assert.Equal(0f, TimeScale);
    }

    [Fact]
    public void Closing_the_level_entry_panel_back_to_the_defeat_panel_lets_the_game_run()
    {
        Do("fail");
        Do("give up");
        Do("replay from defeat");

        Do("close level info");
        // Twice the modal wait, so a time scale still at 1 shows that the defeat panel does not
        // freeze the game as the pause panel does.
        game.Steps(FreezeFrames * 2);

        Assert.Equal(["defeat", "dim"], panels.On().Order());
        Assert.Equal(1f, TimeScale);
    }

    [Fact]
    public void Closing_the_defeat_panel_leaves_the_time_scale_alone()
    {
        Do("fail");
        Do("give up");
        game.Time.TimeScale = 0f;

        // Called directly and not through Do, so no frame runs in between and a changed time scale
        // could only come from this call.
        Switcher.CloseDieUi();

        Assert.Equal(0f, TimeScale);
        Assert.False(panels["defeat"].ActiveSelf);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("win")]
    [InlineData("quick shop")]
    [InlineData("tutorial")]
    [InlineData("pause")]
    public void Every_other_transition_lets_a_stopped_game_run_first(string step)
    {
        game.Time.TimeScale = 0f;

        // Pause, quick shop and tutorial do stop the game later, but one frame after the step
        // their wait has barely begun.
        Do(step);

        Assert.Equal(1f, TimeScale);
    }

    [Fact]
    public void The_game_panel_starts_live_play_when_shown_and_stands_the_movers_still_when_hidden()
    {
        var hero = new SceneObject("hero") { Tag = Tags.Player };
        PlayerManager.GetInstance().SetPostion(12f, 3.5f);
        // Locked by hand, so the unlocked state after resuming must come from showing the game
        // panel.
        InputManager.GetInstance().LockInput();
        Do("pause");
        Assert.True(flags.startInitMoment);

        Do("resume");

        Assert.False(InputManager.GetInstance().GetLockState());
        Assert.Equal(new Vector3(12f, 3.5f, 0f), hero.Transform.Position);
        Assert.False(flags.startInitMoment);
    }

    [Fact]
    public void The_game_panel_leaves_the_hero_where_it_is_while_the_record_holds_no_position()
    {
        var hero = new SceneObject("hero") { Tag = Tags.Player };
        hero.Transform.Position = new Vector3(4f, 1f, 0f);
        // SetPostion is not called in this test, so the hero's own (4, 1) has to survive the game
        // panel being shown again.
        Do("pause");

        Do("resume");

        Assert.Equal(new Vector3(4f, 1f, 0f), hero.Transform.Position);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
