/*
 * Checks the FileUtil operations that find level scenes and exported levels by relative path. The
 * test builds a small project in a temporary folder, makes it the current folder, and compares the
 * listing and the parsed level with what it wrote. The current folder belongs to the whole
 * process, so a test running in parallel would see it change.
 */
using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

[CollectionDefinition(nameof(CurrentFolder), DisableParallelization = true)]
public sealed class CurrentFolder;

/// <summary>The authoring operations work from the current folder, so these tests run alone.</summary>
[Collection(nameof(CurrentFolder))]
public sealed class AuthoringFileTests
{
    [Fact]
    public void The_authoring_store_lists_level_scenes_and_reads_an_exported_level_back()
    {
        var previous = Directory.GetCurrentDirectory();
        var project = Directory.CreateTempSubdirectory("quobb-authoring-");
        try
        {
            Directory.SetCurrentDirectory(project.FullName);
            Directory.CreateDirectory(Path.Combine("content", "levels", "world1"));
            File.WriteAllText(Path.Combine("content", "levels", "world1", "world1-1.level"), "");
            Directory.CreateDirectory(FileUtil.AuthoringLevelFolder);
            var level = new ProtoStruct.SceneDataModel();
            level.PrePathList.Add("GameSceneRes/Prefabs/coin");
            using (var file = File.Create(Path.Combine(FileUtil.AuthoringLevelFolder, "world1-1.kwat")))
                LevelFile.Write(level, file);

            Assert.Equal(["content/levels/world1/world1-1.level"], FileUtil.GetAllFilesNameInDirectory());
            using var stream = FileUtil.ReadSceneConfigData("world1-1");
            Assert.Equal(level, ProtoStruct.SceneDataModel.Parser.ParseFrom(stream));
            // A name that climbs out of the level folder must be refused with an exception.
            Assert.Throws<ArgumentException>(() => FileUtil.ReadSceneConfigData("../outside"));
        }
        finally
        {
            // Restored before the delete, since Windows does not remove a folder that is a
            // process's current one. The stream is already closed, as its scope ends with the try
            // block.
            Directory.SetCurrentDirectory(previous);
            project.Delete(recursive: true);
        }
    }
}
