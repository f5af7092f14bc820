/*
 * Checks the command line in two ways. Some tests run the program in process through Program.Run
 * and look at its exit code and captured text. The others build a LaunchOptions directly and look
 * at the app options or the content folder it yields. The test framework makes a new instance for
 * each case, so each has a temporary folder of its own, which Dispose removes.
 */
namespace Quobb.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-cli-").FullName;

    /// <summary>
    /// The catalog holds a single scene, "Yard", so the bad-input cases can name it as valid and
    /// expect it as the whole list of scenes.
    /// </summary>
    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var catalog = new Engine.Catalog().Scene("Yard", _ => { });
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = Program.Run(args, output, error, catalog);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Version_prints_the_version()
    {
        var (code, output, _) = Run("--version");

        Assert.Equal(0, code);
        Assert.Equal(Program.Version, output.Trim());
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var (code, output, _) = Run("--help");

        Assert.Equal(0, code);
        // The list is kept by hand: an option missing from it is not checked, and one renamed in
        // the program must be renamed here too.
        foreach (
            var option in (string[])
                [
                    "--data-dir",
                    "--content-dir",
                    "--scene",
                    "--developer",
                    "--level",
                    "--seed",
                    "--config-url",
                    "--edition",
                    "--version",
                ]
        )
            Assert.Contains(option, output);
    }

    [Fact]
    public void A_configuration_address_reaches_the_game_as_a_launch_setting()
    {
        var folder = Path.GetTempPath();
        // The {0} and {1} are part of the address here and must arrive unfilled.
        var given = new LaunchOptions { ConfigUrl = "http://127.0.0.1:8080/config?v={0}&t={1}" };

        var options = given.ToAppOptions(folder, folder, new Quobb.Engine.Catalog(), TimeProvider.System);

        Assert.Equal("http://127.0.0.1:8080/config?v={0}&t={1}", options.Overrides["configURL"]);
        // Without an address there is no override at all, not an entry with an empty value.
        Assert.Empty(
            new LaunchOptions().ToAppOptions(folder, folder, new Quobb.Engine.Catalog(), TimeProvider.System).Overrides
        );
    }

    [Fact]
    public void A_level_to_start_in_opens_no_scene_before_it()
    {
        var folder = Path.GetTempPath();

        var options = new LaunchOptions { Level = "world0-1", Developer = true }.ToAppOptions(
            folder,
            folder,
            new Quobb.Engine.Catalog(),
            TimeProvider.System
        );

        // A level leaves the first scene null; without one the default scene is used.
        Assert.Null(options.FirstScene);
        Assert.Equal(
            LaunchOptions.DefaultScene,
            new LaunchOptions().ToAppOptions(folder, folder, new Quobb.Engine.Catalog(), TimeProvider.System).FirstScene
        );
    }

    /// <summary>
    /// Each number selects its own identifier, and leaving the edition out gives the same one as
    /// edition 1.
    /// </summary>
    [Theory]
    [InlineData(1, Quobb.Game.Editions.First)]
    [InlineData(2, Quobb.Game.Editions.Second)]
    [InlineData(3, Quobb.Game.Editions.Third)]
    public void An_edition_runs_the_game_under_that_editions_identifier(int edition, string identifier)
    {
        var folder = Path.GetTempPath();

        var options = new LaunchOptions { Edition = edition }.ToAppOptions(
            folder,
            folder,
            new Quobb.Engine.Catalog(),
            TimeProvider.System
        );

        Assert.Equal(identifier, options.Identifier);
        Assert.Equal(
            Quobb.Game.Editions.First,
            new LaunchOptions().ToAppOptions(folder, folder, new Quobb.Engine.Catalog(), TimeProvider.System).Identifier
        );
    }

    /// <summary>
    /// Each row holds the arguments and a fragment of the expected error. {0} becomes the test's
    /// folder and the text is then split at spaces, so no single argument may contain one. The rows
    /// that pass {0} itself as the content folder point at a folder without sprites.json, so they
    /// also rely on the scene, data folder and level complaints coming before the one about the
    /// missing index.
    /// </summary>
    public static TheoryData<string, string> BadInput =>
        new()
        {
            { "--content-dir {0}/nowhere --scene Yard", "content folder" },
            { "--content-dir {0}/empty --scene Yard --data-dir {0}/data", "has no sprites.json" },
            {
                "--content-dir {0}/corrupt --scene Yard --data-dir {0}/data",
                "damaged: sprites.json: it is not a sprite index"
            },
            {
                "--content-dir {0}/outside --scene Yard --data-dir {0}/data",
                "damaged: sprites.json: the page '../atlas.png'"
            },
            { "--content-dir {0} --scene Garden", "no scene named 'Garden' (scenes: Yard)" },
            { "--content-dir {0} --scene Yard --data-dir {0}/plain-file/data", "data folder" },
            { "--content-dir {0} --level world0-1", "add --developer" },
            { "--content-dir {0} --developer --level ../../secret", "'../../secret' is not a level name" },
            { "--content-dir {0} --developer --level world9-9", "no level named 'world9-9' (levels: world0-1)" },
            { "--seed many", "many" },
            { "--edition 4", "there is no edition 4" },
            { "--colour blue", "--colour" },
        };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_is_one_clear_line_and_a_failure(string arguments, string said)
    {
        // A plain file where a folder is needed, so the data folder beneath it cannot be made.
        File.WriteAllText(Path.Combine(folder, "plain-file"), "");
        Directory.CreateDirectory(Path.Combine(folder, "SceneConfigData"));
        // One empty level file is enough to make world0-1 the only level listed in the error for
        // world9-9.
        File.WriteAllText(Path.Combine(folder, "SceneConfigData", "world0-1.bytes"), "");
        Directory.CreateDirectory(Path.Combine(folder, "empty"));
        // The JSON breaks off midway, so it cannot be parsed. The next index is well formed, but
        // its page path climbs out of the content folder.
        WriteIndex("corrupt", """{ "pages": [ { "file": "atlas.png", """);
        WriteIndex("outside", """{ "pages": [ { "file": "../atlas.png", "width": 4, "height": 4 } ] }""");

        var (code, _, error) = Run(string.Format(arguments, folder).Split(' '));

        Assert.NotEqual(0, code);
        // Single fails on no line as well as on several, so a stack trace or a second message
        // breaks the test.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quobb: ", line);
        Assert.Contains(said, line);
    }

    [Theory]
    // Only a folder with the sprite index counts as built content, beside the program or above it.
    [InlineData("program/content", "program/content")]
    [InlineData("program/artifacts/content", "program/artifacts/content")]
    [InlineData("artifacts/content", "artifacts/content")]
    [InlineData("here/artifacts/content", "here/artifacts/content")]
    [InlineData("nowhere", null)]
    public void The_default_content_is_the_nearest_folder_with_a_sprite_index(string indexed, string? found)
    {
        // These folders exist in every case but have no index, so the search has to pass over
        // them. With the index in artifacts/content, for example, program/content and
        // program/artifacts/content are both present and the folder above the program must still
        // win. In the "nowhere" case the index lies where the search does not look, so the result
        // is null.
        foreach (var empty in (string[])["program/content", "program/artifacts/content", "here/artifacts/content"])
            Directory.CreateDirectory(Path.Combine(folder, empty));
        WriteIndex(indexed, "{}");

        var content = new LaunchOptions().ResolveContentFolder(
            Path.Combine(folder, "program"),
            Path.Combine(folder, "here")
        );

        Assert.Equal(found is null ? null : Path.Combine(folder, found), content);
    }

    /// <summary>
    /// Creates the folder when needed and replaces an earlier index; the text is written as given,
    /// so it may be broken on purpose.
    /// </summary>
    private void WriteIndex(string content, string index)
    {
        Directory.CreateDirectory(Path.Combine(folder, content));
        File.WriteAllText(Path.Combine(folder, content, "sprites.json"), index);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
