using Quobb.Levels;
using Quobb.Scenes;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The level check's rule that a pool fills its pit: side to side and down to the floor, with the game's pool.</summary>
public sealed class PoolFitTests : IDisposable
{
    private static readonly string Root = LevelWorkshop.RepositoryRoot();
    private static readonly string BuiltContent = Path.Combine(Root, "artifacts", "content");

    private readonly LevelWorkshop workshop = new();

    /// <summary>The rows of a pit under the hero's row, top first, and what the check says of its pools.</summary>
    public static TheoryData<string, string?> Pits =>
        new()
        {
            // Five wide and three deep, the pool in the middle of the top row.
            { "=====..~..=======|=====.....=======|=====.....=======|=================", null },
            // Ten wide: two pools side by side make one.
            { "=====..~....~..==|=====..........==|=====..........==|=================", null },
            {
                "=====..~...======|=====......======|=====......======|=================",
                "no ground beside it at (10, 1)"
            },
            {
                "=====.~..========|=====....========|=====....========|=================",
                "it covers the ground at (4, 1)"
            },
            {
                "=====...~.=======|=====.....=======|=====.....=======|=================",
                "it covers the ground at (10, 1)"
            },
            {
                "=====..~..=======|=====.....=======|=================|=================",
                "it covers the ground at (5, 1)"
            },
            {
                "=====..~..=======|=====.....=======|=====.....=======|=====.....=======|=================",
                "no ground under it at (5, 1)"
            },
            // Nine wide with two pools: they overlap, and bare pit shows at the sides.
            {
                "=====..~...~..===|=====.........===|=====.........===|=================",
                "it overlaps another pool at (9, 1)"
            },
        };

    [Theory]
    [MemberData(nameof(Pits))]
    public void A_level_is_sound_only_if_each_pool_fills_its_pit_exactly(string pit, string? fault)
    {
        var rows = string.Join('\n', pit.Split('|'));
        var file = workshop.Write(
            "pit",
            LevelWorkshop.Head + $"legend ~ prop {ObjectTemplates.Water}\n" + $"map\n.@.1.2.3........G\n{rows}\nend\n"
        );

        var check = LevelCheck.Check(file, BuiltContent, GameCatalog.Create);

        if (fault is null)
            Assert.True(check.Sound, check.Line);
        else
        {
            Assert.False(check.Sound, check.Line);
            Assert.Contains("does not fit its pit: " + fault, check.Line);
        }
    }

    /// <summary>Every level source that has water: the shipped levels and the settings' showcases.</summary>
    public static TheoryData<string> LevelsWithWater()
    {
        var files = new TheoryData<string>();
        foreach (
            var folder in (string[])
                [Path.Combine(Root, "content", "levels"), Path.Combine(Root, "tools", "tool", "screens", "showcase")]
        )
        foreach (var file in Directory.GetFiles(folder, "*" + LevelSourceReader.LevelExtension).Order())
            if (File.ReadAllText(file).Contains(ObjectTemplates.Water, StringComparison.Ordinal))
                files.Add(Path.GetRelativePath(Root, file));
        return files;
    }

    [Theory]
    [MemberData(nameof(LevelsWithWater))]
    public void Every_level_with_water_has_its_pools_filling_their_pits(string file)
    {
        var check = LevelCheck.Check(Path.Combine(Root, file), BuiltContent, GameCatalog.Create);

        Assert.True(check.Sound, check.Line);
    }

    public void Dispose() => workshop.Dispose();
}
