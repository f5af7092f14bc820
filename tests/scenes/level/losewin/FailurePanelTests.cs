/*
 * Covers the panel that offers a revive after a loss. Lost puts the game into its lost state and
 * opens the panel, and from there the tests let the countdown run out, give up with Escape or try
 * to revive with Enter. Most follow the change to the defeat panel and what comes with it, such as
 * the progress or an interstitial. Two small theories check the number formatting helpers
 * directly.
 */
using Quobb.Game;
using Quobb.Services;

namespace Quobb.Scenes.Tests.Level.LoseWin;

public sealed class FailurePanelTests : IDisposable
{
    private readonly PanelStage stage = new();

    /// <summary>
    /// The gift flag and the game-over state are set before the panel opens, so that it opens on
    /// them. The half second afterwards is shorter than one count, so the number still reads 9.
    /// </summary>
    private void Lost(float progress, bool noGift = false)
    {
        stage.Do(() =>
        {
            LevelManager.Instance!.noGiftAdLevel = noGift;
            GameProgressManager.Instance.gameOver = true;
            ChaneUiControllers.OnCanvas()!.ChangeToFailureUi(progress);
        });
        stage.Run(0.5f);
    }

    /// <summary>
    /// Looks the text up anew on each use, so it gives the number of the current frame.
    /// </summary>
    private string Countdown => stage.Part("failureUi/card/countdown/number").GetComponent<Text>()!.Content;

    [Fact]
    public void The_offer_counts_down_from_9_and_then_the_defeat_panel_follows_with_the_same_progress()
    {
        Lost(0.64f);
        Assert.Equal("64%", stage.Part("failureUi/card/progress/percent").GetComponent<Text>()!.Content);
        Assert.Equal("9", Countdown);

        var seen = new List<string> { Countdown };
        while (stage.Shown("failureUi") && seen.Count < 20 * 60)
        {
            stage.Step();
            // A number is noted only when it changes and while the panel still shows, so whatever
            // the text holds in the step that closes the panel stays out of the list.
            if (seen[^1] != Countdown && stage.Shown("failureUi"))
                seen.Add(Countdown);
        }

        Assert.Equal(["9", "8", "7", "6", "5", "4", "3", "2", "1"], seen);
        Assert.True(stage.Shown("dieUi"));
        Assert.Equal("64%", stage.Part("dieUi/card/progress/percent").GetComponent<Text>()!.Content);
        Assert.Equal(0.64f, stage.Part("dieUi/card/progress/fill").GetComponent<Image>()!.FillAmount);
    }

    [Fact]
    public void Escape_gives_up_at_once_and_a_second_loss_starts_the_countdown_afresh()
    {
        Lost(0.3f);
        // Four seconds bring the number well below 9, so the 9 seen after the second loss can only
        // come from a fresh start.
        stage.Run(4f);

        stage.Tap(Key.Escape);

        Assert.Equal((false, true), (stage.Shown("failureUi"), stage.Shown("dieUi")));

        stage.Do(() => ChaneUiControllers.OnCanvas()!.CloseDieUi());
        Lost(0.4f);
        Assert.Equal("9", Countdown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_countdown_that_runs_out_brings_the_failure_interstitial_and_the_defeat_panel_follows_either_way(
        bool giveUp,
        bool interstitial
    )
    {
        stage.StartAds();
        stage.Do(() =>
        {
            // A level far enough on, and the last failure interstitial long ago.
            SceneInitInfoManager.GetInstance().SetInfo(1, 3, false, false, false, null, false, default);
            // The time of the last failure interstitial is moved two minutes back, so that the
            // wait between two of them does not hold this one up.
            AdTimeManager.Instance!.FailTimePoint = AdTimeManager.Now - TimeSpan.FromMinutes(2);
        });
        // The interstitial must be ready before the loss; otherwise the case that expects none
        // would pass for the wrong reason.
        stage.StepUntil(() => AdManager.Instance!.canShowInterstitialAd());
        Lost(0.5f);

        // Escape ends the offer at once. Otherwise the loop steps until the panel closes, for at
        // most 720 frames or 12 seconds, which leaves room for the whole countdown from 9.
        if (giveUp)
            stage.Tap(Key.Escape);
        else
            for (var frame = 0; frame < 12 * 60 && stage.Shown("failureUi"); frame++)
                stage.Step();

        Assert.Equal((false, true), (stage.Shown("failureUi"), stage.Shown("dieUi")));
        Assert.Equal(interstitial ? HouseAdKind.Interstitial : null, stage.On(() => MediationService.Current.Showing));
    }

    [Theory]
    [InlineData(false, "-10", true)]
    [InlineData(true, "", false)]
    public void The_revive_button_shows_its_cost_and_a_diamond_or_the_free_caption(bool noGift, string cost, bool paid)
    {
        Lost(0.5f, noGift);

        Assert.Equal(cost, stage.Part("failureUi/card/revive/cost").GetComponent<Text>()!.Content);
        // The price and the diamond show together, and the free caption shows exactly when they do
        // not.
        Assert.Equal(
            (paid, paid, !paid),
            (
                stage.Shown("failureUi/card/revive/paid"),
                stage.Shown("failureUi/card/revive/diamond"),
                stage.Shown("failureUi/card/revive/free")
            )
        );
    }

    [Fact]
    public void Too_few_diamonds_for_the_revive_show_a_toast_and_take_nothing()
    {
        // The overlay has to be up before the toast is raised; the returned function reads the
        // toast's text at the time it is called.
        var toast = stage.Toasts();
        // Cuts the balance to exactly 9, one short of the price of 10: a balance of 30, for
        // instance, would be cut by 21.
        stage.Do(() => DiamondsManager.GetInstance().CutDiamonds(DiamondsManager.GetInstance().GetDiamonds() - 9));
        Lost(0.5f);

        stage.Tap(Key.Enter);

        Assert.Equal("Diamond is not enough !", toast());
        Assert.Equal(9, stage.Diamonds);
        Assert.True(stage.Shown("failureUi"));
        // The game stays lost and the offer stays open, so the refused revive changed nothing but
        // the toast.
        Assert.True(stage.On(() => GameProgressManager.Instance.gameOver));
    }

    /// <summary>
    /// Zeros are added only in front of short numbers: 7 gains two, 42 gains one and 150 stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(7, "007")]
    [InlineData(42, "042")]
    [InlineData(150, "150")]
    public void Counts_are_padded_to_three_digits(int count, string text) =>
        Assert.Equal(text, FailureUiController.NamberToString(count));

    /// <summary>
    /// The limit lies between 9 and 10, so 7 gains a zero, 10 does not, and 0 becomes two zeros.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(7, "07")]
    [InlineData(10, "10")]
    [InlineData(95, "95")]
    public void Times_below_ten_get_a_leading_zero(int time, string text) =>
        Assert.Equal(text, FailureUiController.TimeToStr(time));

    public void Dispose() => stage.Dispose();
}
