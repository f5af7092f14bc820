using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The game panel's throw button: greyed while the hero has no weapons, though a click still asks to throw.</summary>
public sealed class AttackBtn : Behaviour
{
    public Image? weaponButtonImage;
    public Sprite? enableWeaponButtonSprite;
    public Sprite? disableWeaponButtonSprite;

    protected override void Woken() => ControlKeys.Bind(SceneObject, ControlKeys.Throw(App.Platform));

    protected override void Frame()
    {
        if (weaponButtonImage is null)
            return;
        var sprite = PlayerManager.GetInstance().WeaponIsOver() ? disableWeaponButtonSprite : enableWeaponButtonSprite;
        if (weaponButtonImage.Sprite != sprite)
            weaponButtonImage.Sprite = sprite;
    }

    /// <summary>Bound to the button's click.</summary>
    public void OnClick()
    {
        if (!GameProgressManager.Instance.VecOrOver())
            InputManager.GetInstance().AttackButtonDown();
    }
}
