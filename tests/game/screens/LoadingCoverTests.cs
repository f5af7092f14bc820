/*
 * Checks the full-screen loading cover: showing it, filling its bar and percentage, and hiding it
 * again. The tests go through Overlays, calling ShowLoading and HideLodaing on the bubble manager
 * and OnLoading on the progress view, then step a frame before reading the cover's position.
 */
namespace Quobb.Game.Tests;

public sealed class LoadingCoverTests
{
    [Fact]
    public void The_cover_comes_in_at_once_with_an_empty_bar_and_leaves_at_once()
    {
        using var overlays = new Overlays();
        // Leaves 70% on the bar first, so the zero expected after ShowLoading shows a reset and
        // not just a fresh view. Progress alone does not raise changeScene.
        overlays.View.OnLoading(0.7f);
        Assert.False(GameProgressManager.Instance.changeScene);

        overlays.Bubbles.ShowLoading();
        Assert.Equal((0f, "0%"), (overlays.Bar.FillAmount, overlays.Percent));
        Assert.True(GameProgressManager.Instance.changeScene);
        // The bar and the flag change within the call, while the position is read after a single
        // step; that one frame is what "at once" allows.
        overlays.Game.Step();
        Assert.Equal(Vector2.Zero, overlays.Cover.AnchoredPosition);

        overlays.Bubbles.HideLodaing();
        Assert.False(GameProgressManager.Instance.changeScene);
        overlays.Game.Step();
        Assert.Equal(new Vector2(0f, 1080f), overlays.Cover.AnchoredPosition);
    }

    /// <summary>
    /// Fractions are dropped, so 0.999 reads 99% and 100% is kept for a finished load. The float
    /// nearest 0.59 lies just below it, so simply multiplying by 100 and truncating would give 58%;
    /// this row guards against that.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.42f, "42%")]
    [InlineData(0.59f, "59%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1f, "100%")]
    public void Progress_fills_the_bar_and_reads_in_whole_percent_cut_down(float progress, string shown)
    {
        using var overlays = new Overlays();
        overlays.Bubbles.ShowLoading();

        overlays.View.OnLoading(progress);

        Assert.Equal((progress, shown), (overlays.Bar.FillAmount, overlays.Percent));
    }

    [Fact]
    public void A_new_load_after_a_finished_one_starts_again_from_nothing()
    {
        using var overlays = new Overlays();
        overlays.Bubbles.ShowLoading();
        overlays.View.OnLoading(1f);
        overlays.Bubbles.HideLodaing();
        overlays.Game.Step();

        overlays.Bubbles.ShowLoading();
        overlays.Game.Step();

        Assert.Equal((0f, "0%"), (overlays.Bar.FillAmount, overlays.Percent));
        Assert.Equal(Vector2.Zero, overlays.Cover.AnchoredPosition);
        // The reset view must still follow new progress after its second start.
        overlays.View.OnLoading(0.25f);
        Assert.Equal("25%", overlays.Percent);
    }
}
