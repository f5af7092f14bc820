using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The free-diamond prompt: take the amount on offer, or watch a video for twice as much; either counts as the
/// collection. Closing it collects nothing.
/// </summary>
public sealed class WorldMapFreeDiamondsController : Behaviour, IFreeDiamondsPanel
{
    public const string DoubleAdTag = "Get free Diamonds * 2";

    public Text? numberText;
    public int number;

    public void Init(int num)
    {
        number = num;
        if (numberText is not null)
            numberText.Content = "x" + num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the amount on offer.</summary>
    public void OnNoClick() => Collect(number);

    /// <summary>Doubles the amount by a video, which the day's cap on videos does not limit.</summary>
    public void OnYesClick() =>
        AdPlayManager.Instance.PlayRewardAd(() => Collect(2 * number), DoubleAdTag, countLimit: false);

    public void OnClose() => WorldMapUiControllers.OnCanvas()?.ChangeToMainUi();

    private void Collect(int diamonds)
    {
        DiamondsManager.GetInstance().AddDiamods(diamonds);
        SaveInfo();
        WorldMapUiControllers.OnCanvas()?.ChangeToMainUi();
        BubbleManager.Instance?.Show("Get " + diamonds.ToString(CultureInfo.InvariantCulture) + " diamonds");
    }

    /// <summary>Records the collection under the keys of the day it is made.</summary>
    public void SaveInfo() => FreeDiamondsDay.Today().Record(App.Settings);
}
