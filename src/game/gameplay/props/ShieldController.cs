/*
 * Polls the shared shield stock each frame to repaint the badge and refresh isEnough, which a
 * click then uses to pick between spending a shield and opening the quick shop.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The shield prop's button: spends one shield prop to shield the hero for a while.</summary>
public sealed class ShieldController : Behaviour
{
    public SceneObject? currentUi;
    public bool canAddShield;
    public Text? shieldText;
    public SceneObject? numberObj;
    public SceneObject? addButtonObj;
    public bool isEnough;

    protected override void Started() => ChangeUi();

    protected override void Frame() => ChangeUi();

    public void OnAddShieldBtnClick()
    {
        // canAddShield only gates spending; an empty stock opens the shop regardless.
        if (!isEnough)
            GetShieldProp();
        else if (canAddShield)
            AddShield();
    }

    public void ChangeUi() =>
        isEnough = PropBadges.Show(ShieldManager.GetInstance().shieldNums, shieldText, numberObj, addButtonObj);

    public void AddShield()
    {
        var stock = ShieldManager.GetInstance();
        // Lowered before SaveShield, so the save follows the spending.
        stock.shieldNums -= 1;
        stock.SaveShield();
        PropBadges.Hero()?.AddShield();
    }

    public void GetShieldProp() => PropBadges.OpenQuickShop(currentUi, MyType.GoodsType.Shield);
}
