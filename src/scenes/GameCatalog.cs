using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>Every scene and template of the game, by name and resource path, and the names of its physics layers.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog()
            .Scene(SplashScene.Name, SplashScene.Build)
            .Scene(TemplateGallery.Name, TemplateGallery.Build)
            .Scene(GameScene.Name, GameScene.Build)
            .Scene(WorldMapScene.TitleName, WorldMapScene.BuildWithTitle)
            .Scene(WorldMapScene.Name, WorldMapScene.Build)
            .Scene(BonusScene.Name, BonusScene.Build)
            .Loader(new SceneryMotion.Loader())
            .AddScoreText()
            .AddItems()
            .AddObjects()
            .AddPlatforms()
            .AddFlyingEnemies()
            .AddBricks()
            .AddGroundEnemies()
            .AddPlayer()
            .AddSettingTiles()
            .AddForestScenery()
            .AddDesertScenery()
            .AddCaveScenery()
            .AddCastleScenery()
            .AddIceCaveScenery()
            .AddSnowScenery()
            .AddOceanScenery()
            .AddCameras();
        // The level interface sorts on "player", and what flies over every panel on "front".
        catalog.SortingLayers(
            SortingLayers.Default,
            CanvasAndCameraInitManager.CanvasSortingLayer,
            CanvasAndCameraInitManager.ParticleSortingLayer
        );
        foreach (var (layer, name) in LayerNames.Table)
            catalog.PhysicsLayer(layer, name);
        return catalog;
    }
}
