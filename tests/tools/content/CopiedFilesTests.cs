/*
 * Checks which source files the content build copies as they are and what it does to an output
 * folder that already exists. Each test writes sources into a temporary ContentFolder, builds once
 * or twice and looks at the files in the output. A rebuild clears out stale files, but it has to
 * spare the level folder and refuse a folder that it does not recognise as its own.
 */
namespace Quobb.Tools.Tests;

public sealed class CopiedFilesTests
{
    [Fact]
    public void Data_fonts_and_sounds_keep_their_path_below_their_kind_and_sources_and_level_sources_stay_behind()
    {
        using var content = new ContentFolder();
        content.Write("data/Config/shop.json", "{}");
        content.Write("data/Config/notes.txt", "not data");
        content.Write("fonts/Fonts/Round.ttf", "font");
        content.Write("sound/Sound/splash.ogg", "ogg");
        content.Write("sound/Sound/splash.abc", "score");
        content.Write("sound/Sound/button.recipe", "recipe");
        content.Write("levels/world1-1.level", "level source");
        content.Write("levels/Levels/1-1.bytes", "level");

        var report = content.Build();

        // The count guards against extra copies under names that the list of left-behind files
        // does not think of.
        Assert.Equal(3, report.CopiedFiles);
        foreach (var copied in new[] { "Config/shop.json", "Fonts/Round.ttf", "Sound/splash.ogg" })
            Assert.True(File.Exists(Path.Combine(content.Output, copied)), copied);
        foreach (
            var left in new[]
            {
                "Config/notes.txt",
                "Sound/splash.abc",
                "Sound/button.recipe",
                "world1-1.level",
                "Levels/1-1.bytes",
            }
        )
            Assert.False(File.Exists(Path.Combine(content.Output, left)), left);
    }

    [Fact]
    public void A_rebuild_drops_what_was_removed_from_the_sources()
    {
        using var content = new ContentFolder();
        var old = content.Write("data/Config/old.json", "{}");
        content.Build();

        File.Delete(old);
        content.Build();

        Assert.False(File.Exists(Path.Combine(content.Output, "Config/old.json")));
    }

    [Fact]
    public void A_rebuild_keeps_the_levels_that_the_level_build_wrote_into_the_output()
    {
        using var content = new ContentFolder();
        content.Write("data/Config/shop.json", "{}");
        content.Build();
        // The level is written straight into the output, since this build does not make it from
        // any source. A rebuild that emptied the whole folder would lose it.
        var level = Path.Combine(content.Output, Quobb.ContentBuild.ContentBuilder.LevelFolder, "world1-1.bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(level)!);
        File.WriteAllText(level, "level");

        content.Build();

        Assert.True(File.Exists(level));
        Assert.True(File.Exists(Path.Combine(content.Output, "Config/shop.json")));
    }

    [Fact]
    public void A_folder_that_is_not_built_content_is_never_emptied()
    {
        using var content = new ContentFolder();
        content.Write("data/Config/shop.json", "{}");
        // The output exists before any build and holds only a foreign file, so nothing marks it as
        // built content. The build must throw before it deletes anything.
        Directory.CreateDirectory(content.Output);
        var precious = Path.Combine(content.Output, "notes.txt");
        File.WriteAllText(precious, "mine");

        Assert.Throws<Quobb.ContentBuild.ContentException>(() => content.Build());

        Assert.True(File.Exists(precious));
    }

    [Fact]
    public void A_build_cut_short_before_its_index_still_counts_as_built_content_next_time()
    {
        using var content = new ContentFolder();
        content.Write("data/Config/shop.json", "{}");
        content.Build();
        // Without its index the folder looks like an interrupted build. If the index were the only
        // mark of built content, the next build would refuse the folder as in the test above, and
        // it could never be repaired without deleting it by hand.
        File.Delete(Path.Combine(content.Output, "sprites.json"));

        content.Build();

        Assert.True(File.Exists(Path.Combine(content.Output, "sprites.json")));
    }
}
