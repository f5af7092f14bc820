/*
 * Passes the groups of a loaded level to their builders one after another, then adds the bubbles
 * if the level is a water level. LoadGameScene calls PaserSceneFileToObject in the scene's first
 * frame, before DynamicBuilder starts on the item blocks. The work is synchronous, so the groups
 * have been handed over when the call returns.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Builds a level's groups into the level scene, in their fixed order, and the bubbles of a water level.</summary>
public sealed class ParserFileToSceneManager
{
    public const string BubblesTemplate = "GameSceneRes/Prefabs/Enemys/Bubbles";

    private ParserFileToSceneManager() { }

    /// <summary>
    /// The instance lives in the running app's store, not in a static field, and is created on
    /// first use.
    /// </summary>
    public static ParserFileToSceneManager Instance =>
        App.Current.Instances.GetOrCreate(() => new ParserFileToSceneManager());

    public void PaserSceneFileToObject(SceneDataModel level)
    {
        CoinsBuilder.Instance.Build(level.coinsModel);
        PotsBuilder.Instance.Build(level.potsModel);
        WeaponsBuilder.Instance.Build(level.weaponsModel);
        // The map may be null by its type, but a level from SceneDataModel.BuildModel has one with
        // terrain.
        MapBuilder.Instance.Build(level.mapModel);
        SpikesBuilder.Instance.Build(level.spikesModel);
        RespawnPointsBuilder.Instance.Build(level.respawnPointsModel);
        BricksBuilder.Instance.Build(level.bricksModel);
        CanvasBuilder.Instance.Build(level.canvasModel);
        CharacterBuilder.Instance.Build(level.characterModel);
        CameraBuilder.Instance.Build(level.cameraModel);
        EnemyBuilder.Instance.Build(level.enemyModel);
        LiquidsBuilder.Instance.Build(level.liquidsModel);
        LoadWaterLevelEffect();
    }

    private static void LoadWaterLevelEffect()
    {
        // The pattern also fails when there is no LevelManager, so that case adds no bubbles
        // either.
        if (LevelManager.Instance is not { WaterLevel: true })
            return;
        LevelTemplates.Instantiate(BubblesTemplate, "water level's bubbles")?.SetActive(true);
    }
}
