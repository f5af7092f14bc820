using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The prize panel inside the level-start panel: it draws a prize from the gift table, shows it with its amount, and
/// a moment later sends the prize flying to its counter while the level-start panel closes.
/// </summary>
public sealed class GiftRewardUiController : Behaviour
{
    /// <summary>How long the prize shows before it flies, in scaled seconds.</summary>
    public const float ShowSeconds = 0.8f;

    public const float WeaponsScale = 0.8f;
    public const float OtherScale = 0.6f;

    public Text? leveinfoText;
    public Image? giftImage;
    public Text? giftNumText;

    /// <summary>Set in the scene; the panel needs no button of its own.</summary>
    public Button? button;

    /// <summary>The prize pictures by kind: weapons, heart, time.</summary>
    public Sprite?[] giftSprits = [];

    private int getIndex;
    private readonly int[] probabilitys = GiftPrizes.Weights;
    private readonly int[] props = GiftPrizes.Kinds;
    private readonly int[] propNums = GiftPrizes.Amounts;
    private int getProp;
    private int getPropNums;

    /// <summary>The kind of the drawn prize: 1 weapons, 2 a heart, 3 seconds.</summary>
    public int Prize => getProp;

    public int PrizeAmount => getPropNums;

    public void Init()
    {
        Lottery();
        InitUiAfterLottery();
    }

    /// <summary>Draws a row: each row in turn against what is left of the weights, so the last row reached always wins.</summary>
    public void Lottery()
    {
        var sum = 0;
        foreach (var weight in probabilitys)
            sum += weight;
        getIndex = 0;
        for (var j = 0; j < probabilitys.Length; j++)
        {
            var r = App.Random.Range(0, sum + 1);
            if (r <= probabilitys[j])
            {
                getIndex = j;
                break;
            }
            sum -= probabilitys[j];
        }
        getProp = props[getIndex];
        getPropNums = propNums[getIndex];
    }

    public void InitUiAfterLottery()
    {
        if (giftImage is not null)
        {
            var scale = getProp == GiftPrizes.Weapons ? WeaponsScale : OtherScale;
            giftImage.Transform.LocalScale = new(scale, scale, 1f);
            var index = getProp - 1;
            if (index >= 0 && index < giftSprits.Length)
                giftImage.Sprite = giftSprits[index];
        }
        giftNumText?.Content = "x " + getPropNums.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Lifts the prize and its amount onto the particle canvas, over everything, until it flies.</summary>
    public void ChangeParent()
    {
        var particles = SceneObject.Find(LoadingUiController.ParticleCanvasName)?.Transform;
        giftImage?.Transform.SetParent(particles);
        giftNumText?.Transform.SetParent(particles);
        StartRoutine(FlyLater());
    }

    private IEnumerator FlyLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        ChangeParentAgain();
    }

    public void ChangeParentAgain()
    {
        var levelStart = Transform.Parent;
        if (giftImage is not null)
        {
            giftImage.Transform.SetParent(levelStart?.Parent);
            giftImage.GetComponent<GiftRewardFly>()?.Fly(getIndex);
        }
        levelStart?.SceneObject.GetComponent<LoadingUiController>()?.StartGame();
    }

    public void Close() => Transform.Parent?.SceneObject.GetComponent<LoadingUiController>()?.StartGame();

    /// <summary>The title with the offer's separator; the panel's own title is set in the scene.</summary>
    public string GetWordString() => LevelTitle.Of(LevelTitle.OfferSeparator);
}
