/*
 * Starts an app directly in a level and checks that the game's managers hold what a normal entry
 * would leave in them. The test lays out a small content folder, turns launch options into an app
 * over it, lets `LevelStart.Begin` ask for the level and steps until the scene has changed.
 * `RepositoryRoot` finds the shipped documents it copies, and serves `LevelSoundTests` as well.
 */
namespace Quobb.Desktop.Tests;

public sealed class LevelStartTests
{
    [Fact]
    public void Starting_in_a_level_reads_its_file_through_the_level_loader_and_opens_the_level_scene()
    {
        var folder = Directory.CreateTempSubdirectory("quobb-level-start-").FullName;
        try
        {
            var content = Path.Combine(folder, "content", "SceneConfigData");
            Directory.CreateDirectory(content);
            // Entering a world's level reads the shipped progress documents, as the map's entry panel does.
            var shipped = Path.Combine(RepositoryRoot(), "content", "data", "GameData");
            var progress = Path.Combine(folder, "content", "GameData");
            Directory.CreateDirectory(progress);
            foreach (var document in Directory.EnumerateFiles(shipped))
                File.Copy(document, Path.Combine(progress, Path.GetFileName(document)));
            var level = new Brolliv.ProtoStruct.SceneDataModel
            {
                MapModel = new() { MapItemsModel = new() { TileMapModel = new() } },
            };
            // The braces close the file before the loader opens it.
            using (var file = File.Create(Path.Combine(content, "world0-1.bytes")))
                Quobb.Proto.LevelFile.Write(level, file);
            var options = new LaunchOptions { Level = "world0-1", Developer = true };
            // The scene's builder is empty, so the test covers the way into the scene and not the
            // building of the level.
            var catalog = new Engine.Catalog().Scene(Quobb.Game.LoadingSceneManager.GameScene, _ => { });
            using var app = new Engine.App(
                options.ToAppOptions(
                    Path.Combine(folder, "data"),
                    Path.GetDirectoryName(content)!,
                    catalog,
                    new Engine.FixedTimeProvider()
                )
            );

            // `content` is the `SceneConfigData` folder, so its parent is the content root that
            // the options and this check expect.
            Assert.Null(LevelStart.Problem(options, Path.GetDirectoryName(content)!));
            LevelStart.Begin(app, "world0-1");
            // The scene changes over several frames, and thirty steps leave room for that.
            for (var i = 0; i < 30; i++)
                app.Step();

            Assert.Equal(Quobb.Game.LoadingSceneManager.GameScene, app.Scenes.Active.Name);
            // Entered as the entry panel's Start enters it, with no props chosen and none taken from the stocks.
            app.WithCurrent(() =>
            {
                // The name `world0-1` has to arrive split, as world 0 and level 1.
                var entry = Quobb.Game.SceneInitInfoManager.GetInstance();
                Assert.Equal(
                    (0, 1, false, false, false, "0-1"),
                    (entry.World, entry.Level, entry.Heart, entry.Weapon, entry.Shield, entry.GetLevelName())
                );
                Assert.Equal(1, Quobb.Game.PlayerManager.GetInstance().Level!.level);
                Assert.Equal(2, Quobb.Game.AddBloodPropManager.GetInstance().GetAddBloodPropsNum());
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static string RepositoryRoot()
    {
        // Climbs from the test binaries to the first folder holding the solution file; above the
        // root the parent is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quobb.sln")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
