/*
 * Runs a whole level load, from a file on disk to objects in the scene, and checks the pace at
 * which it is built. The constructor registers a menu, a level scene and two templates; the test
 * writes a level file, asks LoadingSceneManager for it and steps the game frame by frame. Once the
 * level scene is up, its LoadGameScene component builds the level, and the test follows this by
 * counting the children of the "coins" group.
 */
using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class LevelSceneTests : IDisposable
{
    private const string Coin = "GameSceneRes/Prefabs/Coin";
    private const string Hero = "GameSceneRes/Prefabs/Hero";

    private readonly GameFolder folder = new();
    private readonly App game;

    public LevelSceneTests()
    {
        var catalog = new Catalog()
            .Scene("Menu", _ => new SceneObject("menu"))
            .Scene(LoadingSceneManager.GameScene, LevelScene)
            .Template(Coin, () => new SceneObject("coin template"))
            .Template(Hero, () => new SceneObject("hero template"));
        game = folder.Start(catalog: catalog, firstScene: "Menu");
        game.Step();
    }

    /// <summary>What a level scene carries before the level is built into it.</summary>
    private static void LevelScene(Scene scene)
    {
        var canvas = new SceneObject("Canvas");
        var managers = new SceneObject("GameManagers");
        managers.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        managers.AddComponent<LevelManager>();
        managers.AddComponent<GameProgressController>();
        // The test knows this object by its name: its appearance shows that the level scene is up,
        // and its absence that building is over.
        new SceneObject("builder").AddComponent<LoadGameScene>();
    }

    /// <summary>
    /// Scale is set to 1 on every axis because unset message numbers read as 0, which would give
    /// objects no size.
    /// </summary>
    private static ProtoStruct.BaseModel Header(string name, float x = 0f, float y = 0f, string tag = "") =>
        new()
        {
            Name = name,
            Tag = tag,
            IsActive = true,
            Position = new ProtoStruct.Vector3 { X = x, Y = y },
            LocalScale = new ProtoStruct.Vector3
            {
                X = 1f,
                Y = 1f,
                Z = 1f,
            },
        };

    private void WriteLevel(string name, int coins)
    {
        var level = new ProtoStruct.SceneDataModel
        {
            MapModel = new ProtoStruct.MapModel
            {
                BaseModel = Header("map"),
                MapItemsModel = new ProtoStruct.MapItemsModel
                {
                    BaseModel = Header("terrain"),
                    TileMapModel = new ProtoStruct.TileMapModel(),
                },
            },
            CoinsModel = new ProtoStruct.CoinsModel { BaseModel = Header("coins") },
            CanvasModel = new ProtoStruct.CanvasModel { BaseModel = Header("Canvas"), IsHorizontal = true },
            CharacterModel = new ProtoStruct.CharacterModel
            {
                BaseModel = Header("Quobb", 2f, 1f, "Player"),
                PrePath = Hero,
                Blood = 3,
                WeaponNum = 3,
            },
            PrePathList = { Coin, Hero },
        };
        for (var i = 0; i < coins; i++)
            level.CoinsModel.CoinModels.Add(
                new ProtoStruct.CoinModel { BaseModel = Header($"coin {i}", i + 0.5f, 2f), PrePath = Coin }
            );
        // The name has to match what the loader derives from its arguments: world 1, level 1 is
        // read from world1-1.bytes.
        var path = Path.Combine(folder.ContentFolder, "SceneConfigData", name + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        LevelFile.Write(level, file);
    }

    /// <summary>
    /// Returns -1 while there is no group, so that a missing group is not mistaken for an empty
    /// one.
    /// </summary>
    private static int CoinsBuilt() => SceneObject.Find("coins")?.Transform.ChildCount ?? -1;

    [Fact]
    public void A_loaded_level_fills_its_scene_groups_first_then_a_block_a_frame_and_the_builder_goes_after()
    {
        WriteLevel("world1-1", coins: 1000);
        LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(1, 1, LoadSceneMode.Single);
        // The limit of 60 frames keeps a failed load from looping forever.
        for (var i = 0; i < 60 && SceneObject.Find("builder") is null; i++)
            game.Step();

        Assert.NotNull(SceneObject.FindWithTag(Tags.Player));
        // The first block holds 100 of the 1000 columns. The range leaves room for up to three
        // later blocks of 3 coins, since some may be built in the same frames.
        Assert.InRange(CoinsBuilt(), 100, 110);
        Assert.True(LevelManager.Instance!.isHorizontal);

        game.Steps(300);
        Assert.Equal(1000, CoinsBuilt());
        // The builder outlasts the last block for a while, hence the extra frames.
        game.Steps(70);
        Assert.Null(SceneObject.Find("builder"));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
