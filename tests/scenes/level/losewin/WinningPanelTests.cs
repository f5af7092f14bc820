/*
 * Opens the winning panel as a finished level would and checks what it shows, plays and leads to.
 * Won puts the lit pots, score and victory flag into the shared managers, switches the canvas to
 * the panel and empties the sound log; the tests then step frames and read the panel's parts by
 * path. The managers are reached through static accessors, so the tests touch them inside stage.Do
 * or stage.On. xUnit builds a new instance for each case and disposes it afterwards, so each case
 * gets its own stage.
 */
using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.LoseWin;

public sealed class WinningPanelTests : IDisposable
{
    private readonly PanelStage stage = new();

    /// <summary>
    /// Pots, score and flag are set before ChangeToWinningUi, so they are in place when the panel
    /// opens. With no litPots the loop does nothing and the level is won without a star.
    /// </summary>
    private void Won(int score, params int[] litPots)
    {
        stage.Do(() =>
        {
            foreach (var pot in litPots)
                PlayerManager.GetInstance().LightUpPot(pot);
            ScoreManager.GetInstance().score = score;
            GameProgressManager.Instance.vectory = true;
            ChaneUiControllers.OnCanvas()!.ChangeToWinningUi();
        });
        // Reading the sounds also empties the log, so whatever the opening played is kept out of
        // the tests' later reads.
        stage.Sounds();
    }

