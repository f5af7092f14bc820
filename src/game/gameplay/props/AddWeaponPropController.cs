using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The weapon prop's button: spends one weapon prop for a bundle of weapons, and pulses when none are left.</summary>
public sealed class AddWeaponPropController : Behaviour
{
    /// <summary>Weapons one prop gives.</summary>
    public const int WeaponsPerProp = 50;

    public SceneObject? currentUi;
    public bool canPlayAnimation;
    public bool canAddWeapon;
    public Text? addWeaponText;
    public SceneObject? numberObj;
    public SceneObject? addButtonObj;
    public ClipPlayer? ani;
    public bool isEnough;

    protected override void Started() => ChangeUi();

    protected override void Frame()
    {
        ChangeUi();
        if (canPlayAnimation)
            CheckWeapon();
    }

    public void OnAddWeaponBtnClick()
    {
        if (!isEnough)
            GetWeapon();
        else if (canAddWeapon)
            AddWeapon();
    }

    public void ChangeUi() =>
        isEnough = PropBadges.Show(
            AddWeaponPropManager.GetInstance().addWeaponPropsNum,
            addWeaponText,
            numberObj,
            addButtonObj
        );

    public void AddWeapon()
    {
        var stock = AddWeaponPropManager.GetInstance();
        stock.addWeaponPropsNum -= 1;
        stock.SaveAddWeaponProps();
        PlayerManager.GetInstance().AddWeapon(WeaponsPerProp);
    }

    public void GetWeapon() => PropBadges.OpenQuickShop(currentUi, MyType.GoodsType.Weapon);

    public void CheckWeapon()
    {
        if (ani is null)
            return;
        if (PlayerManager.GetInstance().WeaponIsOver())
        {
            ani.Enabled = true;
            return;
        }
        ani.Enabled = false;
        // The pulse may have stopped mid-swing; the button stands upright again.
        ani.Transform.Rotation = Quaternion.Identity;
    }
}
