/*
 * Checks how LoadingSceneManager takes the player from one scene to another, and what is left when
 * that fails. The constructor starts a game on a menu scene, writes two good level files and
 * registers an observer that records progress values. A test then asks for a load, lets 30 frames
 * pass and looks at which scene object exists, the changeScene flag, the log and the recorded
 * progress. A level's file is read before its scene is loaded, so a bad file leaves the menu
 * standing.
 */
using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class LoadingSceneManagerTests : IDisposable
{
    private const string WorldMap = "worldmapnosplash";

    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly Progress progress = new();

    private sealed class Progress : LoadScenceObsever
    {
        public readonly List<float> Seen = [];

        public void OnLoading(float value) => Seen.Add(value);
    }

    public LoadingSceneManagerTests()
    {
        var catalog = new Catalog()
            .Scene("Menu", _ => new SceneObject("menu"))
            .Scene(LoadingSceneManager.GameScene, _ => new SceneObject("level scene"))
            .Scene(LoadingSceneManager.BoundsScene, _ => new SceneObject("bonus scene"))
            .Scene(WorldMap, _ => new SceneObject("world map"));
        game = folder.Start(catalog: catalog, firstScene: "Menu");
        game.Step();
        // These names are what the tests load later: world 2, level 5 is looked up as world2-5,
        // and the bonus level by its exact spelling.
        WriteLevel("world2-5");
        WriteLevel("Bouns3");
        LoadingSceneManager.Instance.SetObserver(progress);
    }

    /// <summary>A small level: a terrain and one coin, with nothing to preload.</summary>
    private void WriteLevel(string name)
    {
        var level = new ProtoStruct.SceneDataModel
        {
            MapModel = new ProtoStruct.MapModel
            {
                MapItemsModel = new ProtoStruct.MapItemsModel { TileMapModel = new ProtoStruct.TileMapModel() },
            },
            CoinsModel = new ProtoStruct.CoinsModel { CoinModels = { new ProtoStruct.CoinModel() } },
        };
        var path = Path.Combine(folder.ContentFolder, "SceneConfigData", name + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        LevelFile.Write(level, file);
    }

    /// <summary>
    /// Each scene in the catalog creates one object with a name of its own, so finding that object
    /// tells which scene is loaded.
    /// </summary>
    private static bool Showing(string name) => SceneObject.Find(name) is not null;

    /// <summary>
    /// A load is spread over frames and nothing moves until the game is stepped, so the checks have
    /// to wait for this.
    /// </summary>
    private void Settle() => game.Steps(30);

    [Fact]
    public void A_level_is_read_then_its_scene_loaded_behind_the_cover_with_the_weighted_progress()
    {
        LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(2, 5, LoadSceneMode.Single);
        Settle();

        Assert.True(Showing("level scene"));
        Assert.Equal("world2-5", LoadingSceneManager.Instance.GetSceneName());
        Assert.Single(LoadingSceneManager.Instance.GetSceneDataModel()!.coinsModel!.coinModels!);
        // The first report is 0.55, and the later ones start no lower than 0.85, so the first is
        // checked apart from the rest.
        Assert.Equal(0.55f, progress.Seen[0], 0.0001f);
        Assert.All(progress.Seen.Skip(1), p => Assert.InRange(p, 0.85f, 0.9999f));
        Assert.False(GameProgressManager.Instance.changeScene);
    }

    /// <summary>
    /// The bonus name stands for a level file that opens in the shared bonus scene, while the world
    /// map is itself a scene name and has no level file.
    /// </summary>
    [Theory]
    [InlineData("Bouns3", "bonus scene")]
    [InlineData(WorldMap, "world map")]
    public void By_name_a_bonus_level_goes_to_the_bonus_scene_and_the_world_map_loads_as_it_is(
        string name,
        string shown
    )
    {
        LoadingSceneManager.Instance.AsyncLoadSceneByName(name, LoadSceneMode.Single);
        Settle();

        Assert.True(Showing(shown));
        if (name == WorldMap)
            Assert.All(progress.Seen, p => Assert.InRange(p, 0f, 0.9999f));
    }

    /// <summary>
    /// A null text writes no file, which gives the missing case. The other row writes plain text
    /// where compressed data is expected.
    /// </summary>
    [Theory]
    [InlineData("world9-9", null)]
    [InlineData("world2-6", "not gzip")]
    public void A_missing_or_broken_level_is_told_and_the_player_stays_where_they_were(string name, string? text)
    {
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.ContentFolder, "SceneConfigData", name + ".bytes"), text);

        LoadingSceneManager.Instance.AsyncLoadSceneByName(name, LoadSceneMode.Single);
        Settle();

        Assert.True(Showing("menu"));
        Assert.False(GameProgressManager.Instance.changeScene);
        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Error && e.Message.Contains(name));
    }

    /// <summary>
    /// Each entry pairs a label for the failure message with a change that spoils a sound level.
    /// The level is created anew for each case, so one change cannot leak into the next.
    /// </summary>
    public static TheoryData<string, Action<ProtoStruct.SceneDataModel>> BrokenLevels =>
        new()
        {
            { "no terrain", level => level.MapModel.MapItemsModel = null },
            {
                "a coin at no place",
                level =>
                    level.CoinsModel.CoinModels[0].BaseModel = new ProtoStruct.BaseModel
                    {
                        Name = "lost",
                        Position = new ProtoStruct.Vector3 { X = float.NaN },
                    }
            },
        };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_level_that_cannot_stand_is_refused_and_the_cover_goes(
        string what,
        Action<ProtoStruct.SceneDataModel> breakIt
    )
    {
        // Built here instead of through WriteLevel, because the change has to be made between
        // creating the level and writing it.
        var level = new ProtoStruct.SceneDataModel
        {
            MapModel = new ProtoStruct.MapModel
            {
                MapItemsModel = new ProtoStruct.MapItemsModel { TileMapModel = new ProtoStruct.TileMapModel() },
            },
            CoinsModel = new ProtoStruct.CoinsModel { CoinModels = { new ProtoStruct.CoinModel() } },
        };
        breakIt(level);
        // The braces close the file before the load opens it. The folder already exists, since the
        // constructor wrote its levels there.
        using (var file = File.Create(Path.Combine(folder.ContentFolder, "SceneConfigData", "world3-3.bytes")))
            LevelFile.Write(level, file);

        LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(3, 3, LoadSceneMode.Single);
        Settle();

        Assert.True(Showing("menu"), what);
        Assert.False(GameProgressManager.Instance.changeScene);
        // A flag left on here would make the manager ignore every later load.
        Assert.False(LoadingSceneManager.Instance.IsLoading);
        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Error && e.Message.Contains("world3-3"));
    }

    [Fact]
    public void A_load_asked_for_during_another_is_ignored()
    {
        // No frame is stepped between the two calls, so the first load is still running when the
        // second is asked for.
        LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(2, 5, LoadSceneMode.Single);
        LoadingSceneManager.Instance.AsyncLoadSceneByName("Bouns3", LoadSceneMode.Single);
        Settle();

        Assert.True(Showing("level scene"));
        Assert.Equal("world2-5", LoadingSceneManager.Instance.GetSceneName());
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
