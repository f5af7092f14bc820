namespace Quobb.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    // A window wider than the picture has bars left and right: 1600 × 720 shows it at 1280 × 720 from x = 160.
    [InlineData(1600, 720, 160f, 0f, 0.75f, 1079.25f)]
    [InlineData(1600, 720, 799.5f, 359.5f, 960f, 540f)]
    [InlineData(1600, 720, 1439f, 719f, 1919.25f, 0.75f)]
    [InlineData(1600, 720, 80f, 360f, float.NaN, float.NaN)]
    [InlineData(1600, 720, 1500f, 360f, float.NaN, float.NaN)]
    // A taller one has them above and below.
    [InlineData(960, 1000, 479.5f, 499.5f, 960f, 540f)]
    [InlineData(960, 1000, 480f, 100f, float.NaN, float.NaN)]
    // The picture's own size maps pixel for pixel, y turned up.
    [InlineData(1920, 1080, 0f, 0f, 0.5f, 1079.5f)]
    public void A_window_point_becomes_a_screen_point_and_the_bars_are_outside(
        int windowWidth,
        int windowHeight,
        float x,
        float y,
        float screenX,
        float screenY
    )
    {
        var screen = Letterbox.Fit(windowWidth, windowHeight).ToScreen(x, y);

        if (float.IsNaN(screenX))
            Assert.Null(screen);
        else
        {
            Assert.NotNull(screen);
            Assert.Equal(screenX, screen.Value.X, 0.01f);
            Assert.Equal(screenY, screen.Value.Y, 0.01f);
        }
    }

    [Fact]
    public void A_clip_rectangle_becomes_a_scissor_in_window_pixels_from_the_top()
    {
        var box = Letterbox.Fit(1600, 720);

        Assert.Equal((160, 0, 1280, 720), box.ToWindow(new Engine.Rect(0, 0, 1920, 1080)));
        Assert.Equal((160 + 200, 720 - 200 - 100, 200, 100), box.ToWindow(new Engine.Rect(300, 300, 300, 150)));
    }
}
