using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The screen switcher of the scene in view, for the panels that both the world map and the level scenes carry. The
/// scene object "Canvas" carries one of the two switchers; which one a panel looks for first is its own rule (the
/// level-entry panel asks for the map's, the shops for the level's), and it falls back to the other. At most one of
/// the two is set, so every operation goes to the switcher that was found.
/// </summary>
public readonly record struct CanvasSwitchers(WorldMapUiControllers? Map, ChaneUiControllers? Level)
{
    public const string CanvasName = "Canvas";

    /// <summary>The world map's switcher when "Canvas" has one, else the level scene's.</summary>
    public static CanvasSwitchers MapFirst()
    {
        var canvas = SceneObject.Find(CanvasName);
        return canvas?.GetComponent<WorldMapUiControllers>() is { } map
            ? new(map, null)
            : new(null, canvas?.GetComponent<ChaneUiControllers>());
    }

    /// <summary>The level scene's switcher when "Canvas" has one, else the world map's.</summary>
    public static CanvasSwitchers LevelFirst()
    {
        var canvas = SceneObject.Find(CanvasName);
        return canvas?.GetComponent<ChaneUiControllers>() is { } level
            ? new(null, level)
            : new(canvas?.GetComponent<WorldMapUiControllers>(), null);
    }

    /// <summary>Opens the quick shop for the goods over the panel, which it brings back when it closes.</summary>
    public void ChangeToImmediateShopUi(SceneObject? panel, MyType.GoodsType goodsType)
    {
        Level?.ChangeToImmediateShopUi(panel, goodsType);
        Map?.ChangeToImmediateShopUi(panel, goodsType);
    }

    /// <summary>Closes the quick shop back to the panel it was opened from, the level-entry prop rows refreshed.</summary>
    public void ImmediateShopChangeToLastUi()
    {
        Level?.ImmediateShopChangeToLastUi();
        Map?.ImmediateShopChangeToLastUi();
    }

    /// <summary>Opens the diamond shop over the panel.</summary>
    public void ChangeToShopUi(SceneObject? panel)
    {
        Level?.ChangeToShopUi(panel);
        Map?.ChangeToShopUi(panel);
    }

    /// <summary>Closes the diamond shop back to the panel it was opened from.</summary>
    public void ChangeToShopLastUi()
    {
        Level?.ChangeToShopLastUi();
        Map?.ChangeToShopLastUi();
    }

    /// <summary>
    /// Opens the scene's reward prompt over the panel after a rewarded advertisement for diamonds; closing the prompt
    /// grants them. On the world map <paramref name="toMainUi"/> says whether closing leads to the main panel.
    /// </summary>
    public void ChangeToPromptUi01(SceneObject? panel, bool toMainUi)
    {
        Level?.ChangeToPromptUi01(panel);
        Map?.ChangeToPromptUi01(panel, toMainUi);
    }
}
