/*
 * Checks the list from CampaignStop.All by its order and size, then against the nodes of the
 * loaded map scene and the level sources in the repository. The list is read through Do, which
 * enters the game app's context.
 */
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Scenes;
using Quobb.Tool;
using Quobb.Tools.Tests.Levels;

namespace Quobb.Tools.Tests.Tool;

/// <summary>The campaign's stops as the game's data and the map's layout give them, on the built content.</summary>
public sealed class CampaignStopTests : IDisposable
{
    private readonly FreshGame game = new(LevelRunner.ContentFolder, GameCatalog.Create());

    /// <summary>
    /// The callback hands its result out through the captured local, which is set before
    /// WithCurrent returns.
    /// </summary>
    private T Do<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    /// <summary>
    /// World 0 fills places 0 to 4. Each later world takes 22, twenty levels and two bonus levels,
    /// so world 2 starts at 5 + 22 = 27 and five such worlds make 115.
    /// </summary>
    [Theory]
    [InlineData(0, "world0-1", "level0-1")]
    [InlineData(4, "world0-5", "level0-5")]
    [InlineData(5, "world1-1", "level1-1")]
    [InlineData(14, "world1-10", "level1-10")]
    [InlineData(15, "Bouns1", "bonus1-10")]
    [InlineData(16, "world1-11", "level1-11")]
    [InlineData(26, "Bouns2", "bonus1-20")]
    [InlineData(27, "world2-1", "level2-1")]
    [InlineData(92, "Bouns8", "bonus4-20")]
    [InlineData(113, "world5-20", "level5-20")]
    [InlineData(114, "Bouns10", "bonus5-20")]
    public void The_map_offers_world_0_then_each_world_s_levels_with_a_bonus_level_after_the_tenth_and_twentieth(
        int place,
        string level,
        string node
    )
    {
        var stops = Do(CampaignStop.All);

        Assert.Equal(115, stops.Count);
        Assert.Equal(stops.Count, stops.Select(stop => stop.Level).Distinct().Count());
        Assert.Equal((level, node), (stops[place].Level, stops[place].Node));
    }

    [Fact]
    public void Every_stop_has_its_node_on_the_map()
    {
        game.App.WithCurrent(() => game.App.Scenes.Load(WorldMapScene.Name));
        game.App.Step();

        // ToList runs the query inside the app's context; left lazy, Find would run after it was
        // left.
        var missing = Do(() => CampaignStop.All().Where(stop => SceneObject.Find(stop.Node) is null).ToList());

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_stop_has_a_level_source()
    {
        var folder = Path.Combine(LevelWorkshop.RepositoryRoot(), "content", "levels");

        var missing = Do(CampaignStop.All)
            .Where(stop => !File.Exists(Path.Combine(folder, stop.Level + LevelSourceReader.LevelExtension)))
            .Select(stop => stop.Level);

        Assert.Empty(missing);
    }

    public void Dispose() => game.Dispose();
}
