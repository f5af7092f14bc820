/*
 * Checks the pause panel: its progress display, its opening sound and the marks that show sound or
 * music switched off. The constructor builds the panel switched off and wires in a text, a bar
 * image and two marks. Tests call Init or switch the panel on, flip the switches, and step before
 * reading the marks.
 */
namespace Quobb.Game.Tests;

public sealed class PauseUiTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly PauseUiController pause;
    private readonly Text percent;
    private readonly Image bar;

    public PauseUiTests()
    {
        game = folder.Start();
        SoundShelf.Place(game);
        var panel = new SceneObject("pauseUi", rectTransform: true);
        // Switched off before the controller is added, so that switching it on inside a test
        // counts as the opening.
        panel.SetActive(false);
        pause = panel.AddComponent<PauseUiController>();
        percent = new SceneObject("percent", rectTransform: true).AddComponent<Text>();
        bar = new SceneObject("fill", rectTransform: true).AddComponent<Image>();
        (pause.progressText, pause.progresssImage) = (percent, bar);
        pause.soundFalse = new SceneObject("soundOff");
        pause.musicFalse = new SceneObject("musicOff");
        game.Step();
    }

    /// <summary>
    /// The float nearest 0.57 lies slightly under it, so cutting down its exact product with 100
    /// would read 56%; the expected text is 57%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.57f, "57%")]
    [InlineData(1f, "100%")]
    public void Opening_shows_the_progress_as_a_percentage_and_a_bar(float progress, string text)
    {
        // The panel is still switched off here, so filling it must not depend on its having been
        // opened.
        pause.Init(progress);

        Assert.Equal((text, progress), (percent.Content, bar.FillAmount));
    }

    [Fact]
    public void The_panel_sounds_as_it_opens_and_keeps_the_off_marks_true_to_the_switches()
    {
        pause.SceneObject.SetActive(true);
        game.Step();
        Assert.Contains(("UI_stop", 0.15f, 1f), SoundShelf.Started(game));
        Assert.Equal((false, false), (pause.soundFalse!.ActiveSelf, pause.musicFalse!.ActiveSelf));

        // The mark is the opposite of the switch: closing the music shows its off mark once a
        // frame has passed, and the sound mark stays hidden.
        pause.CloseMusic();
        game.Step();
        Assert.Equal((false, true), (pause.soundFalse.ActiveSelf, pause.musicFalse.ActiveSelf));
        Assert.True(SoundManager.GetInstance().GetMusicChanged());

        // Both switches change within one frame, in opposite directions, to show that each mark
        // follows its own switch.
        pause.CloseSound();
        pause.OpenMusic();
        game.Step();
        Assert.Equal((true, false), (pause.soundFalse.ActiveSelf, pause.musicFalse.ActiveSelf));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
