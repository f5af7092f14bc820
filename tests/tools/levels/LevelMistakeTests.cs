using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

public sealed class LevelMistakeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// temporary folder and no source written by one case can turn up in another.
    /// </summary>
    private readonly LevelWorkshop workshop = new();

    /// <summary>The line on which the text after the common head begins.</summary>
    private static readonly int First = LevelWorkshop.Head.Count(c => c == '\n') + 1;

    /// <summary>
    /// The body that cases add one mistake to. It has five lines and no newline at its end, so text
    /// appended after it must begin with one and then starts at First + 5. Its row of nine dots
    /// occurs once, which lets Replace put an item in that row without touching the others.
    /// </summary>
    private const string Sound = """
        map
        .........
        .@.1.2.3G
        =========
        end
        """;

    /// <summary>
    /// Lines and columns count from 1. Head has eight newlines, so First is 9; a line put before
    /// Sound stands at First and moves the map down by one, which is why the second portal is
    /// expected at First + 2. In 'legend r enemy GameSceneRes/...' the path begins at column 16.
    /// Columns after 'over' count from 0 and maps line up at their bottom rows: 'map over 3' with
    /// the rows 'o' and '.' puts the coin on the pot '1', the fourth character of the row above the
    /// ground.
    /// </summary>
    public static TheoryData<string, string, int, int, string> Mistakes =>
        new()
        {
            {
                "an unknown character",
                "map\n.........\n.@.1.2x3G\n=========\nend",
                First + 2,
                7,
                "unknown character 'x'"
            },
            {
                "a template the game lacks",
                "legend r enemy GameSceneRes/Prefabs/Enemys/nobody\n"
                    + Sound.Replace(".........", "....r....", StringComparison.Ordinal),
                First,
                16,
                "missing resource: the game has no template 'GameSceneRes/Prefabs/Enemys/nobody'"
            },
            {
                "a sprite the art lacks",
                "legend b brick GameSceneRes/Bricks/nothing\n"
                    + Sound.Replace(".........", "....b....", StringComparison.Ordinal),
                First,
                16,
                "missing resource: the art has no sprite 'GameSceneRes/Bricks/nothing'"
            },
            {
                "music the built content lacks",
                "music Sound/nothing\n" + Sound,
                First,
                7,
                "missing resource: the built content has no clip 'Sound/nothing.ogg' for the level's music"
            },
            {
                "two items in one grid cell",
                Sound + "\nmap over 3\no\n.\nend",
                First + 6,
                1,
                "two items in one grid cell: 'o' lands on '1'"
            },
            {
                "a pot twice",
                "map\n.........\n.@.1.1.3G\n=========\nend",
                First + 2,
                6,
                "not exactly three pots: pot 1"
            },
            {
                "two pots only",
                "map\n.........\n.@.1...3G\n=========\nend",
                1,
                1,
                "not exactly three pots: the level has 2"
            },
            {
                "a background too narrow for the level's length",
                "near GameSceneRes/Prefabs/Scenery/forest/narrow\n" + Sound,
                First,
                6,
                "a background too narrow: 'GameSceneRes/Prefabs/Scenery/forest/narrow' is 2 units wide in play, which "
                    + "does not fill the widest view (28 units)"
            },
            {
                "a far background lower than the view",
                "far GameSceneRes/Prefabs/Scenery/forest/narrow\n" + Sound,
                First,
                5,
                "a background too low: 'GameSceneRes/Prefabs/Scenery/forest/narrow' is 2 units high in play"
            },
            {
                "walls behind the field without their column",
                Sound + "\nmap back\n::\nend",
                First + 5,
                1,
                "a map starts with 'map', 'map over COLUMN' or 'map back over COLUMN'"
            },
            {
                "a route without its column",
                Sound + "\nroute\n^\nend",
                First + 5,
                1,
                "a route starts with 'route over COLUMN' or 'route over COLUMN up ROW'"
            },
            {
                "an unknown route mark",
                Sound + "\nroute over 2 up 1\n.^x\nend",
                First + 6,
                3,
                "unknown route mark 'x'"
            },
            {
                "a portal that stands twice",
                $"legend A portal {LevelWorkshop.Portal}\n"
                    + Sound.Replace(".........", "..A...A..", StringComparison.Ordinal),
                First + 2,
                7,
                "the portal 'A' stands more than once"
            },
            {
                "a portal sending the hero to none",
                $"legend A portal {LevelWorkshop.Portal} to=B\n"
                    + Sound.Replace(".........", "..A......", StringComparison.Ordinal),
                First,
                1,
                "'to=B' names no other portal that stands in the level"
            },
            { "no goal", "map\n.........\n.@.1.2.3.\n=========\nend", 1, 1, "the level has no goal" },
            { "no hero", "map\n.........\n...1.2.3G\n=========\nend", 1, 1, "the level has no hero start" },
            { "an unknown word", "ground forest\n" + Sound, First, 1, "unknown word 'ground'" },
            { "a map without an end", "map\n.@.1.2.3G", First, 1, "the map has no 'end' line" },
            { "a missing section", "section meadow\n" + Sound, First, 9, "there is no shared section 'meadow'" },
            {
                "a path node without its y",
                "legend r enemy GameSceneRes/Prefabs/Enemys/rabbit path=0,0;3\n"
                    + Sound.Replace(".........", "....r....", StringComparison.Ordinal),
                First,
                1,
                "a path node is 'x,y', not '3'"
            },
            {
                "a tutorial sign without its hint",
                "legend h tutorial GameSceneRes/Tutorial/run sign=GameSceneRes/Scenery/forest/sign tips=\n"
                    + Sound.Replace(".........", "....h....", StringComparison.Ordinal),
                First,
                1,
                "a tutorial needs its hint text"
            },
            {
                "a tutorial sign without its picture in the level",
                "legend h tutorial GameSceneRes/Tutorial/run tips=跑步\n"
                    + Sound.Replace(".........", "....h....", StringComparison.Ordinal),
                First,
                1,
                "a tutorial needs the picture it stands as in the level"
            },
            {
                "a tutorial hint picture the art lacks",
                "legend h tutorial GameSceneRes/Tutorial/nothing tips=跑步 sign=GameSceneRes/Scenery/forest/sign\n"
                    + Sound.Replace(".........", "....h....", StringComparison.Ordinal),
                First,
                19,
                "missing resource: the art has no sprite 'GameSceneRes/Tutorial/nothing'"
            },
        };

    /// <summary>
    /// Each row of Mistakes runs as its own case; 'what' takes no part in the check and only names
    /// the case when the message differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_fails_the_build_at_its_line_and_column(
        string what,
        string body,
        int line,
        int column,
        string said
    )
    {
        var file = workshop.Write("mistake", LevelWorkshop.Head + body);

        // Compile gets no catalog here, so it uses the workshop's full one, and a resource is
        // missing only where the body names one outside it.
        var mistake = Assert.Throws<LevelSourceException>(() => workshop.Compile(file));

        // Only the start of the message is compared, so a row may leave out the explanation that
        // follows, and Assert.True is used to show the whole message on failure.
        Assert.True(mistake.Message.StartsWith(said, StringComparison.Ordinal), $"{what}: {mistake.Message}");
        // Comparing the three as one tuple shows the full expected and actual spot when any part
        // is off.
        Assert.Equal((file, line, column), (mistake.Spot.File, mistake.Spot.Line, mistake.Spot.Column));
    }

    [Fact]
    public void A_mistake_in_a_shared_section_names_the_section_file_and_a_missing_tile_the_setting()
    {
        // The level itself only names the section; the bad character is in the section's own text,
        // where '.?' is the fourth line and '?' its second character, hence (4,2).
        var file = workshop.Write(
            "sectioned",
            LevelWorkshop.Head + "section meadow\n" + Sound,
            ("meadow", "# A meadow.\nmap\n..\n.?\n==\nend\n")
        );
        var mistake = Assert.Throws<LevelSourceException>(() => workshop.Compile(file));
        // BuildLine is compared from the section's file name on, because the folder before it is
        // temporary and differs from run to run.
        Assert.EndsWith(
            "meadow.section(4,2): error QLV001: unknown character '?': it is not in the legend",
            mistake.BuildLine
        );

        var plain = workshop.Write("plain", LevelWorkshop.Head + Sound);
        // The source is sound here and the catalog is not: the argument leaves out one ground
        // tile, so the failure comes from the tile alone.
        var tile = Assert.Throws<LevelSourceException>(() =>
            workshop.Compile(plain, LevelWorkshop.Catalog("GameSceneRes/Tiles/forest/ground_14"))
        );
        Assert.Equal((2, 9), (tile.Spot.Line, tile.Spot.Column));
        Assert.Contains("GameSceneRes/Tiles/forest/ground_14", tile.Message);
    }

    [Fact]
    public void A_template_that_fails_when_made_fails_the_build_where_the_level_names_it()
    {
        // The template is registered, so looking up its name succeeds, and the failure comes only
        // when its factory runs. This keeps the case apart from the missing template in Mistakes.
        var catalog = LevelWorkshop
            .Catalog()
            .Template("GameSceneRes/Prefabs/Enemys/broken", () => throw new InvalidOperationException("no skeleton"));
        var file = workshop.Write(
            "broken-template",
            LevelWorkshop.Head
                + "legend r enemy GameSceneRes/Prefabs/Enemys/broken\n"
                + Sound.Replace(".........", "....r....", StringComparison.Ordinal)
        );

        var mistake = Assert.Throws<LevelSourceException>(() => workshop.Compile(file, catalog));

        // The legend line directly follows Head, and the template's path begins at column 16 of
        // it.
        Assert.Equal((First, 16), (mistake.Spot.Line, mistake.Spot.Column));
        // The factory's own exception text must end the message, since it is what tells the
        // level's author why the template failed.
        Assert.Equal("the template 'GameSceneRes/Prefabs/Enemys/broken' cannot be made: no skeleton", mistake.Message);
    }

    [Fact]
    public void The_build_of_a_folder_stops_at_the_first_mistake_and_writes_nothing_for_it()
    {
        // The map's rows are good but no 'end' follows. The returned file is not needed, because
        // BuildAll is given the folder.
        workshop.Write("broken", LevelWorkshop.Head + "map\n.@.1.2.3G\n=========\n");
        // The build is disposed when the method ends, before Dispose deletes the content folder it
        // works on.
        using var build = new LevelBuild(workshop.Content, LevelWorkshop.Catalog());

        var mistake = Assert.Throws<LevelSourceException>(() => build.BuildAll(workshop.Levels));

        Assert.Contains("the map has no 'end' line", mistake.Message);
        // The path repeats where the build would put this level: the output folder inside the
        // content, with the source's name and '.bytes'. It must follow any change to that naming,
        // or the check would pass without looking at the right file.
        Assert.False(File.Exists(Path.Combine(workshop.Content, LevelBuild.OutputFolder, "broken.bytes")));
    }

    /// <summary>
    /// Deletes the temporary folder with the sources and content of this case, also when the test
    /// failed.
    /// </summary>
    public void Dispose() => workshop.Dispose();
}
