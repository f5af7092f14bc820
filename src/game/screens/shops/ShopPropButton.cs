using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A buy button of the diamond shop: a pack of one kind of prop, its goods and pack order set in the scene. It can be
/// pressed only while the diamonds cover its price.
/// </summary>
public sealed class ShopPropButton : Behaviour, IPointerClickHandler
{
    private const float SoundVolume = 0.15f;

    public MyType.GoodsType goodsType;
    public MyType.orderInGroup order;
    public int propsNum;
    public int diamondsNum;

    /// <summary>Whether the diamonds cover the price.</summary>
    public bool flag = true;

    protected override void Started()
    {
        var prices = PriceManager.Instance;
        propsNum = prices.GetPropNum((int)order);
        diamondsNum = (int)prices.GetPrice(goodsType, (int)order, MyType.CurrencyType.Diamonds);
        ShopLabels.Write(SceneObject, ShopLabels.Times(diamondsNum));
    }

    protected override void Frame()
    {
        flag = GoodsStock.Affordable(diamondsNum);
        GetComponent<Button>()?.Interactable = flag;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_pressbuttom, null, SoundVolume, 0f, 1f);
        if (!flag || !GoodsStock.Affordable(diamondsNum))
            return;
        DiamondsManager.GetInstance().CutDiamonds(diamondsNum);
        GoodsStock.Add(goodsType, propsNum);
        BubbleManager.Instance?.Show(GoodsStock.Bought(goodsType, propsNum));
    }
}
