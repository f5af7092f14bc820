/*
 * Counts frames against the unscaled clock; once a window outlasts updateInterval, Frame stores
 * the average rate, writes it to the Text and opens the next window.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Shows the frames per second of real time, refreshed every half second; hidden until switched on.</summary>
public sealed class FPS : Behaviour
{
    public const string FontPath = "Fonts/Quicksand-Bold";
    public const string Prefix = "FPS：";

    public float updateInterval = 0.5f;

    private Text? text;
    private double lastInterval;
    private int frames;
    private float fps;

    /// <summary>
    /// Stays 0 until the first window closes, then holds the last window's average.
    /// </summary>
    public float Rate => fps;

    protected override void Woken() => SceneObject.SetActive(false);

    protected override void Started()
    {
        text = GetComponent<Text>();
        if (text is not null)
            text.FontPath = FontPath;
        lastInterval = App.Time.UnscaledTimePrecise;
        frames = 0;
    }

    protected override void Frame()
    {
        frames++;
        var now = App.Time.UnscaledTimePrecise;
        if (now <= lastInterval + updateInterval)
            return;
        // Divides by the time really elapsed, which overshoots the interval: 31 frames in 0.516 s
        // give 60.08, shown as 60.
        fps = (float)(frames / (now - lastInterval));
        if (text is not null)
            text.Content = Prefix + (int)fps;
        frames = 0;
        lastInterval = now;
    }
}