    private string Score => stage.Part("winningUi/card/score").GetComponent<Text>()!.Content;

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1, 3 })]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 1, 2, 3 })]
    public void Only_the_stars_of_the_pots_lit_in_this_attempt_light_up_each_with_its_chime(int[] litPots)
    {
        Won(1000, litPots);
        var popped = new bool[3];
        for (var frame = 0; frame < 120; frame++)
        {
            stage.Step();
            // The pop is brief, so |= keeps a true from whichever frame passed 1.1; the last frame
            // alone would show the star settled again.
            for (var pot = 1; pot <= 3; pot++)
                popped[pot - 1] |= stage.Part($"winningUi/card/stars/slot{pot}/star").Transform.LocalScale.X > 1.1f;
        }
        Assert.All(popped, Assert.True);

        var heard = stage.Sounds();
        for (var pot = 1; pot <= 3; pot++)
        {
            var lit = litPots.Contains(pot);
            var star = stage.Part($"winningUi/card/stars/slot{pot}/star");
            Assert.Equal(lit, star.GetComponent<Image>()!.Enabled);
            // Every star pops, lit or not, and settles; only a lit one is heard.
            Assert.Equal(1f, star.Transform.LocalScale.X, 3);
            // With pots 1 and 3 lit, UI_starcount_1 and UI_starcount_3 must be in the log and
            // UI_starcount_2 must not.
            Assert.Equal(lit, heard.Contains($"UI_starcount_{pot}"));
        }
    }

    [Fact]
    public void Each_star_drops_into_its_slot_from_behind_the_ribbon_and_only_a_lit_one_throws_its_glints()
    {
        Won(1000, 2);
        // Both arrays start at 0, so a star that stays at its slot, or throws no visible glint,
        // leaves exactly 0 for the checks below.
        var highest = new float[3];
        var glintReach = new float[3];
        for (var frame = 0; frame < 150; frame++)
        {
            stage.Step();
            for (var pot = 1; pot <= 3; pot++)
            {
                var star = (RectTransform)stage.Part($"winningUi/card/stars/slot{pot}/star").Transform;
                highest[pot - 1] = MathF.Max(highest[pot - 1], star.AnchoredPosition.Y);
                for (var i = 0; i < star.ChildCount; i++)
                {
                    var glint = (RectTransform)star.GetChild(i);
                    // Disabled or nearly vanished glints are passed over, so the reach measures
                    // what can be seen. The distance is from the star, the glint's parent.
                    if (glint.GetComponent<Image>()!.Enabled && glint.LocalScale.X > 0.05f)
                        glintReach[pot - 1] = MathF.Max(glintReach[pot - 1], glint.AnchoredPosition.Length());
                }
            }
        }

        for (var pot = 1; pot <= 3; pot++)
        {
            var star = (RectTransform)stage.Part($"winningUi/card/stars/slot{pot}/star").Transform;
            // The fall has to begin more than one star height above the slot, and end exactly on
            // it, unrotated.
            Assert.True(highest[pot - 1] > star.Size.Y, $"star {pot} fell from {highest[pot - 1]}");
            Assert.Equal(Vector2.Zero, star.AnchoredPosition);
            Assert.Equal(Quaternion.Identity, star.LocalRotation);
            for (var i = 0; i < star.ChildCount; i++)
                Assert.Equal(0f, star.GetChild(i).LocalScale.X);
        }
        // Only the lit middle star throws glints, and they leave its face for the card around it.
        var middle = (RectTransform)stage.Part("winningUi/card/stars/slot2/star").Transform;
        Assert.Equal((0f, 0f), (glintReach[0], glintReach[2]));
        Assert.InRange(glintReach[1], middle.Size.X * 0.7f, middle.Size.X * 1.2f);
        var card = stage.Part("winningUi/card").Transform;
        // A later sibling is drawn over an earlier one, so this order is what puts the falling
        // stars behind the ribbon.
        Assert.True(card.Find("ribbon")!.GetSiblingIndex() > card.Find("stars")!.GetSiblingIndex());
    }

    /// <summary>
    /// 40,000 in steps of 333 shows 120 values up to 39,960 and then the total. 120,000 in steps of
    /// 1,000 divides evenly, so 119 values come before it. 500 shows 333 once.
    /// </summary>
    [Theory]
    [InlineData(40_000, 333)]
    [InlineData(120_000, 1_000)]
    [InlineData(500, 333)]
    public void The_score_counts_up_from_0_in_even_steps_to_the_total_ticking_until_it_stops(int total, int step)
    {
        Won(total, 1);
        var shown = new List<int>();
        var ticks = 0;
        // Skips the opening, during which the score still reads 0, so that shown begins with the
        // first step.
        stage.StepUntil(() => Score != "0");
        for (var frame = 0; frame < 200 && Score != total.ToString(); frame++)
        {
            shown.Add(int.Parse(Score));
            stage.Step();
            ticks += stage.Sounds().Count(name => name == "UI_scorecount");
        }
        Assert.Equal(total.ToString(), Score);

        for (var i = 0; i < shown.Count; i++)
            Assert.Equal((i + 1) * step, shown[i]);
        // The total itself is not added to shown, because the loop stops on it; an even division
        // therefore counts one value less.
        Assert.Equal(total / step - (total % step == 0 ? 1 : 0), shown.Count);
        // A count of one or two frames, as for 500, may end without a tick.
        Assert.True(ticks > 0 || shown.Count < 3, $"{ticks} ticks over {shown.Count} frames");
        stage.Run(1f);
        Assert.DoesNotContain("UI_scorecount", stage.Sounds());
        Assert.Equal(total.ToString(), Score);
    }

    [Fact]
    public void A_score_of_0_shows_0_from_the_opening_on_and_never_ticks()
    {
        Won(0);
        Assert.Equal("0", Score);

        stage.Run(3f);

        Assert.Equal("0", Score);
        Assert.DoesNotContain("UI_scorecount", stage.Sounds());
    }

    [Theory]
    [InlineData(1, 4, 1, 4, true)]
    [InlineData(1, 4, 1, 7, false)]
    [InlineData(1, 4, 2, 4, false)]
    public void Next_asks_the_world_map_to_move_on_only_when_the_won_level_is_the_one_the_marker_stands_on(
        int world,
        int level,
        int markerWorld,
        int markerLevel,
        bool movesOn
    )
    {
        stage.Do(() =>
        {
            SceneInitInfoManager.GetInstance().SetInfo(world, level, false, false, false, null, false, default);
            // Starts from the opposite of the expected answer, so the check passes only if the
            // flag is really written on the way.
            SceneInitInfoManager.GetInstance().ToNext = !movesOn;
            HeadManager.GetInstance().SaveWorldAndLevel(markerWorld, markerLevel);
        });
        Won(2000, 1);
        stage.Run(0.5f);

        stage.Tap(Key.Enter);

        Assert.Equal(movesOn, stage.On(() => SceneInitInfoManager.GetInstance().ToNext));
        Assert.True(stage.On(() => LoadingSceneManager.Instance.IsLoading));
        Assert.Equal(1f, stage.App.Time.TimeScale);
    }

    [Fact]
    public void Replay_opens_the_level_entry_panel_in_place_of_the_winning_panel_and_home_loads_the_world_map()
    {
        Won(2000, 1);
        stage.Run(0.5f);

        stage.Press("winningUi/card/replay");

        Assert.Equal((false, true), (stage.Shown("winningUi"), stage.Shown("levelInfoUi")));
        // The switcher has to remember the winning panel as the last one, since the test closes
        // the entry panel and then presses home on the winning card.
        Assert.Same(stage.Part("winningUi"), stage.Switcher.lastUi);
        Assert.Equal(0, stage.Reported("RePlay"));

        stage.Do(() => ChaneUiControllers.OnCanvas()!.CloseLevelInfoUi());
        stage.Step();
        stage.Press("winningUi/card/home");

        Assert.True(stage.On(() => LoadingSceneManager.Instance.IsLoading));
    }

    public void Dispose() => stage.Dispose();
}
