/*
 * Writes small level files and checks that the loading manager turns them into a level that can be
 * played, lost and heard. A test first calls WriteLevel, which puts the file where the loader
 * looks for world 1, level 1, then asks for the load and runs a second of frames for the scene
 * switch. Only after that do the level's objects exist to be looked up.
 */
using Quobb.Game;
using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Scenes.Tests.Level;

public sealed class LevelLoadTests : IDisposable
{
    /// <summary>
    /// Starts on the gallery scene, so the level scene can only come from the loader under test.
    /// </summary>
    private readonly SceneGame game = new(TemplateGallery.Name);

    /// <summary>
    /// The scale is spelled out because numbers left unset are zero, and a zero scale would shrink
    /// the object to nothing.
    /// </summary>
    private static ProtoStruct.BaseModel Header(string name, float x = 0f, float y = 0f) =>
        new()
        {
            Name = name,
            IsActive = true,
            Position = new ProtoStruct.Vector3 { X = x, Y = y },
            LocalScale = new ProtoStruct.Vector3
            {
                X = 1f,
                Y = 1f,
                Z = 1f,
            },
        };

    /// <summary>A short level without revive: an empty terrain and a row of coins, with the music given.</summary>
    private void WriteLevel(string name, string music = "")
    {
        // The coin template is named in PrePathList as well as in each coin's PrePath. NoResPawn
        // is the flag the first test reads back from LevelManager.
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
            CanvasModel = new ProtoStruct.CanvasModel
            {
                BaseModel = Header(CanvasBuilder.CanvasName),
                IsHorizontal = true,
                NoResPawn = true,
                BgmClipPath = music,
            },
            PrePathList = { ItemTemplates.Coin },
        };
        // Five coins one unit apart, from x = 2 to x = 6 at height 1; the first test counts them
        // as children of "coins".
        for (var i = 0; i < 5; i++)
            level.CoinsModel.CoinModels.Add(
                new ProtoStruct.CoinModel { BaseModel = Header($"coin {i}", i + 2f, 1f), PrePath = ItemTemplates.Coin }
            );
        // The name has to match the numbers given to the loader: "world1-1" becomes
        // SceneConfigData/world1-1.bytes, which the call with (1, 1) reads.
        var path = Path.Combine(game.App.Options.ContentFolder, "SceneConfigData", name + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The file closes when the method returns, before the test asks for the load. An earlier
        // level of the same name is overwritten.
        using var file = File.Create(path);
        LevelFile.Write(level, file);
    }

    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    [Fact]
    public void The_loader_switches_to_the_level_scene_which_builds_the_level_and_ends_a_lost_attempt_on_the_defeat_panel()
    {
        WriteLevel("world1-1");
        game.App.WithCurrent(() => LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(1, 1, LoadSceneMode.Single));
        game.Run(1f);

        Assert.Equal(GameScene.Name, On(() => game.App.Scenes.Active.Name));
        Assert.Equal(5, game.Find("coins").Transform.ChildCount);
        Assert.True(On(() => LevelManager.Instance!.noResPawn));
        // Called here and not at construction, because the level-start panel it hands over from
        // exists only once the level has loaded.
        game.IntoPlay();
        Assert.True(game.Find("gameUI").ActiveSelf);

        // A clock below zero loses the attempt on time. With no revive allowed it has to end on
        // dieUi, not failureUi.
        game.App.WithCurrent(() => TimerManager.GetInstance().SetTimeCounter(-1));
        game.Run(1.2f);

        var canvas = game.Find(CanvasBuilder.CanvasName).Transform;
        Assert.True(canvas.Find("dieUi")!.SceneObject.ActiveSelf);
        Assert.False(canvas.Find("failureUi")!.SceneObject.ActiveSelf);
        Assert.False(canvas.Find("gameUI")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_level_plays_its_music_on_a_loop_while_the_music_is_on()
    {
        const string tune = "Sound/UI_BGM2_forest";
        var sound = Path.Combine(game.App.Options.ContentFolder, "Sound");
        Directory.CreateDirectory(sound);
        // The tune's name already holds a folder, so the source is
        // content/sound/Sound/UI_BGM2_forest.ogg. The copy must be in place before the level
        // loads, and this form of Copy throws if the target already exists.
        File.Copy(
            Path.Combine(SceneGame.RepositoryRoot(), "content", "sound", tune + ".ogg"),
            Path.Combine(sound, "UI_BGM2_forest.ogg")
        );
        WriteLevel("world1-1", tune);
        game.App.WithCurrent(() => LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(1, 1, LoadSceneMode.Single));
        game.Run(1f);
        var music = game.Find(CanvasBuilder.CanvasName)
            .Transform.Find(CanvasBuilder.MusicName)!
            .SceneObject.GetComponent<AudioSource>()!;

        Assert.Equal(tune, music.Clip?.Path);
        Assert.True(music.Loop);
        Assert.True(music.IsPlaying);

        // The level is not reloaded: the source already playing has to follow the setting both
        // ways within 0.1 seconds.
        game.App.WithCurrent(() => SoundManager.GetInstance().CloseMusic());
        game.Run(0.1f);
        Assert.False(music.IsPlaying);
        game.App.WithCurrent(() => SoundManager.GetInstance().OpenMusic());
        game.Run(0.1f);
        Assert.True(music.IsPlaying);
    }

    public void Dispose() => game.Dispose();
}
