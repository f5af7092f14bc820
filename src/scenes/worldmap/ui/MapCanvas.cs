using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// "Canvas" of the world map: the main panel with the map's own buttons, and the panels that open over the map, each
/// over the dim background.
/// </summary>
public static class MapCanvas
{
    public static void Build()
    {
        var canvas = Make.Canvas(WorldMapUiControllers.CanvasName);
        var switcher = canvas.Target.AddComponent<WorldMapUiControllers>();
        var dim = Make.Rect("backGround").Rect(Anchors.Fill).Image(Sprites.LevelUi.Dim);
        canvas.Holding(dim);
        switcher.backGround = dim;
        switcher.mainUi = Panels.Add(canvas, "mainUi", panel => MapMainPanel.Fill(panel, dim));
        switcher.levelInfoUi = Panels.Add(canvas, "levelInfoUi", LevelEntryPanel.Fill);
        switcher.shopUi = Panels.Add(canvas, "shopUi", DiamondShopPanel.Fill);
        switcher.settingUi = Panels.Add(canvas, "settingUi", MapSettingsPanel.Fill);
        switcher.immediateShopUi = Panels.Add(canvas, "immediateShopUi", QuickShopPanel.Fill);
        switcher.prompt1Ui = Panels.Add(canvas, "prompt1Ui", MapPromptPanels.FillReward);
        switcher.boundsInfoUi = Panels.Add(canvas, "boundsInfoUi", BonusEntryPanel.Fill);
        switcher.prompt2Ui = Panels.Add(canvas, "prompt2Ui", MapPromptPanels.FillFreeDiamonds);
        // The level-entry panel's add-diamonds button asks for the map's rewarded video, whose prompt leads back.
        LevelEntryPanel.BindMapVideo(switcher.levelInfoUi);
        dim.Target.SetActive(false);
        switcher.mainUi.SetActive(true);
    }
}
