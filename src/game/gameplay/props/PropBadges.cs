using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>What the four prop buttons share: the stock badges and the way to the quick shop.</summary>
internal static class PropBadges
{
    /// <summary>The panel switcher of the level scene.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>Shows the stock on the button; true when there is any to spend.</summary>
    public static bool Show(int stock, Text? countText, SceneObject? numberObj, SceneObject? addButtonObj)
    {
        var enough = stock > 0;
        if (countText is not null)
            countText.Content = enough ? stock.ToString(CultureInfo.InvariantCulture) : "0";
        numberObj?.SetActive(enough);
        addButtonObj?.SetActive(!enough);
        return enough;
    }

    /// <summary>Opens the quick shop for the goods over the panel.</summary>
    public static void OpenQuickShop(SceneObject? currentUi, MyType.GoodsType goods) =>
        SceneObject.Find(CanvasName)?.GetComponent<ChaneUiControllers>()?.ChangeToImmediateShopUi(currentUi, goods);

    /// <summary>The hero component of the object tagged "Player".</summary>
    public static PlayerControllers? Hero() => SceneObject.FindWithTag(Tags.Player)?.GetComponent<PlayerControllers>();
}
