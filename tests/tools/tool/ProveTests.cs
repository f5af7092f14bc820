using Quobb.Levels;
using Quobb.Tool;
using Quobb.Tools.Tests.Levels;

namespace Quobb.Tools.Tests.Tool;

/// <summary>
/// The proof on a small level of the real game's templates and art: it is won with three stars when its route is
/// followed, and each fault a level can have (a pot off the pilot's way, a pot walled in, a pit too wide) fails it
/// with the place and the cause; spikes on the way are jumped, as a player jumps them.
/// </summary>
public sealed class ProveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobb-prove-");

    /// <summary>
    /// A short walk whose first pot lies behind the start: the route turns back for it and turns again at the pot.
    /// </summary>
    private static string Level(
        string wall = "...",
        string pot = ".3.",
        string floor = "================",
        string way = ".................",
        bool route = true
    ) =>
        Opening("A short walk with a pot behind the start.")
        + $"""
            legend ^ spike GameSceneRes/Prefabs/Objects/spikes
            map
            ....................................
            ....................................
            .............................{wall}....
            .1..@......2{way}{pot}..G.
            ================{floor}====
            ================{floor}====
            end
            {(route ? "route over 1 up 2\n>..<\nend" : "")}
            """;

    /// <summary>The lines a small level opens with: its idea, its setting and flags, the hero, camera, goal and pots.</summary>
    private static string Opening(
        string idea,
        string setting = "forest",
        string flags = "horizontal noGiftAd",
        int hearts = 3
    ) =>
        $"""
            # {idea}
            setting {setting}
            flags {flags}
            hero GameSceneRes/Prefabs/Player/quobb hearts={hearts} acorns=3
            camera GameSceneRes/Prefabs/Cameras/gameCamera
            goal GameSceneRes/Prefabs/Objects/finalPointCastle
            pot GameSceneRes/Prefabs/Items/pot

            """;

    [Theory]
    [InlineData("as built", @"^level won stars=3 hearts=3 seconds=\d+\.\d$")]
    [InlineData(
        "without its route",
        @"^level failed at \(.+\): won with 2 stars; not reached: pot 1 at \(1\.5, 2\.0\)$"
    )]
    [InlineData(
        "with a pot walled in",
        @"^level failed at \(.+\): won with 2 stars; not reached: pot 3 at \(30\.5, 2\.0\)$"
    )]
    [InlineData("with floor taken away", @"^level failed at \([123]\d\.\d, -\d+\.\d\): fell into a pit$")]
    [InlineData("with spikes on the way", @"^level won stars=3 hearts=3 seconds=\d+\.\d$")]
    public void A_small_level_proves_as_built_and_each_fault_fails_it_with_its_place_and_cause(
        string variant,
        string line
    )
    {
        var source = variant switch
        {
            "without its route" => Level(route: false),
            "with a pot walled in" => Level(wall: "===", pot: "=3="),
            "with floor taken away" => Level(floor: "................"),
            "with spikes on the way" => Level(way: "...^.......^^...."),
            _ => Level(),
        };
        var result = Prove("level", source);

        Assert.Matches(line, result.Line);
        Assert.Equal(variant is "as built" or "with spikes on the way", result.Proven);
    }

    [Fact]
    public void A_hero_hit_deep_in_a_level_that_runs_down_is_not_said_to_have_fallen_into_a_pit()
    {
        var result = Prove(
            "shaft",
            Opening("A drop down a shaft onto a floor of spikes, with one heart.", flags: "noGiftAd", hearts: 1)
                + """
                legend ^ spike GameSceneRes/Prefabs/Objects/spikes
                map
                =..................=
                =.@.1...........3G.=
                =====...........====
                =..................=
                =..................=
                =..................=
                =..................=
                =..................=
                =..................=
                =..................=
                =..................=
                =..................=
                =..2...............=
                =^^^^^^^^^^^^^^^^^^=
                ====================
                ====================
                end
                """
        );

        Assert.Matches(@"^shaft failed at \(.+\): hit by .+$", result.Line);
    }

    [Fact]
    public void The_pilot_jumps_the_seeds_a_flower_spits_at_it_and_keeps_its_hearts()
    {
        var result = Prove(
            "seeds",
            Opening("A long walk towards a spitting flower.", setting: "desert")
                + """
                legend f enemy GameSceneRes/Prefabs/Enemys/flower
                map
                ..........................................................................
                ..........................................................................
                ..@...1.........................2.................3...........f.......G..
                ==========================================================================
                ==========================================================================
                end
                """
        );

        Assert.Matches(@"^seeds won stars=3 hearts=3 seconds=\d+\.\d$", result.Line);
    }

    /// <summary>Builds <paramref name="source"/> as the level <paramref name="name"/> and proves it with its route marks.</summary>
    private ProofResult Prove(string name, string source)
    {
        var file = Path.Combine(folder.FullName, name + ".level");
        File.WriteAllText(file, source);
        var content = LevelRunner.ContentFolder;
        var bytes = Pilot.Build(file, content);
        return Proof.Prove(name, content, pilot => pilot.Load(name, bytes), LevelSourceReader.ReadFile(file).LaidRoute);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
