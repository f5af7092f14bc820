using System.Globalization;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Tool;

namespace Quobb.Campaign.Tests;

/// <summary>
/// The whole game played as a player plays it, from an empty data folder: the splash and the title, then every level
/// in the map's order entered from its node and its entry panel, won with three stars by the proof's pilot and left
/// by the winning panel, each bonus level entered from its node once its ten levels have lit thirty stars. It ends
/// on the world map with everything open.
/// </summary>
public sealed class CampaignTests(ITestOutputHelper output) : IDisposable
{
    private const int LastWorld = 5;
    private const int WorldZeroLevels = 5;
    private const int LevelsInAWorld = 20;

    /// <summary>Each world from 1 has a bonus level after its tenth and after its twentieth level.</summary>
    private const int LevelsBeforeABonus = 10;

    private const int StarsToOpenABonus = 30;

    /// <summary>How far from its node's place the marker may stand, in map units.</summary>
    private const float MarkerReach = 0.5f;

    private readonly Tool.Campaign campaign = new(
        Path.Combine(RepositoryRoot(), "artifacts", "content"),
        Path.Combine(RepositoryRoot(), "content", "levels")
    );

    private App App => campaign.App;

    [Fact]
    public void The_campaign_played_through_the_screens_ends_on_the_last_node_of_world_5_with_everything_open()
    {
        var played = campaign.Play(visit => output.WriteLine(visit.Line));
        output.WriteLine(played.Line);

        Assert.True(played.Finished, played.Line);
        Assert.Equal(MapOrder(), played.Visits.Select(visit => visit.Level));
        App.WithCurrent(() =>
        {
            var head = HeadManager.GetInstance();
            Assert.Equal((LastWorld, LevelsInAWorld), (head.GetWorld(), head.GetLevel()));
            var marker = SceneObject.FindObjectOfType<HeadController>()!;
            var last = head.GetPostion(LastWorld, LevelsInAWorld);
            Assert.False(marker.jumping);
            Assert.InRange(marker.Transform.Position.X, last.X - MarkerReach, last.X + MarkerReach);
            Assert.InRange(marker.Transform.Position.Y, last.Y - MarkerReach - HeadController.StandBelow, last.Y);

            var unwon = new List<string>();
            foreach (var world in WorldInfoManager.Instance.worlds.worldInfos)
            foreach (var record in world.leveInfos)
                if (!record.passed || !record.stars.All(lit => lit))
                    unwon.Add(string.Create(CultureInfo.InvariantCulture, $"world{world.world}-{record.level}"));
            Assert.Empty(unwon);
            var unplayed = BoundsInfoManager
                .Instance.boundsInfos.bounds.Where(bonus =>
                    !bonus.isPlayed || bonus.lightingStarsNum < StarsToOpenABonus
                )
                .Select(bonus => $"the bonus after world{bonus.world}-{bonus.maxLevel}");
            Assert.Empty(unplayed);

            // Nothing is locked: every level node takes a tap, and every bonus node stands open without its lock.
            var nodes = new List<LevelController>();
            SceneObject.FindObjectsOfType(nodes);
            Assert.Equal(WorldZeroLevels + LastWorld * LevelsInAWorld, nodes.Count);
            Assert.Empty(nodes.Where(node => !node.NeedActive() || node.boxCollider?.Enabled != true).Select(Name));
            var bonuses = new List<BoundsLevelController>();
            SceneObject.FindObjectsOfType(bonuses);
            Assert.Equal(2 * LastWorld, bonuses.Count);
            Assert.Empty(
                bonuses.Where(node => node.Transform.Find("lock")?.SceneObject.ActiveSelf != false).Select(Name)
            );
        });
        Assert.Empty(campaign.Errors);
    }

    private static string Name(Behaviour node) => node.SceneObject.Name;

    /// <summary>The campaign as the map lays it out: world 0, then each world's twenty levels with its two bonus levels.</summary>
    private static List<string> MapOrder()
    {
        var order = new List<string>();
        for (var level = 1; level <= WorldZeroLevels; level++)
            order.Add($"world0-{level}");
        var bonus = 0;
        for (var world = 1; world <= LastWorld; world++)
        for (var level = 1; level <= LevelsInAWorld; level++)
        {
            order.Add($"world{world}-{level}");
            if (level % LevelsBeforeABonus == 0)
                order.Add($"Bouns{++bonus}");
        }
        return order;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quobb.sln")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    public void Dispose() => campaign.Dispose();
}
