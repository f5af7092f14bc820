using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The progress bar and percent text on the loading cover, fed by the scene loader.</summary>
public sealed class GlobalLoading : Behaviour, LoadScenceObsever
{
    /// <summary>The bar: a filled image whose fill amount is the progress.</summary>
    public Image? progressLine;

    public Text? dataText;

    private int shownPercent = -1;

    protected override void Started() => LoadingSceneManager.Instance.SetObserver(this);

    /// <summary>Shows a progress from 0 to 1 as the bar and as whole percent.</summary>
    public void OnLoading(float progress)
    {
        if (progressLine is not null)
            progressLine.FillAmount = progress;
        ShowPercent(WholePercent(progress));
    }

    /// <summary>An empty bar and "0%", before the first report.</summary>
    public void ResetViewInfo()
    {
        if (progressLine is not null)
            progressLine.FillAmount = 0f;
        ShowPercent(0);
    }

    /// <summary>
    /// The progress as whole percent, cut toward zero. The product is rounded to a thousandth first, because a float
    /// such as 0.59 times 100 comes out a hair under 59.
    /// </summary>
    public static int WholePercent(float progress) => (int)MathF.Round(progress * 100f, 3);

    private void ShowPercent(int percent)
    {
        // The text changes only when the number does, so a load's frames make no new strings.
        if (dataText is null || (percent == shownPercent && dataText.Content.Length > 0))
            return;
        shownPercent = percent;
        dataText.Content = percent + "%";
    }
}
