using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The offer of a video for a prize, titled with the bonus level; closing it goes back to play.</summary>
public sealed class BoundsLevelLookAdUi : BaseUi
{
    public Text? titleText;

    public override void InitViewInfo()
    {
        AdPlayManager.Instance.ShowBannerAd();
        if (BonusNumber.CurrentTitle() is { } title)
            titleText?.Content = title;
    }

    public override void Close() => ShowGame();
}
