using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level-entry panel, the last screen before a regular level: the level's name and stars, the three start props
/// (heart, weapon, shield) to take along, and the start. A prop's choice is the visibility of its chosen mark, which
/// filling the panel leaves alone, so a choice lasts as long as the scene. A prop with an empty stock leads to the
/// quick shop for it instead. The world map and the level scenes (for a replay) both carry the panel.
/// </summary>
public sealed partial class LevelInfoUiController : Behaviour, ILevelEntryPanel
{
    public const string TitleKey = "关卡";

    public event Action? AddDiamondsEvent;

    public SceneObject? diamondsTextObj;
    public Text? leveText;
    public Image[] starImages = [];

    public Text? heartText;
    public SceneObject? heartNum;
    public SceneObject? heartAdd;
    public SceneObject? heartChoosen;
    public bool heartEnogh;

    public Text? weaponText;
    public SceneObject? weaponNum;
    public SceneObject? weaponAdd;
    public SceneObject? weaponChoosen;
    public bool weaponEnogh;

    public Text? shieldText;
    public SceneObject? shieldNum;
    public SceneObject? shieldAdd;
    public SceneObject? shieldChoosen;
    public bool shieldEnogh;

    public int world;
    public LeveInfo? leveInfo;

    public void Init(int world, LeveInfo leveInfo)
    {
        this.world = world;
        this.leveInfo = leveInfo;
        var lang = Lang.Instance;
        lang.init();
        leveText?.Content =
            lang.translate(TitleKey)
            + " "
            + world.ToString(CultureInfo.InvariantCulture)
            + "-"
            + leveInfo.level.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].Enabled = i < leveInfo.stars.Length && leveInfo.stars[i];
        Init();
    }

    public void Init()
    {
        InitHeart();
        InitWeapon();
        InitShield();
    }

    private void InitHeart() =>
        heartEnogh = FillRow(AddBloodPropManager.GetInstance().GetAddBloodPropsNum(), heartText, heartNum, heartAdd);

    private void InitWeapon() =>
        weaponEnogh = FillRow(
            AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum(),
            weaponText,
            weaponNum,
            weaponAdd
        );

    private void InitShield() =>
        shieldEnogh = FillRow(ShieldManager.GetInstance().GetShieldNums(), shieldText, shieldNum, shieldAdd);

    /// <summary>Shows the stock, or the add button when it is empty; says whether there is one to take.</summary>
    private static bool FillRow(int stock, Text? text, SceneObject? count, SceneObject? add)
    {
        if (stock <= 0)
        {
            add?.SetActive(true);
            count?.SetActive(false);
            return false;
        }
        text?.Content = stock.ToString(CultureInfo.InvariantCulture);
        add?.SetActive(false);
        count?.SetActive(true);
        return true;
    }

    public void HeartChoosen()
    {
        if (!heartEnogh)
            GetHeartProp();
        else
            Flip(heartChoosen);
    }

    public void WeaponChoosen()
    {
        if (!weaponEnogh)
            GetWeaponProp();
        else
            Flip(weaponChoosen);
    }

    public void ShieldChoosen()
    {
        if (!shieldEnogh)
            GetShieldProp();
        else
            Flip(shieldChoosen);
    }

    private static void Flip(SceneObject? mark) => mark?.SetActive(!mark.ActiveSelf);

    private void GetHeartProp() => OpenQuickShop(MyType.GoodsType.Heart);

    private void GetWeaponProp() => OpenQuickShop(MyType.GoodsType.Weapon);

    private void GetShieldProp() => OpenQuickShop(MyType.GoodsType.Shield);

    private void OpenQuickShop(MyType.GoodsType goods) =>
        CanvasSwitchers.MapFirst().ChangeToImmediateShopUi(SceneObject, goods);

    public void CloseClick()
    {
        var switchers = CanvasSwitchers.MapFirst();
        switchers.Map?.ChangeToMainUi();
        switchers.Level?.CloseLevelInfoUi();
    }

    public void OnAddDiamondClick() => AddDiamondsEvent?.Invoke();

    public void ShowDiamondsTextObj() => diamondsTextObj?.SetActive(true);

    public void HideDiamondsTextObj() => diamondsTextObj?.SetActive(false);
}
