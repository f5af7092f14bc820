/*
 * Checks the toast overlay's timing by sampling its height frame by frame, where 0 means in place
 * and Overlays.FrameHeight means out of view. Each overlay test shows a toast through
 * BubbleManager, then lets ToastHeights run the frames and return the samples, indexed by frames
 * since that call. The last test does without the overlay and checks only the managers' state.
 */
namespace Quobb.Game.Tests;

public sealed class ToastTests
{
    /// <summary>
    /// Frames in one second, so an index divided by 60 gives the time in seconds.
    /// </summary>
    private const int Second = 60;

    [Fact]
    public void A_toast_slides_in_in_a_third_of_a_second_stays_a_second_and_is_gone_at_one_point_six()
    {
        using var overlays = new Overlays();

        overlays.Bubbles.Show("Get 5 diamonds");
        var heights = overlays.ToastHeights(2 * Second);

        Assert.Equal("Get 5 diamonds", overlays.Message.Content);
        Assert.InRange(heights[Second / 10], 1f, Overlays.FrameHeight - 1f);
        // In place from frame 18 (0.3 s) up to frame 78 (1.3 s), when the slide-out begins. Frame
        // 87 (1.45 s) is caught halfway, and by frame 96 (1.6 s) the toast is gone.
        for (var frame = 18; frame < 78; frame++)
            Assert.True(heights[frame] == 0f, $"the toast is out of place at frame {frame}: {heights[frame]}");
        Assert.InRange(heights[87], 1f, Overlays.FrameHeight - 1f);
        for (var frame = 96; frame <= 2 * Second; frame++)
            Assert.Equal(Overlays.FrameHeight, heights[frame]);
    }

    [Fact]
    public void A_second_toast_takes_the_frame_at_once_and_leaves_when_the_first_one_does()
    {
        using var overlays = new Overlays();

        overlays.Bubbles.Show("Get 3 Magnet props");
        overlays.ToastHeights(Second / 2);
        overlays.Bubbles.ShowAdTimesOut();
        Assert.Equal("Run out of ADs today, come back tomorrow!", overlays.Message.Content);
        var heights = overlays.ToastHeights(3 * Second / 2);

        // 0.5 s after the first Show: the first slide-out is due 1.3 s after it, whatever came since.
        Assert.Equal(0f, heights[Second / 2]);
        // Add the 30 frames already run: index 58 is frame 88 of the first toast, mid-slide, and
        // index 66 is frame 96, gone. On a schedule of its own, the second toast would still be in
        // place at both.
        Assert.InRange(heights[Second - 2], 1f, Overlays.FrameHeight - 1f);
        Assert.Equal(Overlays.FrameHeight, heights[Second + Second / 10]);
        Assert.Equal(Overlays.FrameHeight, heights[3 * Second / 2]);
    }

    [Fact]
    public void A_toast_over_a_frozen_game_sets_the_time_scale_back_to_one_and_leaves_on_time()
    {
        using var overlays = new Overlays();
        overlays.Game.Time.TimeScale = 0f;

        overlays.Bubbles.ShowAdNotAvailable();
        var heights = overlays.ToastHeights(100);

        Assert.Equal(1f, overlays.Game.Time.TimeScale);
        Assert.Equal("The video is not available now, please try again later!", overlays.Message.Content);
        Assert.Equal(0f, heights[Second]);
        Assert.Equal(Overlays.FrameHeight, heights[100]);
    }

    [Fact]
    public void A_game_without_the_overlay_still_takes_toasts_and_loads_quietly()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Time.TimeScale = 0f;

        BubbleManager.Instance!.ShowAdNotAvailable();
        BubbleManager.Instance.ShowLoading();
        game.Step();
        Assert.True(GameProgressManager.Instance.changeScene);
        BubbleManager.Instance.HideLodaing();
        game.Step();

        Assert.False(GameProgressManager.Instance.changeScene);
        Assert.Equal(1f, game.Time.TimeScale);
        Assert.Equal(0, game.Log.ErrorCount);
    }
}
