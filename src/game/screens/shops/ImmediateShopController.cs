using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The quick shop: three packs of one kind of prop for diamonds and one item for a video, opened from the level-entry
/// panel and from the prop buttons of a level. Both screen switchers fill it before they show it.
/// </summary>
public sealed class ImmediateShopController : Behaviour, IGoodsPanel
{
    public const string DiamondsAdTag = "ImmediateShopRewards";
    private const float SoundVolume = 0.15f;

    public ImmediateShopItemController[] items = [];
    public Sprite? heartSprites;
    public Sprite? weaponSprites;
    public Sprite? shieldSprites;
    public Sprite? flagSprites;

    /// <summary>The picture of the goods on sale; goods without one keep the last.</summary>
    public Sprite? useSprites;

    public void Init(MyType.GoodsType goodsType)
    {
        GetDataByType(goodsType);
        foreach (var item in items)
            item.Init(useSprites, goodsType);
    }

    /// <summary>Chooses the picture of the goods.</summary>
    public void GetDataByType(MyType.GoodsType goodsType)
    {
        useSprites = goodsType switch
        {
            MyType.GoodsType.Heart => heartSprites,
            MyType.GoodsType.Weapon => weaponSprites,
            MyType.GoodsType.Flag => flagSprites,
            MyType.GoodsType.Shield => shieldSprites,
            _ => useSprites,
        };
    }

    public void OnClose() => CanvasSwitchers.LevelFirst().ImmediateShopChangeToLastUi();

    /// <summary>Diamonds for a watched video: the scene's reward prompt opens over the shop and grants them.</summary>
    public void AddDiamonds() => AdPlayManager.Instance.PlayRewardAd(Rewarded, DiamondsAdTag, true);

    private void Rewarded()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_reward, null, SoundVolume, 0f, 1f);
        CanvasSwitchers.LevelFirst().ChangeToPromptUi01(SceneObject, toMainUi: false);
    }
}
