/*
 * Keeps the heart button in step with the shared prop stock by polling it: ChangeUi runs at the
 * start and again each frame, repainting the badge and refreshing isEnough. A click relies on that
 * flag to choose between AddBlood, which spends from the same stock, and the quick shop. The frame
 * step also switches the pulse according to the hero's hearts.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The heart prop's button: spends one heart prop to fill the hero's hearts, and pulses at the last heart.</summary>
public sealed class AddBloodPropController : Behaviour
{
    public SceneObject? currentUi;
    public bool canPlayAnimation;
    public bool canAddBlood;
    public Text? addBloodText;
    public SceneObject? numberObj;
    public SceneObject? addButtonObj;
    public ClipPlayer? ani;
    public bool isEnough;

    protected override void Started() => ChangeUi();

    protected override void Frame()
    {
        ChangeUi();
        if (canPlayAnimation)
            CheckPlayAni();
    }

    public void OnAddBloodBtnClick()
    {
        // Empty stock leads to the shop whatever canAddBlood says; with stock, a false canAddBlood
        // makes the click do nothing.
        if (!isEnough)
            GetAddBloodProp();
        else if (canAddBlood)
            AddBlood();
    }

    public void ChangeUi() =>
        isEnough = PropBadges.Show(
            AddBloodPropManager.GetInstance().addBloodPropsNum,
            addBloodText,
            numberObj,
            addButtonObj
        );

    public void AddBlood()
    {
        var stock = AddBloodPropManager.GetInstance();
        stock.addBloodPropsNum -= 1;
        stock.SaveAddBloodProps();
        // Sets the hearts instead of adding, so 1 or 2 both become 3.
        PlayerManager.GetInstance().SetBlood(PlayerManager.MaxBlood);
    }

    public void GetAddBloodProp() => PropBadges.OpenQuickShop(currentUi, MyType.GoodsType.Heart);

    public void CheckPlayAni()
    {
        if (PlayerManager.GetInstance().GetBlood() == 1)
            PlayAni();
        else
            StopAni();
    }

    public void PlayAni()
    {
        if (ani is not null)
            ani.Enabled = true;
    }

    public void StopAni()
    {
        if (ani is not null)
            ani.Enabled = false;
    }
}
