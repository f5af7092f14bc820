using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The flag prop's button: spends one flag to plant a checkpoint where the hero stands.</summary>
public sealed class FlagController : Behaviour
{
    /// <summary>How far above the hero's recorded position the flag stands, in units.</summary>
    public const float FlagRaise = 0.5f;

    public SceneObject? currentUi;
    public bool canAddFlag;
    public Text? flagText;
    public SceneObject? numberObj;
    public SceneObject? addButtonObj;
    public bool isEnough;

    protected override void Started() => ChangeUi();

    protected override void Frame() => ChangeUi();

    public void OnFlagBtnClick()
    {
        if (!isEnough)
            GetFlagProp();
        else if (canAddFlag)
            AddFlag();
    }

    public void ChangeUi() =>
        isEnough = PropBadges.Show(FlagManager.GetInstance().flagNums, flagText, numberObj, addButtonObj);

    public void AddFlag()
    {
        var stock = FlagManager.GetInstance();
        stock.flagNums -= 1;
        stock.SaveFlag();
        var hero = PlayerManager.GetInstance();
        var respawn = RespawnPointManager.GetInstance();
        respawn.SetRespawnPosition(hero.GetPositionX(), hero.GetPositionY() + FlagRaise, true);
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.item_flag, null, 0.15f, 0f, 1f);
        respawn.PlaceFlag();
    }

    public void GetFlagProp() => PropBadges.OpenQuickShop(currentUi, MyType.GoodsType.Flag);
}
