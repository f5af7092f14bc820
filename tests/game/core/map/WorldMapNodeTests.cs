/*
 * Checks the shipped world map against the game data that relies on it, and then its geometry. The
 * first test starts a game and compares the map's nodes with the level progress, the marker
 * positions and the bonus list. The second needs no running game and measures only the map: lands
 * in world order, nodes inside them, and enough room between nodes to tap one.
 */
using Quobb.ContentBuild;

namespace Quobb.Game.Tests;

public sealed class WorldMapNodeTests
{
    /// <summary>Room for a fingertip between two nodes, in map units (a node is drawn about one unit wide).</summary>
    private const float FingerRoom = 2f;

    [Fact]
    public void The_marker_stands_on_every_levels_node_and_every_level_and_bonus_has_one()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var map = GameFolder.ShippedMap;
        var head = HeadManager.GetInstance();
        var progress = WorldInfoManager.Instance.worlds.worldInfos;

        // The marker table is indexed by world and then by level, so both lengths must match the
        // progress data before single positions are compared.
        Assert.Equal(progress.Length, HeadManager.levePostions.Length);
        for (var world = 0; world < progress.Length; world++)
        {
            var nodes = map.LevelsOf(world);
            Assert.Equal(progress[world].leveInfos.Length, nodes.Count);
            Assert.Equal(nodes.Count, HeadManager.levePostions[world].Length);
            foreach (var node in nodes)
                Assert.Equal(new Vector2(node.Place.X, node.Place.Y), head.GetPostion(world, node.Level));
        }
        // Both sides are sorted first, so the order of bonuses doesn't matter, but a missing,
        // extra or doubled one fails the test.
        Assert.Equal(
            BoundsInfoManager.Instance.boundsInfos.bounds.Select(b => (b.world, b.maxLevel)).Order(),
            map.Bonuses.Select(b => (b.World, b.AfterLevel)).Order()
        );
    }

    [Fact]
    public void Every_node_lies_in_its_own_land_a_finger_apart_from_the_others()
    {
        var map = GameFolder.ShippedMap;
        var nodes = map
            .Levels.Select(l => (Name: $"{l.World}-{l.Level}", l.World, l.Place))
            .Concat(map.Bonuses.Select(b => (Name: $"bonus {b.World}/{b.AfterLevel}", b.World, b.Place)))
            .ToList();

        // One land per world, numbered from 0 in order; the Single lookup below depends on this.
        Assert.Equal(Enumerable.Range(0, WorldMapSource.WorldCount), map.Lands.Select(l => l.World));
        foreach (var (name, world, place) in nodes)
        {
            var land = map.Lands.Single(l => l.World == world);
            // The comparison is strict, so a node exactly on a border counts as outside.
            Assert.True(place.X > land.Left && place.X < land.Right, $"{name} lies outside its land");
            Assert.True(place.Y > map.Min.Y && place.Y < map.Max.Y, $"{name} lies outside the map");
            foreach (var other in nodes.Where(o => o.Name != name))
            {
                var apart = Vector2.Distance(new(place.X, place.Y), new(other.Place.X, other.Place.Y));
                Assert.True(apart >= FingerRoom, $"{name} is {apart} from {other.Name}");
            }
        }
        // Lands side by side from left to right over the whole map, which is wider than any screen.
        for (var i = 1; i < map.Lands.Count; i++)
            Assert.Equal(map.Lands[i - 1].Right, map.Lands[i].Left);
        Assert.Equal(map.Min.X, map.Lands[0].Left);
        Assert.Equal(map.Max.X, map.Lands[^1].Right);
    }
}
