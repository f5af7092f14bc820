using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The level's panel switcher on "Canvas", as a prop button with no stock sees it: it opens the quick shop.</summary>
public interface IQuickShop
{
    /// <summary>Opens the quick shop for the goods over the panel, which it hides until the shop closes.</summary>
    void ChangeToImmediateShopUi(SceneObject? currentUi, MyType.GoodsType goods);
}
