/*
 * Turns a decoded level message into the models the game works on and gathers the level's dynamic
 * items into one flat list. BuildModel converts the groups, insists on a terrain tile map, passes
 * the result of DynamicItems to BlockModelManager and takes a terrain model back from it. The
 * groups come first because both later steps read the fields they fill.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// A whole level in memory: one model for each group of the level file, and the resource paths to preload. Building
/// it hands the level's dynamic items, cut into blocks, to the block builder.
/// </summary>
public sealed partial class SceneDataModel
{
    public CoinsModel? coinsModel;
    public CharacterModel? characterModel;
    public CameraModel? cameraModel;
    public MapModel? mapModel;
    public EnemyModel? enemyModel;
    public WeaponsModel? weaponsModel;
    public PotsModel? potsModel;
    public SpikesModel? spikesModel;
    public RespawnPointsModel? respawnPointsModel;
    public BricksModel? bricksModel;
    public CanvasModel? canvasModel;
    public LiquidsModel? liquidsModel;
    /// <summary>
    /// Copied from the message into a new array. It starts empty rather than null because
    /// ResourceLoadPool.LoadResourcesAsync rejects a null array.
    /// </summary>
    public string[] prePathList = [];

    public SceneDataModel BuildModel(ProtoStruct.SceneDataModel message)
    {
        coinsModel = new CoinsModel().BuildModel(message.CoinsModel);
        characterModel = new CharacterModel().BuildModel(message.CharacterModel);
        cameraModel = new CameraModel().BuildModel(message.CameraModel);
        mapModel = new MapModel().BuildModel(message.MapModel);
        enemyModel = new EnemyModel().BuildModel(message.EnemyModel);
        weaponsModel = new WeaponsModel().BuildModel(message.WeaponsModel);
        potsModel = new PotsModel().BuildModel(message.PotsModel);
        spikesModel = new SpikesModel().BuildModel(message.SpikesModel);
        respawnPointsModel = new RespawnPointsModel().BuildModel(message.RespawnPointsModel);
        bricksModel = new BricksModel().BuildModel(message.BricksModel);
        canvasModel = new CanvasModel().BuildModel(message.CanvasModel);
        liquidsModel = new LiquidsModel().BuildModel(message.LiquidsModel);
        prePathList = [.. message.PrePathList];

        // A missing map, a missing terrain group and a missing tile map all end here, before the
        // block manager is touched. The group fields are already filled when this throws.
        if (mapModel?.mapItemsModel?.tileMapModel is null)
            throw new InvalidDataException("The level has no terrain: its map holds no tile map to stand on");
        var blocks = BlockModelManager.Instance;
        blocks.ProcessAllModels(DynamicItems());
        // From here on mapModel holds the terrain that BlockTileMap returned, and
        // MapModel.ParseModel writes that one.
        mapModel.mapItemsModel = blocks.BlockTileMap(mapModel);
        return this;
    }

    /// <summary>The items built block by block, in the order coins, enemies, weapons, pots, spikes, checkpoints, bricks, water.</summary>
    public List<BaseModelUnGeneric> DynamicItems()
    {
        var items = new List<BaseModelUnGeneric>();
        // An absent group or null array adds nothing, so later items move up: with 3 coins, no
        // enemies and 2 weapons, the weapons sit at indexes 3 and 4.
        items.AddRange(coinsModel?.coinModels ?? []);
        items.AddRange(enemyModel?.enemyItemModels ?? []);
        items.AddRange(weaponsModel?.weaponModels ?? []);
        items.AddRange(potsModel?.potModels ?? []);
        items.AddRange(spikesModel?.spikeModels ?? []);
        items.AddRange(respawnPointsModel?.respawnPointModels ?? []);
        items.AddRange(bricksModel?.brickModels ?? []);
        items.AddRange(liquidsModel?.liquidModels ?? []);
        return items;
    }
}
