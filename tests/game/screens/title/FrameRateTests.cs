/*
 * Drives the FPS display through GlobalUI's switch and reads its state and text between counted
 * steps. The order matters: the display must first be seen hidden, then on but without a number,
 * then with one, then hidden again.
 */
namespace Quobb.Game.Tests;

public sealed class FrameRateTests
{
    [Fact]
    public void The_frame_rate_stays_hidden_until_switched_on_and_then_counts_the_frames_of_each_half_second()
    {
        using var folder = new GameFolder();
        folder.CopyShippedFont();
        using var game = folder.Start();
        var root = new SceneObject("GlobalUI", rectTransform: true);
        root.AddComponent<Canvas>();
        var display = new SceneObject("Fps", rectTransform: true);
        display.Transform.SetParent(root.Transform, worldPositionStays: false);
        var text = display.AddComponent<Text>();
        text.Content = FPS.Prefix;
        display.AddComponent<FPS>();
        root.AddComponent<GlobalUI>().Fps = display;
        game.Steps(120);

        Assert.False(display.ActiveSelf);

        game.WithCurrent(() => GlobalUI.Instance!.ToggleFps(true));
        // 28 frames stay just short of the half second (30 frames), so no count has been written
        // and the bare prefix remains; the four steps after that cross it.
        game.Steps(28);
        Assert.True(display.ActiveSelf);
        Assert.Equal(FPS.Prefix, text.Content);

        game.Steps(4);
        // The frame the display starts in counts too, so a steady 60 may read one more.
        Assert.Matches("^FPS：(60|61)$", text.Content);

        game.WithCurrent(() => GlobalUI.Instance!.ToggleFps(false));
        game.Step();
        Assert.False(display.ActiveSelf);
    }
}
