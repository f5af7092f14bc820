/*
 * Drives the defeat panel and the reward prompt the way a player would, with keys and button
 * presses on a PanelStage. Defeated opens the defeat panel with a given progress and lets it
 * settle, and the tests then check which panels show, what they say and how the diamond balance
 * changes.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.LoseWin;

public sealed class DefeatAndPromptTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own stage and Dispose
    /// ends it.
    /// </summary>
    private readonly PanelStage stage = new();

    private void Defeated(float progress)
    {
        // The game's own panel is passed along as the one to leave; the first test checks that it
        // no longer shows.
        stage.Do(() => ChaneUiControllers.OnCanvas()!.ChangeToDieUi(progress, SceneObject.Find("gameUI")));
        stage.Run(0.5f);
    }

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.57f, "57%")]
    [InlineData(1f, "100%")]
    public void The_defeat_panel_shows_how_far_the_attempt_came(float progress, string percent)
    {
        Defeated(progress);

        Assert.Equal((true, false), (stage.Shown("dieUi"), stage.Shown("gameUI")));
        Assert.Equal(percent, stage.Part("dieUi/card/progress/percent").GetComponent<Text>()!.Content);
        Assert.Equal(progress, stage.Part("dieUi/card/progress/fill").GetComponent<Image>()!.FillAmount);
    }

    [Fact]
    public void Enter_on_the_defeat_panel_replays_through_the_level_entry_panel_and_home_loads_the_world_map()
    {
        Defeated(0.3f);

        stage.Tap(Key.Enter);

        Assert.Equal((false, true), (stage.Shown("dieUi"), stage.Shown("levelInfoUi")));
        Assert.Same(stage.Part("dieUi"), stage.Switcher.lastUi);
        Assert.Equal(1, stage.Reported("RePlay"));
        // Time has to run at normal speed again once the replay has left the defeat panel.
        Assert.Equal(1f, stage.App.Time.TimeScale);

        stage.Do(() => ChaneUiControllers.OnCanvas()!.CloseLevelInfoUi());
        stage.Step();
        stage.Press("dieUi/card/home");

        Assert.True(stage.On(() => LoadingSceneManager.Instance.IsLoading));
    }

    [Theory]
    [InlineData("dieUi")]
    [InlineData("winningUi")]
    public void A_video_watched_on_a_panel_opens_the_reward_prompt_and_OK_grants_exactly_4_diamonds_and_goes_back(
        string panel
    )
    {
        stage.StartAds();
        if (panel == "dieUi")
            Defeated(0.3f);
        else
        {
            stage.Do(() => ChaneUiControllers.OnCanvas()!.ChangeToWinningUi());
            stage.Run(0.5f);
        }
        // Read after the panel has opened, so the final difference holds only what the video
        // brings.
        var before = stage.Diamonds;

        stage.WatchVideoFrom(panel + "/card/video");

        Assert.Equal((false, true), (stage.Shown(panel), stage.Shown("prompt1Ui")));
        // Watching the video alone pays nothing yet; the four diamonds arrive when Enter confirms
        // the prompt.
        Assert.Equal(before, stage.Diamonds);
        Assert.Equal("You earned 4 diamonds", stage.Part("prompt1Ui/card/message").GetComponent<Text>()!.Content);

        stage.Run(0.5f);
        stage.Tap(Key.Enter);

        Assert.Equal(before + 4, stage.Diamonds);
        Assert.Equal((true, false), (stage.Shown(panel), stage.Shown("prompt1Ui")));
    }

    public void Dispose() => stage.Dispose();
}
