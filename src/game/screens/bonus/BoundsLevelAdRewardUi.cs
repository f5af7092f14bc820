using System.Globalization;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The prize of the bonus level's video: a draw from the prize table (acorns, a heart or extra seconds), shown, and
/// given when the panel closes. The prize can fly free of the panel onto the particle canvas over everything.
/// </summary>
public sealed class BoundsLevelAdRewardUi : BaseUi
{
    public const string ParticleCanvasName = CanvasAndCameraInitManager.ParticleCanvasName;
    public const int WeaponPrize = GiftPrizes.Weapons;
    public const int HeartPrize = GiftPrizes.Heart;
    public const int TimePrize = GiftPrizes.Time;

    private const float WeaponScale = 0.8f;
    private const float OtherScale = 0.6f;

    public Text? titleText;
    public Image? giftImage;
    public Text? giftNumText;
    public Button? button;

    /// <summary>The pictures of the weapon, heart and time prizes.</summary>
    public Sprite?[] giftSprits = [];

    /// <summary>The same prize table as the level-start gift's, each panel with its own copy.</summary>
    public int[] probabilitys = [.. GiftPrizes.Weights];

    /// <summary>The kind of each prize: 1 acorns, 2 a heart, 3 seconds.</summary>
    public int[] props = [.. GiftPrizes.Kinds];

    public int[] propNums = [.. GiftPrizes.Amounts];

    /// <summary>The kind of the prize drawn.</summary>
    public int getProp;

    /// <summary>How much of it.</summary>
    public int getPropNums;

    public override void InitViewInfo()
    {
        AdPlayManager.Instance.ShowBannerAd();
        if (BonusNumber.CurrentTitle() is { } title)
            titleText?.Content = title;
        Lottery();
        ShowPrize();
    }

    /// <summary>
    /// Draws a prize: going down the table, each entry is taken when a fresh draw from 0 to the weight still left
    /// does not pass its weight. The last entry's weight is all that is left by then, so an entry is always taken.
    /// </summary>
    public void Lottery()
    {
        var sum = probabilitys.Sum();
        var chosen = 0;
        for (var j = 0; j < probabilitys.Length; j++)
        {
            var r = App.Random.Range(0, sum + 1);
            if (probabilitys[j] >= r)
            {
                chosen = j;
                break;
            }
            sum -= probabilitys[j];
        }
        getProp = props[chosen];
        getPropNums = propNums[chosen];
    }

    /// <summary>Gives the prize; seconds add to the time left, so the prize lasts the rest of the attempt.</summary>
    public void AddProp()
    {
        var hero = PlayerManager.GetInstance();
        switch (getProp)
        {
            case WeaponPrize:
                hero.AddWeapon(getPropNums);
                break;
            case HeartPrize:
                hero.AddBlood(getPropNums);
                break;
            case TimePrize:
                TimerManager.GetInstance().AddTime(getPropNums);
                break;
        }
    }

    public override void Close()
    {
        AddProp();
        ShowGame();
        SceneObject.Find(ParticleCanvasName)?.SetActive(false);
    }

    /// <summary>
    /// Lifts the prize and its count off the panel onto the particle canvas. They keep their place on the screen: the
    /// panel stands in the middle of the screen, as the particle canvas's middle does.
    /// </summary>
    public void ChangeParent()
    {
        if (SceneObject.Find(ParticleCanvasName) is not { } canvas)
            return;
        giftImage?.Transform.SetParent(canvas.Transform, false);
        giftNumText?.Transform.SetParent(canvas.Transform, false);
    }

    private void ShowPrize()
    {
        if (giftImage is not null)
        {
            var scale = getProp == WeaponPrize ? WeaponScale : OtherScale;
            giftImage.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var which = getProp - 1;
            giftImage.Sprite = which >= 0 && which < giftSprits.Length ? giftSprits[which] : null;
        }
        giftNumText?.Content = "x " + getPropNums.ToString(CultureInfo.InvariantCulture);
    }
}
